using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Morrowcairn.Desktop;

/// <summary>Reads SVG art into recorded drawings, each once, and rasterises those. Any thread may call it.</summary>
public static class SvgLibrary
{
    private static readonly ConcurrentDictionary<Art, Lazy<SKPicture>> s_drawings = new();

    /// <summary>The first SVG of a process is slow to read, so one is read while the window opens.</summary>
    public static void WarmUp() => Task.Run(() =>
    {
        using var svg = new SKSvg();
        svg.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="2" height="2"><linearGradient id="a"><stop/></linearGradient><g><path d="M0 0h2v2z" fill="url(#a)" stroke="#000"/></g></svg>""");
    });

    /// <summary>Reads art in the background, so that a panel's first frame only has to rasterise it.</summary>
    public static void ReadAhead(Art[] arts) => new Thread(() =>
    {
        try
        {
            Array.ForEach(arts, art => Drawing(art));
        }
        catch (ContentException)
        {
            // It is thrown again, on the game's thread, when that art is first drawn.
        }
    })
    { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();

    internal static Raster Rasterise(Art art, float scale)
    {
        var drawing = Drawing(art);
        var whole = new SKRect(0f, 0f, art.Size.X, art.Size.Y);

        // A rig's piece is cut down to what it covers. A sprite stays whole, for slicing and filling.
        return Raster.Paint(art.Piece is null ? whole : SKRect.Intersect(whole, drawing.CullRect), scale, canvas => canvas.DrawPicture(drawing));
    }

    internal static IEnumerable<(Art Art, Raster Raster)> RasteriseAll(Art[] arts, float scale)
    {
        var jobs = Array.ConvertAll(arts, art => arts.Length == 1 ? Task.FromResult(Rasterise(art, scale)) : Task.Run(() => Rasterise(art, scale)));
        return arts.Zip(Task.WhenAll(jobs).GetAwaiter().GetResult());
    }

    private static SKPicture Drawing(Art art) => s_drawings.GetOrAdd(art, static art => new Lazy<SKPicture>(() => Read(art))).Value;

    private static SKPicture Read(Art art)
    {
        try
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(art.Piece is null ? File.ReadAllText(art.File) : Isolate(art)) ?? throw new XmlException("it draws nothing");

            // Recording with a spatial index is what makes Skia work out tight bounds.
            using var recorder = new SKPictureRecorder();
            picture.Playback(recorder.BeginRecording(new SKRect(0f, 0f, art.Size.X, art.Size.Y), useRTree: true));
            return recorder.EndRecording();
        }
        catch (Exception fault) when (fault is XmlException or IOException)
        {
            throw new ContentException(art.File, fault.Message, fault);
        }
    }

    /// <summary>A document with one piece of a rig and just the definitions that the piece refers to.</summary>
    private static string Isolate(Art art)
    {
        var root = XElement.Load(art.File);
        var byId = root.Descendants().Where(element => element.Attribute("id") is not null).ToLookup(element => element.Attribute("id")!.Value);
        var piece = root.Elements().First(element => (string?)element.Attribute("id") == art.Piece);
        var needed = new List<XElement> { piece };
        for (var i = 0; i < needed.Count; i++)
        {
            var ids = needed[i].DescendantsAndSelf().Attributes().Select(attribute => attribute.Value.Replace("url(", "").TrimEnd(')')).Where(value => value.StartsWith('#'));
            needed.AddRange([.. ids.SelectMany(id => byId[id[1..]].Take(1)).Distinct().Where(element => !element.AncestorsAndSelf().Any(needed.Contains))]);
        }
        return new XElement(root.Name, root.Attributes(), new XElement(root.Name.Namespace + "defs", needed.Skip(1)), piece).ToString(SaveOptions.DisableFormatting);
    }
}
