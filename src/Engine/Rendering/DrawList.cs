/*
 * Collects a frame's quads in drawing order and groups neighbours with the same texture and clip
 * into batches. Begin must come first, since it empties both lists and sets the painter, sheet and
 * clip that later calls use. Art, Solid and Region all end in Add, which drops what cannot be seen
 * and extends or opens a batch.
 */
using System.Runtime.InteropServices;

namespace Morrowcairn.Engine;

/// <summary>Corners in canvas pixels: top left, top right, bottom right and bottom left of the texture's region.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D, Rect Uv, uint Colour);

/// <summary>A run of quads that share a texture and a clip: one draw call.</summary>
public record struct Batch(int Texture, Rect Clip, int Start, int Count);

/// <summary>One frame's picture, back to front.</summary>
public sealed class DrawList
{
    private readonly List<Quad> _quads = [];
    private readonly List<Batch> _batches = [];

    /// <summary>
    /// A view of the list's own storage, to be read only while no quads are being added.
    /// </summary>
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);
    public IPainter Painter { get; private set; } = null!;
    public Sheet Sheet { get; internal set; }
    public Rect Clip { get; internal set; }

    /// <summary>Draws art in its own coordinates.</summary>
    public void Art(Art art, float zoom, in Matrix3x2 matrix, Rgba tint, bool additive = false)
    {
        var region = Painter.Picture(art, zoom, Sheet);
        Region(region, region.Bounds, matrix, tint, additive);
    }

    public void Solid(Rect area, in Matrix3x2 matrix, Rgba tint) => Region(Painter.Solid(Sheet), area, matrix, tint);

    /// <summary>Stretches a region over an area.</summary>
    public void Region(in Region region, Rect area, in Matrix3x2 matrix, Rgba tint, bool additive = false)
    {
        if (area.Width <= 0f || area.Height <= 0f)
            return;
        // One corner is transformed and the edges come from the matrix rows, so turned and skewed
        // areas work too.
        var corner = Vector2.Transform(area.Min, matrix);
        var across = new Vector2(matrix.M11, matrix.M12) * area.Width;
        var down = new Vector2(matrix.M21, matrix.M22) * area.Height;
        Add(region, corner, corner + across, corner + across + down, corner + down, tint, additive);
    }

    public void Add(in Region region, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Rgba tint, bool additive = false)
    {
        // The upright bounds of the four corners decide, so a turned quad near the clip may be
        // kept though none of it shows.
        var min = Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d));
        var max = Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d));
        if (tint.A < 0.002f || max.X <= Clip.X || max.Y <= Clip.Y || min.X >= Clip.Right || min.Y >= Clip.Bottom)
            return;

        // Only the last batch can grow, or the order of depth would break: textures 1, 1, 2, 1
        // under one clip give three batches, of 2, 1 and 1 quads.
        if (_batches.Count == 0 || _batches[^1].Texture != region.Texture || _batches[^1].Clip != Clip)
            _batches.Add(new Batch(region.Texture, Clip, _quads.Count, 0));
        // Batch is a struct, so it is counted up through the span; the list's indexer would give a
        // copy.
        CollectionsMarshal.AsSpan(_batches)[^1].Count++;
        _quads.Add(new Quad(a, b, c, d, region.Uv, tint.Packed(additive)));
    }

    internal void Begin(IPainter painter)
    {
        _quads.Clear();
        _batches.Clear();
        (Painter, Sheet, Clip) = (painter, Sheet.World, Canvas.Bounds);
    }
}
