/*
 * Holds the sects' sizes and strengthen levels, the day's plays and the best wave behind one
 * interface that the panels and commands use. Bonus, success rate and cost come from fixed tables
 * indexed by strengthen level. A load first builds the default state and then lays the saved
 * record over it, so whatever the record lacks keeps its default. The plays are stored with the
 * time of their last refill, and both LoadFunction and CheckIsNewDay compare that time with now to
 * decide whether they still count for today.
 */
namespace Morrowcairn.Game.Companions;

public interface IUIExperienceModel : ISaveObject
{
    /// <summary>The best wave ever reached in an expedition.</summary>
    Bindable<int> ExperiencePassWave { get; }

    /// <summary>
    /// Keyed by sect id and enumerated in the order the sects were added, which the expedition tab
    /// uses for its cards. A load replaces the entries, so don't keep one across it.
    /// </summary>
    IReadOnlyDictionary<int, SectRunTimeData> Dic_SectRunTimeData { get; }

    /// <summary>The free expeditions left today.</summary>
    Bindable<int> PlayCount { get; }

    /// <summary>The expeditions left today that cost an ad.</summary>
    Bindable<int> CanLookAdPlayCount { get; }

    /// <summary>Whether a failed strengthening costs rebirth balls instead of a level. It is not saved.</summary>
    Bindable<bool> IsGuarantee { get; }

    /// <summary>Raises the best wave, if this one is better.</summary>
    void IsChangeBeastWave(int currentWave);

    /// <summary>
    /// A fraction, for levels 0 to 24 inclusive: 0.1 at level 4 means 10 % more.
    /// </summary>
    float GetStrengthBonusByLevel(int level);

    /// <summary>Of the attempt from this level to the next.</summary>
    float GetSuccessRateByLevel(int level);

    void StrengthSectByID(int sectId);

    float GetSectFinalBonusValue(SectRunTimeData sect);

    /// <summary>In crystal, of the attempt from this level to the next.</summary>
    int GetStrengthCostByLevel(int level);

    /// <summary>
    /// An id that no sect has is ignored without a message.
    /// </summary>
    void AddSectCountByID(int sectId, int count);

    /// <summary>
    /// Refills both kinds of play if the local day has changed since the last refill, and otherwise
    /// changes nothing.
    /// </summary>
    void CheckIsNewDay();

    void OnSectFilterValueChange(bool isOn);

    /// <summary>Whether an expedition bags the red sects' disciples by itself, and never stops for rewards. It is not saved.</summary>
    bool IsOnSectFilter();
}

public sealed class CheckExperienceDailyTimeCommand : Command
{
    protected override void OnExecute() => MenuArchitecture.Get<IUIExperienceModel>().CheckIsNewDay();
}

public sealed class IncreaseSectCountInMenuCommand(int ID, int Count) : Command
{
    protected override void OnExecute() => MenuArchitecture.Get<IUIExperienceModel>().AddSectCountByID(ID, Count);
}

/// <summary>The twelve sects and the day's expeditions. All of it outlasts a rebirth.</summary>
public sealed class UIExperienceModel : Model, IUIExperienceModel
{
    public const int MaxStrengthLevel = 24;
    public const int DailyPlayCount = 5;

    /// <summary>
    /// One entry for each level from 0 to MaxStrengthLevel, so 25 in all. Each step is one point
    /// larger than the last: 1 % to reach level 1, 2 % more for level 2, and 24 % more for level
    /// 24, which ends at 300 %.
    /// </summary>
    private static readonly float[] Dic_StrengthBonusConfig =
    [
        0f, 0.01f, 0.03f, 0.06f, 0.1f, 0.15f, 0.21f, 0.28f, 0.36f, 0.45f, 0.55f, 0.66f, 0.78f,
        0.91f, 1.05f, 1.2f, 1.36f, 1.53f, 1.71f, 1.9f, 2.1f, 2.31f, 2.53f, 2.76f, 3f,
    ];

    /// <summary>
    /// Indexed by the level an attempt starts from, so there are 24 entries and none for the top
    /// level.
    /// </summary>
    private static readonly float[] Dic_StrengthSuccessRateConfig =
    [
        1f, 0.95f, 0.9f, 0.85f, 0.8f, 0.75f, 0.7f, 0.65f, 0.6f, 0.55f, 0.5f, 0.45f,
        0.4f, 0.35f, 0.3f, 0.25f, 0.2f, 0.15f, 0.1f, 0.05f, 0.04f, 0.03f, 0.02f, 0.01f,
    ];

    /// <summary>
    /// Also indexed by the starting level. Each price exceeds the one before by 100 more than the
    /// previous rise: 100, 200, 400, 700.
    /// </summary>
    private static readonly int[] List_StrengthCost =
    [
        100, 200, 400, 700, 1100, 1600, 2200, 2900, 3700, 4600, 5600, 6700,
        7900, 9200, 10600, 12100, 13700, 15400, 17200, 19100, 21100, 23200, 25400, 27700,
    ];

    /// <summary>Sects come in threes of one rarity with consecutive ids: one each for attack, health and critical damage.</summary>
    private static readonly (int FirstID, RarityType Rarity, float Attack, float Health, float Critical)[] Trios =
    [
        (11001, RarityType.Blue, 30f, 100f, 0.001f),
        (12001, RarityType.Yellow, 120f, 300f, 0.003f),
        (13001, RarityType.Red, 300f, 1000f, 0.01f),
        (13004, RarityType.Red, 300f, 1000f, 0.01f),
    ];

    /// <summary>
    /// Ordered, because the cards on the tab follow the order in which LoadDefault adds the sects.
    /// </summary>
    private readonly OrderedDictionary<int, SectRunTimeData> _sects = [];
    /// <summary>
    /// In Unix seconds, the time of the last refill. Spending a play does not move it.
    /// </summary>
    private long LastPlayTime;
    private bool IsFilterSect;

    public Bindable<int> ExperiencePassWave { get; } = new();
    public IReadOnlyDictionary<int, SectRunTimeData> Dic_SectRunTimeData => _sects;
    public Bindable<int> PlayCount { get; } = new();
    public Bindable<int> CanLookAdPlayCount { get; } = new();
    public Bindable<bool> IsGuarantee { get; } = new();

    public void IsChangeBeastWave(int currentWave) => ExperiencePassWave.Value = Math.Max(ExperiencePassWave.Value, currentWave);

    public float GetStrengthBonusByLevel(int level) => Dic_StrengthBonusConfig[level];

    /// <summary>
    /// Valid for levels 0 to 23. Level 24 is past the end of the table and throws, so callers check
    /// for the top level first.
    /// </summary>
    public float GetSuccessRateByLevel(int level) => Dic_StrengthSuccessRateConfig[level];

    /// <summary>
    /// Clamped because the detail panel also asks at level 24, where it gets the price of level 23
    /// on a button it hides.
    /// </summary>
    public int GetStrengthCostByLevel(int level) => List_StrengthCost[Math.Clamp(level, 0, MaxStrengthLevel - 1)];

    /// <summary>
    /// A simple value of 300 at level 4 gives 300 × 1.1 = 330.
    /// </summary>
    public float GetSectFinalBonusValue(SectRunTimeData sect) => sect.GetSimpleValue() * (1f + GetStrengthBonusByLevel(sect.StrengthenLevel));

    public void StrengthSectByID(int sectId)
    {
        if (_sects.TryGetValue(sectId, out var sect))
            sect.Strength();
        else
            Log.Error($"没有此ID的宗门: {sectId}");
    }

    public void AddSectCountByID(int sectId, int count) => _sects.GetValueOrDefault(sectId)?.IncreaseNumber(count);

    public void OnSectFilterValueChange(bool isOn) => IsFilterSect = isOn;

    public bool IsOnSectFilter() => IsFilterSect;

    public void CheckIsNewDay()
    {
        if (UtilityClass.IsNotSameLocalDay(LastPlayTime, WallClock.UnixSeconds))
            RefillPlays();
    }

    public object SaveFunction() => new UIExperienceModelSaveData
    {
        mLastPlayTime = LastPlayTime,
        CanPlayCount = PlayCount.Value,
        CanLookAdPlayCount = CanLookAdPlayCount.Value,
        ExperiencePassWave = ExperiencePassWave.Value,
        Dic_SectSaveData = _sects.Values.ToDictionary(sect => sect.ID, sect => new SectSaveData { mNumber = sect.Number, mStrengthenLevel = sect.StrengthenLevel }),
    };

    public void LoadFunction(object? record)
    {
        // Must come first: it empties the state that the record is laid over, and sets
        // LastPlayTime to now for the day check below.
        LoadDefault();
        if (record is not UIExperienceModelSaveData saved)
            return;
        IsChangeBeastWave(saved.ExperiencePassWave);
        foreach (var (id, entry) in saved.Dic_SectSaveData ?? [])
        {
            // A saved id that no longer names a sect is dropped.
            if (!_sects.TryGetValue(id, out var sect))
                continue;
            sect.ChangeTotalNumber(entry.mNumber);
            sect.ChangeStrengthenLevel(entry.mStrengthenLevel);
        }

        // On another day the full counts from LoadDefault stand, and the saved ones are discarded.
        if (UtilityClass.IsNotSameLocalDay(saved.mLastPlayTime, LastPlayTime))
            return;
        LastPlayTime = saved.mLastPlayTime;
        PlayCount.Value = Math.Clamp(saved.CanPlayCount, 0, DailyPlayCount);
        // A record without an ad count keeps the full one that LoadDefault gave.
        if (saved.CanLookAdPlayCount != UIExperienceModelSaveData.NotRecorded)
            CanLookAdPlayCount.Value = Math.Clamp(saved.CanLookAdPlayCount, 0, DailyPlayCount);
    }

    private void LoadDefault()
    {
        RefillPlays();
        ExperiencePassWave.Value = 0;
        _sects.Clear();
        foreach (var (id, rarity, attack, health, critical) in Trios)
        {
            // A trio takes its first id and the two after it, so 11001 fills 11001 to 11003. Trios
            // must not overlap, since adding an id twice throws.
            AddSect(id, CharacterPropertyType.Attack, rarity, attack);
            AddSect(id + 1, CharacterPropertyType.MaxHealth, rarity, health);
            AddSect(id + 2, CharacterPropertyType.CriticalMultiplier, rarity, critical);
        }
    }

    private void AddSect(int id, CharacterPropertyType stat, RarityType rarity, float perDisciple) => _sects.Add(id, new SectRunTimeData(id, stat, rarity, 0, perDisciple, 0));

    private void RefillPlays() => (LastPlayTime, PlayCount.Value, CanLookAdPlayCount.Value) = (WallClock.UnixSeconds, DailyPlayCount, DailyPlayCount);
}
