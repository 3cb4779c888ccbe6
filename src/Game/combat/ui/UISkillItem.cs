/*
 * Lays out the parts of a skill card once, in the constructor, and lets Show fill them from an
 * offer. Show sets the visibility of each part that can be hidden, so a card carries nothing over
 * from an earlier offer.
 */
namespace Morrowcairn.Game.Combat;

/// <summary>One offered skill.</summary>
[Template("Resources/UIPrefab/UIGame/UISkillItem")]
public sealed class UISkillItem : Pressable
{
    public readonly Label UpgradeLevel_Text = Kit.Text("", 30, Theme.DeepJade);
    public readonly ProgressBar LevelProgression = new();
    private readonly Picture BackGround = new();
    private readonly Picture Skill_Icon = new();
    private readonly Label Name_Text = Kit.Text("", 36, align: TextAlign.Left);
    private readonly Label CurrentLevel_Text = Kit.Text("", 30, Theme.Muted, TextAlign.Right);
    private readonly Picture ArrowIcon = new("Kit/ArrowSmall");
    private readonly Label Description_Text = Kit.Text("", 24, Theme.Muted, TextAlign.Left).Wrapped();
    private readonly Label Tips = Kit.Text("尚未获得此卡，仅本场可用", Theme.Small, Theme.Cinnabar, TextAlign.Left);

    public UISkillItem()
    {
        Size = new Vector2(660, 218);
        Add(new Picture("Kit/Card").Fill());
        Add(BackGround.At(18, 17, 180, 180)).Add(Skill_Icon.Fill(15));
        Add(Name_Text.At(218, 20, 260, 52));
        Add(CurrentLevel_Text.At(476, 26, 50, 42));
        Add(ArrowIcon.Centered(552, 47));
        Add(UpgradeLevel_Text.At(570, 26, 66, 42));
        Add(Description_Text.At(218, 74, 418, 76));
        // Shares its place with Tips below. Show turns on at most one of them: the tip for a
        // locked skill, the bar for an unlocked one that can still rise.
        Add(LevelProgression.At(218, 160, 412, 28));
        Add(Tips.At(218, 156, 412, 34));
    }

    public int skillID { get; private set; }

    public void Show(UISkillItemModel offer)
    {
        skillID = offer.SkillID;
        (Name_Text.Text, Description_Text.Text) = (offer.SkillName, offer.SkillDescription);
        BackGround.Art = Atlases.Skill(UISpriteNames.Dic_RarityBG[offer.Rarity]);
        Skill_Icon.Art = Atlases.Skill(UISpriteNames.Dic_SkillSpriteName[offer.SkillID]);

        CurrentLevel_Text.Text = $"{offer.DisplaySkillLevel}";
        UpgradeLevel_Text.Text = offer.IsMaxLevel ? "最高" : $"{offer.DisplayNextLevel}";
        // At the top level there is no step to show, so the number and arrow go and only the word
        // for the maximum stays.
        CurrentLevel_Text.Active = ArrowIcon.Active = !offer.IsMaxLevel;
        Tips.Active = offer.IsLocked;
        LevelProgression.Active = !offer.IsLocked && !offer.IsMaxLevel;
        // A cast by number, so the values of BarStyle must line up with those of the rarity.
        LevelProgression.Style = (BarStyle)offer.Rarity;
        // Previews the bar as it will stand after the pick: a held skill at 1 of 3 shows 2 of 3,
        // while a new skill's progress is shown without the extra step.
        LevelProgression.Show(offer.UpgradeProgress + (offer.IsNewSkill ? 0 : 1), offer.UpgradeCost);
    }
}
