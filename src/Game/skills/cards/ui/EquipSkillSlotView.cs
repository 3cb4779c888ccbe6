/*
 * Shows one slot of the skill bar by switching among looks that are stacked in the same place. The
 * constructor builds them all once, and UpdateSlotView turns each on or off from the slot's state.
 * The view keeps no copy of that state, so it can be refreshed at any time. It attaches no clicks
 * itself: the panel that creates it does that for both buttons.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>One of the five slots: locked, for sale, empty, or holding a card.</summary>
[Template(Path)]
public sealed class EquipSkillSlotView : Widget
{
    public const string Path = "Resources/UIPrefab/UIEquipSkill/EquipSkillSlotView";
    private const float Width = 128f, Height = 248f;

    public readonly SkillCardFace EquipSkill = new(Width);
    public readonly TextButton Disarm_Btn = new("卸下", ButtonStyle.Red, Theme.Body);
    public readonly TextButton UnLockSlot_Btn = new("", fontSize: Theme.Small) { Icon = Atlases.Icon(ResourcesType.Crystal) };
    private readonly Picture EquiptSkillUnLock;
    private readonly Picture EquipSkillLock;
    private readonly Picture LockMask;

    public EquipSkillSlotView()
    {
        Size = new Vector2(Width, Height);
        EquiptSkillUnLock = AddRecess("Kit/Plus", "空栏位", Theme.Paper);
        EquipSkillLock = AddRecess("Kit/Lock", "解锁栏位", Theme.PaleGold);
        LockMask = AddRecess("Kit/Lock", "未开启", Theme.Paper);
        LockMask.Tint = Theme.Unowned;
        // The offset is half of the face's height: 128 x 1.4 = 179.2, so 89.6. The buttons begin
        // at 248 - 64 = 184, which leaves them clear of the card.
        Add(EquipSkill.Pinned(Anchors.Top, 0, EquipSkill.Size.Y / 2f));
        Add(Disarm_Btn.At(0, Height - 64, Width, 64));
        Add(UnLockSlot_Btn.At(-4, Height - 64, Width + 8, 64));
    }

    public Label UnLockDeplete => UnLockSlot_Btn.Caption;

    /// <summary>
    /// Each look tests for a different state, so no two show together. The card is looked up only
    /// for an equipped slot, because an emptied one carries UIEquipSkillModel.SpaceID in place of a
    /// card's id.
    /// </summary>
    public void UpdateSlotView(SkillSlotRunTimeData slot, IUIEquipSkillModel model)
    {
        LockMask.Active = slot.SlotState == SkillSlotState.LockedUnclickable;
        EquipSkillLock.Active = UnLockSlot_Btn.Active = slot.SlotState == SkillSlotState.LockedClickable;
        EquiptSkillUnLock.Active = slot.SlotState == SkillSlotState.UnlockedEmptyCard;
        EquipSkill.Active = Disarm_Btn.Active = slot.SlotState == SkillSlotState.EquippedCard;
        UnLockDeplete.Text = $"{slot.UnLockCost}";
        if (EquipSkill.Active)
            EquipSkill.Show(model.Dic_SkillCard[slot.EquipSkillID], model.IsSkillMaxLevel(slot.EquipSkillID), "等级 ");
    }

    private Picture AddRecess(string icon, string caption, Rgba colour)
    {
        // Takes its height from the face, so a recess covers the same area as the card that
        // replaces it. EquipSkill is set by a field initialiser and is therefore ready when the
        // constructor calls this.
        var recess = Add(new Picture("Kit/Plaque").At(0, 0, Width, EquipSkill.Size.Y));
        recess.Add(Kit.Icon(icon, 56).Pinned(Anchors.Center, 0, -22));
        recess.Add(Kit.Text(caption, Theme.Small, colour).Sized(Width - 20, 32).Pinned(Anchors.Center, 0, 38));
        return recess;
    }
}
