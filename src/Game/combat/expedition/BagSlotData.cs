namespace Morrowcairn.Game.Combat;

/// <summary>A stack of crystal, of elixir, or of one sect's disciples, whose item id is the sect's.</summary>
public sealed class ItemData(int id, int count, ResourcesType resourceType, RarityType rarity)
{
    public int ItemID => id;
    public int Count { get; private set; } = count;
    public ResourcesType mResourceType => resourceType;
    public RarityType mRarityType => rarity;

    public void SetCount(int value) => Count = value;

    public bool StacksWith(ItemData other) => (ItemID, mResourceType, mRarityType) == (other.ItemID, other.mResourceType, other.mRarityType);
}

/// <summary>One slot of the bag or of the rewards on offer.</summary>
public sealed class BagSlotData(SkillCardState state)
{
    public SkillCardState State { get; private set; } = state;
    public ItemData? mItemData { get; private set; }
    public bool IsEmpty => mItemData is null;
    public bool IsUnLock => State == SkillCardState.UnEquip;

    public void AddItemData(ItemData item) => mItemData = item;

    public void Clear() => mItemData = null;

    public void UnLock() => State = SkillCardState.UnEquip;
}
