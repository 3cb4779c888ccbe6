/*
 * Photographs the farm for a new and a late player, and the harvest result for tallies built by
 * hand. The new farm goes through planting, quick growth and harvest by tapping, and each step
 * needs the one before it. The late farm is set up in the InMenu delegate, and its result panels
 * are opened by SnapResult without a harvest.
 */
namespace Morrowcairn.Workbench;

internal static class FarmShots
{
    [Gallery]
    public static void NewFarm(Studio studio)
    {
        using var game = studio.InMenu(() =>
        {
            Prepared.Realm(UITabModel.BeastLevel);
            Prepared.Wallet(3200, 640);
        });
        var farm = game.OpenFarm();
        studio.Snap(game, "farm-new");
        game.Tap(farm.OpenPlantShop_Btn);
        studio.Snap(game, "farm-shop");
        game.Tap(farm.PlantShopSubPanel.Planting_Btn);
        game.Tap(farm.PlantShopSubPanel.Close_Btn);
        // The seed planted above must have grown before the harvest button has anything to
        // collect.
        game.WatchAd(farm.QuickGrow_Btn);
        game.Tap(farm.GetAllGrow_Btn);
        studio.Snap(game, "harvest-first", after: 1f);
    }

    [Gallery]
    public static void LateFarm(Studio studio)
    {
        using var game = studio.InMenu(() =>
        {
            Prepared.Realm(150);
            Prepared.Wallet(9_876_543_210, 1_234_567);
            PreparedBeasts.Leaf(456_789);
            PreparedFarm.Unlocked(8);
            // Four ripe seeds here and four growing ones below make eight, the number passed to
            // Unlocked.
            PreparedFarm.Ripe(2008, 2007, 2006, 2003);
            foreach (var (seed, minutes) in new[] { (2001, 3), (2002, 12), (2004, 47), (2005, 111) })
                PreparedFarm.Growing(seed, TimeSpan.FromMinutes(minutes));
        });
        studio.Snap(game, "menu-farm-tip", after: 1.5f);
        game.OpenFarm();
        studio.Snap(game, "farm-late");

        var tally = new HarvestStatistics();
        foreach (var currency in new[] { ResourcesType.Crystal, ResourcesType.SpiritLeaf, ResourcesType.Jade })
            tally.IncreaseResources(currency, 123_456);
        foreach (var beast in UISpriteNames.Dic_SmallSpiritBeastIcon.Keys)
            tally.IncreaseSpiritBeast(beast, 36);
        SnapResult(studio, game, "harvest-late", tally);
        // This initializer adds 1003 to the list that HarvestStatistics already holds; it does not
        // assign a new one.
        SnapResult(studio, game, "harvest-partner", new HarvestStatistics { List_Friend = { 1003 } });
        SnapResult(studio, game, "harvest-empty", new HarvestStatistics());
    }

    /// <summary>
    /// Taps the panel shut after the picture, so that the next tally does not open on top of it.
    /// </summary>
    private static void SnapResult(Studio studio, GameHost game, string name, HarvestStatistics tally)
    {
        var result = Panels.Open<UIHarvestPanel>(Layer.PopUp, new UIHarvestPanelData(tally));
        studio.Snap(game, name, after: 2f);
        game.Tap(result.MskClose_Btn);
    }
}
