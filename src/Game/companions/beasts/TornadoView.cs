/*
 * Moves a damaging funnel along a curve for two to four seconds and then gives it back to its
 * pool. A tornado must be placed first and then started with OnInit, which takes its current
 * position as the start of the path. From there the fixed step advances the clock and the
 * position, while the late update derives the fade, the growth and the draw order from the same
 * clock.
 */
namespace Morrowcairn.Game.Companions;

/// <summary>A pooled tornado. It drifts off along a random curve, and hurts each enemy that it comes to touch.</summary>
public sealed class TornadoView : Component
{
    private const string Template = "Resources/SkillPrefab/TornadoView";
    private const float Reach = 5f, TouchRadius = 0.45f;
    private const float curveIntensity = 1f;
    private const float RiseSeconds = 0.25f;

    /// <summary>The last share of its life, over which it fades.</summary>
    private const float FadeShare = 0.3f;

    private readonly Puppet SelfSkeletonAnimation;
    private Pool<TornadoView> BasePool = null!;
    private float ALiveTime, Timer;
    private DamageInfo damageInfo;
    private Vector2 startPosition, endPosition, controlPoint;

    private TornadoView(SceneObject root)
    {
        // The rig stands on its foot, and the funnel's middle is what touches.
        var funnel = SceneObject.Create("Funnel", root);
        funnel.LocalPosition = new Vector2(0f, -TouchRadius);
        SelfSkeletonAnimation = funnel.Attach(new Puppet("TornadoView") { Zoom = 0.7f }).Play("Idle", loop: true);
        // Attached once for the pooled object's whole life. The handler reads damageInfo at the
        // moment of contact, so it deals the damage set by the latest OnInit.
        root.Attach(new Sensor(TouchRadius, LayerDefine.Mask_Enemy)).Entered.Add(root, box => box.Owner<IEnemy>()?.GetHurt(damageInfo));
    }

    public static Pool<TornadoView> CreatePool(int prepared) =>
        new(() => FightContext.CreateEffect<TornadoView>(Template), tornado => tornado.Object.Active = false, prepared);

    /// <summary>Sets off from where it has been placed.</summary>
    public void OnInit(Pool<TornadoView> pool, float Damage)
    {
        (ALiveTime, BasePool, damageInfo, Timer) = (Rng.Range(2f, 4f), pool, DamageInfo.Plain(Damage), 0f);
        var way = Rng.Direction() * Reach;
        (startPosition, endPosition) = (Position, Position + way);
        // The control point is the middle of the way, pushed sideways. For a way of (5, 0) it lies
        // at (2.5, -5 to 5), and the curve itself bends at most 2.5 from the straight line.
        controlPoint = startPosition + way / 2f + new Vector2(-way.Y, way.X) * Rng.Range(-curveIntensity, curveIntensity);
    }

    public Vector2 CalculateBezierPoint(float t) => Vector2.Lerp(Vector2.Lerp(startPosition, controlPoint, t), Vector2.Lerp(controlPoint, endPosition, t), t);

    protected override void OnFixedStep()
    {
        Timer += GameTime.FixedStep;
        Position = CalculateBezierPoint(MathF.Min(Timer / ALiveTime, 1f));
        if (Timer >= ALiveTime)
            BasePool.Return(this);
    }

    protected override void OnLateUpdate()
    {
        SelfSkeletonAnimation.Order = DrawOrder.ByDepth(Object);
        // Full until 0.3 of its life is left: with a life of 2 seconds, alpha is 1 up to 1.4, 0.5
        // at 1.7 and 0 at the end.
        SelfSkeletonAnimation.Alpha = Math.Clamp((1f - Timer / ALiveTime) / FadeShare, 0f, 1f);
        SelfSkeletonAnimation.Object.Scale = new Vector2(float.Lerp(0.3f, 1f, MathF.Min(Timer / RiseSeconds, 1f)));
    }

    [Template(Template)]
    private static TornadoView Build(SceneObject root) => root.Attach(new TornadoView(root));
}
