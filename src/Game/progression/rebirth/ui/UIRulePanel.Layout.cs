/*
 * Lays out the dialog that OnInit later fills: Build must run first, since it assigns Close_Btn
 * and places the column and the grid, which share one rectangle and belong to a tab each.
 */
namespace Morrowcairn.Game.Progression;

public sealed partial class UIRulePanel
{
    private readonly Column RuleContainer = new(6f);
    private readonly Grid DivineItemContainer = new(2, DivineItemView.CardSize, new Vector2(8f, 6f));

    public Button Close_Btn { get; private set; } = null!;
    public Button Rules_Tab { get; private set; } = null!;
    public Button DivineItems_Tab { get; private set; } = null!;

    protected override void Build()
    {
        var dialog = new Dialog(this, "法则神器", 690, 1290);
        Close_Btn = dialog.AddCloseButton();
        dialog.Add(RuleContainer.At(43, 176, 604, 1002));
        dialog.Add(DivineItemContainer.At(43, 176, 604, 1002));

        var tabs = dialog.Add(new PageTabs().Centered(345, 118));
        Rules_Tab = tabs.AddTab("Icon/Menu_Rebirth", "法则", RuleContainer);
        DivineItems_Tab = tabs.AddTab("DivineItemIcon/DivineItem_Time", "神器", DivineItemContainer);
        // Rebirth reads Data, so the panel's data must be set before Build runs.
        dialog.Add(new Counter(ResourcesType.RebirthBall).Centered(345, 1218)).Showing(Rebirth.RebirthBall);
    }
}
