/*
 * Builds the window of one sect and holds the visual helpers that the logic calls. From top to
 * bottom come the portrait with the current bonus, the description, the scrolling level table, the
 * protection switch and the strengthen button. Build must run before OnInit, which uses the close
 * button made here and adds the table's rows to Content.
 */
namespace Morrowcairn.Game.Companions;

public sealed partial class UISectDetailPanel
{
    /// <summary>
    /// Used both by the column that spaces the rows and by MarkLevel's scroll distance, so the two
    /// stay in step.
    /// </summary>
    private const float RowGap = 4f;

    public readonly Label Number_Text = Kit.Text("", 28);
    public readonly Label Strengthen_Text = Kit.Text("", 72, Theme.Cinnabar);
    public readonly Label Description_Text = Kit.Text("", 32, Theme.PaleGold);
    public readonly Label RuleTips_Text = Kit.Text("", Theme.Small, Theme.Paper);
    public readonly TextButton Strengthen_Btn = new("增幅", ButtonStyle.Gold, 36);
    public readonly Toggle ToggleIsIsGuarantee = new();
    private readonly Counter _cost = new(ResourcesType.Crystal);
    private readonly Label _perfected = Kit.Text("增幅已圆满", 36, Theme.DeepJade);
    private readonly Picture Role_Image = new();
    private readonly Column Content = new(RowGap) { Hugs = true };
    private ScrollList _table = null!;

    public Button MaskClose_Btn { get; private set; } = null!;

    /// <summary>
    /// The amount inside the price counter, which UpdateView writes to directly.
    /// </summary>
    public Label Cost_Text => _cost.Amount;

    protected override void Build()
    {
        var window = new Dialog(this, UtilitySectName.Dic_SectName[Sect.ID], 660, 1170);
        MaskClose_Btn = window.AddCloseButton();
        this.AddWallet(0, ResourcesType.Crystal, Data.mMenuModel.CrystalNumber);
        this.AddWallet(1, ResourcesType.RebirthBall, mRebirthModel.RebirthBall);

        window.Add(new Picture("Kit/Rays") { Tint = Theme.Gold }.Sized(310, 310).Centered(224, 204)).Spin(30f);
        window.Add(UISectView.Flag(Sect).Centered(90, 216));
        Role_Image.Art = Data.RoleSprite;
        window.Add(Role_Image.At(124, 76, 200, 250));
        window.Add(Kit.Text("当前增幅", 24, Theme.Muted).At(344, 104, 270, 36));
        window.Add(Strengthen_Text.At(344, 138, 270, 96));
        window.Add(Number_Text.At(344, 250, 270, 42));
        window.Add(Kit.Plaque(Description_Text, RuleTips_Text).At(45, 336, 570, 108));

        // The chain ends in the scroll list inside the well, and that list is what MarkLevel later
        // scrolls.
        _table = window.Add(new Picture("Kit/Well").At(45, 458, 570, 400)).Add(Kit.Scroll(Content).Sized(562, 388).Pinned(Anchors.Center));

        window.Add(Kit.Text("降级保护", 28, align: TextAlign.Left).At(58, 874, 420, 40));
        window.Add(Kit.Text($"失败会降一级，可耗{GuaranteeCost}转生珠免除", Theme.Small, Theme.Muted, TextAlign.Left).At(58, 914, 430, 32));
        window.Add(ToggleIsIsGuarantee.Centered(550, 910));
        // The price hangs on the button as its child, so it disappears with the button at the top
        // level.
        window.Add(Strengthen_Btn.Sized(320, 92).Centered(330, 1074)).Add(_cost.Sized(180, 44).Pinned(Anchors.Top, 0, -32));
        // Takes nearly the same place as the button. UpdateView shows only one of the two.
        window.Add(_perfected.Sized(320, 92).Centered(330, 1044));
    }

    /// <summary>Lights the sect's row of the table, and scrolls it to the third line.</summary>
    private void MarkLevel(int level)
    {
        // A row's index is its level, because CreateStrengthenView adds the rows in order from
        // level 0.
        foreach (var (index, row) in Content.Children.Cast<StrengthenDataView>().Index())
            row.Mark(index == level);
        // A row and its gap take 56 + 4 = 60, so level 10 scrolls by 480 and leaves rows 8 and 9
        // above it.
        _table.Offset = (level - 2) * (StrengthenDataView.Height + RowGap);
    }

    private void Celebrate()
    {
        Role_Image.Pulse(1.12f);
        Strengthen_Text.Pulse(1.3f);
        Sound.Play("Upgrade");
    }
}
