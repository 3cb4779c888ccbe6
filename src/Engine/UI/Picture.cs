namespace Morrowcairn.Engine.UI;

/// <summary>A sprite. Sliced art is stretched over the widget; other art is fitted into it and keeps its shape.</summary>
public class Picture : Widget
{
    /// <summary>Starts out at the art's own size.</summary>
    public Picture(string? art = null)
    {
        if (art is not null)
            Size = (Art = Assets.Art(art)).Size;
    }

    public Art? Art { get; set; }

    /// <summary>Stretches unsliced art too.</summary>
    public bool Stretches { get; set; }

    /// <summary>The share of it that is drawn, from the left.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    } = 1f;

    public void Show(string art) => Art = Assets.Art(art);

    protected override void Draw(DrawList list, in Matrix3x2 matrix, Rgba tint)
    {
        if (Art is not { } art)
            return;
        var stretch = Size / art.Size;
        if (art.Slice is { } borders)
        {
            DrawSliced(list, art, borders, matrix, tint);
            return;
        }
        if (!Stretches)
            stretch = new Vector2(MathF.Min(stretch.X, stretch.Y));
        var region = list.Painter.Picture(art, MathF.Max(stretch.X, stretch.Y), list.Sheet);
        DrawPart(list, region, new Rect(0f, 0f, art.Size.X, art.Size.Y), Rect.Around(Size / 2f, art.Size * stretch), matrix, tint);
    }

    private void DrawSliced(DrawList list, Art art, Vector4 borders, in Matrix3x2 matrix, Rgba tint)
    {
        // Art with side borders only is scaled to its height, so that its ends keep their shape.
        var (across, down) = (borders.X + borders.Z, borders.Y + borders.W);
        var zoom = MathF.Min(down == 0f ? Size.Y / art.Size.Y : MathF.Min(1f, Size.Y / down), Size.X / across);
        var region = list.Painter.Picture(art, zoom, list.Sheet);
        ReadOnlySpan<Vector2> from = [Vector2.Zero, new(borders.X, borders.Y), art.Size - new Vector2(borders.Z, borders.W), art.Size];
        ReadOnlySpan<Vector2> to = [Vector2.Zero, from[1] * zoom, Size - (art.Size - from[2]) * zoom, Size];
        for (var cell = 0; cell < 9; cell++)
            DrawPart(list, region, Cell(from, cell), Cell(to, cell), matrix, tint);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int cell)
        {
            var (row, column) = Math.DivRem(cell, 3);
            return new Rect(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);
        }
    }

    private void DrawPart(DrawList list, in Region region, Rect source, Rect target, in Matrix3x2 matrix, Rgba tint)
    {
        var kept = MathF.Min(1f, (Size.X * FillAmount - target.X) / target.Width);
        if (!(kept > 0f))
            return;
        var perPixel = region.Uv.Size / region.Bounds.Size;
        var corner = region.Uv.Min + (source.Min - region.Bounds.Min) * perPixel;
        var uv = new Rect(corner.X, corner.Y, source.Width * kept * perPixel.X, source.Height * perPixel.Y);
        list.Region(region with { Uv = uv }, target with { Width = target.Width * kept }, matrix, tint);
    }
}

/// <summary>A rectangle of one colour.</summary>
public class Swatch(Rgba colour) : Widget
{
    /// <summary>The share of it that is drawn, from the bottom.</summary>
    public float FillAmount { get; set; } = 1f;

    protected override void Draw(DrawList list, in Matrix3x2 matrix, Rgba tint) =>
        list.Solid(new Rect(0f, Size.Y * (1f - FillAmount), Size.X, Size.Y * FillAmount), matrix, colour * tint);
}

/// <summary>A rig in the interface, with its origin on the widget's centre. It runs on real time.</summary>
public class PuppetView : Widget
{
    /// <summary>With a <paramref name="resting"/> clip, it loops that whenever no other plays.</summary>
    public PuppetView(string rig, string? resting = null, float zoom = 1f)
    {
        Puppet = Attach(new Puppet(rig) { UsesRealTime = true, Zoom = zoom });
        Size = Puppet.Rig.Size * zoom;
        if (resting is not null)
            Puppet.RestIn(resting);
    }

    public Puppet Puppet { get; }

    protected override void Draw(DrawList list, in Matrix3x2 matrix, Rgba tint) =>
        Puppet.Draw(list, Matrix3x2.CreateTranslation(Size / 2f) * matrix, tint);
}
