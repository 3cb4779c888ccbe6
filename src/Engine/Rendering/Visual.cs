namespace Morrowcairn.Engine;

/// <summary>Something drawn in the world.</summary>
public abstract class Visual : Component
{
    /// <summary>Higher orders are drawn over lower ones.</summary>
    public int Order { get; set; }

    public Rgba Tint { get; set; } = Rgba.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>Draws in pixels about the object's position, y down.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 matrix, Rgba tint);
}

/// <summary>A still picture in the world.</summary>
public sealed class Decal(string art) : Visual
{
    public Art Art { get; set; } = Assets.Art(art);

    /// <summary>In world units; the art's own size when null.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point of the picture that lies on the object, from (0, 0) at its top left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool Additive { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, Rgba tint)
    {
        var size = Size * Camera.PixelsPerUnit ?? Art.Size;
        var stretch = size / Art.Size;
        list.Art(Art, MathF.Max(stretch.X, stretch.Y), Geometry.Placement(-size * Pivot, 0f, stretch) * matrix, tint, Additive);
    }
}

/// <summary>A line of outlined text in the world, centred on its object.</summary>
public sealed class Caption(int size, Rgba colour, Rgba outline) : Visual
{
    private readonly TextBlock _block = new();

    public string Text { get; set; } = "";

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, Rgba tint)
    {
        var box = new Vector2(Canvas.Width - 40f, size * 2f);
        _block.Set(list.Painter, Text, size, box, TextAlign.Center, wrap: false);
        _block.Draw(list, Matrix3x2.CreateTranslation(-box / 2f) * matrix, colour, outline, tint);
    }
}
