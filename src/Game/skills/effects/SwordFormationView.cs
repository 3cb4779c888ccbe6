namespace Morrowcairn.Game.Skills;

/// <summary>One volley of big swords: how many, the damage of each, the radius of their circle and the seconds that they stand.</summary>
public readonly record struct SwordFormationData(int TargetCount, float DamageValue, float AttackRange, float Duration);

/// <summary>Sends light swords up from the cultivator, and brings them down as a circle of big ones. They are its children, and go when it does.</summary>
public sealed class SwordFormationView : Component
{
    /// <summary>The height from which the big swords fall, in world units.</summary>
    private const float OffSet = 10f;

    private readonly Puppet mAnimator;
    private readonly Pool<BigSwordView> BigSwordViewPool;
    private SwordFormationData TempData;

    private SwordFormationView(SceneObject root)
    {
        // The rig's ring lies below its origin, and belongs at the cultivator's feet.
        var rig = root.Add(new SceneObject("Rig") { LocalPosition = new Vector2(0f, 0.4f) });
        mAnimator = rig.Attach(new Puppet(root.Name) { Order = DrawOrder.Effects, Alpha = 0.7f });
        mAnimator.Cued.Add(root, cue =>
        {
            if (cue == "LightSwordAnimationCompleteEvent")
                ShowBigSword(TempData);
        });
        BigSwordViewPool = new Pool<BigSwordView>(
            () => Templates.Create<BigSwordView>("Resources/SkillPrefab/BigSwordView", root, active: false), sword => sword.OnPoolRelease(), prepared: 16);
    }

    public void PlayLightSwordAnimation(SwordFormationData data)
    {
        (TempData, Object.Active) = (data, true);
        mAnimator.Play("LightSword");
        Sound.Play("SwordFormation");
    }

    [Template("Resources/SkillPrefab/SwordFormationView")]
    private static SwordFormationView Build(SceneObject root) => root.Attach(new SwordFormationView(root));

    private static IEnumerable<Vector2> GetPointsOnCircle(int count, float radius, Vector2 center)
    {
        for (var i = 0; i < count; i++)
            yield return center + Geometry.FromAngle(MathF.Tau / count * i) * radius;
    }

    private void ShowBigSword(SwordFormationData data)
    {
        foreach (var point in GetPointsOnCircle(data.TargetCount, data.AttackRange, Position + new Vector2(0f, OffSet)))
        {
            var sword = BigSwordViewPool.Take();
            sword.Position = point;
            sword.Init(BigSwordViewPool, data.DamageValue, data.Duration, OffSet);
        }
    }
}
