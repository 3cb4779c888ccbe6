/*
 * Keeps the player's crystals and elixir, the best wave and pass flag of each stage, and the
 * chosen game speed. LoadFunction starts from defaults and lays a saved record over them, bringing
 * its values into the range that the present stage list allows; SaveFunction turns the live values
 * back into a record. A rebirth may reset it all. The stage table and the speed list are empty
 * until LoadFunction has run, so it must come before any query on them.
 */
namespace Morrowcairn.Game.Foundation;

public interface IMenuModel : ISaveObject
{
    Bindable<int> CrystalNumber { get; }
    Bindable<long> ElixirNumber { get; }
    /// <summary>
    /// A stage index counted from 0, whereas PassLevelCount is a number of stages.
    /// </summary>
    Bindable<int> CurrentChooseLevelIndex { get; }
    Bindable<int> PassLevelCount { get; }
    Bindable<int> LastSelectTimeScaleConfigIndex { get; }
    Dictionary<int, LevelBestWaveRunTimeData> Dic_BestWave { get; }
    List<TimeScaleSaveData> List_TimeScaleConfig { get; }

    /// <summary>True until the first fight ever has ended.</summary>
    bool IsFirstGameOver { get; set; }

    /// <summary>
    /// The level is a stage index from 0; one that isn't in the stage list throws. The same holds
    /// for IsPassLevel.
    /// </summary>
    int GetLevelBestWaveRank(int level);

    /// <summary>
    /// The index of the last stage that exists, whether or not the player has reached it.
    /// </summary>
    int GetMaxLevelIndex();

    bool IsPassLevel(int level);

    float GetInGameSelectTimeScale();

    /// <summary>The index of the highest stage passed, or -1.</summary>
    int GetBeastPassLevelIndex();

    int GetLevelTotalWaveByLevelIndex(int index);
}

public sealed class LevelBestWaveRunTimeData
{
    public bool IsPass { get; private set; }
    public int BestWave { get; private set; }

    /// <summary>
    /// Sets the flag alone; MenuModel.MarkPassed sets the best wave along with it.
    /// </summary>
    public void SetPassLevel() => IsPass = true;

    public void SetBeastWave(int wave) => BestWave = wave;
}

/// <summary>One of the game speeds.</summary>
public sealed class TimeScaleSaveData
{
    public float magnification;
    public bool IsLocked;

    public void UnLocked() => IsLocked = false;
}

/// <summary>
/// The saved twin of LevelBestWaveRunTimeData, with open fields where that one guards its setters.
/// </summary>
public sealed class LevelBestWaveData
{
    public bool IsPass;
    public int BestWave;
}

public sealed class MenuModelSaveData
{
    public int crystalNumber;
    public long elixirNumber;
    public int currenChoiceLevel;
    public int passLevelCount;
    public int lastSelectTimeScaleIndex;
    public bool isFirstGameOver;
    public Dictionary<int, LevelBestWaveData> Dic_bestWave = [];

    /// <summary>Never filled, but a member of the format.</summary>
    public List<TimeScaleSaveData>? List_TimeScaleConfigs;
}

/// <summary>The wallet, the progress through the stages, and the chosen game speed.</summary>
public sealed class MenuModel : Model, IMenuModel
{
    // Far beyond play, and far enough from the end of the range that no credit can wrap it.
    private const long MostElixir = 999_999_999_999_999_999;

    private readonly LevelConfigs LevelSO = LevelConfigs.Load();

    public Bindable<int> CrystalNumber { get; } = new();
    public Bindable<long> ElixirNumber { get; } = new();
    public Bindable<int> CurrentChooseLevelIndex { get; } = new();
    public Bindable<int> PassLevelCount { get; } = new();
    public Bindable<int> LastSelectTimeScaleConfigIndex { get; } = new();
    public Dictionary<int, LevelBestWaveRunTimeData> Dic_BestWave { get; } = [];
    public List<TimeScaleSaveData> List_TimeScaleConfig { get; } = [];
    public bool IsFirstGameOver { get; set; }

    private int StageCount => LevelSO.List_LevelConfig.Count;

    public int GetLevelBestWaveRank(int level) => Dic_BestWave[level].BestWave;

    public int GetMaxLevelIndex() => Dic_BestWave.Count - 1;

    public bool IsPassLevel(int level) => Dic_BestWave[level].IsPass;

    public float GetInGameSelectTimeScale() => List_TimeScaleConfig[LastSelectTimeScaleConfigIndex.Value].magnification;

    /// <summary>
    /// With 3 stages passed this gives 2, and with none it gives -1.
    /// </summary>
    public int GetBeastPassLevelIndex() => Math.Clamp(PassLevelCount.Value - 1, -1, GetMaxLevelIndex());

    /// <summary>
    /// An index past either end is answered with the nearest stage, so the stage list must not be
    /// empty.
    /// </summary>
    public int GetLevelTotalWaveByLevelIndex(int index) => LevelSO.List_LevelConfig[Math.Clamp(index, 0, StageCount - 1)].WaveList.Count;

    /// <summary>
    /// Builds new entries for the stages, so later play doesn't alter a record already handed out.
    /// The speeds are left out, as LoadDefaultData rebuilds them.
    /// </summary>
    public object SaveFunction() => new MenuModelSaveData
    {
        crystalNumber = CrystalNumber.Value,
        elixirNumber = ElixirNumber.Value,
        currenChoiceLevel = CurrentChooseLevelIndex.Value,
        passLevelCount = PassLevelCount.Value,
        lastSelectTimeScaleIndex = LastSelectTimeScaleConfigIndex.Value,
        isFirstGameOver = IsFirstGameOver,
        Dic_bestWave = Dic_BestWave.ToDictionary(stage => stage.Key, stage => new LevelBestWaveData { IsPass = stage.Value.IsPass, BestWave = stage.Value.BestWave }),
    };

    public void LoadFunction(object? record)
    {
        // Runs first so that a missing or foreign record leaves a new game, and a stage that the
        // record lacks starts unplayed.
        LoadDefaultData();
        if (record is not MenuModelSaveData saved)
            return;
        CrystalNumber.Value = Math.Max(0, saved.crystalNumber);
        ElixirNumber.Value = Math.Clamp(saved.elixirNumber, 0, MostElixir);
        // Keeps the index valid if the stage list has become shorter than it was when the game was
        // saved.
        CurrentChooseLevelIndex.Value = Math.Clamp(saved.currenChoiceLevel, 0, StageCount - 1);
        LastSelectTimeScaleConfigIndex.Value = Math.Clamp(saved.lastSelectTimeScaleIndex, 0, List_TimeScaleConfig.Count - 1);
        IsFirstGameOver = saved.isFirstGameOver;

        // Entries for stages that no longer exist are dropped.
        foreach (var (index, stage) in saved.Dic_bestWave.Where(entry => Dic_BestWave.ContainsKey(entry.Key)))
        {
            // A passed stage takes its full present wave count, whatever was saved. Saved as
            // passed at wave 10, a stage that now has 15 waves loads with 15; if not passed, it
            // keeps 10.
            if (stage.IsPass)
                MarkPassed(index);
            else
                Dic_BestWave[index].SetBeastWave(Math.Clamp(stage.BestWave, 0, GetLevelTotalWaveByLevelIndex(index)));
        }

        // Where the count and the flags disagree, the player gets the benefit of both.
        var passed = Math.Clamp(saved.passLevelCount, 0, StageCount);
        // If the count is 3 but only stage 0 is flagged, stages 0 to 2 become passed. If the count
        // is 1 but stages 0 to 2 are flagged, all three flags stay and the count becomes 3.
        if (CountPassed() != passed)
        {
            for (var index = 0; index < passed; index++)
                MarkPassed(index);
        }
        PassLevelCount.Value = CountPassed();
    }

    protected override void OnInit() => Events.On<RebirthEvent>(this, OnBirthEvent);

    private void OnBirthEvent(RebirthEvent rebirth)
    {
        // Unless the rule keeps this key, the wallet, the stages and the speeds all go back to the
        // state of a new game.
        if (!rebirth.rule.ShouldSave("MenuModel"))
            LoadDefaultData();
    }

    private int CountPassed() => Dic_BestWave.Values.Count(stage => stage.IsPass);

    /// <summary>
    /// The index must be a key of Dic_BestWave; both callers make sure of that.
    /// </summary>
    private void MarkPassed(int index)
    {
        Dic_BestWave[index].SetPassLevel();
        Dic_BestWave[index].SetBeastWave(GetLevelTotalWaveByLevelIndex(index));
    }

    private void LoadDefaultData()
    {
        // This method runs on each load and on a rebirth, so without clearing, the five speeds
        // would pile up.
        List_TimeScaleConfig.Clear();
        // Speeds 1, 2 and 4 start open, 6 and 8 locked.
        foreach (var speed in (float[])[1f, 2f, 4f, 6f, 8f])
            List_TimeScaleConfig.Add(new TimeScaleSaveData { magnification = speed, IsLocked = speed > 4f });
        // Puts new objects in place of the old, so a reference taken from Dic_BestWave earlier no
        // longer shows the live progress.
        for (var index = 0; index < StageCount; index++)
            Dic_BestWave[index] = new LevelBestWaveRunTimeData();

        CrystalNumber.SetSilently(0);
        ElixirNumber.SetSilently(0);
        CurrentChooseLevelIndex.SetSilently(0);
        PassLevelCount.SetSilently(0);
        LastSelectTimeScaleConfigIndex.SetSilently(0);
        IsFirstGameOver = true;
    }
}
