namespace Morrowcairn.Engine.UI;

/// <summary>
/// A rectangle of the interface, in canvas pixels with y down. Its <see cref="SceneObject.LocalPosition"/> is where its
/// centre lies, measured from its anchor in the parent; it scales and turns about that centre.
/// </summary>
public class Widget : SceneObject
{
    /// <summary>The point of the parent that it hangs from: (0, 0) is the top left, (1, 1) the bottom right.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>When set, its size follows the parent's, less this much.</summary>
    public Vector2? Inset { get; set; }

    public Vector2 Size
    {
        get => Inset is { } inset ? ParentSize - inset : field;
        set => (field, Inset) = (value, null);
    }

    /// <summary>Multiplies the colours of this widget and all beneath it.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>Whether it keeps the pointer from what lies behind it.</summary>
    public bool Blocks { get; set; }

    /// <summary>When false, the pointer passes through it and all its children.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Whether its children are cut off at its edges.</summary>
    public bool Clips { get; set; }

    public override Vector2 Position
    {
        get => CanvasRect.Center;
        set
        {
            base.Position = value;
            LocalPosition -= Anchor * ParentSize;
        }
    }

    /// <summary>From its own space, which starts at its top left, to the canvas.</summary>
    public override Matrix3x2 WorldMatrix
    {
        get
        {
            (Parent as Widget)?.LayOut();
            return LocalMatrix * (Parent?.WorldMatrix ?? Matrix3x2.Identity);
        }
    }

    public Rect CanvasRect => Area.Transformed(WorldMatrix);

    protected Rect Area => new(0f, 0f, Size.X, Size.Y);

    protected internal virtual bool TakesPresses => false;

    protected internal virtual bool TakesDrags => false;

    private Vector2 ParentSize => (Parent as Widget)?.Size ?? Vector2.Zero;

    private Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Geometry.Placement(Anchor * ParentSize + LocalPosition, Rotation, Scale);
            matrix.Translation -= Vector2.TransformNormal(Size / 2f, matrix);
            return matrix;
        }
    }

    /// <summary>Whether it catches the pointer at a point of its own space.</summary>
    protected virtual bool Catches(Vector2 point) => (Blocks || TakesPresses || TakesDrags) && Area.Contains(point);

    /// <summary>Places the children. Runs before anything asks where they are.</summary>
    protected virtual void LayOut()
    {
    }

    protected virtual void Draw(DrawList list, in Matrix3x2 matrix, Rgba tint)
    {
    }

    protected internal virtual void OnPointerEnter()
    {
    }

    protected internal virtual void OnPointerExit()
    {
    }

    protected internal virtual void OnPointerDown()
    {
    }

    protected internal virtual void OnPointerUp()
    {
    }

    /// <summary>A press and a release on this widget with no drag between.</summary>
    protected internal virtual void OnClick()
    {
    }

    protected internal virtual void OnDragStart()
    {
    }

    protected internal virtual void OnDrag(Vector2 pointer, Vector2 step)
    {
    }

    protected internal virtual void OnDragEnd()
    {
    }

    protected internal virtual void OnWheel(float notches)
    {
    }

    internal void LayOutTree()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
                child.LayOutTree();
        }
        LayOut();
    }

    internal void DrawTree(DrawList list, in Matrix3x2 parentMatrix, Rgba parentTint)
    {
        var tint = parentTint * Tint;
        if (tint.A <= 0f)
            return;
        var matrix = LocalMatrix * parentMatrix;
        var outerClip = list.Clip;
        if (Clips)
            list.Clip = outerClip.Intersect(Area.Transformed(matrix));
        Draw(list, matrix, tint);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
                child.DrawTree(list, matrix, tint);
        }
        list.Clip = outerClip;
    }

    internal Widget? HitTest(Vector2 point, in Matrix3x2 parentMatrix)
    {
        var matrix = LocalMatrix * parentMatrix;
        if (!TakesInput || !Matrix3x2.Invert(matrix, out var inverse))
            return null;
        var local = Vector2.Transform(point, inverse);
        if (Clips && !Area.Contains(local))
            return null;
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is Widget { Active: true } child && child.HitTest(point, matrix) is { } hit)
                return hit;
        }
        return Catches(local) ? this : null;
    }
}
