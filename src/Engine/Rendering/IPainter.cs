namespace Morrowcairn.Engine;

/// <summary>The reference canvas: pixels from the top left, y down.</summary>
public static class Canvas
{
    public const float Width = 720f;
    public const float Height = 1600f;

    public static Rect Bounds => new(0f, 0f, Width, Height);
}

/// <summary>The world and the interface pack their pictures apart, so that each draws with few changes of texture.</summary>
public enum Sheet { World, Interface }

/// <summary>Where a rasterised picture lies in a texture (<paramref name="Uv"/>) and what it covers in its own coordinates.</summary>
public readonly record struct Region(int Texture, Rect Uv, Rect Bounds);

/// <summary>Turns art and type into textures.</summary>
public interface IPainter
{
    /// <summary>Device pixels to a canvas pixel.</summary>
    float PixelScale { get; }

    /// <summary>The art, sharp when drawn at <paramref name="zoom"/> times its native size.</summary>
    Region Picture(Art art, float zoom, Sheet sheet);

    /// <summary>A white character, or its outline, with its origin on the baseline.</summary>
    Region Glyph(char character, int size, bool outline, Sheet sheet);

    /// <summary>A patch of plain white.</summary>
    Region Solid(Sheet sheet);

    /// <summary>The character's width at size 1.</summary>
    float Advance(char character);

    /// <summary>Finishes the pictures and glyphs that were asked for too soon. If there were any, their regions were void, and the frame must be drawn again.</summary>
    bool CatchUp();
}
