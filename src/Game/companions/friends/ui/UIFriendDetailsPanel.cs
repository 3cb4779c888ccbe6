/*
 * Connects the details panel to one partner and to the shared models. The upgrade buttons send
 * commands and change nothing here themselves; the new level, stats and elixir come back through
 * bindings that redraw the text. The formation entries work differently: they are made once in
 * OnInit, and their descriptions are rewritten when UpdateUIFormationViewEvent arrives.
 */
namespace Morrowcairn.Game.Companions;

public sealed record UIFriendDetailsPanelData(UICharacterRunTimeModel MUICharacterModel, IUpgradeSystem mUpgradeSystem, IMenuModel mMenuModel, IUIFriendModel mUIFriendModel);

/// <summary>One partner: its level and six stats to raise, and the formations that it can join.</summary>
public sealed partial class UIFriendDetailsPanel : Panel<UIFriendDetailsPanelData>
{
    /// <summary>
    /// Runs parallel to List_ActiveFormationEntryView: entry n describes config n, and
    /// UpdateFormationEntryView pairs them by position.
    /// </summary>
    private List<FormationConfig> List_FormationConfig = [];

    public List<FormationEntryView> List_ActiveFormationEntryView { get; private set; } = [];

    private UICharacterRunTimeModel Friend => Data.MUICharacterModel;

    protected override void OnInit()
    {
        MaskClose_Btn.OnClick(Close);
        Upgrade_Btn.OnClick(() => MenuArchitecture.Send(new CharacterLevelUpgradeCommand(Friend)));
        // Read once, as the panel opens. The rate is a fraction, so 0.1 is multiplied to 10 for
        // the percent sign.
        TipsConversionRate_Text.Text = $"自身属性的{UtilityClass.General(Data.mUIFriendModel.ConversionRate.FinalValue * 100f)}%增幅给主角";
        Friend.Level.Bind(this, ShowLevel);
        Friend.Level.Watch(this, _ => Icon.Flourish());
        foreach (var row in Rows.Values)
            WireRow(row, Friend.Property(row.Type));
        Data.mMenuModel.ElixirNumber.Bind(this, _ => UpdateTipView());

        CreateFormationEntryView();
        Events.On<UpdateUIFormationViewEvent>(this, _ => UpdateFormationEntryView());
    }

    private void WireRow(UIPropertyView row, M_Property stat)
    {
        row.BindMenuPrice(stat, Data.mUpgradeSystem);
        stat.FinalValue.Bind(row, row.ShowValue);
        stat.mLevel.Watch(row, _ => row.Celebrate());
        row.AddPropertyButton.OnClickEvent.Add(row, () => MenuArchitecture.Send(CharacterStatUpgradeCommand.For(Friend, row.Type)));
    }

    /// <summary>
    /// Shows either the button or the mark for the top level. At level 3 the price is 7; at 16 a
    /// price is still written, but the button is hidden.
    /// </summary>
    private void ShowLevel(int level)
    {
        _maxed.Active = Data.mUIFriendModel.FriendIsMaxLevel(level);
        Upgrade_Btn.Active = !_maxed.Active;
        Upgrade_Btn.Cost_Text.Text = $"{Data.mUIFriendModel.GetFriendCharacterUpgradeLevelCost(level)}";
        Level_Text.Text = $"等级{level}";
    }

    /// <summary>
    /// Goes over all rows because they are priced in the same elixir, so a change of it can alter
    /// what each can afford.
    /// </summary>
    private void UpdateTipView()
    {
        foreach (var (type, row) in Rows)
            row.ShowAffordable(Data.mUpgradeSystem.GetInMenuPropertyUpgradeCount(type, Friend.Property(type).GetLevel()));
    }

    private void CreateFormationEntryView()
    {
        List_FormationConfig = Data.mUIFriendModel.GetMatchingElementFormationConfig(Friend.elementTag);
        List_ActiveFormationEntryView = List_FormationConfig.ConvertAll(formation => FormationEntryView.Create(formation, Friend.Level.Value, FormationInfo));
    }

    private void UpdateFormationEntryView()
    {
        var level = Data.mUIFriendModel.GetCharacterCurrentLevelByID(Friend.ID);
        foreach (var (entry, formation) in List_ActiveFormationEntryView.Zip(List_FormationConfig))
            entry.FormationDescription_Text.Text = formation.Describe(level);
    }
}
