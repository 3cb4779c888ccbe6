namespace Morrowcairn.Game.Skills;

/// <summary>The ice that closes round a frozen enemy and shatters when its time is up.</summary>
public sealed class SkillForzenView(SceneObject root) : PooledEffect<SkillForzenView>(root, "OnRecycleFreezeView")
{
    /// <summary>The largest body that the ice covers as it is drawn, in world units.</summary>
    private const float DrawnSize = 1.15f;

    private readonly TriggerTime Timer = new(0f, autoReset: false, startReady: false);

    /// <summary>Freezes a target, under ice from this pool.</summary>
    public static void Freeze(Pool<SkillForzenView> pool, ICharacter target, float duration)
    {
        target.GetHurt(new DamageInfo(DamageType.Freeze, 0f, duration));
        pool.Take().OnInit(pool, target, duration);
    }

    public void OnInit(Pool<SkillForzenView> pool, ICharacter target, float duration)
    {
        Timer.Duration = duration;
        Timer.Reset();
        Play(pool, "Start", target.HurtCenter, MathF.Max(target.HurtArea.X, target.HurtArea.Y) / DrawnSize);
        Sound.Play("Freeze");
    }

    protected override void OnUpdate()
    {
        if (Timer.ShouldTrigger(GameTime.Delta))
            mAnimator.Play("End");
    }

    [Template("Resources/SkillPrefab/SkillForzenView")]
    private static SkillForzenView Build(SceneObject root) => root.Attach(new SkillForzenView(root));
}
