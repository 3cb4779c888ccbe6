/*
 * Lays out the rebirth screen and plays its animation. Build leaves the two reward rows empty for
 * the other half of the class to fill, and adds the flash after the screen's content so that it
 * lies over it. PlayRebirth runs once a rebirth has been carried out: it flashes, plays the
 * wheel's clip, and at the clip's cue marks the rewards as received.
 */
namespace Morrowcairn.Game.Progression;

public sealed partial class UIRebirthPanel
{
    public readonly Label RebitrhNumber_Text = Kit.Text("", 24, Theme.Gold);
    public readonly Label PassLevelName_Text = Kit.Text("", 36, Theme.Paper);
    public readonly Row RewardContainer = new(10f);
    public readonly Row NextLevelRewadContainer = new(10f) { Tint = Theme.Pressed };
    public readonly TextButton Rebirth_Btn = new TextButton("转生", ButtonStyle.Gold, 42).Sized(300, 100);
    public readonly TextButton Rule_Btn = new TextButton("法则神器", fontSize: 34) { Icon = Atlases.Icon(ResourcesType.RebirthBall) }.Sized(300, 100);
    public readonly IconButton Close_Btn = new("Icon/Home", "返回", 72f);

    private readonly PuppetView _wheel = Kit.Backdrop("RebirthBackdrop");
    /// <summary>
    /// Transparent at rest; Flash raises its alpha for a moment.
    /// </summary>
    private readonly Swatch _flash = new(Theme.Paper) { Alpha = 0f };
    /// <summary>
    /// Kept in a field because PlayRebirth rewrites it once the rewards are paid; the other row's
    /// caption never changes.
    /// </summary>
    private readonly Label _rewardCaption = Kit.Text("本次转生可得", 28, Theme.PaleGold);

    protected override void Build()
    {
        // The burst is wider than the screen.
        Clips = true;
        Add(_wheel);
        Add(Close_Btn.Centered(62, 52));
        // Reads Data, so the panel must have been given its data before Build runs.
        this.AddWallet(0, ResourcesType.RebirthBall, Data.mRebirthModel.RebirthBall);
        Add(Kit.Heading("轮回转生").Centered(360, 160));

        Add(Kit.Plaque(PassLevelName_Text, RebitrhNumber_Text).At(165, 826, 390, 108));
        AddRewardRow(_rewardCaption, RewardContainer, 950);
        AddRewardRow(Kit.Text("再过一关可得", 28, Theme.Paper), NextLevelRewadContainer, 1150);
        Add(Kit.Text("转生将重置境界、关卡、资源与各项养成\n法则、神器与宗门永世不灭", 24, Theme.Paper).Wrapped().At(40, 1354, 640, 72));

        var buttons = Add(new Row(32f).At(40, 1446, 640, 100));
        buttons.Add(Rule_Btn);
        buttons.Add(Rebirth_Btn);
        Add(_flash.Fill());
        Add(Kit.Curtain());
    }

    private void AddRewardRow(Label caption, Row cells, float top)
    {
        var well = Add(new Picture("Kit/WellDark").At(18, top, 684, 192));
        well.Add(caption.At(0, 6, 684, 40));
        well.Add(cells.At(0, 46, 684, 140));
    }

    private void PlayRebirth()
    {
        Sound.Play("Rebirth");

        // A first, fainter flash hides the wheel's jump to the start of its clip.
        Flash(0.5f, 0.35f);
        // The callback waits for the clip's cue. There it flashes more strongly, changes the
        // caption and ticks each reward; the PopIn value grows by 0.1 per cell, from 0.3 for the
        // first to 0.7 for the fifth, which staggers the ticks.
        _wheel.Puppet.Play("Rebirth").Cued.Add(this, _ =>
        {
            Flash(0.85f, 0.7f);
            _rewardCaption.Text = "本次转生已得";
            RebitrhNumber_Text.Pulse(1.4f);
            foreach (var (index, cell) in RewardContainer.Children.Cast<Widget>().Index())
                cell.Add(Kit.Icon("Kit/Check", 44).Pinned(Anchors.TopRight, -16, 16)).PopIn(0.3f + 0.1f * index);
        });
    }

    private void Flash(float strength, float seconds)
    {
        // The alpha jumps to the strength at once and only then fades to 0, so each flash begins
        // abruptly and leaves the screen clear.
        _flash.Alpha = strength;
        _flash.TweenAlpha(0f, seconds);
    }
}
