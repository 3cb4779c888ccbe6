/*
 * Offers the seeds as cards and shows the price of the chosen one. The choice is kept in the farm
 * model as LastSelectPlantSeedID, not in the window, so the planting code reads it from there.
 * Cards are built once in the constructor, and Show only refreshes the selection. Sowing and
 * closing are wired up by UIFarmPanel, which also passes in the count of empty fields.
 */
namespace Morrowcairn.Game.Progression;

/// <summary>The window over the farm in which a seed is chosen and sown.</summary>
public sealed class PlantShopSubPanel : Widget
{
    public readonly Button Close_Btn;
    public readonly TextButton Planting_Btn = new("播种");
    public readonly TextButton PlantingAll_Btn = new("全部播种", ButtonStyle.Gold);
    public readonly Label Price_Text = Kit.Text("", 30, align: TextAlign.Left);
    /// <summary>
    /// Cards by seed ID, so that UpdateSelectView can compare each key with the chosen ID.
    /// </summary>
    public readonly Dictionary<int, UIPlantSeedView> Dic_ActiveUIPlantSeedView = [];
    private readonly IFarmModel mFarmModel;
    private readonly Dialog _window;
    private readonly Label _emptyFields = Kit.Text("", Theme.Body, Theme.DeepJade, TextAlign.Right);

    public PlantShopSubPanel(IFarmModel farm)
    {
        mFarmModel = farm;
        this.Fill();
        _window = new Dialog(this, "灵种铺", 692, 1220);
        Close_Btn = _window.AddCloseButton();

        var Content = _window.Add(new Grid(2, new Vector2(UIPlantSeedView.Width, UIPlantSeedView.Height), new Vector2(10)).At(45, 72, 602, 910));
        foreach (var seed in farm.GetPlantSeedModel().Values)
            CrateUIPlantSeedView(seed, Content);

        var terms = _window.Add(new Picture("Kit/Well").At(48, 996, 596, 66));
        terms.Add(Kit.Text("每块灵田", Theme.Body, Theme.Muted).At(20, 13, 116, 40));
        terms.Add(Kit.Icon(Atlases.Icon(ResourcesType.Elixir), 42).Centered(162, 33));
        terms.Add(Price_Text.At(190, 13, 160, 40));
        terms.Add(_emptyFields.At(360, 13, 212, 40));
        var buttons = _window.Add(new Row(28f).At(45, 1080, 602, 88));
        buttons.Add(Planting_Btn.Sized(250, 88));
        buttons.Add(PlantingAll_Btn.Sized(250, 88));
    }

    /// <summary>
    /// The mark and price are refreshed from the model before the window pops in.
    /// </summary>
    public void Show()
    {
        Active = true;
        UpdateSelectView();
        _window.PopIn();
        Sound.Play("Open");
    }

    /// <summary>The window hides the fields, so this count is how a player sees that seeds went in.</summary>
    public void ShowEmptyFields(int count) => _emptyFields.Text = $"空闲灵田 {count} 块";

    private void CrateUIPlantSeedView(PlantSeedModel seed, Grid content)
    {
        var card = Templates.Create<UIPlantSeedView>(UIPlantSeedView.TemplatePath, content);
        card.Show(seed);
        card.Select_Btn.OnClick(() => OnSelectSowingPlantSeedEvent(seed.ID));
        Dic_ActiveUIPlantSeedView[seed.ID] = card;
    }

    /// <summary>
    /// The model is changed first, because UpdateSelectView reads the ID back from it.
    /// </summary>
    private void OnSelectSowingPlantSeedEvent(int id)
    {
        mFarmModel.LastSelectPlantSeedID = id;
        UpdateSelectView();
    }

    /// <summary>
    /// Walking all the cards clears the old mark and sets the new one in one pass, with no need to
    /// remember the previous choice.
    /// </summary>
    private void UpdateSelectView()
    {
        foreach (var (id, card) in Dic_ActiveUIPlantSeedView)
            card.SeletPlant.Active = id == mFarmModel.LastSelectPlantSeedID;
        // This is the price for one field, not for all the empty ones. The chosen ID must be a key
        // of the seed models.
        Price_Text.Text = $"{mFarmModel.GetPlantSeedModel()[mFarmModel.LastSelectPlantSeedID].BuyCost}";
    }
}
