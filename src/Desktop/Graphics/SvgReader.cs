/*
 * Walks an SVG tree and records it as a Skia picture that can be replayed at any scale. Draw
 * applies an element's transform, clip and opacity, and DrawContent then recurses into children or
 * a use's target, or passes a shape to DrawShape. Style is immutable and handed down the
 * recursion, so no element can change its sibling's. A group recorded alone starts from the root's
 * style attributes, but not from its transform, clip or opacity.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Morrowcairn.Desktop;

/// <summary>
/// Records the plain SVG that our art keeps to: shapes, groups, uses, clips and gradients, styled by attributes. Any
/// other element is a <see cref="FormatException"/>.
/// </summary>
internal sealed class SvgReader(XElement root)
{
    private static readonly SKRect Everywhere = new(-1e4f, -1e4f, 1e4f, 1e4f);
    private static readonly XName Link = XNamespace.Get("http://www.w3.org/1999/xlink") + "href";

    /// <summary>
    /// A lookup, unlike a dictionary, accepts the many elements without an id and repeated ids, of
    /// which Find takes the first in document order. The root is no descendant, so it cannot be
    /// referred to.
    /// </summary>
    private readonly ILookup<string?, XElement> _byId = root.Descendants().ToLookup(element => (string?)element.Attribute("id"));

    /// <summary>The root or one of its groups. The drawing's cull rectangle is tight around what it covers.</summary>
    public SKPicture Record(XElement element) => Record(canvas => Draw(canvas, element, element == root ? new Style() : new Style().With(root)));

    private static SKPicture Record(Action<SKCanvas> draw)
    {
        // Recording with a spatial index is what makes Skia work out tight bounds.
        using var recorder = new SKPictureRecorder();
        // The cull rectangle matters twice: SvgLibrary cuts a rig's piece down to it, and Draw
        // sizes a fading layer by it.
        draw(recorder.BeginRecording(Everywhere, useRTree: true));
        return recorder.EndRecording();
    }

    private void Draw(SKCanvas canvas, XElement element, Style inherited)
    {
        // These draw nothing where they stand. Clips and gradients take effect only through a
        // reference, and the contents of defs through a use.
        if (element.Name.LocalName is "defs" or "clipPath" or "linearGradient" or "radialGradient" or "title" or "desc")
            return;
        // Opacity stays out of Style because it fades the element as a whole. If children
        // inherited it, they would be faded twice.
        var (style, opacity) = (inherited.With(element), element.Number("opacity", 1f));
        // Ends the transform, the clip and any layer on return, so that siblings start from the
        // parent's state.
        using var restore = new SKAutoCanvasRestore(canvas);
        // The transform must come before the clip, whose shapes are in the element's own
        // coordinates.
        canvas.Concat(element.Transform("transform"));
        if ((string?)element.Attribute("clip-path") is { } reference)
            Clip(canvas, Find(reference));

        // A single coat of paint can simply be thinner. Several must be faded together, which takes a layer.
        var isOneCoat = element.Name.LocalName is not ("svg" or "g" or "use") && (style.Fill == "none" || style.Stroke == "none");
        if (opacity >= 1f || isOneCoat)
        {
            DrawContent(canvas, element, style, opacity);
            return;
        }
        // The content is recorded at full strength, since the layer applies the opacity once to
        // the whole.
        using var content = Record(layer => DrawContent(layer, element, style, 1f));
        using var fade = new SKPaint { ColorF = new SKColorF(0f, 0f, 0f, opacity) };
        // The layer spans only the content and a margin of two units. It is blended onto the
        // canvas when restore is disposed, which is why no Restore follows.
        canvas.SaveLayer(SKRect.Inflate(content.CullRect, 2f, 2f), fade);
        canvas.DrawPicture(content);
    }

    /// <summary>
    /// The opacity reaches only shapes. Groups and uses arrive here with 1 or more, as Draw has put
    /// any fading into a layer.
    /// </summary>
    private void DrawContent(SKCanvas canvas, XElement element, Style style, float opacity)
    {
        switch (element.Name.LocalName)
        {
            case "svg" or "g":
                foreach (var child in element.Elements())
                    Draw(canvas, child, style);
                break;
            case "use":
                // This shift comes after the use's own transform and before the target's, which
                // the nested Draw applies. The target inherits the use's style, not that of the
                // place where it is defined.
                canvas.Translate(element.Number("x"), element.Number("y"));
                Draw(canvas, Find((string?)element.Attribute(Link) ?? (string?)element.Attribute("href") ?? ""), style);
                break;
            // An unknown element ends up here too, and Outline refuses it.
            default:
                DrawShape(canvas, element, style, opacity);
                break;
        }
    }

    private void DrawShape(SKCanvas canvas, XElement element, Style style, float opacity)
    {
        using var shape = element.Outline();
        shape.FillType = style.FillRule == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        // Opacities multiply: a fill-opacity of 0.5 on a shape of opacity 0.5 paints at 0.25.
        using var fill = Paint(style.Fill, style.FillOpacity * opacity, shape);
        if (fill is not null)
            canvas.DrawPath(shape, fill);

        // Skia draws a width of zero as a hairline, where SVG wants no stroke, so zero is ruled
        // out first.
        using var stroke = style.Width > 0f ? Paint(style.Stroke, style.StrokeOpacity * opacity, shape) : null;
        if (stroke is null)
            return;
        // Skia needs an even count of intervals, and SVG repeats an odd list. Doubling serves
        // both: "5 3 2" becomes 5 3 2 5 3 2, while "4 2" looks the same as before.
        using var dashes = style.Dashes == "none" ? null : SKPathEffect.CreateDash(SvgGeometry.Numbers($"{style.Dashes} {style.Dashes}"), 0f);
        (stroke.IsStroke, stroke.StrokeWidth, stroke.PathEffect) = (true, style.Width, dashes);
        (stroke.StrokeCap, stroke.StrokeJoin) = (Enum.Parse<SKStrokeCap>(style.Cap, ignoreCase: true), Enum.Parse<SKStrokeJoin>(style.Join, ignoreCase: true));
        canvas.DrawPath(shape, stroke);
    }

    /// <summary>
    /// Gathers the shapes into one path, because successive clips would intersect. Children must be
    /// shapes, as Outline refuses a group or a use. A clip without children hides everything.
    /// </summary>
    private static void Clip(SKCanvas canvas, XElement clip)
    {
        using var area = new SKPathBuilder();
        foreach (var element in clip.Elements())
        {
            using var shape = element.Outline();
            area.AddPath(shape, element.Transform("transform"));
        }
        using var path = area.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    /// <summary>
    /// Null means that there is nothing to paint. Otherwise the caller disposes the paint, which
    /// holds its own reference to the gradient's shader. Beside a shader, only the alpha of the
    /// paint's colour counts.
    /// </summary>
    private SKPaint? Paint(string source, float opacity, SKPath shape)
    {
        if (source == "none")
            return null;
        if (!source.StartsWith("url("))
            return new SKPaint { IsAntialias = true, ColorF = Colour(source, opacity) };
        using var gradient = Gradient(Find(source), shape.TightBounds);
        return gradient is null ? null : new SKPaint { IsAntialias = true, ColorF = new SKColorF(0f, 0f, 0f, opacity), Shader = gradient };
    }

    private static SKShader? Gradient(XElement gradient, SKRect box)
    {
        var colours = gradient.Elements().Select(stop => (SKColor)Colour((string?)stop.Attribute("stop-color") ?? "#000", stop.Number("stop-opacity", 1f))).ToArray();
        var offsets = gradient.Elements().Select(stop => stop.Number("offset")).ToArray();
        var matrix = gradient.Transform("gradientTransform");
        // By default a gradient's coordinates are fractions of the shape's box, applied after its
        // own transform: in a box 100 wide that starts at 20, x = 0.5 lands on 70.
        if ((string?)gradient.Attribute("gradientUnits") != "userSpaceOnUse")
            matrix = matrix.PostConcat(SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top));
        // The defaults run a linear gradient from left to right. Any other element is read as a
        // radial one.
        return gradient.Name.LocalName == "linearGradient"
            ? SKShader.CreateLinearGradient(Point("x1", "y1", 0f, 0f), Point("x2", "y2", 1f, 0f), colours, offsets, SKShaderTileMode.Clamp, matrix)
            : SKShader.CreateRadialGradient(Point("cx", "cy", 0.5f, 0.5f), gradient.Number("r", 0.5f), colours, offsets, SKShaderTileMode.Clamp, matrix);

        SKPoint Point(string x, string y, float defaultX, float defaultY) => new(gradient.Number(x, defaultX), gradient.Number(y, defaultY));
    }

    /// <summary>
    /// The opacity replaces any alpha in the hexadecimal digits. Colour names such as "red" are
    /// refused.
    /// </summary>
    private static SKColorF Colour(string hex, float opacity) =>
        SKColor.TryParse(hex, out var colour) ? ((SKColorF)colour).WithAlpha(opacity) : throw new FormatException($"\"{hex}\" is no hexadecimal colour");

    /// <summary>The element that "#id" or "url(#id)" refers to.</summary>
    private XElement Find(string reference) =>
        _byId[reference[(reference.IndexOf('#') + 1)..].TrimEnd(')')].FirstOrDefault() ?? throw new FormatException($"there is no {reference}");

    /// <summary>What an element hands down to its children.</summary>
    private sealed record Style(string Fill = "#000", float FillOpacity = 1f, string FillRule = "nonzero",
        string Stroke = "none", float StrokeOpacity = 1f, float Width = 1f, string Cap = "butt", string Join = "miter", string Dashes = "none")
    {
        /// <summary>
        /// Attributes not listed leave the style as it was. The casts take plain numbers only, so a
        /// percentage that Number would accept is a FormatException here.
        /// </summary>
        public Style With(XElement element) => element.Attributes().Aggregate(this, static (style, attribute) => attribute.Name.LocalName switch
        {
            "fill" => style with { Fill = attribute.Value },
            "fill-opacity" => style with { FillOpacity = (float)attribute },
            "fill-rule" => style with { FillRule = attribute.Value },
            "stroke" => style with { Stroke = attribute.Value },
            "stroke-opacity" => style with { StrokeOpacity = (float)attribute },
            "stroke-width" => style with { Width = (float)attribute },
            "stroke-linecap" => style with { Cap = attribute.Value },
            "stroke-linejoin" => style with { Join = attribute.Value },
            "stroke-dasharray" => style with { Dashes = attribute.Value },
            _ => style,
        });
    }
}
