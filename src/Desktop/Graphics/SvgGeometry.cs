/*
 * Turns the text of SVG attributes into floats, matrices and Skia paths, with which SvgReader
 * draws and clips. Single numbers and lists go through Parse, which reads them alike under any
 * system language. Unreadable text raises a FormatException, which SvgLibrary turns into a
 * ContentException naming the file. The caller owns the paths and disposes them.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Morrowcairn.Desktop;

/// <summary>The numbers, transforms and outlines of SVG elements.</summary>
internal static class SvgGeometry
{
    public static float[] Numbers(string list) => Array.ConvertAll(list.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), Parse);

    /// <summary>
    /// The fallback covers only a missing attribute. One that is present but empty fails in Parse.
    /// </summary>
    public static float Number(this XElement element, string attribute, float fallback = 0f) => (string?)element.Attribute(attribute) is { } text ? Parse(text) : fallback;

    public static SKMatrix Transform(this XElement element, string attribute)
    {
        var matrix = SKMatrix.Identity;
        foreach (var step in ((string?)element.Attribute(attribute))?.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [])
        {
            var words = step.Split('(');
            // PreConcat makes the rightmost step act first, as SVG demands: "translate(10,20)
            // scale(2)" takes the point (1, 1) to (2, 2), then to (12, 22). SVG lists a matrix by
            // columns and SKMatrix takes rows, hence the changed order.
            matrix = matrix.PreConcat((words[0], Numbers(words[^1])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0f),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("matrix", [var a, var b, var c, var d, var x, var y]) => new SKMatrix(a, c, x, b, d, y, 0f, 0f, 1f),
                _ => throw new FormatException($"the transform \"{step})\" is not supported"),
            });
        }
        return matrix;
    }

    /// <summary>
    /// Points become path data, where the pairs that follow the first one after M are lines. A
    /// rect's ry falls back to its rx, so that one radius rounds both ways.
    /// </summary>
    public static SKPath Outline(this XElement shape) => shape.Name.LocalName switch
    {
        "path" => Path((string?)shape.Attribute("d")),
        "polygon" => Path($"M{(string?)shape.Attribute("points")}z"),
        "polyline" => Path($"M{(string?)shape.Attribute("points")}"),
        "circle" => Oval(shape, shape.Number("r"), shape.Number("r")),
        "ellipse" => Oval(shape, shape.Number("rx"), shape.Number("ry")),
        "rect" => Rounded(SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height")), shape.Number("rx"), shape.Number("ry", shape.Number("rx"))),
        var other => throw new FormatException($"<{other}> is not supported"),
    };

    private static SKPath Path(string? data) => SKPath.ParseSvgPathData(data ?? "") ?? throw new FormatException($"\"{data}\" is no path");

    private static SKPath Oval(XElement shape, float radiusX, float radiusY)
    {
        using var path = new SKPathBuilder();
        path.AddOval(SKRect.Create(shape.Number("cx") - radiusX, shape.Number("cy") - radiusY, 2f * radiusX, 2f * radiusY));
        return path.Detach();
    }

    private static SKPath Rounded(SKRect box, float radiusX, float radiusY)
    {
        using var path = new SKPathBuilder();
        // A radius stops at half the side: 8 on a box 10 wide becomes 5.
        path.AddRoundRect(box, MathF.Min(radiusX, box.Width / 2f), MathF.Min(radiusY, box.Height / 2f));
        return path.Detach();
    }

    /// <summary>
    /// A percentage becomes a fraction, so "50%" gives 0.5.
    /// </summary>
    private static float Parse(string text) => text.EndsWith('%') ? Parse(text[..^1]) / 100f : float.Parse(text, CultureInfo.InvariantCulture);
}
