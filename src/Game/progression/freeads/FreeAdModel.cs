/*
 * Counts the ads watched in a day and keeps two stocks of cards, one daily and one lasting.
 * LookAdEvent raises the count, and reaching the goal grants the daily cards once; LookFreeAdEvent
 * takes a card from the stock that the event names. A change of date clears the daily part, which
 * is checked on loading and when CheckAdFreeRestTimeCommand runs. Views learn of changes to the
 * daily part through UpdateFreeAdViewEvent.
 */
namespace Morrowcairn.Game.Progression;

public readonly record struct UpdateFreeAdViewEvent(bool IsDailyGiveReward);

public enum AdShowType { FreeAd, NotFreeAd, NormalAd }

/// <summary>
/// SaveFunction fills this record and LoadFunction reads it back, so a new field needs a line in
/// both.
/// </summary>
public sealed class FreeAdSaveModel
{
    public int lookAdCount;
    public int dailyFreeAdCount;
    public DateTime lastStartGameTime;
    public bool isDailyGiveReward;
    public int accumulateFreeAdCount;

    /// <summary>Never set, but a member of the format.</summary>
    public AdShowType adModel;
}

public interface IFreeAdModel : ISaveObject
{
    /// <summary>The videos watched today, up to the number that earns the daily cards.</summary>
    Bindable<int> LookAdCount { get; }

    /// <summary>Cards that are lost at midnight.</summary>
    Bindable<int> DailyFreedAdNumber { get; }

    /// <summary>Cards from gift codes, which last.</summary>
    Bindable<int> AccumulateFreedAdNumber { get; }

    /// <summary>
    /// True once today's cards have been granted, which stops a second grant on the same day.
    /// </summary>
    bool ThisDayIsGiveReward { get; }

    /// <summary>
    /// Does nothing while the date is unchanged, so it can be called repeatedly within a day.
    /// </summary>
    void CheckIsNewDay();
}

public sealed class IncreaseFreeAdCardCommand(int Count) : Command
{
    protected override void OnExecute() => MenuArchitecture.Get<IFreeAdModel>().AccumulateFreedAdNumber.AddCapped(Count);
}

public sealed class CheckAdFreeRestTimeCommand : Command
{
    protected override void OnExecute() => MenuArchitecture.Get<IFreeAdModel>().CheckIsNewDay();
}

/// <summary>The cards that stand in for an ad.</summary>
public sealed class FreeAdModel : Model, IFreeAdModel
{
    public const int NEED_LOOK_AD_COUNT = 20;
    public const int DAILY_FREE_AD_COUNT = 30;

    /// <summary>Holding more lasting cards than this opens the eightfold idle claim and the sect filter.</summary>
    public const int PrivilegeThreshold = 9999;

    /// <summary>
    /// The time of the last daily reset, or the one loaded from the save. Only its date is
    /// compared.
    /// </summary>
    private DateTime LastStartGameTime;

    public Bindable<int> LookAdCount { get; } = new();
    public Bindable<int> DailyFreedAdNumber { get; } = new();
    public Bindable<int> AccumulateFreedAdNumber { get; } = new();
    public bool ThisDayIsGiveReward { get; private set; }

    public void CheckIsNewDay()
    {
        // Dates are compared, not elapsed time: going from 23:59 to 00:01 counts as a new day.
        if (LastStartGameTime.Date == WallClock.Now.Date)
            return;
        RestDailyFreeAdData();
        Announce();
    }

    public object SaveFunction() => new FreeAdSaveModel
    {
        lookAdCount = LookAdCount.Value,
        dailyFreeAdCount = DailyFreedAdNumber.Value,
        lastStartGameTime = LastStartGameTime,
        isDailyGiveReward = ThisDayIsGiveReward,
        accumulateFreeAdCount = AccumulateFreedAdNumber.Value,
    };

    public void LoadFunction(object? record)
    {
        // The reset comes first so that a missing record leaves a fresh state with nothing kept
        // from the game before. It does not touch the lasting cards, so they are cleared
        // separately.
        RestDailyFreeAdData();
        AccumulateFreedAdNumber.Value = 0;
        if (record is not FreeAdSaveModel saved)
            return;
        LastStartGameTime = saved.lastStartGameTime;
        // Saved counts are forced into range, so 25 becomes 20 and -3 becomes 0.
        LookAdCount.Value = Math.Clamp(saved.lookAdCount, 0, NEED_LOOK_AD_COUNT);
        DailyFreedAdNumber.Value = Math.Clamp(saved.dailyFreeAdCount, 0, DAILY_FREE_AD_COUNT);
        ThisDayIsGiveReward = saved.isDailyGiveReward;
        AccumulateFreedAdNumber.Value = Math.Max(0, saved.accumulateFreeAdCount);
        // Must come last: it compares the loaded date, and on a new day it clears the daily values
        // just restored while the lasting cards stay.
        CheckIsNewDay();
    }

    protected override void OnInit()
    {
        Events.On<LookAdEvent>(this, OnLookAdEvent);
        Events.On<LookFreeAdEvent>(this, OnLookFreeAdEvent);
    }

    private void OnLookAdEvent(LookAdEvent watched)
    {
        // At the goal the count stops at 20, and further ads neither raise it nor send an event.
        if (LookAdCount.Value >= NEED_LOOK_AD_COUNT)
        {
            Log.Info("<color=green>今日观看广告已完成</color>");
            return;
        }
        LookAdCount.Value++;
        TryGiveDailyFreeAdReward();
        Announce();
    }

    private void TryGiveDailyFreeAdReward()
    {
        // The 19th ad returns here; the 20th passes and adds 30 cards.
        if (LookAdCount.Value < NEED_LOOK_AD_COUNT || ThisDayIsGiveReward)
            return;
        ThisDayIsGiveReward = true;
        DailyFreedAdNumber.Value += DAILY_FREE_AD_COUNT;
    }

    private void OnLookFreeAdEvent(LookFreeAdEvent spent)
    {
        Log.Info(spent.IsDaily ? "-------临时广告卡减少--------" : "-------积累广告卡减少--------");
        // Picks the stock itself, not its number, so the write below reaches the right one. The
        // count stops at zero.
        var cards = spent.IsDaily ? DailyFreedAdNumber : AccumulateFreedAdNumber;
        cards.Value = Math.Max(0, cards.Value - 1);
        if (spent.IsDaily)
            Announce();
    }

    /// <summary>
    /// Stamps the current time along with the zeros, so another check on the same day finds nothing
    /// to do.
    /// </summary>
    private void RestDailyFreeAdData() => (DailyFreedAdNumber.Value, LookAdCount.Value, ThisDayIsGiveReward, LastStartGameTime) = (0, 0, false, WallClock.Now);

    private void Announce() => Events.Send(new UpdateFreeAdViewEvent(ThisDayIsGiveReward));
}
