/*
 * Deals the daily missions and decides when they expire, by comparing the local day of
 * LastLoginUnixTime with today's. CheckIsNewDay does this during play and LoadFunction when a save
 * is read. Both replace all entries before sending LoginEvent, on which DailyMissionsSystem
 * regroups them and counts the login. A save from the same day is restored without the event, so
 * the login is not counted twice.
 */
namespace Morrowcairn.Game.Progression;

/// <summary>A new day has begun, with fresh missions.</summary>
public readonly record struct LoginEvent;

public sealed class MissionsItemSaveData
{
    public int Progress;
    public bool CompleteState;
    public bool IsGetReward;
}

public sealed class DailyMissionsSaveData
{
    public Dictionary<int, MissionsItemSaveData> Dic_ToDataMission = [];

    /// <summary>Never set, but a member of the format.</summary>
    public DateTime mLastLoginTime;

    public long lastLoginUnixTime;
}

public interface IDailyMissionsModel : ISaveObject
{
    /// <summary>By id, in the designer's order. The entries are replaced every day.</summary>
    OrderedDictionary<int, MissionsItem> Dic_ToDayMissionEntry { get; }

    /// <summary>When today's missions were dealt.</summary>
    long LastLoginUnixTime { get; }

    void CheckIsNewDay();
}

public sealed class CheckDailyMissionResetTimeCommand : Command
{
    protected override void OnExecute() => MenuArchitecture.Get<IDailyMissionsModel>().CheckIsNewDay();
}

/// <summary>The goals of one calendar day. A rebirth leaves them alone.</summary>
public sealed class DailyMissionsModel : Model, IDailyMissionsModel
{
    private readonly List<MissionsConfigData> List_Configs = DailyMissionsConfig.Load().List_MissionConfig;

    public OrderedDictionary<int, MissionsItem> Dic_ToDayMissionEntry { get; } = [];
    public long LastLoginUnixTime { get; private set; }

    public void CheckIsNewDay()
    {
        // Days are compared, not hours: 23:59 and 00:01 are different days, while 00:01 and 23:59
        // on one date are the same.
        if (!UtilityClass.IsNotSameLocalDay(LastLoginUnixTime, WallClock.UnixSeconds))
            return;
        // Also stamps the present time, so the next check on the same day returns early.
        LoadDefaultData();
        Events.Send<LoginEvent>();
        // Sets the number only; CompleteState changes through AddProgress or Restore. The login
        // mission must be configured, or this lookup throws.
        Dic_ToDayMissionEntry[DailyMissionsConfig.LoginMissionID].Progress = 1;
    }

    public object SaveFunction() => new DailyMissionsSaveData
    {
        Dic_ToDataMission = Dic_ToDayMissionEntry.Values.ToDictionary(item => item.ID,
            item => new MissionsItemSaveData { Progress = item.Progress, CompleteState = item.CompleteState, IsGetReward = item.IsGetReward }),
        lastLoginUnixTime = LastLoginUnixTime,
    };

    public void LoadFunction(object? record)
    {
        LoadDefaultData();
        if (record is not DailyMissionsSaveData saved || IsFromAnotherDay(saved))
        {
            // No record, or one from another day: the fresh missions dealt above stand, and this
            // counts as a new login.
            Events.Send<LoginEvent>();
            return;
        }
        // Puts back the time at which these missions were dealt, which LoadDefaultData has just
        // overwritten.
        LastLoginUnixTime = saved.lastLoginUnixTime;
        // A save without the login mission gets an empty state for it, so that the loop below
        // still reaches it.
        saved.Dic_ToDataMission.TryAdd(DailyMissionsConfig.LoginMissionID, new MissionsItemSaveData());
        // The login mission is restored as complete whatever was saved, since the player is
        // evidently here. Ids that are no longer configured are skipped.
        foreach (var (id, state) in saved.Dic_ToDataMission)
            Dic_ToDayMissionEntry.GetValueOrDefault(id)?.Restore(state.Progress, state.CompleteState || id == DailyMissionsConfig.LoginMissionID, state.IsGetReward);
    }

    private static bool IsFromAnotherDay(DailyMissionsSaveData saved)
    {
        var isNewDay = UtilityClass.IsNotSameLocalDay(saved.lastLoginUnixTime, WallClock.UnixSeconds);
        Log.Info($"不是同一天：{isNewDay},存档日期{WallClock.ToLocal(saved.lastLoginUnixTime)}，今天日期：{WallClock.Now}");
        return isNewDay;
    }

    private void LoadDefaultData()
    {
        // Marks the new set as dealt now, which is what the day comparison relies on.
        LastLoginUnixTime = WallClock.UnixSeconds;
        Dic_ToDayMissionEntry.Clear();
        foreach (var config in List_Configs)
            Dic_ToDayMissionEntry.TryAdd(config.ID, new MissionsItem(config));
    }
}
