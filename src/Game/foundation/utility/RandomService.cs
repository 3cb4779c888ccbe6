/*
 * Puts the static Rng behind an interface, so that callers can depend on IRandomService instead.
 */
namespace Morrowcairn.Game.Foundation;

public interface IRandomService
{
    bool Roll(float Probability);

    /// <summary>Up to but excluding <paramref name="Max"/>.</summary>
    int Range(int min, int Max);

    float Range(float min, float max);

    int RangeHasMax(int min, int max);
}

public sealed class RandomService : IRandomService
{
    public bool Roll(float Probability) => Rng.Value < Probability;

    public int Range(int min, int Max) => Rng.Range(min, Max);

    public float Range(float min, float max) => Rng.Range(min, max);

    /// <summary>
    /// Adds 1 because Range excludes its upper bound: 1 and 3 can give 1, 2 or 3.
    /// </summary>
    public int RangeHasMax(int min, int max) => Rng.Range(min, max + 1);
}
