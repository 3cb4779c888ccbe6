/*
 * Keeps the state behind the beast tab: a card and a debris count for each configured beast, the
 * slots, and the leaf currency. Configs are read once in OnInit, but cards, counts and slots exist
 * only after LoadFunction has laid down the defaults and put a save over them. Upgrades and
 * harvested debris then change that state in place, and a rebirth clears some or all of it.
 * Commands sent to MenuArchitecture keep the player's bonuses in step with which cards are
 * equipped.
 */
namespace Morrowcairn.Game.Companions;

public interface IUISpiritBeastModel : ISaveObject
{
    Bindable<int> SpiritLeafNumber { get; }

    List<SpiritBeastSlotData> GetSlotData();

    OrderedDictionary<int, SpiritBeastCardData> GetCardData();

    /// <summary>
    /// Null when no slot is both unlocked and empty, so the caller has to handle a full row.
    /// </summary>
    SpiritBeastSlotData? GetFirstAvailableSlot();

    int GetIndexBySlotData(SpiritBeastSlotData slot);

    int GetCardLevelByID(int id);

    /// <summary>How likely a harvest is to bring each beast.</summary>
    IReadOnlyDictionary<int, int> GetSpiritBeastWeight();

    SpiritBeastConfig GetSpiritBeastConfigByID(int id);

    SpiritBeastLevelConfig? GetSpiritBeastLevelConfigByIDAndLevel(int id, int level);

    int GetSpiritBeastDebrisCountByID(int id);

    /// <summary>Pays for one level and takes it, if the price can be met.</summary>
    void UpgradeSpiritBeastCardByID(int id);

    /// <summary>A locked beast spends one of the pieces on being unlocked.</summary>
    void TryAddSpiritBeastDebrisByID(int id, int value);

    /// <summary>
    /// Also true for a level above the last configured one.
    /// </summary>
    bool CheckSpritBeastCardIsMaxLevel(int id);

    /// <summary>Whether the price of the next level can be met.</summary>
    bool CheckSpiritBeastCanUpgrade(int id);

    void TryRemoveSpiritBeastDebrisByID(int id, int value);
}

/// <summary>The player's beast cards, the three slots that send them into fights, and the debris and leaf that raise them.</summary>
public sealed class UISpiritBeastModel : Model, IUISpiritBeastModel
{
    /// <summary>Marks an empty slot.</summary>
    public const int SpaceID = 0;

    /// <summary>
    /// The weights add up to 100, so each can be read as a percentage: 5021 has 3 in 100. The keys
    /// must match beast IDs in the config.
    /// </summary>
    private static readonly OrderedDictionary<int, int> Dic_SpiritBeastWeight =
        new() { [5001] = 20, [5002] = 19, [5003] = 17, [5004] = 17, [5011] = 9, [5012] = 8, [5013] = 7, [5021] = 3 };

    private readonly OrderedDictionary<int, SpiritBeastConfig> Dic_SpiritBeastConfig = [];
    private readonly OrderedDictionary<int, SpiritBeastCardData> Dic_SpiritCardData = [];
    private readonly Dictionary<int, int> Dic_SpiritBeastDebrisCount = [];
    private List<SpiritBeastSlotData> List_SpiritBeastSlotData = [];

    public Bindable<int> SpiritLeafNumber { get; } = new();

    /// <summary>
    /// Hands out the model's own list, not a copy, so what a caller does to a slot is done to the
    /// saved state.
    /// </summary>
    public List<SpiritBeastSlotData> GetSlotData() => List_SpiritBeastSlotData;

    public OrderedDictionary<int, SpiritBeastCardData> GetCardData() => Dic_SpiritCardData;

    public SpiritBeastSlotData? GetFirstAvailableSlot() => List_SpiritBeastSlotData.Find(slot => slot.SlotState == SpiritBeastSlotState.UnlockedEmptyCard);

    public int GetIndexBySlotData(SpiritBeastSlotData slot) => List_SpiritBeastSlotData.IndexOf(slot);

    /// <summary>
    /// An ID without a card counts as level 1.
    /// </summary>
    public int GetCardLevelByID(int id) => Dic_SpiritCardData.GetValueOrDefault(id)?.Level ?? 1;

    public IReadOnlyDictionary<int, int> GetSpiritBeastWeight() => Dic_SpiritBeastWeight;

    public SpiritBeastConfig GetSpiritBeastConfigByID(int id) => Dic_SpiritBeastConfig[id];

    /// <summary>
    /// Takes the last entry as the highest, so the level list of a config must be in rising order
    /// and must not be empty.
    /// </summary>
    public int GetSpiritBeastMaxLevelByID(int id) => Dic_SpiritBeastConfig[id].List_LevelConfig[^1].Level;

    public int GetSpiritBeastDebrisCountByID(int id) => Dic_SpiritBeastDebrisCount[id];

    public bool CheckSpritBeastCardIsMaxLevel(int id) => GetCardLevelByID(id) >= GetSpiritBeastMaxLevelByID(id);

    /// <summary>
    /// Stops at zero: taking 5 from 3 leaves 0. An ID without a count throws.
    /// </summary>
    public void TryRemoveSpiritBeastDebrisByID(int id, int value) => Dic_SpiritBeastDebrisCount[id] = Math.Max(0, Dic_SpiritBeastDebrisCount[id] - value);

    public SpiritBeastLevelConfig? GetSpiritBeastLevelConfigByIDAndLevel(int id, int level)
    {
        // Unlike GetSpiritBeastConfigByID, which throws, an unknown ID is logged and gives null.
        if (!Dic_SpiritBeastConfig.TryGetValue(id, out var config))
            Log.Error($"灵兽ID:{id},不在配置表中，返回空");
        return config?.AtLevel(level);
    }

    public bool CheckSpiritBeastCanUpgrade(int id)
    {
        var price = CurrentLevel(id);
        // The current level's entry holds the price of leaving that level, and its cost type
        // decides whether debris or leaf is counted. Holding exactly the price is enough. The
        // maximum level is not looked at here, so callers test it first.
        return (price.CostType == ResourcesType.Debris ? Dic_SpiritBeastDebrisCount[id] : SpiritLeafNumber.Value) >= price.UpgradeCostValue;
    }

    public void UpgradeSpiritBeastCardByID(int id)
    {
        if (!Dic_SpiritCardData.TryGetValue(id, out var card) || CheckSpritBeastCardIsMaxLevel(id))
            return;
        // Read before the level goes up, because CurrentLevel follows the card. Read afterwards,
        // it would charge the price of the next level.
        var price = CurrentLevel(id);
        if (!CheckSpiritBeastCanUpgrade(id))
        {
            Log.Info(price.CostType == ResourcesType.Debris ? "升级时碎片不足" : "在灵叶升级时数据时资源不足");
        }
        else if (price.CostType == ResourcesType.Debris)
        {
            card.Level++;
            // Only a level paid for in debris adds a star; one paid for in leaf raises the level
            // alone.
            card.AddStar();
            TryRemoveSpiritBeastDebrisByID(id, price.UpgradeCostValue);
        }
        else
        {
            card.Level++;
            SpiritLeafNumber.Value -= price.UpgradeCostValue;
        }

        // Comes after the level change, so that the command finds the card at its new level. A
        // card that is not equipped has no bonus to replace.
        if (card.CardState == SpiritBeastCardState.Equipped)
            MenuArchitecture.Send(new ReplaceSpiritBeastModifier(id));
    }

    public void TryAddSpiritBeastDebrisByID(int id, int value)
    {
        // For a locked beast, a value of 3 unlocks it and adds 2 to its count, and a value of 1
        // unlocks it and adds nothing. For an unlocked beast the whole value is added.
        var card = Dic_SpiritCardData[id];
        if (card.CardState != SpiritBeastCardState.Locked)
        {
            Log.Info($"灵兽 {id} 添加了 {value} 个碎片");
        }
        else if (value > 0)
        {
            (card.CardState, value) = (SpiritBeastCardState.UnEquipped, value - 1);
            Log.Info($"消耗 1 个碎片解锁，剩余 {value} 个碎片已添加");
        }
        else
        {
            Log.Info($"灵兽 {id} 处于锁定状态，碎片不足以解锁（需要至少 1 个）");
            return;
        }
        Dic_SpiritBeastDebrisCount[id] = UtilityClass.AddCapped(Dic_SpiritBeastDebrisCount[id], value);
        Log.Info($"当前灵兽 {id} 的碎片数量是：{Dic_SpiritBeastDebrisCount[id]}");
    }

    public object SaveFunction() => new UISpiritBeastSaveData
    {
        LeafNumber = SpiritLeafNumber.Value,
        Dic_SpiritBeastCardSaveData = Dic_SpiritCardData.Values.ToDictionary(card => card.ID, card => card.ToSaveData()),
        List_SlotSaveData = List_SpiritBeastSlotData.ConvertAll(slot => new SpiritBeastCardSlotSaveData { CardID = slot.CardID, slotState = slot.SlotState }),
        Dic_SpiritBeastDebris = new(Dic_SpiritBeastDebrisCount),
    };

    public void LoadFunction(object? record)
    {
        // Runs first, so that a null or foreign record leaves a fresh start, and beasts absent
        // from the save keep their default card.
        LoadDefaultData();
        if (record is UISpiritBeastSaveData saved)
        {
            SpiritLeafNumber.SetSilently(Math.Max(0, saved.LeafNumber));
            // Goes through the configured cards, not the saved ones, so saved entries for beasts
            // that are no longer configured are dropped. A missing or negative debris count
            // becomes 0.
            foreach (var (id, card) in Dic_SpiritCardData)
            {
                if (saved.Dic_SpiritBeastCardSaveData.TryGetValue(id, out var entry))
                    card.ApplySaveData(entry);
                Dic_SpiritBeastDebrisCount[id] = Math.Max(0, saved.Dic_SpiritBeastDebris.GetValueOrDefault(id));
            }
            // Has to follow the loop above, since it judges each slot by the card states just
            // restored.
            LoadSlots(saved.List_SlotSaveData);
        }

        // The player's record, loaded before this one, may hold bonuses of beasts that this record no longer equips.
        foreach (var card in Dic_SpiritCardData.Values)
            MenuArchitecture.Send(card.CardState == SpiritBeastCardState.Equipped ? new ReplaceSpiritBeastModifier(card.ID) : new UnEquipSpiritBeastRemoveModifier(card.ID));
    }

    protected override void OnInit()
    {
        Events.On<RebirthEvent>(this, OnBirthEvent);
        LoadSpiritConfig();
    }

    private SpiritBeastLevelConfig CurrentLevel(int id) => Dic_SpiritBeastConfig[id].AtLevel(GetCardLevelByID(id));

    private void LoadSpiritConfig()
    {
        foreach (var config in AllSpiritBeastConfig.Load().List_SpiritBeastConfig)
        {
            // When an ID occurs twice, the first config is kept and the second only logged.
            if (!Dic_SpiritBeastConfig.TryAdd(config.ID, config))
                Log.Error($"导入灵兽配置的时候出现重复配置，重复ID：{config.ID}");
        }
    }

    /// <summary>
    /// Puts new slot and card objects in place of the old ones, so a reference taken before this
    /// call no longer follows the model.
    /// </summary>
    private void LoadDefaultData()
    {
        SpiritLeafNumber.Value = 0;
        // One slot is open, the next can be bought, and the last becomes clickable only when the
        // panel has unlocked the one before it.
        List_SpiritBeastSlotData =
        [
            new(SpiritBeastSlotState.UnlockedEmptyCard, 0),
            new(SpiritBeastSlotState.LockedClickable, 2000),
            new(SpiritBeastSlotState.LockedUnclickable, 5000),
        ];
        foreach (var (id, config) in Dic_SpiritBeastConfig)
            (Dic_SpiritCardData[id], Dic_SpiritBeastDebrisCount[id]) = (new SpiritBeastCardData(config), 0);
    }

    /// <summary>Whatever a save says, a card is equipped exactly when one slot holds it.</summary>
    private void LoadSlots(List<SpiritBeastCardSlotSaveData> entries)
    {
        // Takes back each equipped state from the save; only a slot that holds the card can give
        // it again below.
        foreach (var card in Dic_SpiritCardData.Values.Where(card => card.CardState == SpiritBeastCardState.Equipped))
            card.CardState = SpiritBeastCardState.UnEquipped;
        // Zip stops at the shorter list: slots without a saved entry keep their defaults, and
        // surplus entries are ignored.
        foreach (var (slot, entry) in List_SpiritBeastSlotData.Zip(entries))
        {
            slot.SlotState = entry.slotState.OrIfUnknown(slot.SlotState);
            if (slot.SlotState != SpiritBeastSlotState.EquippedCard)
                continue;
            // A card named by two slots goes to the first, because it is already Equipped when the
            // second is reached. That slot is vacated, as is one that names a locked or unknown
            // beast.
            if (Dic_SpiritCardData.GetValueOrDefault(entry.CardID) is { CardState: SpiritBeastCardState.UnEquipped } card)
                (card.CardState, slot.CardID) = (SpiritBeastCardState.Equipped, card.ID);
            else
                slot.Vacate();
        }
    }

    /// <summary>
    /// If the rule does not keep this model, it falls back to the defaults. Otherwise the cards
    /// keep their levels, stars and unlocking, but are taken out of the slots, and debris and leaf
    /// go to zero.
    /// </summary>
    private void OnBirthEvent(RebirthEvent rebirth)
    {
        if (!rebirth.rule.ShouldSave("UISpiritBeastModel"))
        {
            Log.Info("灵兽数据重置");
            LoadDefaultData();
            return;
        }

        Log.Info("保存了灵兽");
        foreach (var slot in List_SpiritBeastSlotData)
        {
            if (slot.CardID != SpaceID)
            {
                // The slot's CardID is needed for both the card and the command, so the slot is
                // vacated only afterwards.
                Dic_SpiritCardData[slot.CardID].CardState = SpiritBeastCardState.UnEquipped;
                MenuArchitecture.Send(new UnEquipSpiritBeastRemoveModifier(slot.CardID));
            }
            slot.Vacate();
        }
        foreach (var id in Dic_SpiritCardData.Keys)
        {
            Dic_SpiritBeastDebrisCount[id] = 0;
            Log.Info($"当前的灵兽ID：{id},剩余的碎片数量：0");
        }
        SpiritLeafNumber.Value = 0;
    }
}
