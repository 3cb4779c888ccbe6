/*
 * Holds the unclaimed elixir and crystal, the moment of the last claim and the cap level. Elapsed
 * time is not stored: it is worked out from LastClaimTime at each request and cut at the cap.
 * HangUpSystem writes the income here, and UIHangUpPanel shows it, pays it and clears it. Loading,
 * and a rebirth whose rule does not keep this model, both go through LoadDefaultData.
 */
namespace Morrowcairn.Game.Progression;

public sealed class HangUpSaveData
{
    public int accumulateElixir;
    public int accumulateCrystal;
    public int currentCapLevel;
    public DateTimeOffset lastClaimTime;
}

public interface IHangUpModel : ISaveObject
{
    Bindable<int> AccumulateElixir { get; }
    Bindable<int> AccumulateCrystal { get; }
    DateTimeOffset LastClaimTime { get; set; }
    Bindable<int> CurrentCapLevel { get; }

    void ClearAccumulate();

    double GetMaxMinutes();

    int GetMaxHour();

    bool IsHangUpTimeIsMax();

    /// <summary>The time since the last claim, up to the cap. Negative while the clock stands before that claim.</summary>
    TimeSpan GetTotalHangUpTime();

    bool CheckIsMaxHangUpLevel();
}

/// <summary>The idle clock, and the income that waits to be claimed.</summary>
public sealed class HangUpModel : Model, IHangUpModel
{
    /// <summary>In hours, by cap level.</summary>
    private static readonly int[] HangUpTimeCap = [6, 8, 10];

    public Bindable<int> AccumulateElixir { get; } = new();
    public Bindable<int> AccumulateCrystal { get; } = new();
    public Bindable<int> CurrentCapLevel { get; } = new();
    public DateTimeOffset LastClaimTime { get; set; }

    /// <summary>
    /// Resets the amounts only. Unless LastClaimTime moves too, the next calculation brings the
    /// same income back.
    /// </summary>
    public void ClearAccumulate() => (AccumulateElixir.Value, AccumulateCrystal.Value) = (0, 0);

    public double GetMaxMinutes() => GetMaxHour() * 60.0;

    /// <summary>
    /// CurrentCapLevel is used as an index, so it must stay between 0 and 2.
    /// </summary>
    public int GetMaxHour() => HangUpTimeCap[CurrentCapLevel.Value];

    public bool IsHangUpTimeIsMax() => GetTotalHangUpTime().TotalHours >= GetMaxHour();

    public TimeSpan GetTotalHangUpTime()
    {
        // With a cap of 6 hours, 7 hours away give 6, and 2 hours give 2.
        var (away, cap) = (WallClock.Instant - LastClaimTime, TimeSpan.FromHours(GetMaxHour()));
        return away <= cap ? away : cap;
    }

    public bool CheckIsMaxHangUpLevel() => CurrentCapLevel.Value + 1 == HangUpTimeCap.Length;

    public object SaveFunction() => new HangUpSaveData
    {
        accumulateElixir = AccumulateElixir.Value,
        accumulateCrystal = AccumulateCrystal.Value,
        currentCapLevel = CurrentCapLevel.Value,
        lastClaimTime = LastClaimTime,
    };

    public void LoadFunction(object? record)
    {
        LoadDefaultData();
        if (record is not HangUpSaveData saved)
            return;
        AccumulateElixir.Value = Math.Max(0, saved.accumulateElixir);
        AccumulateCrystal.Value = Math.Max(0, saved.accumulateCrystal);
        // A saved level of 5 becomes 2, which means 10 hours, so the table lookup stays in range.
        CurrentCapLevel.Value = Math.Clamp(saved.currentCapLevel, 0, HangUpTimeCap.Length - 1);
        LastClaimTime = saved.lastClaimTime;
    }

    protected override void OnInit() => Events.On<RebirthEvent>(this, OnBirthEvent);

    private void OnBirthEvent(RebirthEvent rebirth)
    {
        if (!rebirth.rule.ShouldSave("HangUpModel"))
            LoadDefaultData();
    }

    private void LoadDefaultData()
    {
        AccumulateElixir.SetSilently(0);
        AccumulateCrystal.SetSilently(0);
        CurrentCapLevel.SetSilently(0);
        // Starting the clock at the present keeps a fresh record from earning for time before it
        // existed.
        LastClaimTime = WallClock.Instant;
    }
}
