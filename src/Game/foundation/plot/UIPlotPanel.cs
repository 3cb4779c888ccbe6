/*
 * Builds the intro's panel and the timeline that drives it. Creating the "Plot" template runs
 * BuildTimeline, which opens the panel, wires its button to the timeline and adds one timed shot
 * per entry of Shots. Each shot calls Show, which swaps picture and caption and restarts the clock
 * that taps are measured against. The panel closes when the timeline's root object ends.
 */
namespace Morrowcairn.Game.Foundation;

/// <summary>The intro story: four moving pictures with captions. A tap moves it on.</summary>
public sealed class UIPlotPanel : Panel
{
    private const float ShotSeconds = 5f;

    /// <summary>A tap this soon after a shot begins was aimed at the one before, which had just moved on by itself or to a first tap.</summary>
    private const float TapGrace = 0.4f;

    private static readonly (string Rig, string Caption, string? Sound, float SoundAt)[] Shots =
    [
        ("Plot1", "上古仙人垒石为冢，\n镇万妖于青山之下，人间太平千年。", null, 0f),
        ("Plot2", "一夜血月当空，石冢崩裂，\n群妖倾巢而出。", "PlotOmen", 0.9f),
        ("Plot3", "云巅之上，闭关之人睁开双眼，\n匣中古剑，铮然长鸣。", "PlotSword", 2f),
        ("Plot4", "此去斩尽妖邪，\n只为人间，再见破晓。", "SwordFan", 1.4f),
    ];

    public readonly Button Next_Btn = new();
    private readonly Widget _stage = new();
    private readonly Label _caption = Kit.Outlined("", 36, Theme.Paper).Wrapped();
    private double _shotBegan;

    protected override void Build()
    {
        Add(new Swatch(Theme.Ink).Fill());
        Add(_stage.Fill());
        Add(_caption.At(40, 1310, 640, 140));
        Add(Kit.Outlined("点击继续", Theme.Small, Theme.Gold).At(500, 1520, 200, 40)).Breathe();
        Add(Next_Btn.Fill());
    }

    [Template("Resources/ObjectPrefab/Plot")]
    private static Timeline BuildTimeline(SceneObject root)
    {
        var timeline = root.Attach(new Timeline());
        var panel = Panels.Open<UIPlotPanel>(Layer.Constant);
        panel.Next_Btn.OnClick(() =>
        {
            // Measured in real time from the shot's start: a tap at 0.3 seconds is dropped, one at
            // 0.4 moves on.
            if (GameTime.RealNow - panel._shotBegan >= TapGrace)
                timeline.MoveOn();
        });
        root.OnEnd(panel.Close);
        foreach (var shot in Shots)
            timeline.AddShot(ShotSeconds, () => panel.Show(shot));
        return timeline;
    }

    private void Show((string Rig, string Caption, string? Sound, float SoundAt) shot)
    {
        _shotBegan = GameTime.RealNow;
        // Copied before the new picture is added, so the list holds only older ones. They stay
        // beneath until the new picture is opaque, and are then destroyed.
        var earlier = _stage.Children.ToArray();
        var picture = _stage.Add(new PuppetView(shot.Rig) { Alpha = 0f }.Pinned(Anchors.Center));
        picture.Puppet.Play("Play");
        picture.TweenAlpha(1f, 0.3f).OnComplete(() => Array.ForEach(earlier, old => old.Destroy()));
        if (shot.Sound is { } sound)
            picture.After(Wait.RealSeconds(shot.SoundAt), () => Sound.Play(sound));

        // The one label serves every shot, so a fade left over from the last caption must stop
        // before alpha returns to 0.
        _caption.KillTweens();
        (_caption.Text, _caption.Alpha) = (shot.Caption, 0f);
        _caption.TweenAlpha(1f, 0.7f).Delayed(0.3f);
    }
}
