/*
 * Keeps an expedition's bag and its reward slots as two lists of fixed length, filled in OnInit,
 * so a slot's index stays valid for the whole run. Drawn rewards are only returned, and the caller
 * places them. To put an item in the bag, first top up its stacks with TryAddItemDataInBag, then
 * look for a free slot with IsHaveSpaceBagSlot, and give what is left to AddItemDataToBag.
 * FilterSectRewardCommand takes that path by itself, without the reward slots.
 */
namespace Morrowcairn.Game.Combat;

public interface IInGameExperienceModel
{
    IReadOnlyList<BagSlotData> GetBagSlotData();

    IReadOnlyList<BagSlotData> GetRewardBagSlotData();

    /// <summary>The index of the first bag slot that is open and empty, or -1.</summary>
    int IsHaveSpaceBagSlot();

    /// <summary>Tops up the bag's stacks of this item, and returns how many did not fit. The item itself is not changed.</summary>
    int TryAddItemDataInBag(ItemData item);

    void RemoveItemDataFromBag(int BagIndex);

    /// <summary>
    /// Replaces whatever the slot holds and does not check that it is open, so take the index from
    /// IsHaveSpaceBagSlot or check the slot first.
    /// </summary>
    void AddItemDataToBag(int BagIndex, ItemData item);

    /// <summary>
    /// Null once no slot is locked.
    /// </summary>
    BagSlotData? GetFirstLockBagSlotData();

    void CleanAllRewardBgSlotItemData();

    /// <summary>Draws 1 to 10 items, and puts them nowhere.</summary>
    List<ItemData> GenerateRandomRewardData();

    ItemData? GetRewardItemDataBySlotIndex(int InBagIndex);

    void RemoveRewardItemDataBySlotIndex(int InBagIndex);
}

/// <summary>An expedition's bag, which lasts for the run, and the rewards on offer, which last for one stop.</summary>
public sealed class InGameExperienceModel : Model, IInGameExperienceModel
{
    public const int MaxBagSize = 12;
    public const int MaxRewardBagSize = 10;
    public const int CrystalID = 9000, ElixirID = 9001;
    private const int OpenSlotsAtStart = 6;

    /// <summary>
    /// The weights add up to 148, so crystal comes in 36 of 148 draws, about 24%, and an item of
    /// weight 1 in about 0.7%. Each id but the two currencies also needs an entry in
    /// Dic_SectRunTimeData, where CreateItem looks up its rarity.
    /// </summary>
    private static readonly Dictionary<int, int> Dic_ItemWeight = new()
    {
        [CrystalID] = 36,
        [ElixirID] = 36,
        [11001] = 18,
        [11002] = 18,
        [11003] = 6,
        [12001] = 12,
        [12002] = 12,
        [12003] = 4,
        [13001] = 1,
        [13002] = 1,
        [13003] = 1,
        [13004] = 1,
        [13005] = 1,
        [13006] = 1,
    };

    /// <summary>
    /// The cap applies when a stack is topped up, not when an item is put into a slot. The largest
    /// draws, 50 crystal, 20,000 elixir and 10 disciples, stay within it, so what is left of a draw
    /// fits one empty slot.
    /// </summary>
    private static readonly Dictionary<ResourcesType, int> Dic_ItemStackQuantity = new()
    {
        [ResourcesType.Crystal] = 1000,
        [ResourcesType.Elixir] = 500_000,
        [ResourcesType.SectDisciple] = 10,
    };

    /// <summary>
    /// The weights add up to 100 and so read as percentages: 66% of disciple draws give 1 to 3.
    /// </summary>
    private static readonly Dictionary<(int Least, int Most), int> Dic_SectCountWeight = new() { [(1, 3)] = 66, [(4, 7)] = 24, [(8, 10)] = 10 };

    private readonly List<BagSlotData> List_BagGridSlotData = [];
    private readonly List<BagSlotData> List_RewardBagSlotData = [];

    /// <summary>A stack of any item that can be drawn.</summary>
    public static ItemData CreateItem(int id, int count) => id switch
    {
        CrystalID => new ItemData(id, count, ResourcesType.Crystal, RarityType.Blue),
        ElixirID => new ItemData(id, count, ResourcesType.Elixir, RarityType.Blue),
        _ => new ItemData(id, count, ResourcesType.SectDisciple, MenuArchitecture.Get<IUIExperienceModel>().Dic_SectRunTimeData[id].RarityType),
    };

    public IReadOnlyList<BagSlotData> GetBagSlotData() => List_BagGridSlotData;

    public IReadOnlyList<BagSlotData> GetRewardBagSlotData() => List_RewardBagSlotData;

    public int IsHaveSpaceBagSlot() => List_BagGridSlotData.FindIndex(slot => slot.IsUnLock && slot.IsEmpty);

    public BagSlotData? GetFirstLockBagSlotData() => List_BagGridSlotData.Find(slot => !slot.IsUnLock && slot.IsEmpty);

    /// <summary>
    /// Goes through the slots in order and fills each matching stack to its cap. With stacks of 8
    /// and 9 disciples, an item of 5 adds 2 and then 1, and 2 is returned. A return of 0 means that
    /// all of it fitted.
    /// </summary>
    public int TryAddItemDataInBag(ItemData item)
    {
        var remaining = item.Count;
        foreach (var slot in List_BagGridSlotData)
        {
            if (slot is not { IsUnLock: true, mItemData: { } stack } || !stack.StacksWith(item))
                continue;
            var added = Math.Min(remaining, Dic_ItemStackQuantity[item.mResourceType] - stack.Count);
            stack.SetCount(stack.Count + added);
            remaining -= added;
        }
        return remaining;
    }

    /// <summary>
    /// The slot keeps the item object itself, so later top-ups change that object's Count. An index
    /// out of range is logged and the item is not stored.
    /// </summary>
    public void AddItemDataToBag(int BagIndex, ItemData item)
    {
        if (BagIndex is >= 0 and < MaxBagSize)
            List_BagGridSlotData[BagIndex].AddItemData(item);
        else
            Log.Error($"将物品数据添加到背包的时候遇到致命错误，传入的数据超出背包格子索引范围{BagIndex}");
    }

    /// <summary>
    /// Unlike adding, this corrects a bad index and goes on: -1 empties slot 0, and 12 empties slot
    /// 11.
    /// </summary>
    public void RemoveItemDataFromBag(int BagIndex)
    {
        var index = Math.Clamp(BagIndex, 0, MaxBagSize - 1);
        if (index != BagIndex)
            Log.Error($"移除背包中物品数据时，物品数据记录的所在背包的索引超出索引范围，自动修正，修正后的索引：{index}");
        List_BagGridSlotData[index].Clear();
    }

    public void CleanAllRewardBgSlotItemData() => List_RewardBagSlotData.ForEach(slot => slot.Clear());

    /// <summary>
    /// At most as many items as there are reward slots. Equal items are not merged, so one sect can
    /// appear twice in a batch.
    /// </summary>
    public List<ItemData> GenerateRandomRewardData() => [.. Enumerable.Range(0, Between((1, MaxRewardBagSize))).Select(_ => DrawItem())];

    public ItemData? GetRewardItemDataBySlotIndex(int InBagIndex) => RewardSlot(InBagIndex).mItemData;

    public void RemoveRewardItemDataBySlotIndex(int InBagIndex) => RewardSlot(InBagIndex).Clear();

    protected override void OnInit()
    {
        // The filter never stops the run, so there would be no moment to open the other slots.
        var open = MenuArchitecture.Get<IUIExperienceModel>().IsOnSectFilter() ? MaxBagSize : OpenSlotsAtStart;
        List_BagGridSlotData.AddRange(Enumerable.Range(0, MaxBagSize).Select(index => new BagSlotData(index < open ? SkillCardState.UnEquip : SkillCardState.Locked)));
        List_RewardBagSlotData.AddRange(Enumerable.Range(0, MaxRewardBagSize).Select(_ => new BagSlotData(SkillCardState.UnEquip)));
    }

    /// <summary>
    /// Disciples take two draws for their count: first a band by weight, such as (4, 7), then a
    /// number within it.
    /// </summary>
    private static ItemData DrawItem()
    {
        var id = UtilityClass.SelectByWeight(Dic_ItemWeight);
        return CreateItem(id, Between(id switch
        {
            CrystalID => (20, 50),
            ElixirID => (10_000, 20_000),
            _ => UtilityClass.SelectByWeight(Dic_SectCountWeight),
        }));
    }

    /// <summary>
    /// Adds 1 so that Most itself can be drawn: (8, 10) becomes Range(8, 11).
    /// </summary>
    private static int Between((int Least, int Most) range) => Rng.Range(range.Least, range.Most + 1);

    private BagSlotData RewardSlot(int index)
    {
        if (index is < 0 or >= MaxRewardBagSize)
            Log.Error($"传入的索引超出奖励背包格子索引，自动修正，传入的索引是：{index}");
        return List_RewardBagSlotData[Math.Clamp(index, 0, MaxRewardBagSize - 1)];
    }
}

/// <summary>The sect filter's reward: of a batch, only the red sects' disciples go into the bag, as far as they fit.</summary>
public sealed class FilterSectRewardCommand : Command
{
    protected override void OnExecute()
    {
        var bag = InFightArchitecture.Get<IInGameExperienceModel>();
        bag.CleanAllRewardBgSlotItemData();
        var kept = bag.GenerateRandomRewardData().FindAll(item => item is { mResourceType: ResourcesType.SectDisciple, mRarityType: RarityType.Red });
        if (kept.Count > 0)
            Log.Info($"筛选出:{kept.Count}个红色物品");
        foreach (var item in kept)
        {
            // The item's count must drop to what is left before it takes a slot, or the part
            // already stacked would count twice. A stack of 9 offered 3 becomes 10, and the other
            // 2 go to a free slot; with none free, they are lost.
            item.SetCount(bag.TryAddItemDataInBag(item));
            if (item.Count > 0 && bag.IsHaveSpaceBagSlot() is >= 0 and var free)
                bag.AddItemDataToBag(free, item);
        }
    }
}
