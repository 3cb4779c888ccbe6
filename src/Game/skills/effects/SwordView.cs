namespace Morrowcairn.Game.Skills;

public readonly record struct SwordHitEvent(float Damage, ICharacter Target);

public enum SwordState { None, FlyingToTarget, FlyingToLastPosition, Finished }

/// <summary>A pooled flying sword. It homes on its target and deals the damage rolled at its launch.</summary>
public class SwordView : Component
{
    private const float ArrivalDistance = 0.05f;

    private HitBox mBoxCollider2D = null!;
    private Decal _streak = null!;
    private ICharacter? mTarget;
    private Pool<SwordView>? pool;
    private Vector2 mTargetLastPosition;
    private DamageCalculationResult DamageResult;
    private Tween? AnimationSequence;

    /// <summary>In world units a second.</summary>
    public float SwordSpeed { get; set; } = 3f;

    public SwordState mState { get; private set; }

    private Vector2 HitArea => mBoxCollider2D.Bounds.Size;

    public static Pool<SwordView> CreatePool(string template, int prepared) =>
        new(() => FightContext.CreateEffect<SwordView>(template), sword => sword.OnPoolRelease(), prepared);

    public static SwordView Launch(Pool<SwordView> pool, Vector2 from, ICharacter target, DamageCalculationResult damage)
    {
        var sword = pool.Take();
        sword.Position = from;
        sword.Init(target, pool, damage);
        sword.Object.Active = true;
        return sword;
    }

    /// <summary>Sends each enemy in turn just enough swords to kill it, and the last all that are left. Without an enemy the swords are put away.</summary>
    public static void ShareOut(SwordView[] swords, Pool<SwordView> pool, List<Enemy> enemies, float damageEach)
    {
        if (enemies.Count == 0)
        {
            Array.ForEach(swords, pool.Return);
            return;
        }

        var damage = new DamageCalculationResult(damageEach, IsCritical: false);
        var next = 0;
        foreach (var enemy in enemies)
        {
            var need = MathF.Ceiling(enemy.GetSelfData().mCurrentHealth.Value / damageEach);
            for (var given = 0; float.IsFinite(need) && given < need && next < swords.Length; given++)
                swords[next++].Init(enemy, pool, damage);
        }
        while (next < swords.Length)
            swords[next++].Init(enemies[^1], pool, damage);
    }

    /// <summary>The body of every sword template: a blade that points up, with a streak behind it.</summary>
    public static SwordView Dress(SceneObject root, SwordView sword, string blade, Rgba? streakTint = null)
    {
        root.Attach(new Decal(blade) { Order = DrawOrder.Effects + 1 });
        sword.mBoxCollider2D = root.Attach(new HitBox(new Vector2(0.16f, 0.5f)));
        sword._streak = root.Attach(
            new Decal("Fight/SwordTrail") { Order = DrawOrder.Effects, Pivot = new Vector2(0.5f, -0.1f), Tint = streakTint ?? Rgba.White, Alpha = 0f });
        return root.Attach(sword);
    }

    public void Init(ICharacter target, Pool<SwordView> pool, DamageCalculationResult damage) =>
        (mTarget, this.pool, DamageResult, mState, _streak.Alpha) = (target, pool, damage, SwordState.FlyingToTarget, 0f);

    /// <summary>A scripted flight, without homing or hits: it turns to an angle in degrees, then moves.</summary>
    public void PlayMoveAnimation(float rotateTarget, float rotateTime, Vector2 moveTarget, float moveTime, Action onComplete) => AnimationSequence = Object.Sequence()
        .Then(Object.TweenRotation(rotateTarget, rotateTime))
        .Then(Object.TweenPosition(moveTarget, moveTime))
        .Eased(Ease.InOutQuad)
        .OnComplete(onComplete);

    public void OnPoolRelease()
    {
        AnimationSequence?.Kill();
        (mTarget, mTargetLastPosition, DamageResult, mState, _streak.Alpha) = (null, default, default, SwordState.None, 0f);
        (Object.Rotation, Object.LocalPosition, Object.Active) = (0f, Vector2.Zero, false);
    }

    /// <summary>Tells life steal and the sword-triggered skills of a hit.</summary>
    protected virtual void Announce(SwordHitEvent hit) => Events.Send(hit);

    protected override void OnUpdate()
    {
        if (mState == SwordState.FlyingToTarget && mTarget?.IsDie() == false)
        {
            MoveTowards(mTarget.HurtCenter);
            AABBHitCheck(mTarget);
            return;
        }

        if (mState == SwordState.FlyingToTarget)
            (mTargetLastPosition, mTarget, mState) = (mTarget?.HurtCenter ?? Position, null, SwordState.FlyingToLastPosition);
        else if (mState == SwordState.FlyingToLastPosition)
            MoveTowards(mTargetLastPosition);
        if (mState == SwordState.FlyingToLastPosition && Vector2.Distance(Position, mTargetLastPosition) < ArrivalDistance)
            Finish();
    }

    [Template("Resources/SkillPrefab/SwordPrefab")]
    private static SwordView Build(SceneObject root) => Dress(root, new SwordView { SwordSpeed = 7f }, "Fight/Sword");

    private void MoveTowards(Vector2 point)
    {
        var here = Position;
        Position = here.MoveTowards(point, SwordSpeed * GameTime.Delta);
        Object.Rotation = (point - here).Normalized().Degrees() - 90f;

        // The streak grows with the flight, so that it never trails behind the launch point.
        _streak.Alpha = MathF.Min(1f, _streak.Alpha + SwordSpeed * GameTime.Delta * 0.6f);
    }

    private void AABBHitCheck(ICharacter target)
    {
        if (!UtilityClass.IsAABBHit(Position, HitArea, target.HurtCenter, target.HurtArea))
            return;
        target.GetHurt(DamageInfo.Plain(DamageResult.FinalDamage, DamageResult.IsCritical));
        Announce(new SwordHitEvent(DamageResult.FinalDamage, target));
        Finish();
    }

    private void Finish()
    {
        mState = SwordState.Finished;
        pool!.Return(this);
    }
}

/// <summary>A sword whose hits set nothing else off.</summary>
public sealed class NoHitEventSwordView : SwordView
{
    protected override void Announce(SwordHitEvent hit)
    {
    }
}
