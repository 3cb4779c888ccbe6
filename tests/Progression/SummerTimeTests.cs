/*
 * Checks that idle earnings and plant growth follow the time between instants, in a zone that
 * changes its clocks and in one that does not. `InMenuAt` brings a game to the menu in a chosen
 * zone at a chosen moment; the tests then claim or plant, move the clock or restart, and compare
 * labels, payments and saved text. A restart hands over to a new host, from which panels and
 * balances are read again. The last test plants stamps in the save by hand.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Morrowcairn.Game.Progression.FieldStateType;

namespace Morrowcairn.Tests.Progression;

/// <summary>Idle time and growth are real time, whatever the local clock does when summer time begins or ends.</summary>
public class SummerTimeTests
{
    // Summer time there ends on 3 November 2030 at 02:00, when 01:00 to 02:00 comes twice, and begins on 10 March at 02:00, which jumps to 03:00.
    private const string LosAngeles = "America/Los_Angeles";
    private const string Shanghai = "Asia/Shanghai";

    /// <summary>
    /// The offset tells the two passes of the repeated hour apart. Claimed at 01:10 -07:00, 58
    /// minutes end at 01:08 -08:00, which reads two minutes earlier, yet 58 are paid. The row with
    /// -60 sets the clock back from the second 01:30 to the first, and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(LosAngeles, "2030-11-03T00:30:00-07:00", 120, "当前挂机时间02:00:00", 120)]
    [InlineData(LosAngeles, "2030-11-03T01:10:00-07:00", 58, "当前挂机时间00:58:00", 58)]
    [InlineData(LosAngeles, "2030-11-03T00:30:00-07:00", 360, "当前挂机时间已满", 360)]
    [InlineData(LosAngeles, "2030-03-10T01:30:00-08:00", 60, "当前挂机时间01:00:00", 60)]
    [InlineData(LosAngeles, "2030-11-03T01:30:00-08:00", -60, "当前挂机时间00:00:00", 0)]
    [InlineData(Shanghai, "2030-11-03T00:30:00+08:00", 120, "当前挂机时间02:00:00", 120)]
    public void Idle_time_across_a_change_of_the_clocks_is_shown_and_paid_as_it_passed(string zone, string claimed, double minutesAway, string shown, int minutesPaid)
    {
        using var game = InMenuAt(zone, claimed, () => Prepared.StagesPassed(12));
        // The menu was reached before the clock was set, so the last claim is stamped again at the
        // chosen moment.
        game.Get<IHangUpSystem>().UpdateLastClaimTime();

        using var again = game.Restart(TimeSpan.FromMinutes(minutesAway));
        var (elixir, crystal) = (again.Menu.ElixirNumber.Value, again.Menu.CrystalNumber.Value);
        var panel = again.OpenHangUp();
        // Without its last character the text leaves the seconds free to run up to 09 while the
        // panel opens.
        Assert.StartsWith(shown[..^1], panel.HangUpTime_Text.Text);
        again.Tap(panel.GetAll_Btn);
        var rate = again.Get<IHangUpSystem>().GetElixirMinuteEarning();
        // Crystal comes in steps of 4 for ten full minutes: 58 / 10 * 4 is 20 in whole numbers.
        Assert.Equal((minutesPaid * rate, minutesPaid / 10 * 4), (again.Menu.ElixirNumber.Value - elixir, again.Menu.CrystalNumber.Value - crystal));
    }

    [Theory]
    [InlineData("2030-11-03T01:30:00-07:00")]
    [InlineData("2030-11-03T01:30:00-08:00")]
    public void A_claim_in_the_repeated_hour_is_saved_with_its_own_offset_and_counted_from_abroad(string claimed)
    {
        using var game = InMenuAt(LosAngeles, claimed, () => Prepared.StagesPassed(12));
        PreparedGoals.IdleFor(TimeSpan.FromHours(1));
        game.Tap(game.OpenHangUp().GetAll_Btn);
        game.Get<ISaveSystem>().SaveGame();
        var saved = JsonNode.Parse(game.SavedText)!["HangUpModel"]!["lastClaimTime"]!.GetValue<string>();
        // The first 19 characters are the date and time to the second and the last 6 the offset; a
        // fraction between them is not compared.
        Assert.Equal((claimed[..19], claimed[^6..]), (saved[..19], saved[^6..]));

        game.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById(Shanghai);
        using var abroad = game.Restart(TimeSpan.FromMinutes(10));
        var (elixir, crystal) = (abroad.Menu.ElixirNumber.Value, abroad.Menu.CrystalNumber.Value);
        var panel = abroad.OpenHangUp();
        Assert.StartsWith("当前挂机时间00:10:0", panel.HangUpTime_Text.Text);
        abroad.Tap(panel.GetAll_Btn);
        Assert.Equal((10 * abroad.Get<IHangUpSystem>().GetElixirMinuteEarning(), 4), (abroad.Menu.ElixirNumber.Value - elixir, abroad.Menu.CrystalNumber.Value - crystal));
    }

    [Theory]
    [InlineData(LosAngeles, "2030-03-10T00:30:00-08:00", false)]
    [InlineData(LosAngeles, "2030-11-03T00:30:00-07:00", false)]
    [InlineData(LosAngeles, "2030-11-03T00:30:00-07:00", true)]
    [InlineData(Shanghai, "2030-11-03T00:30:00+08:00", false)]
    public void A_two_hour_plant_sown_on_the_night_of_a_change_ripens_after_two_hours(string zone, string sown, bool restarts)
    {
        using var first = InMenuAt(zone, sown, () =>
        {
            Prepared.Realm(UITabModel.BeastLevel);
            Prepared.Wallet(1_000_000);
            PreparedFarm.Unlocked(1);
        });
        // Starting at 00:30, two hours reach past either change in Los Angeles, which comes after
        // 90 minutes.
        Farm.GetPlantSeedModel()[Farm.LastSelectPlantSeedID] = Farm.GetPlantSeedModel()[Farm.LastSelectPlantSeedID] with { GrowthTime = TimeSpan.FromHours(2) };
        var farm = first.OpenFarm();
        first.Tap(farm.List_ActiveFieldView[0].OpenShop_Btn);
        first.Tap(farm.PlantShopSubPanel.Planting_Btn);
        var planted = first.Clock.Now;
        Assert.Equal(HasPlant, Fields[0].StateType);

        // Without a restart both names hold the same host, which is then disposed twice.
        using var game = restarts ? first.Restart(TimeSpan.FromHours(1)) : first;
        farm = restarts ? game.OpenFarm() : farm;
        // About 1.1 seconds past the 90 minutes leave 00:29:58, and the prefix accepts 50 to 59.
        game.Clock.Now = planted + TimeSpan.FromMinutes(90);
        game.Play(1.1f);
        Assert.StartsWith("00:29:5", farm.List_ActiveFieldView[0].Time_Text.Text);

        game.Clock.Now = planted + TimeSpan.FromHours(2) - TimeSpan.FromSeconds(1);
        game.Step();
        Assert.Equal(HasPlant, Fields[0].StateType);
        game.Clock.Advance(TimeSpan.FromSeconds(2));
        game.Step();
        Assert.Equal(Harvest, Fields[0].StateType);
    }

    [Fact]
    public void A_save_from_before_reads_as_the_same_instants_and_is_written_back_as_it_was()
    {
        using var game = GameHost.InMenu();
        var document = JsonNode.Parse(game.SavedText)!;
        var (claim, fields) = (document["HangUpModel"]!, document["FarmModel"]!["List_FieldSaveData"]!.AsArray());
        (claim["lastClaimTime"], fields[0]!["fieldStateType"], fields[0]!["PlantID"], fields[0]!["expectedHarvestUtc"]) = ("2030-03-04T11:00:00+08:00", (int)HasPlant, 2001, "2030-03-04T06:00:00+01:00");
        game.Get<IStorage>().SaveString(SaveSystem.DataSaveKey, document.ToJsonString());

        // Restarted as after a crash, since a save on the way out would replace the planted text.
        using var again = game.Restart(crash: true);
        // `DateTimeOffset` compares instants, so 06:00 +01:00 equals 05:00 UTC here whatever
        // offset was read.
        Assert.Equal(
            (DateTimeOffset.Parse("2030-03-04T03:00:00Z", CultureInfo.InvariantCulture), DateTimeOffset.Parse("2030-03-04T05:00:00Z", CultureInfo.InvariantCulture), DateTimeOffset.MinValue),
            (again.Get<IHangUpModel>().LastClaimTime, Fields[0].ExpectedHarvestUtc, Fields[1].ExpectedHarvestUtc));
        again.Get<ISaveSystem>().SaveGame();
        document = JsonNode.Parse(again.SavedText)!;
        fields = document["FarmModel"]!["List_FieldSaveData"]!.AsArray();
        // The instants stay but the offset need not: the harvest planted as 06:00 +01:00 is
        // written as 13:00 +08:00. The minimum value of a field without a harvest is written with
        // no offset.
        Assert.Equal(
            ("2030-03-04T11:00:00+08:00", "2030-03-04T13:00:00+08:00", "0001-01-01T00:00:00"),
            ((string?)document["HangUpModel"]!["lastClaimTime"], (string?)fields[0]!["expectedHarvestUtc"], (string?)fields[1]!["expectedHarvestUtc"]));
    }

    private static IFarmModel Farm => MenuArchitecture.Get<IFarmModel>();

    private static List<FieldModel> Fields => Farm.GetListField();

    /// <summary>A returning player in the menu, whose device is in this zone and at this moment.</summary>
    private static GameHost InMenuAt(string zone, string moment, Action prepare)
    {
        var game = GameHost.InMenu(prepare);
        (game.Clock.Zone, game.Clock.Now) = (TimeZoneInfo.FindSystemTimeZoneById(zone), DateTimeOffset.Parse(moment, CultureInfo.InvariantCulture));
        // One frame runs so that the game has met the new clock before a test acts.
        game.Step();
        return game;
    }
}
