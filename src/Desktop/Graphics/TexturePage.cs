/*
 * Packs rasters into one GPU texture, in rows whose height is fixed when they are opened. TryAdd
 * puts a raster at the end of a fitting shelf or opens a new one below; space is never given back
 * until the whole page is disposed. Calls belong on the thread that holds the graphics context.
 */
using Raylib_cs;

namespace Morrowcairn.Desktop;

/// <summary>One texture, filled shelf by shelf.</summary>
internal sealed unsafe class TexturePage : IDisposable
{
    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private readonly Texture2D _texture;
    private int _bottom;

    public TexturePage(int width, int height)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        _texture = new Texture2D { Id = Rlgl.LoadTexture(null, width, height, format, 1), Width = width, Height = height, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_texture, TextureWrap.Clamp);
    }

    public int Id => (int)_texture.Id;

    /// <summary>Uploads the raster and frees it, or returns null if there is no room.</summary>
    public Region? TryAdd(Raster raster)
    {
        var (width, height) = (raster.Pixels.Width, raster.Pixels.Height);
        // The upper limit keeps low rasters from wasting high shelves: a height of 20 accepts
        // shelves of 20 to 38.
        var index = _shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 3 / 2 + 8 && shelf.Used + width <= _texture.Width);
        if (index < 0)
        {
            // The raster stays the caller's on null, so it can go to another page.
            if (_bottom + height > _texture.Height)
                return null;
            index = _shelves.Count;
            // Heights round up to a multiple of 8, so 20 opens a shelf of 24, or less at the
            // page's end.
            _shelves.Add((_bottom, Math.Min((height + 7) / 8 * 8, _texture.Height - _bottom), 0));
            _bottom += _shelves[index].Height;
        }

        var (y, _, x) = _shelves[index];
        _shelves[index] = _shelves[index] with { Used = x + width };
        Raylib.UpdateTextureRec(_texture, new Rectangle(x, y, width, height), (void*)raster.Pixels.GetPixels());
        raster.Pixels.Dispose();
        var texel = Vector2.One / new Vector2(_texture.Width, _texture.Height);
        return new Region(Id, new Rect(x * texel.X, y * texel.Y, width * texel.X, height * texel.Y), raster.Bounds);
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);
}
