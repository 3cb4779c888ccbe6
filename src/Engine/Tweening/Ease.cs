/*
 * Bends a tween's linear progress into a curve; Tween.Seek calls Apply, which pins both ends, so
 * Step stays at 0 until t reaches 1.
 */
namespace Morrowcairn.Engine;

public enum Ease { Linear, Step, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, OutCubic, OutCirc, InBack, OutBack }

public static class Easing
{
    /// <summary>
    /// Sets how far the Back curves leave the range 0 to 1: InBack at 0.5 gives 0.25 * (1.35079 -
    /// 1.70158), about -0.088, and OutBack about 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Shapes a progress from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.Step => 0f,
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.OutCubic => 1f - (1f - t) * (1f - t) * (1f - t),
        Ease.OutCirc => MathF.Sqrt(t * (2f - t)),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => 1f - Ease.InBack.Apply(1f - t),
        _ => t,
    };
}
