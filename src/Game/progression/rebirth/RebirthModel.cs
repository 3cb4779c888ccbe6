/*
 * Holds the rebirth balls, the number of rebirths, the rule levels and the states of the divine
 * items, and turns them into a save record and back. LoadFunction starts from LoadDefault and lays
 * the saved values over it, so whatever a save lacks stays at level 0 or locked. Names, costs and
 * stage indexes come from the tables here and are not saved.
 */
namespace Morrowcairn.Game.Progression;

public sealed class RuleSaveData
{
    public int mLevel;
}

public sealed class DivineItemSaveData
{
    public DivineState mDivineState;
}

public sealed class RebirthModelSaveData
{
    public int RebirthBall;
    public int RebirthNumber;
    public Dictionary<RuleType, RuleSaveData> Dic_RuleSaveData = [];
    public Dictionary<int, DivineItemSaveData> Dic_DivineItemSaveData = [];
}

public interface IRebirthModel : ISaveObject
{
    Bindable<int> RebirthBall { get; }

    /// <summary>The rebirths done.</summary>
    Bindable<int> RebirthNumber { get; }

    OrderedDictionary<RuleType, RuleData> Dic_RuleData { get; }
    OrderedDictionary<int, DivineItemData> Dic_DivineItemData { get; }
}

public sealed class IncreaseRebirthBallInMenuCommand(int number) : Command
{
    protected override void OnExecute() => MenuArchitecture.Get<IRebirthModel>().RebirthBall.AddCapped(number);
}

/// <summary>What rebirths earn, and none takes away.</summary>
public sealed class RebirthModel : Model, IRebirthModel
{
    /// <summary>
    /// The order here is the order in which Dic_RuleData lists the rules. A type left out would get
    /// no RuleData, and InstallRulesCommand would throw when it looks the rule up.
    /// </summary>
    private static readonly RuleType[] Rules =
    [
        RuleType.FriendConversionRate, RuleType.Attack, RuleType.MaxHealth, RuleType.AttackSpeed,
        RuleType.Vampire, RuleType.CriticalHitRate, RuleType.CriticalMultiplier, RuleType.FarmIncome,
    ];

    /// <summary>
    /// Listed by rising cost, an order that Dic_DivineItemData keeps. The ids are keys in saves and
    /// in the rebirth panel's keep-list names, so changing one would cut it off from both.
    /// </summary>
    private static readonly (int ID, string Name, string Function, int Cost, int StageIndex)[] Items =
    [
        (DivineItemData.SixfoldSpeedID, "时间神器", "解锁6倍速", 10, 10),
        (11004, "攻击赐福", "继承攻击赐福等级", 15, 14),
        (11005, "生命赐福", "继承生命赐福等级", 20, 16),
        (11006, "灵石赐福", "继承灵石赐福等级", 25, 18),
        (11002, "灵兽烙印", "继承灵兽等级", 100, 21),
        (11003, "道侣烙印", "继承道侣等级", 800, 31),
        (DivineItemData.EightfoldSpeedID, "时间魔器", "解锁8倍速", 6666, 46),
        (11008, "技能烙印", "继承技能等级", 9999, 66),
    ];

    public Bindable<int> RebirthBall { get; } = new();
    public Bindable<int> RebirthNumber { get; } = new();
    public OrderedDictionary<RuleType, RuleData> Dic_RuleData { get; } = [];
    public OrderedDictionary<int, DivineItemData> Dic_DivineItemData { get; } = [];

    public object SaveFunction() => new RebirthModelSaveData
    {
        RebirthBall = RebirthBall.Value,
        RebirthNumber = RebirthNumber.Value,
        Dic_RuleSaveData = Dic_RuleData.Values.ToDictionary(rule => rule.RuleType, rule => new RuleSaveData { mLevel = rule.Level }),
        Dic_DivineItemSaveData = Dic_DivineItemData.Values.ToDictionary(item => item.ID, item => new DivineItemSaveData { mDivineState = item.DivineState }),
    };

    public void LoadFunction(object? record)
    {
        // Needed even when a save follows, because the loops below only change entries that
        // already exist. With a null record, or one of another type, these defaults are the
        // result.
        LoadDefault();
        if (record is not RebirthModelSaveData saved)
            return;
        RebirthBall.Value = Math.Max(0, saved.RebirthBall);
        RebirthNumber.Value = Math.Max(0, saved.RebirthNumber);
        // An id that the table does not know is skipped, where the indexer would otherwise throw.
        foreach (var (id, item) in saved.Dic_DivineItemSaveData.Where(entry => Dic_DivineItemData.ContainsKey(entry.Key)))
            Dic_DivineItemData[id].DivineState = item.mDivineState.OrIfUnknown(DivineState.Locked);
        // SetLevel clamps what it is given, so a saved level of 99 becomes 15 and one of -1
        // becomes 0.
        foreach (var (type, rule) in saved.Dic_RuleSaveData.Where(entry => Dic_RuleData.ContainsKey(entry.Key)))
            Dic_RuleData[type].SetLevel(rule.mLevel);
    }

    /// <summary>
    /// Puts new objects into both dictionaries, so a RuleData or DivineItemData fetched before a
    /// load no longer belongs to the model.
    /// </summary>
    private void LoadDefault()
    {
        RebirthBall.SetSilently(0);
        RebirthNumber.SetSilently(0);
        foreach (var type in Rules)
            Dic_RuleData[type] = new RuleData(type, 0);
        foreach (var (id, name, function, cost, stageIndex) in Items)
            Dic_DivineItemData[id] = new DivineItemData(id, DivineState.Locked, name, function, cost, stageIndex);
    }
}
