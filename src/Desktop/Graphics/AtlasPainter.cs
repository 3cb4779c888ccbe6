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

/// <summary>Rasterises art and glyphs on first use, at the window's scale, into shared texture pages.</summary>
public sealed class AtlasPainter : IPainter
{
    // A resize is followed only once it has rested, so that dragging the window's edge stays smooth.
    private const int FramesUntilRescale = 12;

    // Enough for every backdrop, so that going back to a screen paints nothing.
    private const int MostLargePictures = 16;
    private const long SolidKey = 0;

    private readonly GlyphRasteriser _type;
    private readonly Dictionary<long, (Region Region, TexturePage Page, long LastUsed)> _large = [];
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
        return _large.TryGetValue(key, out var large) ? (_large[key] = large with { LastUsed = _frame }).Region : Paint(art, step, _sheets[(int)sheet]);
    }

    public Region Glyph(char character, int size, bool outline, Sheet sheet)
    {
        var key = character | size << 16 | (outline ? 1 << 30 : 0);
        return _sheets[(int)sheet].TryGet(key, out var region) ? region : _sheets[(int)sheet].Add(key, _type.Rasterise(character, size, outline, PixelScale));
    }

    public Region Solid(Sheet sheet)
    {
        if (!_sheets[(int)sheet].TryGet(SolidKey, out var patch))
            patch = _sheets[(int)sheet].Add(SolidKey, Raster.Paint(new SKRect(0f, 0f, 4f, 4f), 1f, canvas => canvas.Clear(SKColors.White)));
        return patch with { Uv = Rect.Around(patch.Uv.Center, Vector2.Zero) };
    }

    public float Advance(char character) => _type.Advance(character);

    /// <summary>Negative, to keep clear of the glyphs' keys.</summary>
    private static long Key(Art art, int step) => -16L * art.Id + step;

    /// <summary>A rig's missing pieces are made together, in parallel.</summary>
    private Region Paint(Art art, int step, AtlasSheet sheet)
    {
        var scale = PixelScale * MathF.Pow(2f, step / 2f);
        Art[] pieces = [.. art.Siblings.Where(piece => piece != art && !sheet.Holds(Key(piece, step)) && !_large.ContainsKey(Key(piece, step))), art];
        var jobs = Array.ConvertAll(pieces, piece => new Task<Raster>(() => _backdrops!.Take(piece, scale) ?? SvgLibrary.Rasterise(piece, scale)));
        Array.ForEach(jobs[..^1], job => job.Start());
        jobs[^1].RunSynchronously();
        return pieces.Zip(jobs, (piece, job) => Upload(Key(piece, step), job.GetAwaiter().GetResult(), sheet)).ToArray()[^1];
    }

    private Region Upload(long key, Raster raster, AtlasSheet sheet)
    {
        if (sheet.Takes(raster))
            return sheet.Add(key, raster);
        var page = new TexturePage(raster.Pixels.Width, raster.Pixels.Height);
        return (_large[key] = (Region: page.TryAdd(raster)!.Value, page, _frame)).Region;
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
