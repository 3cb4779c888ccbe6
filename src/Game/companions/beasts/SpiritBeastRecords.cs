/*
 * Holds the state of beast cards and equipment slots, and the records they are saved as. A card
 * writes itself out with ToSaveData and takes a record back through ApplySaveData, which forces
 * the loaded numbers into the ranges the configs allow. Slots change through Hold and Vacate.
 */
namespace Morrowcairn.Game.Companions;

/// <summary>
/// Stored in save data, so changing the members can alter what existing saves load as.
/// </summary>
public enum SpiritBeastCardState { Equipped, UnEquipped, Locked }

public enum SpiritBeastSlotState { LockedUnclickable, LockedClickable, UnlockedEmptyCard, EquippedCard }

public sealed class SpiritBeastCardData(SpiritBeastConfig config)
{
    public int ID => config.ID;
    public int Level { get; set; } = 1;
    public string Name => config.Name;
    public string SkillName => config.SkillName;

    /// <summary>The upgrades that were paid in debris. Each adds a star.</summary>
    public int UpgradeCount { get; set; }

    public int StarLevel { get; set; } = 1;
    public int StarCount { get; set; } = 1;
    public RarityType Rarity => config.Rarity;
    public SpiritBeastCardState CardState { get; set; } = SpiritBeastCardState.Locked;

    /// <summary>
    /// UpgradeCount rises first, and its new value decides the step. With five stars a tier,
    /// upgrades 1 to 4 go from tier 1, star 1 up to star 5, and the fifth gives 5 % 5 == 0, which
    /// starts tier 2 at star 1.
    /// </summary>
    public void AddStar() => (StarLevel, StarCount) = ++UpgradeCount % AllSpiritBeastConfig.StarsPerTier == 0 ? (StarLevel + 1, 1) : (StarLevel, StarCount + 1);

    /// <summary>
    /// Builds a new record of plain values, so later changes to the card do not reach it.
    /// </summary>
    public SpiritBeastCardSaveData ToSaveData() =>
        new() { ID = ID, Level = Level, StarLevel = StarLevel, StarCount = StarCount, UpgradeCount = UpgradeCount, cardState = CardState };

    /// <summary>
    /// The record's ID is not compared with the card's, so the caller must pair them.
    /// </summary>
    public void ApplySaveData(SpiritBeastCardSaveData saved)
    {
        CardState = saved.cardState.OrIfUnknown(SpiritBeastCardState.Locked);
        // A level of 0 becomes 1, and one past the end of the config list becomes the last level
        // there.
        Level = Math.Clamp(saved.Level, 1, config.List_LevelConfig.Count);
        UpgradeCount = Math.Clamp(saved.UpgradeCount, 0, AllSpiritBeastConfig.MostAdvances);
        StarLevel = Math.Clamp(saved.StarLevel, 1, AllSpiritBeastConfig.StarTiers);
        StarCount = Math.Clamp(saved.StarCount, 1, AllSpiritBeastConfig.StarsPerTier);

        // Some saves hold this beast fully grown and yet one star short.
        if (ID == 5001 && saved is { Level: 210, StarCount: 4 })
            StarCount = 5;
    }
}

public sealed class SpiritBeastSlotData(SpiritBeastSlotState state, int cost)
{
    public SpiritBeastSlotState SlotState { get; set; } = state;

    /// <summary>The crystal that unlocks it.</summary>
    public int CostValue => cost;

    /// <summary>
    /// SpaceID stands for no beast, so code that looks up a card must check for it first.
    /// </summary>
    public int CardID { get; set; } = UISpiritBeastModel.SpaceID;

    /// <summary>
    /// Sets state and ID together; setting the properties one by one could leave a filled state
    /// without a beast.
    /// </summary>
    public void Hold(int id) => (SlotState, CardID) = (SpiritBeastSlotState.EquippedCard, id);

    /// <summary>Leaves it unlocked and without a beast.</summary>
    public void Vacate() => (SlotState, CardID) = (SpiritBeastSlotState.UnlockedEmptyCard, UISpiritBeastModel.SpaceID);
}

public sealed class UISpiritBeastSaveData
{
    public int LeafNumber;
    public Dictionary<int, SpiritBeastCardSaveData> Dic_SpiritBeastCardSaveData = [];
    public List<SpiritBeastCardSlotSaveData> List_SlotSaveData = [];
    public Dictionary<int, int> Dic_SpiritBeastDebris = [];

    /// <summary>Part of the file format; always written as null.</summary>
    public UISpiritBeastDetailUpgradeLimit? upgradeLimit;
}

public sealed class SpiritBeastCardSaveData
{
    public int ID, Level, StarLevel, StarCount, UpgradeCount;
    public SpiritBeastCardState cardState;
}

public sealed class SpiritBeastCardSlotSaveData
{
    public int CardID;
    public SpiritBeastSlotState slotState;
}

public sealed class UISpiritBeastDetailUpgradeLimit
{
    public int OnClickUpgradeCount;
    public DateTime LastReset;
}
