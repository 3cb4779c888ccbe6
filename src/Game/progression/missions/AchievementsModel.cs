/*
 * Builds the achievements from their configuration, keeps them by id and saves their progress. The
 * dictionary is refilled in place, but its items are new objects after each load or reset. A
 * rebirth announces that with RebirthRestAchievementEvent, on which AchievementSystem regroups its
 * entries; a load sends nothing, and EntrySystem notices the replaced items by itself.
 */
namespace Morrowcairn.Game.Progression;

/// <summary>A rebirth has replaced the achievements with fresh ones.</summary>
public readonly record struct RebirthRestAchievementEvent;

public sealed class AchievementItemSaveData
{
    public int ID;
    public int Progress;
    public bool CompleteState;
    public bool IsGetReward;
    public bool unLockState;
}

public sealed class AchievementSaveData
{
    public Dictionary<int, AchievementItemSaveData> Dic_AchievementItemSaveData = [];
}

public interface IAchievementModel : ISaveObject
{
    /// <summary>By id, in the designer's order, locked ones included.</summary>
    OrderedDictionary<int, AchievementItem> GetAllAchievementItems();
}

/// <summary>The goals of one life: a rebirth starts them all again.</summary>
public sealed class AchievementsModel : Model, IAchievementModel
{
    private readonly OrderedDictionary<int, AchievementItem> Dic_AchievementItems = [];
    private readonly AchievementConfigs achievementConfigs = AchievementConfigs.Load();

    public OrderedDictionary<int, AchievementItem> GetAllAchievementItems() => Dic_AchievementItems;

    public object SaveFunction() => new AchievementSaveData
    {
        Dic_AchievementItemSaveData = Dic_AchievementItems.Values.ToDictionary(item => item.ID, item => new AchievementItemSaveData
        {
            ID = item.ID,
            Progress = item.Progress,
            CompleteState = item.CompleteState,
            IsGetReward = item.IsGetReward,
            unLockState = item.UnLockState,
        }),
    };

    public void LoadFunction(object? record)
    {
        // Starting from the configuration gives achievements missing from the save their default
        // state.
        LoadDefaultData();
        if (record is not AchievementSaveData saved)
            return;
        foreach (var (id, state) in saved.Dic_AchievementItemSaveData)
        {
            // A saved id that is no longer configured is dropped.
            if (!Dic_AchievementItems.TryGetValue(id, out var item))
                continue;
            item.Restore(state.Progress, state.CompleteState, state.IsGetReward);
            // Unlocking is only ever added here. An achievement without a prerequisite stays open
            // even if the save says false, and a claimed one counts as open.
            item.UnLockState |= state.unLockState || state.IsGetReward;
        }
    }

    protected override void OnInit() => Events.On<RebirthEvent>(this, OnBirthEvent);

    private void OnBirthEvent(RebirthEvent rebirth)
    {
        // When the rule keeps this model, the items stay as they are and no event is needed.
        if (rebirth.rule.ShouldSave("AchievementsModel"))
            return;
        LoadDefaultData();
        // Must come after the refill, because the listener groups whatever the dictionary holds at
        // that moment.
        Events.Send<RebirthRestAchievementEvent>();
    }

    private void LoadDefaultData()
    {
        Dic_AchievementItems.Clear();
        foreach (var config in achievementConfigs.List_Achievements)
        {
            // With a duplicate id the first configuration wins, and the later one is only logged.
            if (!Dic_AchievementItems.TryAdd(config.ID, new AchievementItem(config)))
                Log.Error($"[成就系统] 成就ID重复: {config.ID}，跳过此配置！描述: {config.Description}");
        }
    }
}
