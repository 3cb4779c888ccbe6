/*
 * Runs rewarded ads on a fake ad service and records the callbacks and the event as letters in
 * `_calls`, whose order is then compared. xUnit builds a new instance for each test case, so the
 * game and the record start fresh.
 */
namespace Morrowcairn.Tests.Services;

public sealed class AdTests : IDisposable
{
    private readonly GameHost _game = GameHost.InMenu();
    private string _calls = "";

    public AdTests() => Events.On<LookAdEvent>(new Lifetime(), _ => _calls += "L");

    private IFreeAdModel Cards => _game.Get<IFreeAdModel>();

    public void Dispose() => _game.Dispose();

    // S is the reward, F the end of the attempt, L the event that counts a watched ad.
    [Theory]
    [InlineData(AdOutcome.Plays, "SFLF")]
    [InlineData(AdOutcome.LoadError, "F")]
    [InlineData(AdOutcome.PlayError, "FF")]
    [InlineData(AdOutcome.InvalidReward, "F")]
    public void Only_a_watched_ad_pays(AdOutcome outcome, string calls)
    {
        _game.Ads.Script.Enqueue(outcome);
        Request();
        // An ad that plays is still open after 4.5 seconds and done by 5.1.
        _game.Play(5.1f);
        Assert.Equal((calls, false), (_calls, _game.IsOpen<UIAdPanel>()));
    }

    [Fact]
    public void The_ad_holds_the_game_and_pays_nothing_when_closed_early()
    {
        Request();
        var before = GameTime.Now;
        _game.Play(4.5f);
        Assert.Equal((before, false), (GameTime.Now, _game.CanReach(_game.Panel<MainMenuPanel>().StartGame_Btn)));
        _game.Tap(_game.Panel<UIAdPanel>().Close_Btn);
        Assert.Equal("F", _calls);
        // The tap lets frames pass, so game time moves again once the ad is closed.
        Assert.True(GameTime.Now > before);
    }

    [Fact]
    public void Twenty_ads_earn_daily_cards_which_are_spent_first_and_lost_at_midnight()
    {
        for (var watched = 0; watched < 20; watched++)
        {
            Request();
            _game.Play(5.1f);
        }
        Prepared.FreeAdCards(2);
        _calls = "";
        Request();
        // A card pays at once, with no ad and so no L. One of thirty daily cards is gone, and both
        // accumulated ones remain.
        Assert.Equal(("SF", 29, 2), (_calls, Cards.DailyFreedAdNumber.Value, Cards.AccumulateFreedAdNumber.Value));

        _game.Clock.Advance(TimeSpan.FromHours(12));
        _game.Get<ISaveSystem>().SaveGame();
        Request();
        // The daily cards have lapsed, so this request took an accumulated one.
        Assert.Equal((0, 0, 1), (Cards.LookAdCount.Value, Cards.DailyFreedAdNumber.Value, Cards.AccumulateFreedAdNumber.Value));
    }

    private void Request() => AdAdapter.Instance.ShowRewardAdVideo(() => _calls += "S", () => _calls += "F");
}
