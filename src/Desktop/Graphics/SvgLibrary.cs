using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Morrowcairn.Desktop;

/// <summary>Reads SVG files into recorded drawings, each once, and rasterises those. Any thread may call it.</summary>
internal static class SvgLibrary
{
    private static readonly ConcurrentDictionary<string, Lazy<Dictionary<string, SKPicture>>> s_files = new();

    public static Raster Rasterise(Art art, float scale)
    {
        var drawing = Drawings(art.File, inPieces: art.Piece is not null)[art.Piece ?? ""];
        var whole = new SKRect(0f, 0f, art.Size.X, art.Size.Y);

        // A rig's piece is cut down to what it covers. A sprite stays whole, for slicing and filling.
        return Raster.Paint(art.Piece is null ? whole : SKRect.Intersect(whole, drawing.CullRect), scale, canvas =>
        {
            canvas.ClipRect(whole);
            canvas.DrawPicture(drawing);
        });
    }

    /// <summary>A rig's drawings by piece, or a sprite's one drawing under the empty name.</summary>
    private static Dictionary<string, SKPicture> Drawings(string file, bool inPieces) => s_files.GetOrAdd(file, file => new(() =>
    {
        try
        {
            var root = XElement.Load(file);
            var reader = new SvgReader(root);
            return inPieces
                ? root.Elements(root.Name.Namespace + "g").ToDictionary(piece => (string?)piece.Attribute("id") ?? "", reader.Record)
                : new() { [""] = reader.Record(root) };
        }
        catch (Exception fault) when (fault is XmlException or IOException or FormatException or ArgumentException)
        {
            throw new ContentException(file, fault.Message, fault);
        }
    })).Value;
}
