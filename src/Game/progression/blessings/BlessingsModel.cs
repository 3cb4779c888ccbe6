/*
 * Holds the state of the three blessings and their shared daily count, and saves, restores and
 * resets it. Whether a blessing runs is not decided here: after a load or a rebirth the model
 * calls CheckAllBlessingsOnStart, which works out IsActive and the player's modifiers from the end
 * times. That call must therefore come after the end times are settled.
 */
namespace Morrowcairn.Game.Progression;

public interface IBlessingsModel : ISaveObject
{
    OrderedDictionary<BlessingsType, BlessingsData> Dic_Blessing { get; }

    /// <summary>The uses that make a level.</summary>
    int UpgradeLimit { get; }

    int MaxLevel { get; }

    /// <summary>What one use adds.</summary>
    TimeSpan DurationTime { get; }

    BlessingsDailyCount DailyOnClickCount { get; }

    void CheckIsNewDay();
}

public sealed class CheckBlessingsOnClickCountResetTime : Command
{
    protected override void OnExecute() => MenuArchitecture.Get<IBlessingsModel>().CheckIsNewDay();
}

/// <summary>The three blessings and the uses left today.</summary>
public sealed class BlessingsModel : Model, IBlessingsModel
{
    /// <summary>
    /// The last second that a DateTimeOffset can hold. Restore caps end times at it, because they
    /// are turned into dates for the log.
    /// </summary>
    private static readonly long LatestEndTime = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    /// <summary>
    /// Loading and resetting change these objects in place and never replace them, so a view may
    /// keep a reference to one, as UIBuffView does.
    /// </summary>
    public OrderedDictionary<BlessingsType, BlessingsData> Dic_Blessing { get; } = new()
    {
        [BlessingsType.Elixir] = new(BlessingsType.Elixir),
        [BlessingsType.Attack] = new(BlessingsType.Attack),
        [BlessingsType.MaxHealth] = new(BlessingsType.MaxHealth),
    };

    public int UpgradeLimit => 2;
    /// <summary>
    /// At level 21 the bonus is 0.2 + 0.02 * 20 = 0.6, or 60%.
    /// </summary>
    public int MaxLevel => 21;
    public TimeSpan DurationTime => TimeSpan.FromHours(1);
    public BlessingsDailyCount DailyOnClickCount { get; } = new();

    public void CheckIsNewDay()
    {
        // Compares calendar dates, not hours passed: a refill at 23:59 is followed by another at
        // 00:00.
        if (DailyOnClickCount.LastRestTime.Date != WallClock.Now.Date)
            RestOnClickCountLimit();
    }

    public object SaveFunction() => new BlessingsSaveData
    {
        Dic_BlessingsSaveData = Dic_Blessing.Values.ToDictionary(blessing => blessing.Type, blessing => new BlessingsSave
        {
            Level = blessing.Level,
            CurrentProgress = blessing.CurrentProgress,
            EndTime = blessing.EndTime,
            IsActive = blessing.IsActive,
            Type = blessing.Type,
        }),
        LastOnClickCount = DailyOnClickCount.OnClickCount.Value,
        LastRestTime = DailyOnClickCount.LastRestTime,
    };

    public void LoadFunction(object? record)
    {
        Log.Info("加载赐福存档");
        // Defaults go in first, so a blessing that the record lacks starts at level 1 and not
        // running.
        LoadDefaultData();
        if (record is BlessingsSaveData saved)
        {
            foreach (var (type, entry) in saved.Dic_BlessingsSaveData ?? [])
            {
                if (Dic_Blessing.TryGetValue(type, out var blessing))
                    Restore(blessing, entry);
            }
            // The saved date and count must both be in place before CheckIsNewDay, which
            // overwrites them if the date is not today's.
            DailyOnClickCount.LastRestTime = saved.LastRestTime;
            DailyOnClickCount.OnClickCount.Value = Math.Clamp(saved.LastOnClickCount, 0, BlessingsDailyCount.Limit);
            CheckIsNewDay();
        }

        // Also without a record: the player's own record may still carry a bonus, which nothing else would ever end.
        MenuArchitecture.Get<IBlessingsSystem>().CheckAllBlessingsOnStart();
    }

    protected override void OnInit() => Events.On<RebirthEvent>(this, OnBirthEvent);

    private void OnBirthEvent(RebirthEvent rebirth)
    {
        RestUnlessKept("Attack", BlessingsType.Attack, "重置攻击赐福");
        RestUnlessKept("Elixir", BlessingsType.Elixir, "重置灵石赐福");
        RestUnlessKept("MaxHealth", BlessingsType.MaxHealth, "重置生命赐福");

        // The player has just lost every modifier, those of the kept blessings too.
        MenuArchitecture.Get<IBlessingsSystem>().CheckAllBlessingsOnStart();

        // The name is the key that the rebirth rule is asked about. A reset sets the end time to
        // 0, so the check that follows also takes the bonus off the player.
        void RestUnlessKept(string name, BlessingsType type, string logLine)
        {
            if (rebirth.rule.ShouldSave(name))
                return;
            Log.Info(logLine);
            Dic_Blessing[type].RestData();
        }
    }

    /// <summary>
    /// The saved IsActive is ignored, since the end time alone decides it once every entry is
    /// restored.
    /// </summary>
    private void Restore(BlessingsData blessing, BlessingsSave saved)
    {
        // An older save counts its remaining time from the moment of loading: 30 minutes left
        // becomes the current second + 1800.
        var endTime = saved.EndTime == 0 && saved.RemainingTime != TimeSpan.Zero ? WallClock.UnixSeconds + (long)saved.RemainingTime.TotalSeconds : saved.EndTime;
        blessing.Level = Math.Clamp(saved.Level, 1, MaxLevel);
        // With a limit of 2 the progress can only be 0 or 1, as reaching 2 gives a level and
        // starts again from 0.
        blessing.CurrentProgress = Math.Clamp(saved.CurrentProgress, 0, UpgradeLimit - 1);
        blessing.EndTime = Math.Clamp(endTime, 0, LatestEndTime);
        Log.Info($"存档数据赐福类型：{blessing.Type},赐福过期时间：{WallClock.ToLocal(blessing.EndTime):yyyy-MM-dd HH:mm:ss}");
    }

    private void LoadDefaultData()
    {
        RestOnClickCountLimit();
        foreach (var blessing in Dic_Blessing.Values)
            blessing.RestData();
    }

    private void RestOnClickCountLimit() => (DailyOnClickCount.LastRestTime, DailyOnClickCount.OnClickCount.Value) = (WallClock.Now, BlessingsDailyCount.Limit);
}
