/*
 * Draws one entry as a card that serves achievements and missions alike. Describe fills in the
 * fixed parts once, and an update method then redraws the state, first after creation and again
 * after a claim. The achievement variant hides a claimed row and otherwise defers to the mission
 * variant. The card attaches no handler to its button; whoever creates it does that.
 */
namespace Morrowcairn.Game.Progression;

/// <summary>The row of one achievement or mission: its reward, its goal, and the button that claims it.</summary>
[Template(Path)]
public sealed class UIEntryView : Picture
{
    public const string Path = "Resources/UIPrefab/UIMenu/UIEntryView";

    public readonly Picture RewardIcon = new();
    public readonly Label RewardValue = Kit.Outlined("", 24);
    public readonly ProgressBar Progress = new();
    public readonly Label Description_Text = Kit.Text(align: TextAlign.Left);
    public readonly TextButton GetReward_Btn = new("", fontSize: Theme.Body);

    private readonly Picture _glow = new("Kit/Rays") { Tint = Theme.Gold };
    private readonly Picture _seal = new Picture("Progression/ClaimedSeal").Hidden();

    public UIEntryView() : base("Kit/Card")
    {
        Size = new Vector2(572, 144);
        Add(_glow.Sized(136, 136).Centered(72, 68).Spin(12f));
        Add(Kit.Icon("Kit/Round", 92).Centered(72, 64)).Add(RewardIcon.Sized(66, 66).Pinned(Anchors.Center));
        Add(RewardValue.Sized(116, 32).Centered(72, 108));
        Add(Description_Text.At(136, 16, 420, 42));
        Add(Progress.At(136, 78, 252, 28));
        Add(GetReward_Btn.At(402, 62, 152, 64));
        Add(_seal.Sized(72, 72).Centered(520, 44));
    }

    public void UpdateViewByAchievement(AchievementItem item)
    {
        // A claimed achievement disappears from its list, while a claimed mission stays in view
        // under the seal.
        Active = !item.IsGetReward;
        if (Active)
            UpdateViewByMission(item);
    }

    public void UpdateViewByMission(MissionsItem item)
    {
        Progress.Show(item.Progress, item.TargetProgress);
        Progress.Style = item.IsClaimable ? BarStyle.Gold : BarStyle.Jade;
        // The button and the glow share one flag, so the row can be pressed only while it is
        // claimable.
        GetReward_Btn.Interactable = _glow.Active = item.IsClaimable;
        // The claim is tested before completion, so an entry that is both reads as claimed and not
        // as ready to claim.
        GetReward_Btn.Caption.Text = item.IsGetReward ? "已领取" : item.CompleteState ? "领取" : "未完成";
        _seal.Active = item.IsGetReward;
    }

    /// <summary>Shows what never changes about an entry.</summary>
    public void Describe(MissionsItem item)
    {
        // For a skill reward BonusValue is not an amount but the key of the skill's icon, so the
        // count shown is always 1. The other kinds find their icon by reward type and print their
        // amount.
        Description_Text.Text = item.Description;
        (RewardIcon.Art, RewardValue.Text) = item.RewardType == RewardType.Skill
            ? (Atlases.Skill(UISpriteNames.Dic_AchievementSkill[(int)item.BonusValue]), "1")
            : (Atlases.ResourceIcon(UISpriteNames.Dic_AchievementRewardIcon[item.RewardType]), Amount(item));
    }

    /// <summary>
    /// A BonusValue of exactly 0 means that the reward is a percentage, and PercentValue is printed
    /// instead.
    /// </summary>
    private static string Amount(MissionsItem item) => item.BonusValue != 0f ? UtilityClass.General(item.BonusValue) : UtilityClass.WholePercent(item.PercentValue);
}
