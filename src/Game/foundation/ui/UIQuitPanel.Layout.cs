/*
 * Lays out the confirmation dialog with blank message and button texts, which OnOpen fills in from
 * the panel's data, also deciding whether the second button shows.
 */
namespace Morrowcairn.Game.Foundation;

public sealed partial class UIQuitPanel
{
    public readonly Label Message_Text = Kit.Text("", Theme.Large).Wrapped();
    public readonly TextButton Yes_Btn = new("", ButtonStyle.Gold);
    public readonly TextButton No_Btn = new("");

    protected override void Build()
    {
        var dialog = new Dialog(this, "提示", 640, 420);
        dialog.Add(Message_Text.At(48, 76, 544, 190));
        var buttons = dialog.Add(new Row(36f).At(45, 282, 550, 80));
        buttons.Add(Yes_Btn);
        buttons.Add(No_Btn);
    }
}
