/*
 * Follows one harvest through three runs of the game: a crop sown in the evening is ripe after a
 * nine-hour restart, the beast it brings is equipped, and after a second restart that beast is
 * upgraded and taken into a fight. Each restart yields a new host, so panels are looked up again
 * from it before use. Sow drives the planting screens, and Pieces totals the beast holdings so
 * that a harvest can be checked against the saved state.
 */
namespace Morrowcairn.Tests.Journeys;

public class FarmToFightTests
{
    /// <summary>Always brings a beast and crystal.</summary>
    private const int Gourd = 2007;

    /// <summary>Always brings spirit leaf.</summary>
    private const int Peach = 2008;

    /// <summary>
    /// Resolved anew on every read, so assertions after a restart ask for the model again instead
    /// of holding an old one.
    /// </summary>
    private static IUISpiritBeastModel Beasts => MenuArchitecture.Get<IUISpiritBeastModel>();

    [Fact]
    public void A_crop_that_ripens_overnight_wins_a_beast_that_strikes_in_the_next_fight()
    {
        using var evening = GameHost.InMenu(() =>
        {
            Prepared.Realm(UITabModel.BeastLevel);
            Prepared.Wallet(1_000_000, crystal: 500);
        });
        Assert.False(evening.Panel<MainMenuPanel>().FarmTip_Btn.IsShown);
        var farm = evening.OpenFarm();
        evening.Tap(farm.List_ActiveFieldView[1].UnLock_Btn);
        Sow(evening, Gourd, farm.PlantShopSubPanel.PlantingAll_Btn);

        // The menu's tip leads to the ripe crop, and the way back shows the beast that it brought.
        using var morning = evening.Restart(away: TimeSpan.FromHours(9));
        morning.Tap(morning.Panel<MainMenuPanel>().FarmTip_Btn);
        farm = morning.Panel<UIFarmPanel>();
        morning.Tap(farm.List_ActiveFieldView[0].Get_Btn);
        // Single demands that the harvest brought exactly one kind of beast. Its ID picks the card
        // to equip here and to upgrade after the next restart.
        var beast = morning.Panel<UIHarvestPanel>().Data.StatisticMessage.Dic_SpiritBeast.Keys.Single();
        morning.Tap(morning.Panel<UIHarvestPanel>().MskClose_Btn);
        morning.Tap(farm.Back_Btn);
        var tab = morning.Panel<UISpiritBeastPanel>();
        morning.Tap(tab.Dic_ActiveSpiritCardViews[beast].Equip_Btn);

        // An ad ripens a second sowing, and the window is closed over the result.
        morning.Tap(tab.GetSpiritBeast_Btn);
        farm = morning.Panel<UIFarmPanel>();
        Sow(morning, Peach, farm.PlantShopSubPanel.Planting_Btn);
        morning.WatchAd(farm.QuickGrow_Btn);
        // Taken once the crop is ripe but before it is gathered, so the harvest alone makes the
        // difference. In Pieces, an unlocked beast with 5 debris counts as 6, and a locked one
        // with 5 counts as 5.
        var before = (Crystal: morning.Menu.CrystalNumber.Value, Leaf: Beasts.SpiritLeafNumber.Value, Pieces: Pieces());
        morning.Tap(farm.GetAllGrow_Btn);
        var won = morning.Panel<UIHarvestPanel>().Data.StatisticMessage;
        var expected = (before.Crystal + won.Dic_resourcesNumber[ResourcesType.Crystal],
            before.Leaf + won.Dic_resourcesNumber[ResourcesType.SpiritLeaf], before.Pieces + won.Dic_SpiritBeast.Values.Sum());

        // The harvest panel is still open here, so the winnings must be saved without its being
        // closed.
        using var game = morning.Restart();
        Assert.Equal(expected, (game.Menu.CrystalNumber.Value, Beasts.SpiritLeafNumber.Value, Pieces()));
        Assert.False(game.Panel<MainMenuPanel>().FarmTip_Btn.IsShown);

        game.Tap(game.OpenBeastTab().Dic_ActiveSpiritCardViews[beast].ShowDetail_Btn);
        game.Tap(game.Panel<UISpiritBeastDetailPanel>().Upgrade_Btn);
        game.TapAt(new Vector2(8f));
        Assert.Equal(2, Beasts.GetCardLevelByID(beast));

        game.Tap(game.Panel<UITabPanel>().MenuToggle);
        var arena = new Arena(game);
        // With the sword put away, damage to the enemy has to come from another source, such as
        // the equipped beast.
        arena.SheatheSword();
        var enemy = arena.Spawn(2f, 0f);
        game.PlayUntil(() => Arena.DamageTo(enemy) > 0f);
    }

    /// <summary>The debris held, and the piece that each unlocked beast has cost.</summary>
    private static int Pieces() =>
        Beasts.GetCardData().Values.Sum(card => Beasts.GetSpiritBeastDebrisCountByID(card.ID) + (card.CardState == SpiritBeastCardState.Locked ? 0 : 1));

    /// <summary>
    /// Needs the farm panel open. The seed has to be selected before the sow button is tapped, and
    /// the caller's choice of button decides between planting one field and planting all. Closing
    /// the shop gives the farm screen back to the caller.
    /// </summary>
    private static void Sow(GameHost game, int seed, Button sow)
    {
        var farm = game.Panel<UIFarmPanel>();
        game.Tap(farm.OpenPlantShop_Btn);
        game.Tap(farm.PlantShopSubPanel.Dic_ActiveUIPlantSeedView[seed].Select_Btn);
        game.Tap(sow);
        game.Tap(farm.PlantShopSubPanel.Close_Btn);
    }
}
