/*
 * Lays out the consent dialog: a heading, three framed terms and the two answer buttons. The
 * buttons are readonly fields created with the panel, so the click handlers in the other half of
 * the class attach to the same objects that Build places.
 */
namespace Morrowcairn.Game.Services;

public sealed partial class UIPrivacyPanel
{
    public readonly TextButton Agree_Btn = new("同意", ButtonStyle.Gold);
    public readonly TextButton Refuse_Btn = new("拒绝并退出");

    protected override void Build()
    {
        // The promise follows the configuration: with no gift-code address set the player reads
        // that nothing goes online, otherwise that redeeming a code sends the code and the account
        // number.
        var sent = ServiceConfig.Load().GiftCodeAddress.Length == 0
            ? "本游戏不联网。账号、云存档、礼包码与广告，都只在这台电脑上运行。"
            : "仅在兑换礼包码时，向兑换服务发送礼包码与账号编号。账号、云存档与广告只在这台电脑上运行。";
        (string Icon, string Title, string Text)[] terms =
        [
            ("Icon/Privacy", "保存什么", "游戏进度、设置、你的同意记录和一个随机生成的账号编号，都保存在这台电脑上。"),
            ("Icon/Upload", "发送什么", sent),
            ("Icon/Account", "不收集什么", "不询问姓名与证件号码，不读取位置、通讯录或设备标识。"),
        ];

        var dialog = new Dialog(this, "隐私说明", 660, 860);
        dialog.Add(Kit.Text("道友，启程之前请先过目：", 28).At(50, 74, 560, 48));
        // Three terms of 176 and two gaps of 14 take 556 of the column's 560, so a fourth would
        // need a taller dialog.
        var list = dialog.Add(new Column(14f).At(44, 134, 572, 560));
        foreach (var (icon, title, text) in terms)
        {
            var term = list.Add(new Picture("Kit/Well").Sized(572, 176));
            term.Add(Kit.Disc(Assets.Art(icon), 84).Centered(60, 88));
            term.Add(Kit.Text(title, 30, Theme.DeepJade, TextAlign.Left).At(118, 12, 430, 42));
            term.Add(Kit.Text(text, 25, align: TextAlign.TopLeft).Wrapped().At(118, 58, 436, 108));
        }
        dialog.Add(Refuse_Btn.Centered(190, 758));
        dialog.Add(Agree_Btn.Centered(470, 758));
    }
}
