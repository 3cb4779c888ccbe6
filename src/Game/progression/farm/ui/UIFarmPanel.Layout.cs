/*
 * Builds the farm's screen: backdrop, title, field views, buttons and the shop, which starts
 * hidden. No click handlers are attached here. OnInit does that, and it uses PlantShopSubPanel and
 * List_ActiveFieldView, so Build has to run before it.
 */
namespace Morrowcairn.Game.Progression;

public sealed partial class UIFarmPanel
{
    public readonly List<FieldView> List_ActiveFieldView = [];
    public readonly TextButton OpenPlantShop_Btn = new("灵种铺") { Icon = Assets.Art("Farm/WateringCan") };
    public readonly TextButton QuickGrow_Btn = TextButton.Ad("催熟一块");
    public readonly TextButton GetAllGrow_Btn = new("一键收获", ButtonStyle.Gold, 36) { Icon = Assets.Art("Farm/Sickle") };
    public readonly IconButton Back_Btn = new("Icon/Tab_Beast", "返回");

    public PlantShopSubPanel PlantShopSubPanel { get; private set; } = null!;

    protected override void Build()
    {
        Add(Kit.Backdrop("FarmBackdrop"));
        Add(new Picture("Kit/Ribbon").Sized(300, 84).Centered(360, 128)).PopIn().Add(Kit.Text("灵田", 36, Theme.PaleGold).Fill(76, 0, 76, 6));

        CreateFieldSlot();

        Add(GetAllGrow_Btn.Sized(340, 100).Centered(360, 1320));
        Add(Back_Btn.Centered(76, 1480));
        Add(OpenPlantShop_Btn.Sized(260, 88).Centered(276, 1486));
        Add(QuickGrow_Btn.Sized(270, 88).Centered(560, 1486));
        // Added after the fields and buttons so that the open shop lies over them.
        PlantShopSubPanel = Add(new PlantShopSubPanel(Farm).Hidden());

        // Over the shop's dimming: seeds are bought with an eye on the purse.
        this.AddWallets(Data.mMenuModel);
        this.AddWallet(2, ResourcesType.SpiritLeaf, Data.mSpiritBeastModel.SpiritLeafNumber);
    }

    private void CreateFieldSlot()
    {
        // On the backdrop's terraces, two fields to each.
        foreach (var (index, field) in Farm.GetListField().Index())
        {
            // The remainder picks the column and the whole division picks the row: index 0 lands
            // at (190, 460), and index 3 at 190 + 340 = 530 and 460 + 200 = 660.
            var slot = Templates.Create<FieldView>(FieldView.TemplatePath, this).Centered(190 + index % 2 * 340, 460 + index / 2 * 200);
            // Bound before it joins the list, so the views in the list have their field when
            // handlers and refreshes use them.
            slot.OnInit(field);
            List_ActiveFieldView.Add(slot);
        }
    }
}
