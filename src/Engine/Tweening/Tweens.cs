/*
 * Builds tweens for common properties, each a ValueTween that pairs a reader with a writer.
 * Constructing one registers it with the runner, so no start call is needed, and the returned
 * tween takes further settings. Single numbers fill both parts of a Vector2 and are read back from
 * X. Rotation shifts its start by whole turns to within 180 degrees of the target: from 350 to 10
 * it starts at -10.
 */
namespace Morrowcairn.Engine;

/// <summary>Starts tweens. They ease out (quadratically) unless told otherwise.</summary>
public static class Tweens
{
    public static Sequence Sequence(this SceneObject owner) => new(owner);

    public static void KillTweens(this SceneObject owner) => Runtime.Current.Tweens.Kill(owner);

    public static Tween TweenPosition(this SceneObject target, Vector2 to, float seconds) =>
        new ValueTween<SceneObject>(target, target, to, seconds, static o => o.Position, static (o, v) => o.Position = v);

    /// <summary>
    /// For a widget this is measured from its anchor, whereas TweenPosition moves its centre on the
    /// canvas.
    /// </summary>
    public static Tween TweenLocalPosition(this SceneObject target, Vector2 to, float seconds) =>
        new ValueTween<SceneObject>(target, target, to, seconds, static o => o.LocalPosition, static (o, v) => o.LocalPosition = v);

    public static Tween TweenScale(this SceneObject target, float to, float seconds) => target.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this SceneObject target, Vector2 to, float seconds) =>
        new ValueTween<SceneObject>(target, target, to, seconds, static o => o.Scale, static (o, v) => o.Scale = v);

    /// <summary>Turns the shorter way round to an angle in degrees.</summary>
    public static Tween TweenRotation(this SceneObject target, float to, float seconds) =>
        new ValueTween<SceneObject>(target, target, new Vector2(to), seconds,
            o => new Vector2(to + MathF.IEEERemainder(o.Rotation - to, 360f)), static (o, v) => o.Rotation = v.X);

    /// <summary>
    /// Alpha is part of Tint, which DrawTree multiplies down the tree, so the children fade too.
    /// </summary>
    public static Tween TweenAlpha(this Widget target, float to, float seconds) =>
        new ValueTween<Widget>(target, target, new Vector2(to), seconds, static w => new Vector2(w.Alpha), static (w, v) => w.Alpha = v.X);

    /// <summary>
    /// Owned by the visual's object, so KillTweens on that object stops it.
    /// </summary>
    public static Tween TweenAlpha(this Visual target, float to, float seconds) =>
        new ValueTween<Visual>(target.Object, target, new Vector2(to), seconds, static s => new Vector2(s.Alpha), static (s, v) => s.Alpha = v.X);

    /// <summary>
    /// The callback is itself the target, and is first called once any delay is over.
    /// </summary>
    public static Tween TweenValue(this SceneObject owner, float from, float to, float seconds, Action<float> write) =>
        new ValueTween<Action<float>>(owner, write, new Vector2(to), seconds, _ => new Vector2(from), static (set, v) => set(v.X));
}
