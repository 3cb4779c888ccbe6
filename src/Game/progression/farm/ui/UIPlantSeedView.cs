/*
 * Draws a seed's card, with icon, name, growth time and price on the left and a tag for each affix
 * on the right. The constructor makes the frame and the selection mark, and Show fills in the
 * seed. PlantShopSubPanel creates the card, calls Show once, attaches the click and switches
 * SeletPlant on for the chosen seed.
 */
namespace Morrowcairn.Game.Progression;

/// <summary>A seed's card in the shop: what it takes, and what it may bring.</summary>
[Template(TemplatePath)]
public sealed class UIPlantSeedView : Widget
{
    public const string TemplatePath = "Resources/UIPrefab/UIFarm/UIPlantSeedView";
    /// <summary>
    /// The shop's grid takes its cell size from these, so a change here also moves the cards in the
    /// window.
    /// </summary>
    public const float Width = 296f, Height = 220f;

    public readonly Pressable Select_Btn = Pressable.Of("Kit/Card", Width, Height);
    public readonly Picture SeletPlant = new("Kit/Select");

    public UIPlantSeedView()
    {
        Size = Select_Btn.Size;
        Add(Select_Btn.Pinned(Anchors.Center)).Add(SeletPlant.Fill(-7, -7, -7, -3));
        SeletPlant.Add(Kit.Disc(Assets.Art("Kit/Check"), 48).Centered(28, 28));
    }

    /// <summary>
    /// Adds new widgets instead of replacing old ones, so it is meant for one call per card. The
    /// seed's ID needs an entry in Dic_PlantSeedIconByName.
    /// </summary>
    public void Show(PlantSeedModel seed)
    {
        Select_Btn.Add(Kit.Icon(Assets.Art("Resources/Atlas/PlantSeedIcon", UISpriteNames.Dic_PlantSeedIconByName[seed.ID]), 96).Centered(76, 64));
        Select_Btn.Add(Kit.Text(seed.Name).At(16, 112, 120, 32));
        AddTerm("Icon/Clock", Duration(seed.GrowthTime), 144);
        AddTerm("ResourceIcon/Small_Elixir", $"{seed.BuyCost}", 172);
        CreateAffixView(seed.List_AffixGroup);
    }

    /// <summary>
    /// Shows hours from one hour up and minutes below, with at most one decimal: 90 minutes reads
    /// 1.5小时 and 45 minutes reads 45分钟.
    /// </summary>
    private static string Duration(TimeSpan time) => time.TotalHours >= 1 ? $"{time.TotalHours:0.#}小时" : $"{time.TotalMinutes:0.#}分钟";

    private void CreateAffixView(List<RuntimeAffix> affixes)
    {
        var AffixVertical = Select_Btn.Add(new Column(7f, gravity: 0.5f).At(142, 14, 136, Height - 32));
        foreach (var affix in affixes)
            AffixVertical.Add(new AffixTemplate(affix.affixType));
    }

    /// <summary>
    /// The icon's centre is at y + 14, half the text's height of 28, which lines the two up.
    /// </summary>
    private void AddTerm(string icon, string text, float y)
    {
        Select_Btn.Add(Kit.Icon(icon, 26).Centered(38, y + 14));
        Select_Btn.Add(Kit.Text(text, Theme.Small, Theme.Muted, TextAlign.Left).At(56, y, 84, 28));
    }
}

/// <summary>One line of a seed's card, coloured by how precious its reward is.</summary>
public sealed class AffixTemplate : Widget
{
    /// <summary>
    /// Both the colour and the name are looked up by type, so a new affix type needs an entry in
    /// each table.
    /// </summary>
    public AffixTemplate(AffixType type)
    {
        Size = new Vector2(136, 38);
        Add(new Picture("Farm/AffixTag") { Tint = UtilityClass.Dic_GetAffixColor[type] }.Fill());
        Add(Kit.Text(UtilityClass.Dic_GetAffixName[type], Theme.Small).Fill(6, 0, 6, 2));
    }
}
