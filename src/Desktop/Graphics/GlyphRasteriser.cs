using SkiaSharp;

namespace Morrowcairn.Desktop;

/// <summary>Draws single characters in the best Chinese face that is installed.</summary>
internal sealed class GlyphRasteriser
{
    private const float MeasuringSize = 100f;
    private const char Sample = '斩';

    // The game's hand is Kai. Without one, the faces that Windows, macOS and the common Linux packages carry for Chinese.
    private static readonly string[] Faces = ["LXGW WenKai", "KaiTi", "Kaiti SC", "STKaiti", "Microsoft YaHei", "DengXian", "SimSun", "SimHei", "PingFang SC", "Hiragino Sans GB", "Heiti SC", "Songti SC", "Noto Sans CJK SC", "Source Han Sans SC", "WenQuanYi Zen Hei"];

    private readonly SKTypeface _face = FindFace();
    private readonly Dictionary<char, float> _advances = [];

    public float Advance(char character)
    {
        if (_advances.TryGetValue(character, out var advance))
            return advance;
        using var font = FontFor(character, MeasuringSize);
        return _advances[character] = font.MeasureText(character.ToString()) / MeasuringSize;
    }

    public Raster Rasterise(char character, int size, bool outline, float scale)
    {
        using var font = FontFor(character, size);
        using var shape = font.GetTextPath(character.ToString());

        // Kai strokes are hair-thin at window sizes, so even the plain glyph is thickened a little.
        var stroke = outline ? 2.6f + size * 0.1f : size * 0.028f;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round };
        return Raster.Paint(SKRect.Inflate(shape.Bounds, stroke / 2f, stroke / 2f), scale, canvas =>
        {
            canvas.DrawPath(shape, paint);
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(shape, paint);
        });
    }

    /// <summary>The first face that covers Chinese: a named one, the system's choice for a Han character, and at last each installed family in turn.</summary>
    private static SKTypeface FindFace()
    {
        var fonts = SKFontManager.Default;
        return Faces.Select(fonts.MatchFamily).Append(fonts.MatchCharacter(Sample)).Append(fonts.MatchCharacter(null, ["zh-Hans", "zh-CN"], Sample))
            .Concat(fonts.FontFamilies.Select(fonts.MatchFamily)).FirstOrDefault(face => Covers(face, Sample))
            ?? throw new StartupException(StartupAdvice.NoChineseFont(StartupAdvice.Current));
    }

    private static bool Covers(SKTypeface? face, char character)
    {
        using var font = face is null ? null : new SKFont(face);
        return font?.ContainsGlyph(character) == true;
    }

    private SKFont FontFor(char character, float size) =>
        new(Covers(_face, character) ? _face : SKFontManager.Default.MatchCharacter(character) ?? _face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
