/*
 * Keeps an ordered run of steps that are finished by naming their ids. TryAddProgressByID looks up
 * the running step with the given id, completes it and sets the step after it running, so the
 * order of List_State decides what may be done next. LoadFunction builds the default run and then
 * lays a save record over it, while SaveFunction writes one entry per step in the same order.
 */
namespace Morrowcairn.Game.Foundation;

public enum TutorialState { IsComplete, Locked, Running }

/// <summary>Each text is both a step's id in the save and the hint that the player reads.</summary>
public static class TutorialID
{
    public const string OnClickUpgradeLevel = "点击下方按钮提高灵气生产能力";
    public const string OnClickUpgradeAttack = "点击下方按钮提高攻击力";
    public const string OnClickUpgradeHealth = "点击下方按钮提高生命值";
    public const string OnGenerateSkillBall = "点击妖丹获取技能";
}

public sealed class TutorialStep(string id)
{
    public string ID => id;
    public int Progress { get; set; }
    public int TargetProgress => 1;
    public TutorialState State { get; set; } = TutorialState.Locked;
}

public sealed class TutorialStepSaveData
{
    public string ID = "";
    public int progress;
    public TutorialState mState;
}

public sealed class TutorialSaveModel
{
    public List<TutorialStepSaveData> List_SaveStep = [];
}

public interface ITutorialModel : ISaveObject
{
    bool IsCanAddProgressByID(string id);

    bool TryAddProgressByID(string id);

    bool IsAllTutorialIsDown();
}

public sealed class TutorialModel : Model, ITutorialModel
{
    /// <summary>
    /// The order is the lesson plan, and ids may repeat: OnClickUpgradeAttack stands at indices 1,
    /// 3, 5 and 6. An id alone therefore doesn't identify a step, and lookups also need its state
    /// or position.
    /// </summary>
    private static readonly string[] Steps =
    [
        TutorialID.OnClickUpgradeLevel,
        TutorialID.OnClickUpgradeAttack, TutorialID.OnClickUpgradeHealth,
        TutorialID.OnClickUpgradeAttack, TutorialID.OnClickUpgradeHealth,
        TutorialID.OnClickUpgradeAttack, TutorialID.OnClickUpgradeAttack,
        TutorialID.OnGenerateSkillBall,
    ];

    /// <summary>
    /// Empty until LoadFunction runs. Until then no id can progress, and IsAllTutorialIsDown
    /// answers true because an empty list satisfies TrueForAll.
    /// </summary>
    private List<TutorialStep> List_State = [];

    public bool IsCanAddProgressByID(string id) => GetStepDataByID(id) is { } step && step.Progress < step.TargetProgress;

    public bool IsAllTutorialIsDown() => List_State.TrueForAll(step => step.State == TutorialState.IsComplete);

    public bool TryAddProgressByID(string id)
    {
        if (GetStepDataByID(id) is not { } step || step.Progress >= step.TargetProgress)
            return false;
        if (++step.Progress < step.TargetProgress)
            return true;

        step.State = TutorialState.IsComplete;
        // IndexOf compares references here, so it finds this very step and not another with the
        // same id. After the last step ElementAtOrDefault gives null, the pattern fails and
        // nothing more is started.
        if (List_State.ElementAtOrDefault(List_State.IndexOf(step) + 1) is { State: TutorialState.Locked } next && next.Progress < next.TargetProgress)
            next.State = TutorialState.Running;
        return true;
    }

    public object SaveFunction() => new TutorialSaveModel
    {
        List_SaveStep = List_State.ConvertAll(step => new TutorialStepSaveData { ID = step.ID, progress = step.Progress, mState = step.State }),
    };

    public void LoadFunction(object? record)
    {
        // Defaults come first so that a null or foreign record still leaves a usable run, and
        // steps without a saved entry keep their default state.
        LoadDefault();
        if (record is not TutorialSaveModel saved)
            return;

        // Ids repeat, so each entry goes to the next step of its id that has none yet.
        var waiting = List_State.ToList();
        foreach (var entry in saved.List_SaveStep)
        {
            if (waiting.Find(step => step.ID == entry.ID) is not { } step)
                continue;
            waiting.Remove(step);
            step.State = entry.mState.OrIfUnknown(step.State);
            // Forces a saved number into range: 5 becomes 1 and -2 becomes 0.
            step.Progress = Math.Clamp(entry.progress, 0, step.TargetProgress);
        }
    }

    private TutorialStep? GetStepDataByID(string id) => List_State.Find(step => step.ID == id && step.State == TutorialState.Running);

    private void LoadDefault()
    {
        List_State = [.. Steps.Select(id => new TutorialStep(id))];
        List_State[0].State = TutorialState.Running;
    }
}
