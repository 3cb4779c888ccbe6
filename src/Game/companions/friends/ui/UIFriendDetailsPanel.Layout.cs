/*
 * Lays out the partner's details: a header with the figure, then the stat rows, then the
 * formations. Build reads Data for the figure, the wallets and the dialog's height, so Data has to
 * be set before it runs. OnInit has to come after Build, because the close button and the figure
 * do not exist earlier. The rows and the formation column are placed here but get their values in
 * OnInit.
 */
namespace Morrowcairn.Game.Companions;

public sealed partial class UIFriendDetailsPanel
{
    private const float InnerWidth = 616f;

    public readonly JadeButton Upgrade_Btn = new("升级");
    public readonly Label Level_Text = Kit.Text("", Theme.Large, Theme.Paper);
    public readonly Label TipsConversionRate_Text = Kit.Text("", 24, Theme.DeepJade);

    /// <summary>The six stats, in the order of the player's own rows.</summary>
    public readonly Dictionary<CharacterPropertyType, UIPropertyView> Rows =
        UpgradeSystem.LevelledTypes.Intersect(UICharacterRunTimeModel.Types).ToDictionary(type => type, type => new UIPropertyView(type, ResourcesType.Elixir, InnerWidth));

    private readonly Column FormationInfo = new(6f);
    private readonly Label _maxed = Kit.Text("已圆满", Theme.Large, Theme.Gold);
    private UICharacterView Icon = null!;

    public Button MaskClose_Btn { get; private set; } = null!;

    protected override void Build()
    {
        // Each formation adds 112 to the height, an entry's 106 and the column's gap of 6. Two
        // formations give a dialog of 1294, with the list from 1028 to 1252.
        var formations = Data.mUIFriendModel.GetMatchingElementFormationConfig(Friend.elementTag).Count;
        var dialog = new Dialog(this, "道侣", 696, 1070 + 112 * formations).Pinned(Anchors.Center, 0, 26);
        MaskClose_Btn = dialog.AddCloseButton();
        this.AddWallet(1, ResourcesType.Elixir, Data.mMenuModel.ElixirNumber);
        this.AddWallet(2, ResourcesType.Jade, Data.mUIFriendModel.JadeNumber);
        BuildHeader(dialog.Add(new Picture("Kit/WellDark").At(40, 64, InnerWidth, 284)));

        dialog.Add(TipsConversionRate_Text.At(40, 352, InnerWidth, 40));
        var stats = dialog.Add(new Column(2f).At(40, 396, InnerWidth, 586));
        foreach (var row in Rows.Values)
            stats.Add(row);
        dialog.Add(Kit.Text("可结阵法", Theme.Body, Theme.Muted).At(40, 984, InnerWidth, 40));
        dialog.Add(FormationInfo.At(40, 1028, InnerWidth, 112 * formations));
    }

    private void BuildHeader(Widget header)
    {
        header.Add(Kit.Icon("Kit/Glow", 290).Centered(160, 140)).Tint = Theme.Jade;
        Icon = UICharacterView.Create(Friend.ID, header.Add(new Widget { Scale = new Vector2(-0.84f, 0.84f) }.Centered(160, 236)));
        var name = header.Add(new Row(8f).At(320, 28, 270, 60));
        name.Add(Kit.Icon(FriendArt.Tag(Friend.elementTag), 56));
        // Allows 44 for each character: four need 184, which with the icon and the gap makes 248
        // of the row's 270.
        name.Add(Kit.Text(Friend.Name, 44, Theme.PaleGold).Sized(Friend.Name.Length * 44 + 8, 60));
        header.Add(Level_Text.At(320, 102, 270, 48));
        header.Add(Upgrade_Btn.Sized(264, 84).Centered(455, 212));
        // Overlaps Upgrade_Btn; ShowLevel shows one of the two.
        header.Add(_maxed.At(320, 180, 270, 56));
    }
}
