/*
 * Lays out the beast tab with its wallets, the slot row and the card grid below it; both
 * containers stay empty until OnInit fills them.
 */
namespace Morrowcairn.Game.Companions;

public sealed partial class UISpiritBeastPanel
{
    public readonly TextButton GetSpiritBeast_Btn = new("获取灵兽", ButtonStyle.Gold, 34) { Icon = Assets.Art("Icon/Menu_Farm") };

    private readonly Row EquipSpiritContainer = new(10f);
    /// <summary>
    /// Four cells of 168 with three gaps of 8 take a width of 696.
    /// </summary>
    private readonly Grid Content = new(4, SpiritBeastCardView.Cell, new Vector2(8f, 14f));

    protected override void Build()
    {
        Add(Kit.Backdrop("BeastBackdrop"));
        this.AddWallets(Data.MenuModel);
        this.AddWallet(2, ResourcesType.SpiritLeaf, Beasts.SpiritLeafNumber);
        Add(Kit.Heading("灵兽").Centered(360, 160));
        Add(Kit.Note("上阵灵兽随行出战，并为角色增加属性").Centered(360, 228));
        Add(EquipSpiritContainer.At(0, 370, Canvas.Width, 340));
        Add(GetSpiritBeast_Btn.Sized(300, 88).Centered(360, 768));
        Add(Content.At(0, 832, Canvas.Width, 598));
    }
}
