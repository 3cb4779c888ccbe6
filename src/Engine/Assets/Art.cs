using System.Globalization;
using System.Xml;

namespace Morrowcairn.Engine;

/// <summary>A drawing in an SVG file: all of it, or one top-level group of a rig.</summary>
public sealed class Art(string file, Vector2 size, string? piece = null)
{
    private static int s_lastId;

    /// <summary>Unique, from 1 up.</summary>
    public int Id { get; } = Interlocked.Increment(ref s_lastId);

    public string File => file;

    public string? Piece => piece;

    /// <summary>The native size, in canvas pixels.</summary>
    public Vector2 Size => size;

    /// <summary>The borders that keep their size when the art is stretched: left, top, right, bottom.</summary>
    public Vector4? Slice { get; private init; }

    /// <summary>All pieces of the same rig, which are wanted together.</summary>
    public IReadOnlyList<Art> Siblings { get; internal init; } = [];

    internal static Art Load(string file)
    {
        using var svg = OpenAtRoot(file, out var size);
        return new Art(file, size) { Slice = Numbers(svg, "data-slice", 4) is { } borders ? new Vector4(borders) : null };
    }

    internal static XmlReader OpenAtRoot(string file, out Vector2 size)
    {
        var svg = XmlReader.Create(System.IO.File.OpenRead(file), new XmlReaderSettings { CloseInput = true, IgnoreWhitespace = true });
        svg.MoveToContent();
        size = Numbers(svg, "width", 1) is [var width] && Numbers(svg, "height", 1) is [var height]
            ? new Vector2(width, height)
            : throw new FormatException("the root needs a width and a height");
        return svg;
    }

    internal static float[]? Numbers(XmlReader element, string attribute, int count)
    {
        var words = element.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words is not null && words.Length != count)
            throw new FormatException($"{attribute} needs {count} numbers");
        return words?.Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
    }
}
