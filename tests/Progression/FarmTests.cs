/*
 * Checks the farm from unlocking and sowing to harvest and reward, partly through the panel and
 * partly on the model alone. InFarm prepares a game and opens the panel, while Farm, Fields and
 * Seed look up the running game's model at each call and so stay usable after a restart. States
 * turns the eight fields into eight digits, so one string shows the whole farm: the unlocked
 * fields in a row, then the one on offer, then the locked ones. The static import lets the field
 * states be written without their type name.
 */
using static Morrowcairn.Game.Progression.FieldStateType;

namespace Morrowcairn.Tests.Progression;

public class FarmTests
{
    [Fact]
    public void Sowing_goes_as_far_as_the_elixir_and_the_empty_fields_and_is_saved_at_once()
    {
        using var game = InFarm(out var farm, () => PreparedFarm.Unlocked(3));
        var (shop, price) = (farm.PlantShopSubPanel, Seed(2002).BuyCost);
        game.Tap(farm.List_ActiveFieldView[2].OpenShop_Btn);
        game.Tap(shop.Dic_ActiveUIPlantSeedView[2002].Select_Btn);
        Assert.Equal($"{price}", shop.Price_Text.Text);
        // Single also proves that no other card is still marked as selected.
        Assert.Equal(2002, shop.Dic_ActiveUIPlantSeedView.Single(card => card.Value.SeletPlant.Active).Key);

        // One elixir short of three seeds: at a price of 100, the 299 sow two fields and leave 99.
        // Sowing fills from the first field on, although the shop was opened from the third, and
        // the single sowing after it is refused.
        Prepared.Wallet(3 * price - 1);
        game.Tap(shop.PlantingAll_Btn);
        game.Tap(shop.Planting_Btn);
        Assert.Equal(("33210000", price - 1L), (States(), game.Menu.ElixirNumber.Value));

        // The missing elixir makes up exactly one price, so the third field is sown and the
        // balance falls to 0. The next press then fails for want of an empty field.
        game.Menu.ElixirNumber.Value++;
        game.Tap(shop.Planting_Btn);
        game.Tap(shop.PlantingAll_Btn);
        Assert.Equal(["灵石不足无法播种!", "没有空的灵田!"], game.SystemMessages);

        using var again = game.Restart(crash: true);
        Assert.Equal(("33310000", 0L, 2002), (States(), again.Menu.ElixirNumber.Value, Fields[2].PlantID));
    }

    [Fact]
    public void Fields_unlock_one_after_another_up_to_the_last()
    {
        // The six fields after the first cost 15,500 together, which leaves 5,999, one short of
        // the 6,000 for the last.
        using var game = InFarm(out var farm, () => Prepared.Wallet(0, crystal: 21_499));
        Assert.False(game.CanReach(farm.List_ActiveFieldView[2].UnLock_Btn));
        // Each unlock puts the next field on offer, so the taps only work in this order.
        foreach (var slot in farm.List_ActiveFieldView.Skip(1))
            game.Tap(slot.UnLock_Btn);
        Assert.Equal(("22222221", 5999), (States(), game.Menu.CrystalNumber.Value));
        Assert.Equal(["仙晶不足！"], game.SystemMessages);

        game.Menu.CrystalNumber.Value++;
        game.Tap(farm.List_ActiveFieldView[7].UnLock_Btn);
        Assert.Equal(("22222222", 0), (States(), game.Menu.CrystalNumber.Value));
    }

    [Fact]
    public void The_clock_counts_whole_days_as_hours_and_the_plant_ripens_when_it_runs_out()
    {
        // A TimeSpan of 25 hours holds one day and one hour, so printing its hours part alone
        // would show 01. The last digit is left out of the comparison because seconds pass while
        // the farm opens.
        using var game = InFarm(out var farm, () => PreparedFarm.Growing(2008, new TimeSpan(25, 5, 9)));
        var slot = farm.List_ActiveFieldView[0];
        Assert.StartsWith("25:05:0", slot.Time_Text.Text);

        // Three seconds are left. After 1.5 the plant still grows; after 1.5 + 1.6 = 3.1 it is
        // ripe.
        game.Clock.Advance(Fields[0].GetFiledRemainingTime() - TimeSpan.FromSeconds(3));
        game.Play(1.5f);
        Assert.StartsWith("00:00:0", slot.Time_Text.Text);
        Assert.False(game.CanReach(farm.GetAllGrow_Btn));

        game.Play(1.6f);
        Assert.True(game.CanReach(farm.GetAllGrow_Btn));
        Assert.False(slot.Time_Text.IsShown);
        // The tap lands on the picture inside the button, so a press on the child has to reach the
        // button.
        game.Tap(slot.Get_Btn.Children.OfType<Picture>().Single());
        Assert.Equal("21000000", States());
    }

    [Fact]
    public void Only_a_finished_ad_ripens_a_plant_and_only_the_first()
    {
        using var game = InFarm(out var farm, () =>
        {
            PreparedFarm.Unlocked(2);
            // The first field has the longer wait, so ripening the plant closest to its time
            // instead of the first one would show in the states.
            PreparedFarm.Growing(2008, TimeSpan.FromHours(8));
            PreparedFarm.Growing(2001, TimeSpan.FromHours(1));
        });
        game.Tap(farm.QuickGrow_Btn);
        game.PlayUntil(game.IsOpen<UIAdPanel>);
        // Closing the panel early ends the ad without a reward, and both plants keep growing.
        game.Tap(game.Panel<UIAdPanel>().Close_Btn);
        game.Play(0.2f);
        Assert.Equal("33100000", States());

        game.WatchAd(farm.QuickGrow_Btn);
        Assert.Equal("43100000", States());
        game.WatchAd(farm.QuickGrow_Btn);
        // Both plants are ripe by now, so nothing is left to speed up and the message appears
        // instead of an ad.
        game.Tap(farm.QuickGrow_Btn);
        Assert.Contains("没有可以收获的植物", game.SystemMessages);
    }

    [Fact]
    public void Harvesting_all_makes_one_result_and_leaves_a_seed_that_is_not_in_the_shop()
    {
        using var game = InFarm(out var farm, () =>
        {
            PreparedFarm.Unlocked(3);
            // The second field holds 9999, an ID without a seed. It has to stay ripe, through its
            // own button and through harvesting all, while the fields around it are emptied.
            PreparedFarm.Ripe(2001, 9999, 2002);
            Yields(2001, Sure(AffixType.SmallCrystal, 5), Sure(AffixType.BigSpiritLeaf, 7), Sure(AffixType.SmallJade, 0));
            Yields(2002, Sure(AffixType.BigCrystal, 40));
        });
        game.Tap(farm.List_ActiveFieldView[1].Get_Btn);
        game.Tap(farm.GetAllGrow_Btn);
        // The crystals of both plants share one cell, 5 + 40 = 45, and the jade amount of 0 gets
        // none.
        Assert.Equal(["45", "7"], game.Panel<UIHarvestPanel>().Cells.Select(cell => cell.ResourceCount_Text.Text));

        // An auto-save while the result shows, and a crash: the fields are empty and the prize is kept.
        game.Play(61f);
        using var again = game.Restart(crash: true);
        Assert.Equal(("24210000", 45, 7), (States(), again.Menu.CrystalNumber.Value, again.Get<IUISpiritBeastModel>().SpiritLeafNumber.Value));
    }

    [Fact]
    public void A_roll_scales_the_whole_range_by_the_income_and_rounds_up()
    {
        // The income becomes 1 + 0.5 = 1.5, which leaves fractions that show the rounding.
        using var game = InFarm(out var farm, () => Farm.FarmInCome.AddModifier(new SimpleModifier(100008, 0f, 0.5f)));
        var tallies = Enumerable.Range(0, 400).Select(_ => new HarvestStatistics()).ToList();
        // Four cases: a certain range, a chance of 0, a certain amount of 0, and an even chance.
        // Only the first and the last may leave anything in a tally.
        tallies.ForEach(tally => farm.CalculateHarvestStatistics(
            [new(AffixType.BigJade, 1f, 1, 3), new(AffixType.BigCrystal, 0f, 9, 9), Sure(AffixType.SmallSpiritBeast, 0), new(AffixType.BigSpiritBeast, 0.5f, 13, 13)], tally));

        // The amounts 1, 2 and 3 become 1.5, 3 and 4.5, rounded up to 2, 3 and 5. A 4 never
        // appears, because the whole amount is rolled before it is scaled.
        Assert.Equal([2, 3, 5], tallies.Select(tally => Assert.Single(tally.Dic_resourcesNumber).Value).Distinct().Order());
        var debris = tallies.SelectMany(tally => tally.Dic_SpiritBeast).ToList();
        // About 200 of the 400 rolls should hit. The standard deviation is 10, so the bounds lie
        // four of them away and chance hardly ever breaks the test.
        Assert.InRange(debris.Count, 160, 240);
        // 13 × 1.5 = 19.5, rounded up to 20.
        Assert.All(debris, entry => Assert.Equal(20, entry.Value));
        Assert.Equal(8, debris.DistinctBy(entry => entry.Key).Count());
    }

    [Fact]
    public void A_drawn_partner_and_jade_are_granted_once_when_the_result_closes()
    {
        using var game = GameHost.InMenu();
        var (friends, heard, tally) = (game.Get<IUIFriendModel>(), new List<int>(), new HarvestStatistics { List_Friend = { 1003 } });
        Events.On<UnLockFriendModel>(new Lifetime(), unlocked => heard.Add(unlocked.FriendID));
        tally.IncreaseResources(ResourcesType.Jade, 4);
        // The same tally is shown twice, so the second closing has to find its partner and jade
        // already granted.
        for (var opening = 0; opening < 2; opening++)
            game.Tap(Panels.Open<UIHarvestPanel>(Layer.PopUp, new UIHarvestPanelData(tally)).MskClose_Btn);

        Assert.Equal([1003], heard);
        Assert.Equal(4, friends.JadeNumber.Value);
        Assert.NotEqual(CharacterCardState.Locked, friends.GetDicCard()[1003].CardState);
    }

    /// <summary>
    /// Every field before the last unlocked one ends up unlocked. In the last case the 0 and the
    /// unknown 9 before the 3 become empty fields, the next field is offered and the leftover
    /// offers at the end are dropped. Entries beyond the eighth are cut off, and an empty list
    /// offers the first field.
    /// </summary>
    [Theory]
    [InlineData("22240000", "22241000")]
    [InlineData("2222222422", "22222224")]
    [InlineData("23", "23100000")]
    [InlineData("", "10000000")]
    [InlineData("20930011", "22231000")]
    public void A_load_leaves_the_unlocked_fields_in_a_row_and_offers_the_next(string saved, string expected)
    {
        using var game = GameHost.InMenu();
        Farm.LoadFunction(new FarmModelSaveData { List_FieldSaveData = [.. saved.Select(digit => new FieldSaveModel { fieldStateType = (FieldStateType)(digit - '0') })] });
        Assert.Equal(expected, States());
    }

    [Fact]
    public void A_plant_that_is_loaded_over_a_growing_one_still_ripens()
    {
        using var game = GameHost.InMenu(() => PreparedFarm.Growing(2001, TimeSpan.FromHours(5)));
        // The new plant is due at the moment of loading, so one step must ripen it, whatever the
        // five hours of the plant it replaces.
        Farm.LoadFunction(new FarmModelSaveData { List_FieldSaveData = [new() { fieldStateType = HasPlant, PlantID = 2002, expectedHarvestUtc = WallClock.Instant }] });
        game.Step();
        Assert.Equal(Harvest, Fields[0].StateType);
    }

    [Fact]
    public void The_income_and_the_ripening_time_outlast_a_restart_but_not_a_rebirth()
    {
        using var game = GameHost.InMenu(() =>
        {
            PreparedFarm.Unlocked(4);
            PreparedFarm.Growing(2004, TimeSpan.FromHours(1));
            Farm.FarmInCome.AddModifier(new SimpleModifier(100008, 0f, 0.25f));
        });
        // Kept from before the restart: the same instant must come back, so the hour does not
        // start again on loading.
        var due = Fields[0].ExpectedHarvestUtc;
        using var again = game.Restart(away: TimeSpan.FromMinutes(59));
        Assert.Equal(("32221000", due, 1.25f), (States(), Fields[0].ExpectedHarvestUtc, Farm.FarmInCome.FinalValue));

        // The chosen seed is the one value here that a rebirth keeps; the fields and the income go
        // back to their start.
        Farm.LastSelectPlantSeedID = 2005;
        Events.Send(new RebirthEvent(new SaveRule()));
        Assert.Equal(("21000000", 1f, 2005), (States(), Farm.FarmInCome.FinalValue, Farm.LastSelectPlantSeedID));
    }

    private static IFarmModel Farm => MenuArchitecture.Get<IFarmModel>();

    private static List<FieldModel> Fields => Farm.GetListField();

    /// <summary>A digit a field: 0 locked, 1 on offer, 2 empty, 3 growing, 4 ripe.</summary>
    private static string States() => string.Concat(Fields.Select(field => (int)field.StateType));

    private static PlantSeedModel Seed(int id) => Farm.GetPlantSeedModel()[id];

    /// <summary>
    /// A chance of 1 with equal bounds takes the luck out of a harvest.
    /// </summary>
    private static RuntimeAffix Sure(AffixType type, int amount) => new(type, 1f, amount, amount);

    /// <summary>
    /// Puts a changed copy of the seed into the running game's table, so it has to be called again
    /// for another game. Seed throws for an unknown ID.
    /// </summary>
    private static void Yields(int id, params RuntimeAffix[] affixes) => Farm.GetPlantSeedModel()[id] = Seed(id) with { List_AffixGroup = [.. affixes] };

    /// <summary>
    /// The realm and the test's own preparation come before the panel opens, so the panel shows the
    /// prepared state from the start. The caller owns the returned game and disposes of it.
    /// </summary>
    private static GameHost InFarm(out UIFarmPanel farm, Action prepare)
    {
        var game = GameHost.InMenu(() =>
        {
            Prepared.Realm(UITabModel.BeastLevel);
            prepare();
        });
        farm = game.OpenFarm();
        return game;
    }
}
