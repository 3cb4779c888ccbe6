/*
 * Shows a skill's levels and gives upgrades for ads, up to a count kept in the model. OnInit fills
 * the fixed parts and makes the rows, and UpdateView redraws what an upgrade can change. Upgrade
 * doesn't raise the level itself but sends UpgradeCardEvent, which the skill tab applies. It then
 * reads the card straight away, so it relies on the event being handled before Send returns.
 */
namespace Morrowcairn.Game.Skills;

public sealed record UISkillCardDetailPanelData(int SkillID, IUIEquipSkillModel uiEquipSkillModel);

/// <summary>A card with all its levels, and the few steps a day that an ad pays for.</summary>
public sealed partial class UISkillCardDetailPanel : Panel<UISkillCardDetailPanelData>
{
    /// <summary>Level 1 first.</summary>
    public readonly List<LevelDescriptionView> List_ActiveView = [];

    /// <summary>
    /// The framed row, kept so that only this one has to be reset when the level moves on. Null
    /// until the first highlight.
    /// </summary>
    private LevelDescriptionView? _highlighted;

    private IUIEquipSkillModel Cards => Data.uiEquipSkillModel;

    private SkillCardData Card => Cards.Dic_SkillCard[Data.SkillID];

    private bool IsMaxLevel => Cards.IsSkillMaxLevel(Data.SkillID);

    protected override void OnInit()
    {
        MaskClose_Btn.OnClick(Close);
        Upgrade_Btn.OnClick(OnClickUpgradeSkill);
        Skill_Bg.Art = Atlases.Skill(UISpriteNames.Dic_RarityIconBG[Card.Rarity]);
        Skill_Icon.Art = Atlases.Skill(UISpriteNames.Dic_SkillIconSpriteName[Card.SkillID]);
        SkillName_Text.Text = Card.Name;
        // The entries must come in level order from 1, because HighLightText uses the level less
        // one as an index into these rows.
        foreach (var entry in Cards.GetAllSkillLevelConfigByID(Data.SkillID))
        {
            var row = Templates.Create<LevelDescriptionView>(LevelDescriptionView.Path, Content);
            row.Init(entry.Level, UtilityClass.ValueReplaceToString(Card.Description, entry, Data.SkillID));
            List_ActiveView.Add(row);
        }
        UpdateView();
    }

    protected override void OnClose() => MenuArchitecture.Get<ISaveSystem>().SaveGame();

    private void UpdateView()
    {
        UpdateSkillMessageView();
        UpdateSkillUpgradeText();
        HighLightText(Card.Level);
    }

    private void UpdateSkillMessageView()
    {
        SkillLevel_Text.Text = $"等级{Card.Level}";
        SkillCardFace.ShowProgress(Progression, Card, IsMaxLevel);
    }

    private void UpdateSkillUpgradeText()
    {
        var usesLeft = Cards.UpgradeLimit.OnClickCount;
        Tip_Text.Text = $"每日0点刷新顿悟次数({usesLeft}/{UISkillDetailUpgradeLimit.PerDay})";
        // Grey changes only the look. The button still takes clicks, and OnClickUpgradeSkill tests
        // both conditions again.
        Upgrade_Btn.Style = IsMaxLevel || usesLeft <= 0 ? ButtonStyle.Grey : ButtonStyle.Gold;
    }

    /// <summary>
    /// Needs a level of at least 1 and at least one row. With 10 rows, a level of 12 picks index 9,
    /// the last.
    /// </summary>
    private void HighLightText(int level)
    {
        // Reset before the new row is framed: if both calls land on the same row, it must end up
        // highlighted.
        _highlighted?.NormalText();

        // A save may hold a level beyond the last row.
        _highlighted = List_ActiveView[Math.Min(level, List_ActiveView.Count) - 1];
        _highlighted.HighLightText();
        // Leaves three rows visible above the current one. A row and its gap take 84 + 8 = 92, so
        // level 4 gives 0 and level 6 gives 2 x 92 = 184, with level 3 at the top.
        _levels.Offset = (level - 1 - RowsAboveCurrent) * (_highlighted.Size.Y + RowGap);
    }

    private void OnClickUpgradeSkill()
    {
        if (IsMaxLevel)
            Messages.Refuse("技能等级已满级");
        else if (Cards.UpgradeLimit.OnClickCount > 0)
            AdAdapter.ShowFor(Upgrade_Btn, AfterReward.Ready, Upgrade);
    }

    private void Upgrade()
    {
        // Counted down when the reward is granted, not at the press, and before UpdateView, which
        // shows the uses left.
        Cards.UpgradeLimit.OnClickCount--;
        Events.Send(new UpgradeCardEvent(Data.SkillID));
        UpdateView();
        Skill_Bg.Pulse();
        Sound.Play("Upgrade");
    }
}
