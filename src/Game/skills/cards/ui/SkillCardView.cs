/*
 * Shows one skill in the grid, with its face above and one place for a button below. UpdateView
 * chooses from the card's state between the lock, the equip button and the unequip button, and
 * dims the face of a locked card. The owning panel attaches the clicks and calls UpdateView after
 * changes to the model.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>One card of the skill tab's grid, over the button that equips or unequips it.</summary>
[Template(Path)]
public sealed class SkillCardView : Widget
{
    public const string Path = "Resources/UIPrefab/UIEquipSkill/SkillCardView";
    public const float Width = 156f, Height = 288f;

    public readonly SkillCardFace Face = new(Width);
    public readonly Pressable ShowDetails_Btn = new();
    public readonly TextButton Equip_Btn = new("装备", fontSize: Theme.Body);
    public readonly TextButton Disarm_Btn = new("卸下", ButtonStyle.Red, Theme.Body);
    /// <summary>
    /// It covers the whole view when shown, so it must let input through; otherwise the details of
    /// a locked card could not be opened.
    /// </summary>
    private readonly Widget SkillCardLock = new() { TakesInput = false };

    public SkillCardView()
    {
        Size = new Vector2(Width, Height);
        // The face is a child of the pressable, which makes the whole card the button for its
        // details.
        Add(ShowDetails_Btn.At(0, 0, Width, Face.Size.Y)).Add(Face.Fill());
        // Both buttons share this place, since a card's state activates at most one. They begin at
        // 288 - 64 = 224, just under the face's 218.4.
        Add(Equip_Btn.At(6, Height - 64, Width - 12, 64));
        Add(Disarm_Btn.At(6, Height - 64, Width - 12, 64));
        Add(SkillCardLock.Fill());
        SkillCardLock.Add(Kit.Icon("Kit/Lock", 60).Pinned(Anchors.Top, 0, 80));
        SkillCardLock.Add(Kit.Outlined("未获得", 24, Theme.Paper).At(0, Height - 64, Width, 52));
    }

    public void UpdateView(SkillCardData card, bool isMaxLevel)
    {
        Face.Show(card, isMaxLevel, "等级");
        SkillCardLock.Active = card.CardState == SkillCardState.Locked;
        Equip_Btn.Active = card.CardState == SkillCardState.UnEquip;
        Disarm_Btn.Active = card.CardState == SkillCardState.Equipped;
        Face.Tint = SkillCardLock.Active ? Theme.Unowned : Rgba.White;
    }
}
