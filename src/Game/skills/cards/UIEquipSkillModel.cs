/*
 * Holds the player's skill cards, the five slots and the daily upgrade allowance, and converts
 * them to a save record and back. OnInit only reads the configurations; the cards and slots come
 * into being in LoadDefaultData, so lookups by card ID fail until a load or a resetting rebirth
 * has run it. LoadFunction starts from those defaults, lays the saved values over them and lets
 * MatchCardsToSlots bring cards and slots into agreement. UpgradeCard unlocks a card first and
 * afterwards moves it step by step through its levels.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>A card was unlocked or took a step.</summary>
public readonly record struct GetSkillEvent;

public interface IUIEquipSkillModel : ISaveObject
{
    OrderedDictionary<int, SkillCardData> Dic_SkillCard { get; }
    List<SkillSlotRunTimeData> List_SkillSlot { get; }
    UISkillDetailUpgradeLimit UpgradeLimit { get; }
    int DrawSkillCost { get; }

    /// <summary>Whether the draw skips its opening animation.</summary>
    bool IsOnCloseAnimation { get; set; }

    SkillSlotRunTimeData? GetFirstAvailableSlot();

    int GetSlotIndex(SkillSlotRunTimeData slot);

    bool IsSkillMaxLevel(int ID);

    bool IsAllSkillMaxLevel();

    /// <summary>Unlocks a card, or takes one step towards its next level.</summary>
    void UpgradeCard(int ID);

    List<SkillLevelConfig> GetAllSkillLevelConfigByID(int Id);

    int GetSkillCardCost(int Id, int Level);

    void CheckOnClickTime();

    int GetSkillCardMaxLevel(int ID);
}

public sealed class CheckSkillCardTimeLimitCommand : Command
{
    protected override void OnExecute() => MenuArchitecture.Get<IUIEquipSkillModel>().CheckOnClickTime();
}

/// <summary>The player's skill cards, and the slots whose skills every fight starts with.</summary>
public sealed class UIEquipSkillModel : Model, IUIEquipSkillModel
{
    /// <summary>Marks an empty slot.</summary>
    public const int SpaceID = 0;

    private readonly OrderedDictionary<int, SkillConfig> Dic_SkillConfigData = [];

    public OrderedDictionary<int, SkillCardData> Dic_SkillCard { get; } = [];
    public List<SkillSlotRunTimeData> List_SkillSlot { get; private set; } = [];
    public UISkillDetailUpgradeLimit UpgradeLimit { get; private set; } = new();
    public int DrawSkillCost => 100;
    public bool IsOnCloseAnimation { get; set; }

    /// <summary>
    /// A slot that is still locked does not count, even if it can be bought; null means that none
    /// is free.
    /// </summary>
    public SkillSlotRunTimeData? GetFirstAvailableSlot() => List_SkillSlot.Find(slot => slot.SlotState == SkillSlotState.UnlockedEmptyCard);

    /// <summary>
    /// Compares by reference. Loading and resetting build new slots, so one kept from before gives
    /// -1.
    /// </summary>
    public int GetSlotIndex(SkillSlotRunTimeData slot) => List_SkillSlot.IndexOf(slot);

    /// <summary>
    /// At or above, because a loaded level may exceed the configured maximum.
    /// </summary>
    public bool IsSkillMaxLevel(int ID) => Dic_SkillCard[ID].Level >= GetSkillCardMaxLevel(ID);

    /// <summary>
    /// Also true while there are no cards at all.
    /// </summary>
    public bool IsAllSkillMaxLevel() => Dic_SkillCard.Keys.All(IsSkillMaxLevel);

    public List<SkillLevelConfig> GetAllSkillLevelConfigByID(int Id) => Dic_SkillConfigData[Id].List_LevelConfig;

    public int GetSkillCardMaxLevel(int ID) => Dic_SkillConfigData[ID].MaxLevel;

    /// <summary>
    /// An unknown ID is logged and costs 0 instead of throwing.
    /// </summary>
    public int GetSkillCardCost(int Id, int Level)
    {
        if (!Dic_SkillConfigData.TryGetValue(Id, out var config))
            Log.Error($"出现错误！当前配置中没有 {Id}");
        return config?.AtLevel(Level).UpgradeCost ?? 0;
    }

    public void UpgradeCard(int ID)
    {
        var card = Dic_SkillCard[ID];
        if (IsSkillMaxLevel(ID))
        {
            Log.Error("无法升级，因为此技能已经满级");
            return;
        }
        // Unlocking uses up the whole call: level and progress stay as they are, and the next call
        // takes the first step.
        if (card.CardState == SkillCardState.Locked)
        {
            card.CardState = SkillCardState.UnEquip;
            Log.Info($"技能：<color=green>{card.Name}</color>解锁！");
            Events.Send<GetSkillEvent>();
            return;
        }

        // A loaded card may already have a full bar, since loading allows progress equal to the
        // cost; it then skips this step and goes straight to the level-up below.
        if (card.UpgradeProgress < card.UpgradeCost)
        {
            Log.Info($"技能：<color=green>{card.Name}</color>增加进度！");
            card.UpgradeProgress++;
            Events.Send<GetSkillEvent>();
        }
        // With a cost of 3, the step from 2 to 3 ends here as progress 0 on the next level.
        if (card.UpgradeProgress >= card.UpgradeCost)
        {
            Log.Info($"技能：<color=green>{card.Name}</color>升级！");
            (card.UpgradeProgress, card.Level) = (0f, card.Level + 1);
        }
    }

    public void CheckOnClickTime()
    {
        // Compares calendar dates, not elapsed time: a minute past midnight is enough for a new
        // allowance, and any other date counts, even an earlier one.
        if (UpgradeLimit.LastReset.Date != WallClock.Now.Date)
            UpgradeLimit = new UISkillDetailUpgradeLimit();
    }

    /// <summary>
    /// Copies the values into new objects, so later play does not alter a record already handed
    /// out.
    /// </summary>
    public object SaveFunction() => new UIEquipSkillSaveData
    {
        Dic_skillCardSaveData = Dic_SkillCard.Values.ToDictionary(card => card.SkillID,
            card => new SkillCardSaveData { SkillID = card.SkillID, CardState = card.CardState, Level = card.Level, UpgradeProgress = card.UpgradeProgress }),
        List_Sort = List_SkillSlot.ConvertAll(slot => new SkillSlotData { SlotState = slot.SlotState, EquipSkillID = slot.EquipSkillID, UnLockCost = slot.UnLockCost }),
        upgradeLimitData = new UISkillDetailUpgradeLimitSaveData { OnClickCount = UpgradeLimit.OnClickCount, LastReset = UpgradeLimit.LastReset },
        isOnCloseAnimation = IsOnCloseAnimation,
    };

    public void LoadFunction(object? record)
    {
        // Reset here because LoadDefaultData does not touch this flag. A missing or foreign record
        // then leaves plain defaults.
        IsOnCloseAnimation = false;
        LoadDefaultData();
        if (record is not UIEquipSkillSaveData saved)
            return;
        foreach (var (id, entry) in saved.Dic_skillCardSaveData)
        {
            // Saved cards without a configuration are skipped, and configured cards missing from
            // the save keep their defaults.
            if (!Dic_SkillCard.TryGetValue(id, out var card))
                continue;

            // A level above today's maximum is kept: it counts as the maximum, and a later version may honour it.
            (card.CardState, card.Level) = (entry.CardState.OrIfUnknown(SkillCardState.Locked), Math.Clamp(entry.Level, 1, short.MaxValue));
            // Needs the level set just before, because the cost depends on it. With a cost of 3, a
            // saved 2.7 becomes 2 and a saved 9 becomes 3.
            card.UpgradeProgress = Math.Clamp(MathF.Floor(entry.UpgradeProgress), 0f, GetSkillCardCost(id, card.Level));
        }
        // Zip stops at the shorter list: slots missing from the save keep their defaults, and
        // surplus entries are ignored.
        foreach (var (slot, entry) in List_SkillSlot.Zip(saved.List_Sort))
            slot.ApplySaveData(entry);
        // Runs once both cards and slots are loaded, since it compares the two.
        MatchCardsToSlots();

        var limit = saved.upgradeLimitData;
        UpgradeLimit = new UISkillDetailUpgradeLimit { LastReset = limit.LastReset, OnClickCount = Math.Clamp(limit.OnClickCount, 0, UISkillDetailUpgradeLimit.PerDay) };
        // Checked after the saved allowance is in place, so one from another day is replaced by a
        // full one.
        CheckOnClickTime();
        IsOnCloseAnimation = saved.isOnCloseAnimation;
    }

    protected override void OnInit()
    {
        Events.On<RebirthEvent>(this, OnBirthEvent);
        // The base sword gets no card, which keeps it out of the slots and the card draws.
        foreach (var config in AllSkill.Load().List_SkillConfigs.Where(config => config.SkillID != SwordSkill.ID))
            Dic_SkillConfigData[config.SkillID] = config;
    }

    private void OnBirthEvent(RebirthEvent rebirth)
    {
        // Unless the rebirth rule keeps this model, cards, slots and allowance start over; the
        // animation setting survives.
        if (!rebirth.rule.ShouldSave("UIEquipSkillModel"))
            LoadDefaultData();
    }

    private void LoadDefaultData()
    {
        SetDefaultSkillCardData();
        SetDefaultSkillEquipData();
        UpgradeLimit = new UISkillDetailUpgradeLimit();
    }

    private void SetDefaultSkillCardData()
    {
        if (Dic_SkillConfigData.Count == 0)
            Log.Error("没有导入技能配置信息检查流程！");
        // Puts a new object under each ID, so a card reference kept from before a load or reset no
        // longer shows the model's state.
        foreach (var (id, config) in Dic_SkillConfigData)
            Dic_SkillCard[id] = new SkillCardData(config);
    }

    /// <summary>
    /// The first slot is free and open, the second can be bought, and the rest are not clickable
    /// yet.
    /// </summary>
    private void SetDefaultSkillEquipData() => List_SkillSlot =
    [
        new(SkillSlotState.UnlockedEmptyCard, 0),
        new(SkillSlotState.LockedClickable, 200),
        new(SkillSlotState.LockedUnclickable, 300),
        new(SkillSlotState.LockedUnclickable, 500),
        new(SkillSlotState.LockedUnclickable, 1000),
    ];

    /// <summary>Whatever a save says, a card is equipped exactly when one slot holds it.</summary>
    private void MatchCardsToSlots()
    {
        // Clears every equipped mark first, so that the slots alone decide below which cards are
        // equipped.
        foreach (var card in Dic_SkillCard.Values.Where(card => card.CardState == SkillCardState.Equipped))
            card.CardState = SkillCardState.UnEquip;
        foreach (var slot in List_SkillSlot)
        {
            var isFilled = slot.SlotState == SkillSlotState.EquippedCard;
            // Requiring UnEquip lets a card fill one slot. If two slots name the same card, the
            // first marks it Equipped, so the second no longer matches and is emptied. A slot
            // naming a locked or unknown card is emptied too, while a slot that was not filled
            // keeps its state and just has its skill ID cleared.
            if (isFilled && Dic_SkillCard.GetValueOrDefault(slot.EquipSkillID) is { CardState: SkillCardState.UnEquip } card)
                card.CardState = SkillCardState.Equipped;
            else
                (slot.SlotState, slot.EquipSkillID) = (isFilled ? SkillSlotState.UnlockedEmptyCard : slot.SlotState, SpaceID);
        }
    }
}
