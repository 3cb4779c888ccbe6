namespace Morrowcairn.Game.Foundation;

/// <summary>A view that poses itself by its age. A crowded fight shows hundreds a second, so they use no tweens.</summary>
public abstract class FloatingView : Widget
{
    public float Age { get; set; }

    /// <summary>Poses it; false once its time is over.</summary>
    public abstract bool Pose();

    /// <summary>How far the age has come through a stretch of time, eased.</summary>
    protected float Phase(float start, float seconds, Ease ease = Ease.OutQuad) => ease.Apply((Age - start) / seconds);
}

/// <summary>A pool of floating views and those of them that are on the screen.</summary>
public sealed class FloatingViews<T>(string template, Widget parent, int prepared) where T : FloatingView
{
    private readonly Pool<T> _pool = new(() => Templates.Create<T>(template, parent, active: false), view => view.Active = false, prepared);
    private readonly List<T> _shown = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<T> Shown => _shown;

    public T Take()
    {
        var view = _pool.Take();
        (view.Age, view.Active) = (0f, true);
        _shown.Add(view);
        return view;
    }

    public void Advance(float seconds)
    {
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            _shown[i].Age += seconds;
            if (!_shown[i].Pose())
                Retire(i);
        }
    }

    public void KeepNewest(int count)
    {
        while (_shown.Count > count)
            Retire(0);
    }

    private void Retire(int index)
    {
        _pool.Return(_shown[index]);
        _shown.RemoveAt(index);
    }
}

[Template("Resources/UIPrefab/UIFloatMessage/UISystemMessageView")]
public sealed class UISystemMessageView : FloatingView
{
    public readonly Label Message_Text = Kit.Text("", 30, Theme.Paper);

    public UISystemMessageView()
    {
        Add(new Picture("Kit/Toast").Fill());
        Add(Message_Text.Fill(50, 0, 50, 0));
    }

    public void Show(string message)
    {
        Message_Text.Text = message;
        this.Sized(Math.Clamp(message.Length * 30 + 180, 420, Canvas.Width), 64).Pose();
    }

    public override bool Pose()
    {
        this.Pinned(Anchors.Center, 0f, -600f * Phase(0f, 1.5f, Ease.Linear));
        Scale = new Vector2(Alpha = Phase(0f, 0.4f) - Phase(1f, 0.5f));
        return Age < 1.5f;
    }
}

/// <summary>A damage number, or a gain with its currency's icon.</summary>
[Template("Resources/UIPrefab/UIFloatMessage/UIFloatMessageView")]
public sealed class UIFloatMessageView : FloatingView
{
    private readonly Label Float_Text = Kit.Outlined("", 30);
    private readonly Picture Icon = new();
    private Vector2 _start;
    private Vector2 _drift;

    public UIFloatMessageView()
    {
        Add(Icon.Sized(34, 34));
        Add(Float_Text.Sized(240, 48));
    }

    public void ShowGain(ResourceAcquisitionData data)
    {
        (Icon.Active, Icon.Art) = (true, Atlases.Icon(data.Type));
        Show(data.Message, 26, data.FontColor, data.DisplayPosition, new Vector2(0f, -100f));
        Icon.Centered(-Float_Text.Extent.X / 2f - 18f, 0f);
    }

    public void ShowDamage(DamageDisplayData data)
    {
        Icon.Active = false;
        var size = data.FontColor == Theme.CriticalDamage ? 40 : 30;
        Show(NumberFormatter.Format(data.DamageValue), size, data.FontColor, data.DisplayPositon, Geometry.FromAngle(-Rng.Range(0f, MathF.PI)) * 60f);
    }

    public override bool Pose()
    {
        if (Icon.Active)
        {
            LocalPosition = _start + _drift * Phase(0f, 2f, Ease.Linear);
            Scale = new Vector2(Alpha = Phase(0f, 0.4f) - Phase(1.6f, 0.4f));
            return Age < 2f;
        }
        LocalPosition = _start + _drift * Phase(0f, 0.6f);
        Scale = new Vector2(1f - 0.1f * (Phase(0.6f, 0.2f) - Phase(0.8f, 0.2f)));
        Alpha = 1f;
        return Age < 1f;
    }

    private void Show(string text, int size, Rgba colour, Vector2 worldPosition, Vector2 drift)
    {
        (Float_Text.Text, Float_Text.FontSize, Float_Text.Colour) = (text, size, colour);
        (_start, _drift) = (Camera.Main.ToCanvas(worldPosition), drift);
        Pose();
    }
}

/// <summary>An icon that bursts from the middle of the screen, lingers, and flies to a counter.</summary>
[Template("Resources/UIPrefab/UIFloatMessage/UIResourceFlyView")]
public sealed class UIResourceFlyView : FloatingView
{
    private const float BurstSeconds = 0.2f, LingerSeconds = 0.45f, FlightSeconds = 0.5f;

    private readonly Picture Icon = new();
    private float _delay;
    private Vector2 _burst;
    private Vector2 _target;

    public UIResourceFlyView() => Add(Icon);

    public void Show(Art icon, Vector2 target)
    {
        (Icon.Art, Icon.Size, _target) = (icon, icon.Size, target);
        _delay = Rng.Range(0.1f, 0.5f);
        _burst = Rng.Range(25f, 50f) * Rng.Direction();
        Pose();
    }

    public override bool Pose()
    {
        var played = Phase(BurstSeconds + LingerSeconds, _delay + FlightSeconds, Ease.OutCirc) * (_delay + FlightSeconds);
        var flown = Ease.OutQuad.Apply((played - _delay) / FlightSeconds);
        LocalPosition = Vector2.Lerp(Canvas.Bounds.Center + _burst * Phase(0f, BurstSeconds, Ease.Linear), _target, flown);

        // Most of the fade comes late, or the icon would be gone before the eye has followed it.
        Alpha = 1f - MathF.Pow(flown, 12f);
        return Age < BurstSeconds + LingerSeconds + _delay + FlightSeconds;
    }
}
