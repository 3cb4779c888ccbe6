namespace Morrowcairn.Engine.UI;

/// <summary>A window onto taller content, moved by the wheel or by dragging. A thumb shows that it scrolls.</summary>
public class ScrollList : Widget
{
    private const float WheelStep = 110f;
    private const float Friction = 5f;
    private const float Padding = 10f;

    private readonly Widget _thumb;
    private float _velocity;
    private bool _dragging;

    /// <summary>The content should hug its children; it is given the list's width.</summary>
    public ScrollList(Widget content, Widget thumb)
    {
        Clips = Blocks = true;
        Content = Add(content);
        _thumb = Add(thumb);
        EveryFrame(Coast);
    }

    public Widget Content { get; }

    /// <summary>How far it is scrolled, in canvas pixels.</summary>
    public float Offset
    {
        get => Math.Clamp(field, 0f, Range);
        set;
    }

    protected internal override bool TakesDrags => Range > 0f;

    private float Range => MathF.Max(0f, Content.Size.Y + 2f * Padding - Size.Y);

    /// <summary>Scrolls just far enough to show a widget of the content.</summary>
    public void Reveal(Widget item)
    {
        LayOutTree();
        var (view, target) = (CanvasRect, item.CanvasRect.Grown(Padding));
        Offset += MathF.Min(0f, target.Y - view.Y) + MathF.Max(0f, target.Bottom - view.Bottom);
        _velocity = 0f;
    }

    protected override void LayOut()
    {
        Content.Size = Content.Size with { X = Size.X };
        var centre = new Vector2(Size.X / 2f, Padding + Content.Size.Y / 2f - Offset);
        if (Content.LocalPosition != centre)
            Content.LocalPosition = centre;

        _thumb.Active = Range > 0f;
        if (!_thumb.Active)
            return;
        var length = MathF.Max(48f, Size.Y * Size.Y / (Size.Y + Range));
        _thumb.At(Size.X - _thumb.Size.X, (Size.Y - length) * Offset / Range, _thumb.Size.X, length);
    }

    protected internal override void OnWheel(float notches) => (Offset, _velocity) = (Offset - notches * WheelStep, 0f);

    protected internal override void OnDragStart() => (_dragging, _velocity) = (true, 0f);

    protected internal override void OnDrag(Vector2 pointer, Vector2 step)
    {
        Offset -= step.Y;
        _velocity = float.Lerp(_velocity, -step.Y / MathF.Max(GameTime.RealDelta, 0.004f), 0.3f);
    }

    protected internal override void OnDragEnd() => _dragging = false;

    private void Coast()
    {
        if (_dragging || MathF.Abs(_velocity) < 10f)
            return;
        Offset += _velocity * GameTime.RealDelta;
        _velocity *= MathF.Exp(-Friction * GameTime.RealDelta);
    }
}
