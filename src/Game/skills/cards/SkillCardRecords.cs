/*
 * Defines the records behind the skill card screen: live cards, slots and the daily upgrade
 * allowance, each with a plain counterpart for saving. UIEquipSkillModel copies between the two,
 * so a new saved value has to be added to both sides and to its save and load methods.
 */
namespace Morrowcairn.Game.Skills;

public enum SkillCardState { Locked, Equipped, UnEquip }

public enum SkillSlotState { LockedUnclickable, LockedClickable, UnlockedEmptyCard, EquippedCard }

public sealed class SkillCardData(SkillConfig config)
{
    public int SkillID => config.SkillID;
    public string Name => config.SkillName;
    public string Description => config.SkillDescription;
    public SkillRarity Rarity => config.Skill_Rarity;
    public SkillCardState CardState { get; set; }
    /// <summary>
    /// Starts at 1 even for a locked card; CardState, not the level, tells whether the player has
    /// it.
    /// </summary>
    public int Level { get; set; } = 1;

    /// <summary>The steps gathered towards the next level; always whole.</summary>
    public float UpgradeProgress { get; set; }

    /// <summary>
    /// Follows Level, so it changes as soon as the card levels up.
    /// </summary>
    public float UpgradeCost => config.AtLevel(Level).UpgradeCost;
}

public sealed class SkillSlotRunTimeData(SkillSlotState state, int unlockCost)
{
    public SkillSlotState SlotState { get; set; } = state;
    public int EquipSkillID { get; set; } = UIEquipSkillModel.SpaceID;

    /// <summary>In crystal.</summary>
    public int UnLockCost { get; private set; } = unlockCost;

    /// <summary>
    /// An unknown saved state keeps the slot's present one, and a negative cost becomes 0. The
    /// skill ID is settled afterwards by MatchCardsToSlots, which needs the cards as well.
    /// </summary>
    public void ApplySaveData(SkillSlotData saved) =>
        (SlotState, EquipSkillID, UnLockCost) = (saved.SlotState.OrIfUnknown(SlotState), saved.EquipSkillID, Math.Max(0, saved.UnLockCost));
}

/// <summary>The card upgrades that ads can still pay for today.</summary>
public sealed class UISkillDetailUpgradeLimit
{
    public const int PerDay = 3;

    /// <summary>
    /// Counts what is left, not what was used, so a fresh object means a full day's allowance.
    /// </summary>
    public int OnClickCount { get; set; } = PerDay;
    public DateTime LastReset { get; init; } = WallClock.Now;
}

public sealed class UIEquipSkillSaveData
{
    public Dictionary<int, SkillCardSaveData> Dic_skillCardSaveData = [];
    public List<SkillSlotData> List_Sort = [];
    public UISkillDetailUpgradeLimitSaveData upgradeLimitData = new();
    public bool isOnCloseAnimation;
}

public sealed class SkillCardSaveData
{
    public int SkillID;
    public SkillCardState CardState;
    public int Level;
    public float UpgradeProgress;
}

public sealed class SkillSlotData
{
    public SkillSlotState SlotState;
    public int EquipSkillID;
    public int UnLockCost;
}

public sealed class UISkillDetailUpgradeLimitSaveData
{
    public int OnClickCount;
    public DateTime LastReset;
}
