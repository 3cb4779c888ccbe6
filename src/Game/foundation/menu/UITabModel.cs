/*
 * Holds the menu's tab list with each tab's lock state and the condition that opens it, and
 * carries the states through saving, loading and rebirth. LoadDefault builds a fresh list, and
 * LoadFunction then lays the saved states over it. The list handed out by GetListTabModel is the
 * live one, but a load or a reset replaces it, so a list fetched earlier goes stale.
 */
namespace Morrowcairn.Game.Foundation;

public enum TabState { Locked, UnLocked }

public interface IUnLockCondition
{
    bool IsUnLock(object value);
}

public sealed record PlayerLevelUnLockCondition(int TargetLevel) : IUnLockCondition
{
    /// <summary>
    /// The target level itself is enough: 12 opens a target of 12, 11 does not. A null or a value
    /// that is not an int counts as not unlocked.
    /// </summary>
    public bool IsUnLock(object value) => value is int level && level >= TargetLevel;
}

public sealed class TabModel(string name, TabState state, IUnLockCondition? condition)
{
    public string mTabButtonName => name;
    public TabState mTabState { get; set; } = state;
    public IUnLockCondition? mUnLockCondition => condition;
}

public sealed class TabModelSaveData
{
    public TabState mTabState;
}

public sealed class UITabSaveModel
{
    public List<TabModelSaveData> List_TabModelSaveData = [];
}

/// <summary>True while the gate is still closed: the player's level is below <paramref name="UnLockLevel"/>.</summary>
public sealed class CheckCanUnLockSpiritBeastQuery(int UnLockLevel) : Query<bool>
{
    protected override bool OnAsk() => UnLockLevel > MenuArchitecture.Get<IPlayerModel>().mLevelProperty.GetLevel();
}

public interface IUITabModel : ISaveObject
{
    List<TabModel> GetListTabModel();
}

/// <summary>Remembers which tabs have been unlocked, so that each lock opens before the player's eyes only once.</summary>
public sealed class UITabModel : Model, IUITabModel
{
    public const int BeastLevel = 12;
    public const int FriendLevel = 32;
    public const int ExperienceLevel = 102;

    private List<TabModel> List_TabModel = [];

    public List<TabModel> GetListTabModel() => List_TabModel;

    /// <summary>
    /// Only the states are saved, in list order and without names, so reordering the tabs in
    /// LoadDefault would give old saves' states to the wrong tabs.
    /// </summary>
    public object SaveFunction() => new UITabSaveModel { List_TabModelSaveData = List_TabModel.ConvertAll(tab => new TabModelSaveData { mTabState = tab.mTabState }) };

    public void LoadFunction(object? record)
    {
        LoadDefault();
        if (record is not UITabSaveModel saved)
            return;
        // Pairs by position and stops at the shorter list: with three saved entries the last two
        // tabs keep their defaults. A tab without a condition ignores its saved state, so
        // MenuToggle stays unlocked.
        foreach (var (tab, entry) in List_TabModel.Zip(saved.List_TabModelSaveData).Where(pair => pair.First.mUnLockCondition is not null))
            tab.mTabState = entry.mTabState.OrIfUnknown(tab.mTabState);
    }

    protected override void OnInit() => Events.On<RebirthEvent>(this, rebirth => OnRebirthEvent(rebirth.rule));

    private void OnRebirthEvent(ISaveRule rule)
    {
        if (!rule.ShouldSave("UITabModel"))
            LoadDefault();
    }

    private void LoadDefault() => List_TabModel =
    [
        new("PetToggle", TabState.Locked, new PlayerLevelUnLockCondition(BeastLevel)),
        new("SkillToggle", TabState.Locked, new PlayerLevelUnLockCondition(1)),
        new("MenuToggle", TabState.UnLocked, null),
        new("PartnerToggle", TabState.Locked, new PlayerLevelUnLockCondition(FriendLevel)),
        new("ExperienceToggle", TabState.Locked, new PlayerLevelUnLockCondition(ExperienceLevel)),
    ];
}
