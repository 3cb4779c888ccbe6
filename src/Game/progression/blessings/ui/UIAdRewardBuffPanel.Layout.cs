/*
 * Builds the panel's dialog: the header, the line for the uses left, a row for each blessing and
 * the free-ad row. The rows and the count label exist from construction, but the close button only
 * from Build, so Build must run before OnInit wires it.
 */
namespace Morrowcairn.Game.Progression;

public sealed partial class UIAdRewardBuffPanel
{
    public readonly Label DailyOnClickCount_Text = Kit.Text("", 28);
    public readonly UIAdBuffView UIAdBuffView_Attack = new(BlessingsType.Attack, "攻击");
    public readonly UIAdBuffView UIAdBuffView_Health = new(BlessingsType.MaxHealth, "生命");
    public readonly UIAdBuffView UIAdBuffView_Elixir = new(BlessingsType.Elixir, "灵石");

    public Button MaskClose_btn { get; private set; } = null!;

    protected override void Build()
    {
        var dialog = new Dialog(this, "天道赐福", 680, 1090);
        MaskClose_btn = dialog.AddCloseButton();
        dialog.Add(new Picture("Progression/BlessingHeader").Centered(340, 170));
        dialog.Add(DailyOnClickCount_Text.At(50, 278, 580, 44));
        dialog.Add(Kit.Text("每次赐福持续一小时，时长可叠加", Theme.Small, Theme.Muted).At(50, 320, 580, 32));

        // Three rows of 196 and two gaps of 10 take 608 of the 610 available; a fourth would not
        // fit.
        var rows = dialog.Add(new Column(10f).At(42, 364, 596, 610));
        rows.Add(UIAdBuffView_Attack);
        rows.Add(UIAdBuffView_Health);
        rows.Add(UIAdBuffView_Elixir);
        dialog.Add(new FreeAdRow().At(50, 988, 580, 42));
    }
}
