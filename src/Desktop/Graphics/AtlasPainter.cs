using SkiaSharp;

namespace Morrowcairn.Desktop;

/// <summary>Pixels, and what they cover in the coordinates of the art or glyph that they show.</summary>
internal readonly record struct Raster(SKBitmap Pixels, Rect Bounds)
{
    /// <summary>Paints an area at a scale, inside a clear border of one pixel that keeps filtered edges clean.</summary>
    public static Raster Paint(SKRect area, float scale, Action<SKCanvas> paint)
    {
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(area), outwards: true);
        pixels.Inflate(1, 1);
        var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(scale);
        paint(canvas);
        return new Raster(bitmap, new Rect(pixels.Left / scale, pixels.Top / scale, pixels.Width / scale, pixels.Height / scale));
    }
}

/// <summary>Rasterises art and glyphs on first use, at the window's scale, into shared texture pages. All that a frame lacks is painted in parallel.</summary>
public sealed class AtlasPainter : IPainter
{
    // A resize is followed only once it has rested, so that dragging the window's edge stays smooth.
    private const int FramesUntilRescale = 12;

    // Enough for every backdrop, so that going back to a screen paints nothing.
    private const int MostLargePictures = 32;
    private const long SolidKey = 0;

    private readonly GlyphRasteriser _type;
    private readonly Dictionary<long, (Region Region, TexturePage Page, long LastUsed)> _large = [];
    private readonly Dictionary<(long Key, Sheet Sheet), Task<Raster>> _orders = [];
    private AtlasSheet[] _sheets = [];
    private Backdrops? _backdrops;
    private (float Scale, long Since) _wanted;
    private long _frame;

    internal AtlasPainter(GlyphRasteriser type) => _type = type;

    public float PixelScale { get; private set; }

    public void BeginFrame(float pixelScale)
    {
        _frame++;
        if (pixelScale != _wanted.Scale)
            _wanted = (pixelScale, _frame);
        if (pixelScale != PixelScale && (PixelScale == 0f || _frame - _wanted.Since > FramesUntilRescale))
            StartAfresh(pixelScale);
        foreach (var sheet in _sheets)
            sheet.BeginFrame();
        while (_large.Count > MostLargePictures && _large.MinBy(entry => entry.Value.LastUsed) is var (key, oldest) && oldest.LastUsed < _frame - 1)
        {
            _large.Remove(key);
            oldest.Page.Dispose();
        }
    }

    public Region Picture(Art art, float zoom, Sheet sheet)
    {
        // Zooms are rounded up to steps of a half octave, so that near sizes share one raster.
        var step = zoom == 1f ? 0 : Math.Clamp((int)MathF.Ceiling(MathF.Log2(zoom) * 2f - 0.2f), -6, 3);
        var key = Key(art, step);
        if (_sheets[(int)sheet].TryGet(key, out var region))
            return region;
        if (_large.TryGetValue(key, out var large))
            return (_large[key] = large with { LastUsed = _frame }).Region;
        OrderPicture(art, step, sheet);
        return default;
    }

    public Region Glyph(char character, int size, bool outline, Sheet sheet)
    {
        var key = character | size << 16 | (outline ? 1 << 30 : 0);
        if (!_sheets[(int)sheet].TryGet(key, out var region))
            OrderGlyph(key, character, size, outline, sheet);
        return region;
    }

    public Region Solid(Sheet sheet)
    {
        if (!_sheets[(int)sheet].TryGet(SolidKey, out var patch))
            patch = _sheets[(int)sheet].Add(SolidKey, Raster.Paint(new SKRect(0f, 0f, 4f, 4f), 1f, canvas => canvas.Clear(SKColors.White)));
        return patch with { Uv = Rect.Around(patch.Uv.Center, Vector2.Zero) };
    }

    public float Advance(char character) => _type.Advance(character);

    public bool CatchUp()
    {
        if (_orders.Count == 0)
            return false;
        foreach (var ((key, sheet), job) in _orders)
            Upload(key, job.GetAwaiter().GetResult(), _sheets[(int)sheet]);
        _orders.Clear();
        return true;
    }

    /// <summary>Negative, to keep clear of the glyphs' keys.</summary>
    private static long Key(Art art, int step) => -16L * art.Id + step;

    // The orders have methods of their own because a closure is allocated on entry, and the look-ups must allocate nothing.
    private void OrderGlyph(long key, char character, int size, bool outline, Sheet sheet) =>
        Order(key, sheet, () => _type.Rasterise(character, size, outline, PixelScale));

    /// <summary>A rig's missing pieces come too, though they may be invisible in this pose.</summary>
    private void OrderPicture(Art art, int step, Sheet sheet)
    {
        if (_orders.ContainsKey((Key(art, step), sheet)))
            return;
        var scale = PixelScale * MathF.Pow(2f, step / 2f);
        foreach (var piece in art.Siblings.Where(piece => !_sheets[(int)sheet].Holds(Key(piece, step)) && !_large.ContainsKey(Key(piece, step))).Append(art))
            Order(Key(piece, step), sheet, () => _backdrops!.Take(piece, scale) ?? SvgLibrary.Rasterise(piece, scale));
    }

    private void Order(long key, Sheet sheet, Func<Raster> paint)
    {
        if (!_orders.ContainsKey((key, sheet)))
            _orders[(key, sheet)] = Task.Run(paint);
    }

    private void Upload(long key, Raster raster, AtlasSheet sheet)
    {
        if (sheet.Takes(raster))
        {
            sheet.Add(key, raster);
            return;
        }

        // Both sheets may have ordered it in one frame.
        _large.GetValueOrDefault(key).Page?.Dispose();
        var page = new TexturePage(raster.Pixels.Width, raster.Pixels.Height);
        _large[key] = (page.TryAdd(raster)!.Value, page, _frame);
    }

    private void StartAfresh(float pixelScale)
    {
        Array.ForEach(_sheets, sheet => sheet.Dispose());
        foreach (var (_, page, _) in _large.Values)
            page.Dispose();
        _large.Clear();
        _backdrops?.Dispose();

        var pageSize = pixelScale > 0.75f ? 4096 : 2048;
        (PixelScale, _sheets, _backdrops) = (pixelScale, [new(pageSize), new(pageSize)], new Backdrops(pixelScale));
    }
}
