namespace Morrowcairn.Game.Foundation;

/// <summary>A button that answers hover and press, and clicks audibly. Whatever is put in it moves with it.</summary>
public class Pressable : Button
{
    private Tween? scaleTween;

    public Pressable() => OnClick(() => Sound.Play("Tap"));

    protected virtual float TargetScale => !Interactable || !IsHovered ? 1f : IsPressed ? 0.96f : 1.03f;

    protected virtual Rgba DisabledTint => Theme.Locked;

    /// <summary>A button that is just a picture.</summary>
    public static Pressable Of(string art, float width, float height)
    {
        var button = new Pressable().Sized(width, height);
        button.Add(new Picture(art).Fill());
        return button;
    }

    protected override void OnStateChanged()
    {
        Tint = (!Interactable ? DisabledTint : IsPressed && IsHovered ? Theme.Pressed : Rgba.White) with { A = Alpha };
        scaleTween?.Kill();
        scaleTween = this.TweenScale(TargetScale, 0.1f);
    }
}

/// <summary>Gold marks the one main action of a screen.</summary>
public enum ButtonStyle { Jade, Gold, Red, Grey }

/// <summary>The standard button: a caption, perhaps after an icon. It turns grey when it is not interactable.</summary>
public class TextButton : Pressable
{
    private readonly Picture _face = new();
    private readonly Picture _icon = new Picture().Hidden();

    public TextButton(string text, ButtonStyle style = ButtonStyle.Jade, int fontSize = 30)
    {
        Caption = Kit.Outlined(text, fontSize);
        Style = style;
        Size = new Vector2(240, 80);
        Add(_face.Fill());
        Add(_icon);
        Add(Caption);
    }

    public Label Caption { get; }

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            ShowFace();
        }
    }

    /// <summary>Shown before the caption: the currency of a price, say.</summary>
    public Art? Icon
    {
        get => _icon.Art;
        set => (_icon.Art, _icon.Active) = (value, value is not null);
    }

    protected override Rgba DisabledTint => Rgba.White;

    /// <summary>A button that plays an ad, with the mark that says so.</summary>
    public static TextButton Ad(string text, ButtonStyle style = ButtonStyle.Jade, int fontSize = 30) => new(text, style, fontSize) { Icon = Assets.Art("Kit/AdMark") };

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        ShowFace();
    }

    protected override void LayOut()
    {
        var iconSize = _icon.Active ? MathF.Min(44f, Size.Y * 0.5f) : 0f;
        var lead = _icon.Active ? iconSize + 4f : 0f;
        Caption.Sized(Size.X - Size.Y * 0.42f - lead, Size.Y).Pinned(Anchors.Center, lead / 2f, -3f);
        _icon.Sized(iconSize, iconSize).Pinned(Anchors.Center, -(Caption.Extent.X + 4f) / 2f, -3f);
    }

    private void ShowFace() => _face.Show($"Kit/Button{(Interactable ? Style : ButtonStyle.Grey)}");
}

/// <summary>An arrow that turns grey, as the standard button does, when it is not interactable.</summary>
public sealed class ArrowButton : Pressable
{
    private readonly Picture _arrow = new("Kit/Arrow");

    /// <param name="direction">1 points right, -1 left.</param>
    public ArrowButton(float direction)
    {
        Size = new Vector2(84, 96);
        _arrow.Scale = new Vector2(direction, 1f);
        Add(_arrow.Pinned(Anchors.Center));
    }

    protected override Rgba DisabledTint => Rgba.White;

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        _arrow.Show(Interactable ? "Kit/Arrow" : "Kit/ArrowGrey");
    }
}

/// <summary>A round icon button, with an optional name beneath and a red dot for news.</summary>
public sealed class IconButton : Pressable
{
    public IconButton(string icon, string caption = "", float size = 84f)
    {
        Size = new Vector2(size);
        Add(Kit.Disc(Assets.Art(icon), size).Pinned(Anchors.Center));
        Add(Kit.Outlined(caption, 24).Sized(size + 36, 32).Pinned(Anchors.Bottom, 0, 6));
        Add(RedWarning.Pinned(Anchors.TopRight, -10, 10));
    }

    public Badge RedWarning { get; } = new();
}

/// <summary>Fires once on a tap, and over and over while it is held. It runs on real time, so also in a paused fight.</summary>
public sealed class LongPressButton : TextButton
{
    private const float longPressThreshold = 0.25f;
    private const float repeatInterval = 0.05f;

    private bool IsPressing;
    private bool hasTriggeredLongPress;
    private double nextRepeatTime;

    public LongPressButton(string text = "", ButtonStyle style = ButtonStyle.Jade, int fontSize = Theme.Body) : base(text, style, fontSize) => EveryFrame(Repeat);

    public Signal OnClickEvent { get; } = new();

    protected override float TargetScale => IsPressing && IsPressed ? 1.1f : base.TargetScale;

    public void Cancel()
    {
        IsPressing = false;
        OnStateChanged();
    }

    protected override void OnPointerDown()
    {
        (IsPressing, hasTriggeredLongPress, nextRepeatTime) = (Interactable, false, GameTime.RealNow + longPressThreshold);
        base.OnPointerDown();
    }

    protected override void OnPointerExit()
    {
        IsPressing = false;
        base.OnPointerExit();
    }

    protected override void OnClick()
    {
        if (IsPressing && !hasTriggeredLongPress)
            OnClickEvent.Raise();
        Cancel();
    }

    private void Repeat()
    {
        if (!IsPressing || !IsPressed || !Interactable || GameTime.RealNow < nextRepeatTime)
            return;

        // Something may have covered it earlier in this very frame, such as the tutorial's mask.
        if (RawInput.ControlBeneath != this)
            return;
        (hasTriggeredLongPress, nextRepeatTime) = (true, GameTime.RealNow + repeatInterval);
        OnClickEvent.Raise();
    }
}

/// <summary>An on/off switch.</summary>
public sealed class Toggle : Pressable
{
    public Toggle()
    {
        Size = new Vector2(112, 64);
        var face = Add(new Picture().Fill());
        IsOn.Bind(this, on => face.Show(on ? "Kit/SwitchOn" : "Kit/SwitchOff"));
        OnClick(() => IsOn.Value = !IsOn.Value);
    }

    public Bindable<bool> IsOn { get; } = new();

    /// <summary>Shows a flag and writes to it.</summary>
    public void Drive(Bindable<bool> flag)
    {
        flag.Bind(this, on => IsOn.Value = on);
        IsOn.Watch(this, on => flag.Value = on);
    }
}
