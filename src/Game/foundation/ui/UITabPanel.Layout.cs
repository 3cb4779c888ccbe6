/*
 * Declares the five tab buttons and places them along the bottom edge. The order of List_TabButton
 * sets the index passed to TabCenter, and so the order from left to right. The selection logic in
 * the rest of the class walks the same list.
 */
namespace Morrowcairn.Game.Foundation;

public sealed partial class UITabPanel
{
    /// <summary>A tab's screen must keep its controls above this much of the bottom, and the selected tab rises 20 more.</summary>
    public const float Height = 140f;

    /// <summary>
    /// The divisor must match the number of buttons in List_TabButton, or the tabs no longer fill
    /// the bar exactly.
    /// </summary>
    private const float TabWidth = Canvas.Width / 5f;

    public readonly TabButton PetToggle = new("PetToggle", "UISpiritBeastPanel", "Icon/Tab_Beast", "灵兽");
    public readonly TabButton SkillToggle = new("SkillToggle", "UIEquipSkillPanel", "Icon/Tab_Skill", "技能");
    public readonly TabButton MenuToggle = new("MenuToggle", "MainMenuPanel", "Icon/Tab_Fight", "斩妖");
    public readonly TabButton PartnerToggle = new("PartnerToggle", "UIFriendPanel", "Icon/Tab_Partner", "道侣");
    public readonly TabButton ExperienceToggle = new("ExperienceToggle", "UIExperiencePanel", "Icon/Tab_Experience", "游历");

    private TabButton[] List_TabButton => [PetToggle, SkillToggle, MenuToggle, PartnerToggle, ExperienceToggle];

    protected override void Build()
    {
        Add(new Picture("Kit/TabBar") { Blocks = true }.At(0, Canvas.Height - Height, Canvas.Width, Height));
        foreach (var (index, button) in List_TabButton.Index())
            Add(button.Sized(TabWidth, Height).Centered(TabCenter(index).X, TabCenter(index).Y));
        Add(Kit.Curtain());
    }
}
