using System.Runtime.InteropServices;

namespace Morrowcairn.Engine;

/// <summary>The hit boxes as they lay at the start of a fixed step, filed on a grid by their centres, so that a sensor looks only at its neighbours.</summary>
internal sealed class BroadPhase
{
    // Cells of one unit. The grid wraps round, so it has no edge.
    private const int Side = 16;

    private readonly List<Entry>[] _cells = [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Entry>())];
    private readonly List<Entry> _touched = [];
    private Vector2 _largest;

    public void Measure(List<HitBox> boxes)
    {
        Array.ForEach(_cells, static cell => cell.Clear());
        _largest = Vector2.Zero;
        foreach (var box in boxes)
        {
            var bounds = box.Bounds;
            _largest = Vector2.MaxNative(_largest, bounds.Size);

            // With its count of hidings, a pooled object that comes back is a new contact.
            var contact = (long)box.Object.TimesHidden << 32 | (uint)box.Object.Id;
            Cell((int)MathF.Floor(bounds.Center.X), (int)MathF.Floor(bounds.Center.Y)).Add(new Entry(box, bounds, box.IsShown ? box.Mask : 0, contact));
        }
    }

    /// <summary>The result is good until the next call.</summary>
    public ReadOnlySpan<Entry> Touching(Vector2 center, float radius, int mask)
    {
        var (disc, reach) = (new Overlap.Disc(center, radius), new Vector2(radius) + _largest / 2f);
        var (left, top) = ((int)MathF.Floor(center.X - reach.X), (int)MathF.Floor(center.Y - reach.Y));
        _touched.Clear();
        for (var y = top; y <= center.Y + reach.Y && y < top + Side; y++)
        {
            for (var x = left; x <= center.X + reach.X && x < left + Side; x++)
            {
                foreach (ref readonly var entry in CollectionsMarshal.AsSpan(Cell(x, y)))
                {
                    if ((entry.Mask & mask) != 0 && disc.Touches(entry.Bounds))
                        _touched.Add(entry);
                }
            }
        }
        return CollectionsMarshal.AsSpan(_touched);
    }

    private List<Entry> Cell(int x, int y) => _cells[(y & (Side - 1)) * Side + (x & (Side - 1))];

    public readonly record struct Entry(HitBox Box, Rect Bounds, int Mask, long Contact);
}
