/*
 * Lays out the ad screen: an opaque backdrop, a close button, a framed animation, and the bar and
 * label that CountDown updates.
 */
namespace Morrowcairn.Game.Services;

public sealed partial class UIAdPanel
{
    public readonly Pressable Close_Btn = Pressable.Of("Kit/Close", 72, 72);
    private readonly Label _countdown = Kit.Text("", 30, Theme.Paper);
    private readonly ProgressBar _progress = new(BarStyle.Gold);

    protected override void Build()
    {
        // Alpha is forced to 1, so nothing of the game shows through.
        Add(new Swatch(Theme.Shade with { A = 1f }) { Blocks = true }.Fill());
        Add(Kit.Icon("Kit/AdMark", 44).Centered(62, 70));
        Add(Kit.Text("广告", 28, Theme.Paper, TextAlign.Left).At(94, 48, 100, 44));
        Add(Close_Btn.Centered(656, 70));
        Add(Kit.Heading("太虚丹坊").Centered(360, 250));

        var frame = Add(new Picture("Kit/Plaque").Sized(644, 808).Centered(360, 732)).PopIn();
        // A child of the frame, so it is placed from the plaque's centre and not the screen's.
        frame.Add(new PuppetView("AdInterlude").Pinned(Anchors.Center, 0, -2)).Puppet.Play("Play");

        Add(Kit.Text("九转金丹，一粒抵百年苦修！", 34, Theme.PaleGold).At(40, 1160, 640, 56));
        Add(_progress.At(110, 1270, 500, 24));
        Add(_countdown.At(110, 1306, 500, 48));
        Add(Kit.Text("提前关闭将无法获得奖励", 24, Theme.Jade).At(110, 1358, 500, 40));
    }
}
