/*
 * Runs the skill tab: it equips cards, unlocks slots, sells draws and applies upgrades. Each step
 * changes the model first and then refreshes the views from it, so the views are never the source
 * of a decision. The draw and detail panels send UpgradeCardEvent and count on the handler
 * subscribed here. An equipped card is recorded both in its own CardState and in its slot's
 * EquipSkillID, and the two must change together.
 */
namespace Morrowcairn.Game.Skills;

public sealed record UIEquipSkillPanelData(IMenuModel menuModel, IUIEquipSkillModel uiEquipSkillModel);

/// <summary>The skill tab: the cards, the slots and the paid draw. It applies the card steps that the panels above it ask for.</summary>
public sealed partial class UIEquipSkillPanel : Panel<UIEquipSkillPanelData>
{
    /// <summary>
    /// Keyed by skill id. It is filled once in OnInit, and an upgrade for an id without a view
    /// would fail in UpgradeCard.
    /// </summary>
    public readonly Dictionary<int, SkillCardView> Dic_AllSkillCardView = [];

    /// <summary>In the order of the model's slots.</summary>
    public readonly List<EquipSkillSlotView> List_AllEquipSkillSlotView = [];

    private IUIEquipSkillModel Cards => Data.uiEquipSkillModel;

    private Bindable<int> Crystal => Data.menuModel.CrystalNumber;

    protected override void OnInit()
    {
        Gache_Btn.Caption.Text = $"{Cards.DrawSkillCost} 抽取技能";
        Gache_Btn.OnClick(OnClickDrawSkillEvent);
        // The model's choice goes into the toggle first; Watch then carries later switches back to
        // the model.
        OnToggleCloseAnimation.IsOn.Value = Cards.IsOnCloseAnimation;
        OnToggleCloseAnimation.IsOn.Watch(this, skips => Cards.IsOnCloseAnimation = skips);
        Events.On<UpgradeCardEvent>(this, step => UpgradeCard(step.ID));
        foreach (var id in Cards.Dic_SkillCard.Keys)
            AddCardView(id);
        // The views are made in the model's order, because ShowChange finds a view by its slot's
        // index and the refresh pairs the two lists by position.
        Cards.List_SkillSlot.ForEach(AddSlotView);
        // Has to come last: the views made above show no card or slot until this fills them.
        UpdateSkillCardAndSlotView();
    }

    private void AddCardView(int ID)
    {
        var view = Dic_AllSkillCardView[ID] = Templates.Create<SkillCardView>(SkillCardView.Path, Content);
        view.Equip_Btn.OnClick(() => OnEquipSkillCard(ID));
        view.Disarm_Btn.OnClick(() => OnUnEquipSkillCard(ID));
        view.ShowDetails_Btn.OnClick(() => OnClickOpenSkillCardDetailPanel(ID));
    }

    private void AddSlotView(SkillSlotRunTimeData slot)
    {
        var view = Templates.Create<EquipSkillSlotView>(EquipSkillSlotView.Path, SkillContainer);
        List_AllEquipSkillSlotView.Add(view);
        // Reads the id at the time of the click. The slot's card changes while the view lives on,
        // so an id captured here would go stale.
        view.Disarm_Btn.OnClick(() => OnUnEquipSkillCard(slot.EquipSkillID));
        view.UnLockSlot_Btn.OnClick(() => UnLockSlotEvent(slot));
    }

    private void OnClickOpenSkillCardDetailPanel(int ID) => Panels.Open<UISkillCardDetailPanel>(Layer.PopUp, new UISkillCardDetailPanelData(ID, Cards));

    private void OnEquipSkillCard(int ID)
    {
        // Null means that no slot can take a card, and then nothing is changed.
        if (Cards.GetFirstAvailableSlot() is not { } slot)
        {
            Messages.Refuse("没有空的技能栏位！");
            return;
        }
        (slot.SlotState, slot.EquipSkillID) = (SkillSlotState.EquippedCard, ID);
        Cards.Dic_SkillCard[ID].CardState = SkillCardState.Equipped;
        ShowChange(slot, "Equip");
    }

    private void OnUnEquipSkillCard(int ID)
    {
        // Both the card's button and the slot's button arrive here with a skill id. If no slot
        // holds that id, the call does nothing.
        if (Cards.List_SkillSlot.Find(slot => slot.EquipSkillID == ID) is not { } slot)
            return;
        (slot.SlotState, slot.EquipSkillID) = (SkillSlotState.UnlockedEmptyCard, UIEquipSkillModel.SpaceID);
        // The slot was freed above with SpaceID, so a later search for this id no longer finds it.
        Cards.Dic_SkillCard[ID].CardState = SkillCardState.UnEquip;
        ShowChange(slot, "Drop");
    }

    private void UnLockSlotEvent(SkillSlotRunTimeData slot)
    {
        if (Crystal.Value < slot.UnLockCost)
        {
            Messages.Refuse("仙晶不足！");
            return;
        }
        Crystal.Value -= slot.UnLockCost;
        slot.SlotState = SkillSlotState.UnlockedEmptyCard;
        // Puts the following slot up for sale, so slots open in order. In a list of five,
        // unlocking index 2 offers index 3; unlocking index 4 looks for index 5, gets null, and
        // the pattern fails quietly.
        if (Cards.List_SkillSlot.ElementAtOrDefault(Cards.GetSlotIndex(slot) + 1) is { SlotState: SkillSlotState.LockedUnclickable } next)
            next.SlotState = SkillSlotState.LockedClickable;
        ShowChange(slot, "Unlock");
    }

    private void OnClickDrawSkillEvent()
    {
        // Tested before the price, because the draw leaves out cards at their highest level and
        // would have nothing to deal.
        if (Cards.IsAllSkillMaxLevel())
            Messages.Refuse("所有技能都已满级！");
        else if (Crystal.Value < Cards.DrawSkillCost)
            Messages.Refuse("仙晶不足不能抽取！");
        else
            StartDraw();
    }

    private void StartDraw()
    {
        // Paid before the panel opens, so leaving the draw early returns nothing.
        Crystal.Value -= Cards.DrawSkillCost;
        // The draw plays its own title, so this one is hidden until OnCloseEvent shows it again.
        TitleAnimation.Active = false;
        Panels.Open<UIDrawSkillsPanel>(Layer.Constant,
            new UIDrawSkillsPanelData(Data.menuModel, Cards, OnCloseEvent: () => TitleAnimation.Active = true, OnToggleCloseAnimation.IsOn.Value));
        Events.Send<DrawSkillEvent>();
    }

    private void UpgradeCard(int ID)
    {
        Cards.UpgradeCard(ID);
        // The slots are refreshed along with the grid, since the upgraded card may be equipped and
        // a slot shows its level too.
        UpdateSkillCardAndSlotView();
        Dic_AllSkillCardView[ID].Pulse(1.08f);
    }

    private void ShowChange(SkillSlotRunTimeData slot, string sound)
    {
        UpdateSkillCardAndSlotView();
        List_AllEquipSkillSlotView[Cards.GetSlotIndex(slot)].Pulse(1.08f);
        Sound.Play(sound);
    }

    private void UpdateSkillCardAndSlotView()
    {
        foreach (var (id, view) in Dic_AllSkillCardView)
            view.UpdateView(Cards.Dic_SkillCard[id], Cards.IsSkillMaxLevel(id));
        foreach (var (view, slot) in List_AllEquipSkillSlotView.Zip(Cards.List_SkillSlot))
            view.UpdateSlotView(slot, Cards);
    }
}
