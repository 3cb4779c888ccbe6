namespace Morrowcairn.Engine;

/// <summary>Finds the shown hit boxes on the layers of a mask that touch a shape.</summary>
public static class Overlap
{
    private interface IShape
    {
        bool Touches(Rect box);
    }

    /// <summary>Fills the buffer, as far as it reaches, and returns the count.</summary>
    public static int Circle(Vector2 center, float radius, int mask, Span<HitBox> found) => Search(new Disc(center, radius), mask, found);

    public static HitBox[] Circle(Vector2 center, float radius, int mask)
    {
        var found = new HitBox[Runtime.Current.Scheduler.HitBoxes.Count];
        return found[..Circle(center, radius, mask, found)];
    }

    /// <summary>As for a circle, with the box turned by an angle in degrees.</summary>
    public static int Box(Vector2 center, Vector2 size, float angle, int mask, Span<HitBox> found) =>
        Search(new TurnedBox(center, size / 2f, Geometry.FromAngle(float.DegreesToRadians(angle))), mask, found);

    private static int Search<TShape>(TShape shape, int mask, Span<HitBox> found) where TShape : struct, IShape
    {
        var count = 0;
        foreach (var box in Runtime.Current.Scheduler.HitBoxes)
        {
            if (count == found.Length)
                break;
            if (box.IsShown && (box.Mask & mask) != 0 && shape.Touches(box.Bounds))
                found[count++] = box;
        }
        return count;
    }

    internal readonly struct Disc(Vector2 center, float radius) : IShape
    {
        public bool Touches(Rect box) => Vector2.DistanceSquared(center, Vector2.ClampNative(center, box.Min, box.Max)) <= radius * radius;
    }

    private readonly struct TurnedBox(Vector2 center, Vector2 half, Vector2 along) : IShape
    {
        // Two boxes touch unless one of their four edge directions separates them.
        public bool Touches(Rect box) =>
            Meets(box, Vector2.UnitX) && Meets(box, Vector2.UnitY) && Meets(box, along) && Meets(box, Across);

        private Vector2 Across => new(-along.Y, along.X);

        private bool Meets(Rect box, Vector2 axis) => MathF.Abs(Vector2.Dot(box.Center - center, axis)) <=
            Vector2.Dot(box.Size / 2f, Vector2.Abs(axis)) + half.X * MathF.Abs(Vector2.Dot(along, axis)) + half.Y * MathF.Abs(Vector2.Dot(Across, axis));
    }
}
