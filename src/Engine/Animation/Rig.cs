/*
 * Reads a figure from the top-level groups of an SVG and draws it posed by a clip. Load makes the
 * pieces and links them to their parents by index, then WithClips must run before Clips is used,
 * as it matches tracks to those same indexes. Draw works in two passes: it first poses parents
 * before children, then paints in file order, so the hierarchy doesn't affect what covers what.
 */
using System.Xml;

namespace Morrowcairn.Engine;

/// <summary>A cut-out figure or effect: the pieces of one SVG, their joints, and the clips that move them.</summary>
public sealed class Rig
{
    private Rig(Vector2 size, Vector2 origin, Piece[] pieces, Art[] arts) => (Size, Origin, Pieces, Arts) = (size, origin, pieces, arts);

    public Vector2 Size { get; }

    /// <summary>The point of the drawing that lies on the object's position.</summary>
    public Vector2 Origin { get; }

    public IReadOnlyList<Art> Arts { get; }

    public IReadOnlyDictionary<string, Clip> Clips { get; private set; } = null!;

    /// <summary>Back to front.</summary>
    internal Piece[] Pieces { get; }

    /// <summary>The pieces' indexes, each parent before its children.</summary>
    private int[] PoseOrder => field ??= [.. Enumerable.Range(0, Pieces.Length).OrderBy(Depth)];

    internal static Rig Load(string file)
    {
        using var svg = Art.OpenAtRoot(file, out var size);
        var origin = new Vector2(Art.Numbers(svg, "data-origin", 2) ?? throw new FormatException("the root needs a data-origin"));
        var pieces = new List<(Piece Piece, string? Parent)>();
        var arts = new List<Art>();
        // Skip steps over a whole group to its next sibling, so nested groups are not taken for
        // pieces; the root's end tag has depth 0 and ends the loop.
        for (svg.Read(); svg.Depth == 1; svg.Skip())
        {
            if (svg is not { NodeType: XmlNodeType.Element, LocalName: "g" })
                continue;
            var name = svg.GetAttribute("id") ?? throw new FormatException("a top-level group has no id");
            // An empty group has no art and serves only as a joint. Siblings is the list still
            // being filled, so arts made early also see the later ones.
            var art = svg.IsEmptyElement ? null : new Art(file, size, name) { Siblings = arts };
            var pivot = Art.Numbers(svg, "data-pivot", 2) is { } joint ? new Vector2(joint) : origin;
            var alpha = Art.Numbers(svg, "data-alpha", 1)?[0] ?? 1f;
            pieces.Add((new Piece(name, art, pivot, alpha, svg.GetAttribute("data-blend") == "add"), svg.GetAttribute("data-parent")));
            if (art is not null)
                arts.Add(art);
        }

        // Parents are looked up only now, because a group may name one that comes later in the
        // file.
        var names = pieces.ConvertAll(entry => entry.Piece.Name);
        return new Rig(size, origin, [.. pieces.Select(entry => entry.Parent is null ? entry.Piece : entry.Piece with { Parent = IndexOf(names, entry.Parent) })], [.. arts]);
    }

    internal static int IndexOf(List<string> pieces, string name) =>
        pieces.IndexOf(name) is >= 0 and var index ? index : throw new FormatException($"there is no piece \"{name}\"");

    internal Rig WithClips(string json)
    {
        Clips = Clip.ParseAll(json, [.. Pieces.Select(piece => piece.Name)]);
        return this;
    }

    /// <summary>Draws the pose of a clip at a time, or the rest pose, about the rig's origin.</summary>
    internal void Draw(DrawList list, Clip? clip, float time, float zoom, in Matrix3x2 matrix, Rgba tint)
    {
        Span<Matrix3x2> matrices = stackalloc Matrix3x2[Pieces.Length];
        Span<float> alphas = stackalloc float[Pieces.Length];
        // The left matrix applies first: the zoomed origin is moved to zero, then the object's own
        // matrix places it.
        var root = Geometry.Placement(-Origin * zoom, 0f, new Vector2(zoom)) * matrix;
        foreach (var i in PoseOrder)
        {
            var piece = Pieces[i];
            (matrices[i], alphas[i]) = piece.Parent < 0 ? (root, 1f) : (matrices[piece.Parent], alphas[piece.Parent]);
            if (clip?.Tracks[i] is { } track)
            {
                // The piece moves in the rig's resting coordinates first, then takes on what its
                // parent has done.
                matrices[i] = track.Motion(time, piece.Pivot) * matrices[i];
                // A keyed alpha replaces the piece's own, while the parent's multiplies it: 0.5
                // under 0.5 gives 0.25.
                alphas[i] *= track.Alpha(time, piece.Alpha);
            }
            else
            {
                alphas[i] *= piece.Alpha;
            }
        }
        for (var i = 0; i < Pieces.Length; i++)
        {
            // Alpha is capped only for painting, so children inherit the full product: 0.4 under a
            // parent at 2 is drawn at 0.8.
            if (Pieces[i].Art is { } art && alphas[i] > 0f)
                list.Art(art, zoom, matrices[i], tint.Faded(MathF.Min(alphas[i], 1f)), Pieces[i].Additive);
        }
    }

    private int Depth(int piece) => Pieces[piece].Parent < 0 ? 0 : 1 + Depth(Pieces[piece].Parent);

    internal sealed record Piece(string Name, Art? Art, Vector2 Pivot, float Alpha, bool Additive, int Parent = -1);
}
