namespace Morrowcairn.Game.Progression;

public enum BlessingsType { Attack, MaxHealth, Elixir }

/// <summary>One timed bonus, which grows with use.</summary>
public sealed class BlessingsData(BlessingsType type)
{
    private const float DefaultModifierValue = 0.2f;
    private const float UpgradePercentValue = 0.02f;

    public BlessingsType Type => type;
    public int Level { get; set; } = 1;

    /// <summary>The uses counted towards the next level.</summary>
    public int CurrentProgress { get; set; }

    public bool IsActive { get; set; }

    /// <summary>The Unix second at which it runs out; 0 while it is not running.</summary>
    public long EndTime { get; set; }

    /// <summary>The bonus, as a fraction.</summary>
    public float ModifierValue => DefaultModifierValue + UpgradePercentValue * (Level - 1);

    public TimeSpan CalculateRemainingTime() => TimeSpan.FromSeconds(IsActive ? Math.Max(0, EndTime - WallClock.UnixSeconds) : 0);

    public void RestData() => (IsActive, EndTime, Level, CurrentProgress) = (false, 0, 1, 0);
}

/// <summary>The uses that the three blessings share each day.</summary>
public sealed class BlessingsDailyCount
{
    public const int Limit = 9;

    /// <summary>The uses left today.</summary>
    public Bindable<int> OnClickCount { get; } = new(Limit);

    public DateTime LastRestTime { get; set; }
}

public sealed class BlessingsSave
{
    public int Level;
    public int CurrentProgress;
    public long EndTime;
    public bool IsActive;
    public BlessingsType Type;

    /// <summary>Never set, but members of the format.</summary>
    public float ModifierValue;
    public DateTime LastUpdateTime;

    /// <summary>Older saves hold this in place of the end time.</summary>
    public TimeSpan RemainingTime;
}

public sealed class BlessingsSaveData
{
    public Dictionary<BlessingsType, BlessingsSave>? Dic_BlessingsSaveData;
    public int LastOnClickCount;
    public DateTime LastRestTime;
}
