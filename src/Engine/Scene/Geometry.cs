namespace Morrowcairn.Engine;

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Bottom);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    public static Rect Around(Vector2 center, Vector2 size) => new(center.X - size.X / 2f, center.Y - size.Y / 2f, size.X, size.Y);

    public static Rect Between(Vector2 a, Vector2 b) => Around((a + b) / 2f, Vector2.Abs(a - b));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Bottom;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);

    /// <summary>The common part, of no width or height if there is none.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var size = Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>The upright rectangle around this one once transformed.</summary>
    public Rect Transformed(in Matrix3x2 m) => Around(Vector2.Transform(Center, m), new Vector2(
        MathF.Abs(m.M11) * Width + MathF.Abs(m.M21) * Height,
        MathF.Abs(m.M12) * Width + MathF.Abs(m.M22) * Height));
}

public static class Geometry
{
    public static Vector2 FromAngle(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>The angle from the x axis, in degrees.</summary>
    public static float Degrees(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    /// <summary>Steps towards a goal and lands on it exactly once it is within the step.</summary>
    public static Vector2 MoveTowards(this Vector2 from, Vector2 goal, float step)
    {
        var way = goal - from;
        var squared = way.LengthSquared();
        return squared == 0f || (step >= 0f && squared <= step * step) ? goal : from + way / MathF.Sqrt(squared) * step;
    }

    /// <summary>Scales, then turns (degrees), then moves.</summary>
    public static Matrix3x2 Placement(Vector2 position, float rotation, Vector2 scale)
    {
        if (rotation == 0f)
            return new Matrix3x2(scale.X, 0f, 0f, scale.Y, position.X, position.Y);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rotation));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
