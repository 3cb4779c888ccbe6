/*
 * Shows one stack of items and lets the player carry it between grids. When a drag starts the view
 * moves from its slot to the drag layer and sends the start event; when it ends it sends the end
 * event with its owner and index, and the receiver decides what the drop means. The view itself
 * never touches the bag's data. Afterwards BlackToOrigin glides it to the slot last given to
 * ChangeOwner, which must therefore be called before the first drag.
 */
namespace Morrowcairn.Game.Combat;

public enum BagOwner { RewardContainer, BagContainer }

public readonly record struct UIExperienceRewardItemDragStartEvent(BagOwner bagOwner);

public readonly record struct UIExperienceRewardItemDragEndEvent(UIOnDragItemView currentView, BagOwner bagOwner, int BagIndex);

/// <summary>One stack of items. It rests in its slot, and on the drag layer while it is carried or on its way back.</summary>
[Template("Resources/UIPrefab/UIExperience/UIOnDragItemView")]
public sealed class UIOnDragItemView : Pressable
{
    private const float GlideSeconds = 0.14f;

    public readonly Label Count_Text = Kit.Outlined("", Theme.Small, align: TextAlign.Right);
    private readonly Picture RarityBg = new();
    private readonly Picture ResourceIconImage = new();
    private readonly Label _name = Kit.Outlined("", Theme.Small);
    /// <summary>
    /// Null until ChangeOwner sets it. BlackToOrigin reads both its position and itself as the new
    /// parent.
    /// </summary>
    private Widget _slot = null!;
    private Widget? dragLayer;
    private bool _isCarried;

    public UIOnDragItemView()
    {
        Size = new Vector2(UIBagSlotView.Side);
        Add(RarityBg.Fill());
        Add(ResourceIconImage.Pinned(Anchors.Center, 0, -2));
        Add(Count_Text.Sized(88, 28).Pinned(Anchors.Bottom, -4, -19));
        Add(_name.Sized(UIBagSlotView.Side, 28).Pinned(Anchors.Bottom, 0, 14));
    }

    public BagOwner mBagOwner { get; private set; }

    public int InBagIndex { get; private set; }

    protected override bool TakesDrags => IsCanDrag;

    /// <summary>
    /// The scale depends on _isCarried, which is why both drag handlers call OnStateChanged right
    /// after changing that flag.
    /// </summary>
    protected override float TargetScale => _isCarried ? 1.2f : base.TargetScale;

    private bool IsCanDrag => dragLayer is not null;

    /// <summary>Without a layer to be carried on, it cannot be dragged.</summary>
    public void OnInit(ItemData item, Widget? layer)
    {
        dragLayer = layer;
        // Input is tied to the layer, so a view made only for display takes no presses either.
        TakesInput = IsCanDrag;
        RarityBg.Art = Assets.Art("Resources/Atlas/ExperienceRarity", UISpriteNames.Dic_ItemRarityBg[item.mRarityType]);
        ResourceIconImage.Art = GetItemSprite(item);
        ResourceIconImage.Size = new Vector2(item.mResourceType == ResourcesType.SectDisciple ? 78f : 64f);
        // Disciples are named by their sect through the item's ID. Any type other than disciples
        // and crystal falls to the last name, so a new kind of reward needs its own arm here.
        _name.Text = item.mResourceType switch
        {
            ResourcesType.SectDisciple => UtilitySectName.Dic_SectName[item.ItemID],
            ResourcesType.Crystal => "仙晶",
            _ => "灵石",
        };
    }

    /// <summary>
    /// Must be called whenever the stack changes slot: the drag events report this index and owner,
    /// and the model is changed by them.
    /// </summary>
    public void ChangeOwner(int index, BagOwner owner, Widget slot) => (InBagIndex, mBagOwner, _slot) = (index, owner, slot);

    public void SetCountText(int count)
    {
        // Only a change to a number already shown pulses: from empty to 3 is quiet, 3 to 5 pulses,
        // and 5 to 5 is quiet again.
        if (Count_Text.Text is not "" && Count_Text.Text != $"{count}")
            Count_Text.Pulse(1.4f);
        Count_Text.Text = $"{count}";
    }

    /// <summary>Glides from where it was let go into its slot.</summary>
    public void BlackToOrigin()
    {
        // Input stays off during the glide, so the view cannot be grabbed halfway. The completion
        // step puts it back under its slot, centred, before turning input on again.
        TakesInput = false;
        this.TweenPosition(_slot.Position, GlideSeconds).OnComplete(() => _slot.Add(this.Pinned(Anchors.Center)).TakesInput = true);
    }

    protected override void OnDragStart()
    {
        _isCarried = true;
        OnStateChanged();
        // The layer cannot be null here, because TakesDrags is true only when one was given.
        // Leaving the slot for the layer lets the view be drawn over both grids.
        MoveUnder(dragLayer!);
        Sound.Play("Drag");
        Events.Send(new UIExperienceRewardItemDragStartEvent(mBagOwner));
    }

    // The pointer can leave the canvas, where the item would vanish.
    protected override void OnDrag(Vector2 pointer, Vector2 step) => Position = Vector2.Clamp(pointer, Canvas.Bounds.Min, Canvas.Bounds.Max);

    protected override void OnDragEnd()
    {
        _isCarried = false;
        OnStateChanged();
        // Sent last, with the carried state already cleared, since the receiver may start the
        // glide home during this call.
        Events.Send(new UIExperienceRewardItemDragEndEvent(this, mBagOwner, InBagIndex));
    }

    private static Art GetItemSprite(ItemData item) => item.mResourceType == ResourcesType.SectDisciple
        ? Assets.Art("Resources/Atlas/ExperienceRoleIcon", UISpriteNames.Dic_SectRoleIcon[item.ItemID])
        : Atlases.Icon(item.mResourceType);
}
