namespace Morrowcairn.Game.Combat;

[Template("Resources/UIPrefab/UIExperience/UIBagSlotView")]
public sealed class UIBagSlotView : Picture
{
    public const float Side = 96f;

    public UIBagSlotView() => Size = new Vector2(Side);

    public void UpdateView(BagSlotData slot) => Show(slot.IsUnLock ? "ExperienceRarity/Slot_Open" : "ExperienceRarity/Slot_Locked");
}

/// <summary>The bag, or the rewards on offer: two rows of slots in a well, and a view for each item in them.</summary>
public sealed class BagGridView : Picture
{
    public const float Width = 620f, Height = 284f;

    /// <summary>Room under each slot for its item's name.</summary>
    private const float NameHeight = 36f;

    private readonly IReadOnlyList<BagSlotData> _slots;
    private readonly BagOwner _owner;
    private readonly Widget? _dragLayer;
    private readonly UIBagSlotView[] _slotViews;
    private readonly Dictionary<int, UIOnDragItemView> _items = [];

    /// <summary>Without a <paramref name="dragLayer"/> its items are only shown.</summary>
    public BagGridView(IReadOnlyList<BagSlotData> slots, BagOwner owner, Widget? dragLayer) : base(owner == BagOwner.BagContainer ? "Kit/WellDark" : "Kit/Well")
    {
        (_slots, _owner, _dragLayer, Size) = (slots, owner, dragLayer, new Vector2(Width, Height));
        var columns = slots.Count / 2;
        var grid = Add(new Grid(columns, new Vector2(UIBagSlotView.Side), new Vector2((Width - 20f) / columns - UIBagSlotView.Side, NameHeight)).Fill(0, 16, 0, 0));
        _slotViews = [.. slots.Select(_ => Templates.Create<UIBagSlotView>("Resources/UIPrefab/UIExperience/UIBagSlotView", grid))];
        Refresh();
    }

    /// <summary>By slot index.</summary>
    public IReadOnlyDictionary<int, UIOnDragItemView> Items => _items;

    /// <summary>Brings the views in step with the slots.</summary>
    public void Refresh()
    {
        foreach (var (index, slot) in _slots.Index())
        {
            _slotViews[index].UpdateView(slot);
            if (slot.mItemData is { } item)
                (_items.GetValueOrDefault(index) ?? CreateItem(index, item)).SetCountText(item.Count);
            else if (_items.Remove(index, out var gone))
                gone.Destroy();
        }
    }

    /// <summary>Hands an item's view to a slot of another grid.</summary>
    public void HandOver(int index, BagGridView other, int otherIndex)
    {
        if (_items.Remove(index, out var view))
            other.Adopt(otherIndex, view);
    }

    private UIOnDragItemView CreateItem(int index, ItemData item)
    {
        var view = Templates.Create<UIOnDragItemView>("Resources/UIPrefab/UIExperience/UIOnDragItemView", _slotViews[index]).Pinned(Anchors.Center);
        view.OnInit(item, _dragLayer);
        Adopt(index, view);
        return view;
    }

    private void Adopt(int index, UIOnDragItemView view)
    {
        _items[index] = view;
        view.ChangeOwner(index, _owner, _slotViews[index]);
    }
}
