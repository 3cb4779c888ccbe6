using System.Runtime.InteropServices;

namespace Morrowcairn.Engine;

/// <summary>Where all hit boxes lay at the start of a fixed step, packed so that hundreds of sensors can each run through them.</summary>
internal sealed class BroadPhase
{
    // Left, top, and minus right and bottom: one comparison of four lanes then tells whether two boxes meet.
    private readonly List<Vector4> _edges = [];
    private readonly List<HitBox> _near = [];
    private List<HitBox> _boxes = [];

    public void Measure(List<HitBox> boxes)
    {
        _boxes = boxes;
        _edges.Clear();
        foreach (var box in boxes)
        {
            var bounds = box.Bounds;
            _edges.Add(new Vector4(bounds.X, bounds.Y, -bounds.Right, -bounds.Bottom));
        }
    }

    /// <summary>The boxes that met an area, hidden ones included. The list is reused by the next call.</summary>
    public List<HitBox> Near(Rect area)
    {
        var reach = new Vector4(area.Right, area.Bottom, -area.X, -area.Y);
        var edges = CollectionsMarshal.AsSpan(_edges);
        _near.Clear();
        for (var i = 0; i < edges.Length; i++)
        {
            if (Vector4.LessThanOrEqualAll(edges[i], reach))
                _near.Add(_boxes[i]);
        }
        return _near;
    }
}
