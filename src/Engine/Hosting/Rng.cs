namespace Morrowcairn.Engine;

/// <summary>The game's one random generator.</summary>
public static class Rng
{
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; the former if there is no room.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static Vector2 Direction() => Geometry.FromAngle(Range(0f, MathF.Tau));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
