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
    private const int FramesUntilEviction = 1200;
    private const int MostPages = 8;

    private readonly GlyphRasteriser _type;
    private readonly Dictionary<(Art Art, int Step, Sheet Sheet), Region> _pictures = [];
    private readonly Dictionary<(Art Art, int Step, Sheet Sheet), (Region Region, TexturePage Page, long LastUsed)> _large = [];
    private readonly Dictionary<int, Region> _glyphs = [];
    private readonly List<TexturePage>[] _sheets = [[], []];
    private readonly Region?[] _solids = new Region?[2];
    private (float Scale, long Since) _wanted;
    private long _frame;

    internal AtlasPainter(GlyphRasteriser type) => _type = type;

    public float PixelScale { get; private set; }

    private int PageSize => PixelScale > 0.9f ? 4096 : 2048;

    public void BeginFrame(float pixelScale)
    {
        _frame++;
        if (pixelScale != _wanted.Scale)
            _wanted = (pixelScale, _frame);
        var rescale = pixelScale != PixelScale && (PixelScale == 0f || _frame - _wanted.Since > FramesUntilRescale);
        if (rescale || _sheets[0].Count + _sheets[1].Count > MostPages)
            StartAfresh(pixelScale);
        foreach (var (key, entry) in _large)
        {
            if (_frame - entry.LastUsed > FramesUntilEviction && _large.Remove(key))
                entry.Page.Dispose();
        }
    }

    public Region Picture(Art art, float zoom, Sheet sheet)
    {
        // Zooms are rounded up to steps of a half octave, so that near sizes share one raster.
        var key = (Art: art, Step: Math.Clamp((int)MathF.Ceiling(MathF.Log2(zoom) * 2f - 0.2f), -6, 3), Sheet: sheet);
        if (_pictures.TryGetValue(key, out var region))
            return region;
        if (_large.TryGetValue(key, out var large))
            return (_large[key] = large with { LastUsed = _frame }).Region;

        // A rig's pieces are made together, in parallel, and so end up on one page.
        var scale = PixelScale * MathF.Pow(2f, key.Step / 2f);
        var wanted = art.Siblings.Append(art).Distinct().Where(piece => !_pictures.ContainsKey((piece, key.Step, sheet)) && !_large.ContainsKey((piece, key.Step, sheet)));
        foreach (var (piece, raster) in SvgLibrary.RasteriseAll([.. wanted], scale))
        {
            if (raster.Pixels.Width * raster.Pixels.Height < PageSize * PageSize / 16 && Math.Max(raster.Pixels.Width, raster.Pixels.Height) < PageSize / 3)
            {
                _pictures[(piece, key.Step, sheet)] = Pack(raster, sheet);
                continue;
            }
            var page = new TexturePage(raster.Pixels.Width, raster.Pixels.Height);
            _large[(piece, key.Step, sheet)] = (page.TryAdd(raster)!.Value, page, _frame);
        }
        return Picture(art, zoom, sheet);
    }

    public Region Glyph(char character, int size, bool outline, Sheet sheet)
    {
        var key = character | size << 16 | (outline ? 1 << 28 : 0) | (int)sheet << 29;
        return _glyphs.TryGetValue(key, out var region) ? region : _glyphs[key] = Pack(_type.Rasterise(character, size, outline, PixelScale), sheet);
    }

    public Region Solid(Sheet sheet)
    {
        if (_solids[(int)sheet] is { } solid)
            return solid;
        var patch = Pack(Raster.Paint(new SKRect(0f, 0f, 4f, 4f), 1f, canvas => canvas.Clear(SKColors.White)), sheet);
        return (_solids[(int)sheet] = patch with { Uv = Rect.Around(patch.Uv.Center, Vector2.Zero) }).Value;
    }

    public float Advance(char character) => _type.Advance(character);

    private Region Pack(Raster raster, Sheet sheet)
    {
        var pages = _sheets[(int)sheet];
        if (pages.Count > 0 && pages[^1].TryAdd(raster) is { } region)
            return region;
        pages.Add(new TexturePage(PageSize, PageSize));
        return pages[^1].TryAdd(raster)!.Value;
    }

    private void StartAfresh(float pixelScale)
    {
        PixelScale = pixelScale;
        foreach (var page in _sheets.SelectMany(pages => pages).Concat(_large.Values.Select(entry => entry.Page)))
            page.Dispose();
        Array.ForEach(_sheets, pages => pages.Clear());
        Array.Clear(_solids);
        _pictures.Clear();
        _large.Clear();
        _glyphs.Clear();
    }
}
