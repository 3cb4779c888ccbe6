/*
 * Shows one beast slot and passes its two button clicks on to whoever listens. The constructor
 * lays out the fixed parts once. UpdateView must then be called with the slot's data to choose
 * which parts show, and again whenever that data changes. The figure is built under FootPoint by
 * looking up a template path made from the beast's id, which leads to BuildFigure. The view
 * changes no slot data itself: a click only raises a signal carrying this view.
 */
namespace Morrowcairn.Game.Companions;

/// <summary>A pedestal on the beast tab: locked, for sale, empty, or with its beast on it.</summary>
[Template("Resources/UIPrefab/UISpiritBeast/UISpiritSlotView")]
public sealed class UISpiritSlotView : Widget
{
    private const float FigureZoom = 0.92f;

    public readonly Picture Lock = Kit.Icon("Kit/Lock", 84);
    public readonly Widget FootPoint = new();
    public readonly TextButton UnEquip_Btn = new("卸下", ButtonStyle.Red, Theme.Body);
    public readonly TextButton UnLock_Btn = new("", ButtonStyle.Jade, Theme.Body) { Icon = Atlases.Icon(ResourcesType.Crystal) };

    private readonly Picture _pedestal = new("SpiritBeast/Pedestal");
    private readonly Picture _glow = Kit.Icon("Kit/Glow", 220).Breathe();
    private readonly Label _status = Kit.Outlined("", 28, Theme.PaleGold);

    public UISpiritSlotView()
    {
        Size = new Vector2(226, 340);
        Add(_pedestal.Pinned(Anchors.Top, 0, 229));
        Add(_glow.Pinned(Anchors.Top, 0, 135));
        Add(Lock.Pinned(Anchors.Top, 0, 164));
        Add(_status.Sized(200, 40).Pinned(Anchors.Top, 0, 140));
        // The offset depends on the zoom: 210 - 100 * 0.92 puts the point at 118, so a change of
        // FigureZoom moves it too.
        Add(FootPoint.Pinned(Anchors.Top, 0, 210 - 100 * FigureZoom));
        Add(UnEquip_Btn.Sized(150, 64).Pinned(Anchors.Bottom, 0, -34));
        // Takes the same place as the unequip button. UpdateView ties them to different states, so
        // it never shows both.
        Add(UnLock_Btn.Sized(180, 64).Pinned(Anchors.Bottom, 0, -34));
        UnEquip_Btn.OnClick(() => OnClickUnEquipSpiritBeastEvent.Raise(this));
        UnLock_Btn.OnClick(() => OnClickUnLockSlotEvent.Raise(this));
    }

    public Label Cost_Text => UnLock_Btn.Caption;
    public Signal<UISpiritSlotView> OnClickUnEquipSpiritBeastEvent { get; } = new();
    public Signal<UISpiritSlotView> OnClickUnLockSlotEvent { get; } = new();

    public void UpdateView(SpiritBeastSlotData slot)
    {
        var state = slot.SlotState;
        // Relies on the order of the enum: UnlockedEmptyCard and each state declared after it
        // count as open.
        var isOpen = state >= SpiritBeastSlotState.UnlockedEmptyCard;
        Lock.Active = state == SpiritBeastSlotState.LockedUnclickable;
        UnLock_Btn.Active = state == SpiritBeastSlotState.LockedClickable;
        UnEquip_Btn.Active = state == SpiritBeastSlotState.EquippedCard;
        // Written in every state, but it is the caption of the unlock button, so it is seen only
        // while that button is active.
        Cost_Text.Text = $"{slot.CostValue}";
        (_glow.Active, _pedestal.Tint) = (isOpen, isOpen ? Rgba.White : Theme.Locked);
        _status.Text = state switch
        {
            SpiritBeastSlotState.LockedClickable => "解锁灵兽栏",
            SpiritBeastSlotState.UnlockedEmptyCard => "虚位以待",
            _ => "",
        };

        // The old figure goes first, so repeated updates do not stack figures, and an emptied slot
        // ends up bare.
        FootPoint.DestroyChildren();
        if (slot.CardID != UISpiritBeastModel.SpaceID)
            SetSpiritBeastAnimation(slot.CardID);
    }

    [Template("Resources/SpiritBeastPrefab/UI/5001"), Template("Resources/SpiritBeastPrefab/UI/5002"), Template("Resources/SpiritBeastPrefab/UI/5003")]
    [Template("Resources/SpiritBeastPrefab/UI/5004"), Template("Resources/SpiritBeastPrefab/UI/5011"), Template("Resources/SpiritBeastPrefab/UI/5012")]
    [Template("Resources/SpiritBeastPrefab/UI/5013"), Template("Resources/SpiritBeastPrefab/UI/5021")]
    private static PuppetView BuildFigure(SceneObject named) => new($"Beast_{named.Name}", "Idle", FigureZoom);

    /// <summary>
    /// An id whose path is not among the registered templates is logged and leaves the pedestal
    /// without a figure. A new beast therefore needs its own Template line on BuildFigure.
    /// </summary>
    private void SetSpiritBeastAnimation(int id)
    {
        var template = $"Resources/SpiritBeastPrefab/UI/{id}";
        if (Templates.Paths.Contains(template))
            Templates.Create<PuppetView>(template, FootPoint).PopIn();
        else
            Log.Error($"没有加载到正确的灵兽UI，ID： {id}");
    }
}
