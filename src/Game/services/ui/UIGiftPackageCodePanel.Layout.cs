/*
 * Builds the gift-code dialog: decoration at the top, the input field beside its paste button, and
 * the redeeming button below. OnInit gives the buttons their actions.
 */
namespace Morrowcairn.Game.Services;

public sealed partial class UIGiftPackageCodePanel
{
    public readonly TextField EnterGiftCodeInputField =
        new(Kit.Text("", 30, align: TextAlign.Left), Kit.Text(" 请输入礼包码", 28, Theme.Muted, TextAlign.Left)) { MaxLength = 32 };
    public readonly TextButton Paste_Btn = new("粘贴", fontSize: 28);
    public readonly TextButton Exchange_Btn = new("兑换", ButtonStyle.Gold, 34);

    /// <summary>
    /// Null until Build has run, because the dialog creates this button.
    /// </summary>
    public Button MaskClose_Btn { get; private set; } = null!;

    protected override void Build()
    {
        var dialog = new Dialog(this, "礼包兑换", 640, 620);
        MaskClose_Btn = dialog.AddCloseButton();
        dialog.Add(new Picture("Kit/Rays") { Tint = Theme.Gold }.Sized(270, 270).Centered(320, 190)).Spin(24f);
        dialog.Add(new Picture("Progression/GiftBox").Centered(320, 184));
        dialog.Add(Kit.Text("仙缘有赠，凭码领取", Theme.Body, Theme.Muted).At(60, 304, 520, 40));
        // The margins leave the text 352 by 64 of the well's 392 by 76.
        dialog.Add(new Picture("Kit/Well").At(48, 364, 392, 76)).Add(EnterGiftCodeInputField.Fill(20, 6, 20, 6));
        dialog.Add(Paste_Btn.At(450, 366, 144, 76));
        dialog.Add(Exchange_Btn.Sized(300, 88).Centered(320, 520));
    }
}
