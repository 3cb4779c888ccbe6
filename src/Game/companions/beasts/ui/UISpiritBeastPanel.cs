/*
 * Runs the beast tab: it builds a view for each slot and card of the model and carries out
 * equipping, unequipping and unlocking when they are clicked. Each of these moves changes the
 * model's slot and card objects directly, then redraws only the views concerned. Upgrades happen
 * in the detail panel and come back as an event that names the card. Views do not watch the model,
 * so a change made elsewhere shows only after UpdateView.
 */
namespace Morrowcairn.Game.Companions;

public sealed record UISpiritBeastPanelData(IMenuModel MenuModel, IUISpiritBeastModel UISpiritBeastModel);

/// <summary>The level or the stars of a beast's card have changed.</summary>
public readonly record struct UpdateSpiritBeastCardView(int ID);

/// <summary>The beast tab: the three slots, a card for every beast, and the way to the farm.</summary>
public sealed partial class UISpiritBeastPanel : Panel<UISpiritBeastPanelData>
{
    /// <summary>
    /// Kept in the same order as the model's slots. Clicks and redraws go from view to slot and
    /// back by index alone, so neither list may be reordered on its own.
    /// </summary>
    public List<UISpiritSlotView> List_ActiveSpiritSlotViews { get; } = [];
    public Dictionary<int, SpiritBeastCardView> Dic_ActiveSpiritCardViews { get; } = [];

    private IUISpiritBeastModel Beasts => Data.UISpiritBeastModel;
    private List<SpiritBeastSlotData> Slots => Beasts.GetSlotData();

    protected override void OnInit()
    {
        Events.On<UpdateSpiritBeastCardView>(this, OnUpdateBeastCardStarEvent);
        GetSpiritBeast_Btn.OnClick(OnClickGetSpiritBeast);
        Slots.ForEach(CreateSpiritBeastSlotView);
        foreach (var card in Beasts.GetCardData().Values)
            CreateSpiritBeastCardView(card);
    }

    // The main menu's farm tip leaves the tab open beneath the farm, where a harvest may unlock a beast.
    protected override void OnOpen()
    {
        foreach (var view in Dic_ActiveSpiritCardViews.Values)
            view.UpdateView();
    }

    private void CreateSpiritBeastSlotView(SpiritBeastSlotData slot)
    {
        var view = Templates.Create<UISpiritSlotView>("Resources/UIPrefab/UISpiritBeast/UISpiritSlotView", EquipSpiritContainer);
        view.OnClickUnEquipSpiritBeastEvent.Add(this, OnUnEquipSpiritBeastBySlot);
        view.OnClickUnLockSlotEvent.Add(this, OnUnLockSpiritBeastSlot);
        view.UpdateView(slot);
        List_ActiveSpiritSlotViews.Add(view);
    }

    private void CreateSpiritBeastCardView(SpiritBeastCardData card)
    {
        var view = Templates.Create<SpiritBeastCardView>("Resources/UIPrefab/UISpiritBeast/SpiritBeastCardView", Content);
        view.OnClickEquipCardEvent.Add(this, OnCardClickEquipEvent);
        view.OnClickUnEquipCardEvent.Add(this, OnCardClickUnEquipEvent);
        view.OnClickShowDetailPanel.Add(this, OnShowSpiritBeastCardDetail);
        view.OnInit(card);
        // The factor is the number of cards already there, so the first gets 0, the second 0.025
        // and the fifth 0.1, and the cards appear one after another.
        Dic_ActiveSpiritCardViews[card.ID] = view.PopIn(0.025f * Dic_ActiveSpiritCardViews.Count);
    }

    private void OnClickGetSpiritBeast()
    {
        Panels.Open<UIFarmPanel>(Layer.Constant, new UIFarmPanelData(Data.MenuModel, Beasts, MenuArchitecture.Get<IFarmModel>()));
        Close();
    }

    private void OnShowSpiritBeastCardDetail(int id) => Panels.Open<UISpiritBeastDetailPanel>(Layer.PopUp, new UISpiritBeastDetailPanelData(Beasts, id));

    /// <summary>
    /// An ID without a view is passed over.
    /// </summary>
    private void OnUpdateBeastCardStarEvent(UpdateSpiritBeastCardView change) => Dic_ActiveSpiritCardViews.GetValueOrDefault(change.ID)?.UpdateView();

    /// <summary>
    /// A slot knows its card only by ID, so the click is passed on as if it had come from the
    /// card's own button, and both routes share the same checks.
    /// </summary>
    private void OnUnEquipSpiritBeastBySlot(UISpiritSlotView view) => OnCardClickUnEquipEvent(Slots[List_ActiveSpiritSlotViews.IndexOf(view)].CardID);

    private void OnUnLockSpiritBeastSlot(UISpiritSlotView view)
    {
        var index = List_ActiveSpiritSlotViews.IndexOf(view);
        var (slot, crystal) = (Slots[index], Data.MenuModel.CrystalNumber);
        if (slot.SlotState != SpiritBeastSlotState.LockedClickable)
        {
            Log.Warning($"当前索引：{index} 处于非可解锁的状态下执行了代码，请检查代码！");
            return;
        }
        // Checked before anything is changed, so a refusal leaves both the crystals and the slot
        // as they were. Exactly the price is enough.
        if (crystal.Value < slot.CostValue)
        {
            Messages.Refuse("仙晶不足，不能解锁！");
            return;
        }

        crystal.Value -= slot.CostValue;
        slot.Vacate();
        ShowSlot(slot);
        view.Pulse(1.08f);
        Sound.Play("Unlock");
        // Slots open in order: unlocking index 1 makes index 2 clickable. After the last slot
        // there is no next element, the pattern fails on null, and nothing more happens.
        if (Slots.ElementAtOrDefault(index + 1) is { SlotState: SpiritBeastSlotState.LockedUnclickable } next)
        {
            next.SlotState = SpiritBeastSlotState.LockedClickable;
            ShowSlot(next);
        }
    }

    private void OnCardClickEquipEvent(int id)
    {
        var card = Beasts.GetCardData()[id];
        // A locked or already equipped card is only logged, which keeps one beast from filling two
        // slots.
        if (card.CardState != SpiritBeastCardState.UnEquipped)
        {
            Log.Info(card.CardState == SpiritBeastCardState.Equipped ? $"已经装备，无需重复装备{id}" : $"处于锁定状态无法装备{id}");
        }
        else if (Beasts.GetFirstAvailableSlot() is { } slot)
        {
            // The slot takes the card before FinishMove, which redraws it.
            slot.Hold(id);
            FinishMove(card, SpiritBeastCardState.Equipped, slot, new EquipSpiritBestAddModifier(id));
            Sound.Play("Equip");
        }
        else
        {
            Messages.Refuse("没有空的灵兽栏！");
        }
    }

    private void OnCardClickUnEquipEvent(int id)
    {
        var card = Beasts.GetCardData()[id];
        if (card.CardState != SpiritBeastCardState.Equipped)
        {
            Log.Info(card.CardState == SpiritBeastCardState.Locked ? "处于锁定无法卸下" : "已经是卸下状态无需卸下");
        }
        else if (Slots.Find(slot => slot.CardID == id) is { } slot)
        {
            slot.Vacate();
            FinishMove(card, SpiritBeastCardState.UnEquipped, slot, new UnEquipSpiritBeastRemoveModifier(id));
        }
    }

    /// <summary>
    /// The common end of equipping and unequipping; the caller has already changed the slot. The
    /// card's state is set before the command and the redraws, because the card view picks its
    /// button from that state.
    /// </summary>
    private void FinishMove(SpiritBeastCardData card, SpiritBeastCardState state, SpiritBeastSlotData slot, Command changeBonus)
    {
        card.CardState = state;
        MenuArchitecture.Send(changeBonus);
        ShowSlot(slot);
        Dic_ActiveSpiritCardViews[card.ID].UpdateView();
    }

    /// <summary>
    /// The slot must be one of the model's current ones, since its index there selects the view.
    /// </summary>
    private void ShowSlot(SpiritBeastSlotData slot) => List_ActiveSpiritSlotViews[Beasts.GetIndexBySlotData(slot)].UpdateView(slot);
}
