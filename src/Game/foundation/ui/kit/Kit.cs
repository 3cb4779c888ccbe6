namespace Morrowcairn.Game.Foundation;

/// <summary>The small pieces that every panel is composed of.</summary>
public static class Kit
{
    /// <summary>Text on paper or lacquer.</summary>
    public static Label Text(string text = "", int size = Theme.Body, Rgba? colour = null, TextAlign align = TextAlign.Center) =>
        new(text, size, colour ?? Theme.Ink) { Align = align };

    /// <summary>Text over scenery or a picture.</summary>
    public static Label Outlined(string text = "", int size = Theme.Body, Rgba? colour = null, TextAlign align = TextAlign.Center) =>
        new(text, size, colour ?? Rgba.White) { Align = align, Outline = Theme.Ink };

    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    public static Picture Icon(Art art, float size) => new Picture { Art = art }.Sized(size, size);

    public static Picture Icon(string art, float size) => Icon(Assets.Art(art), size);

    /// <summary>An icon on a lacquer disc.</summary>
    public static Picture Disc(Art icon, float size)
    {
        var disc = Icon("Kit/Round", size);
        disc.Add(Icon(icon, size * 0.72f).Pinned(Anchors.Center));
        return disc;
    }

    /// <summary>A full-screen animated scene.</summary>
    public static PuppetView Backdrop(string rig) => new PuppetView(rig, "Idle") { Blocks = true }.Pinned(Anchors.Center);

    /// <summary>Darkens the screen beneath a panel, and keeps the pointer from it.</summary>
    public static Button Dim()
    {
        var dim = new Button { Alpha = 0f }.Fill();
        dim.Add(new Swatch(Theme.Shade).Fill());
        dim.TweenAlpha(1f, 0.15f);
        return dim;
    }

    /// <summary>A gold title between two clouds, for a dimmed screen or scenery.</summary>
    public static Widget Heading(string title)
    {
        var heading = new Row(6f).Sized(Canvas.Width, 80);
        heading.Add(new Picture("Kit/TitleCloud"));
        heading.Add(Outlined(title, 52, Theme.Gold).Sized(title.Length * 52 + 16, 80));
        heading.Add(new Picture("Kit/TitleCloud") { Scale = new Vector2(-1f, 1f) });
        return heading;
    }

    /// <summary>A line of advice on a dark band, readable over anything.</summary>
    public static Picture Note(string text)
    {
        var band = new Picture("Kit/Toast").Sized(MathF.Min(Canvas.Width, text.Length * 24 + 200), 46);
        band.Add(Text(text, 24, Theme.PaleGold).Fill());
        return band;
    }

    /// <summary>Fades a new screen in from ink. It must be the last thing added to the screen's top panel.</summary>
    public static Swatch Curtain()
    {
        var curtain = new Swatch(Theme.Shade with { A = 1f }).Fill();
        curtain.TweenAlpha(0f, 0.35f).OnComplete(curtain.Destroy);
        return curtain;
    }

    /// <summary>A lacquer plate with a title over a smaller gold line.</summary>
    public static Picture Plaque(Label title, Label subtitle)
    {
        var plaque = new Picture("Kit/Plaque");
        plaque.Add(title.Fill(24, 10, 24, 46));
        plaque.Add(subtitle.Fill(24, 56, 24, 14));
        return plaque;
    }

    /// <summary>Scrolls a <see cref="Column"/> or <see cref="Grid"/> that hugs its children.</summary>
    public static ScrollList Scroll(Widget content) => new(content, new Picture("Kit/ScrollThumb") { Tint = Theme.Gold });

    /// <summary>Grows and fades in.</summary>
    public static T PopIn<T>(this T widget, float delay = 0f) where T : Widget
    {
        (widget.Scale, widget.Alpha) = (new Vector2(0.86f), 0f);
        widget.TweenScale(1f, 0.22f).Eased(Ease.OutBack).Delayed(delay);
        widget.TweenAlpha(1f, 0.12f).Delayed(delay);
        return widget;
    }

    /// <summary>Swells once and settles.</summary>
    public static void Pulse(this Widget widget, float scale = 1.2f)
    {
        widget.KillTweens();
        widget.Scale = Vector2.One;
        widget.TweenScale(scale, 0.1f).Loops(2, yoyo: true);
    }

    /// <summary>Fades gently in and out for ever.</summary>
    public static T Breathe<T>(this T widget) where T : Widget
    {
        widget.TweenAlpha(0.5f, 0.8f).Eased(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        return widget;
    }

    public static T Spin<T>(this T widget, float secondsPerTurn) where T : Widget
    {
        widget.TweenValue(0f, 360f, secondsPerTurn, angle => widget.Rotation = angle).Eased(Ease.Linear).Loops(Tween.Forever);
        return widget;
    }
}
