/*
 * Runs an enemy's behaviour with one state class per EnemyState value. Chase walks to the target
 * and asks for Attack when the two hurt areas meet; Attack goes back to Chase once the target is
 * null. Freeze and Repelled end by themselves and also lead to Chase, while Die leads nowhere.
 * None of these classes asks for Freeze, Repelled or Die: that request comes from outside them,
 * with FreezeData or RepelledData for OnEnter. Timers and push goals are set in OnEnter, so each
 * entry starts afresh.
 */
namespace Morrowcairn.Game.Combat;

public enum EnemyState { Chase, Attack, Freeze, Repelled, Die }

/// <summary>In world units.</summary>
public sealed record RepelledData(float Distance) : IStatData;

/// <summary>In seconds of game time.</summary>
public sealed record FreezeData(float Duration) : IStatData;

internal sealed class EnemyChaseState(Enemy owner, GenericsStateMachine<EnemyState> machine) : W_AbstractState<EnemyState, Enemy>(owner, machine)
{
    public override EnemyState StateType => EnemyState.Chase;

    // On real time, or at high speeds the legs would be a blur.
    public override void OnEnter(IStatData? data) => Owner.mAnimator.Play("MoveState", loop: true).UsesRealTime = true;

    /// <summary>
    /// Contact is tested before the step, and asking for Attack does not end the method, so the
    /// enemy still turns and moves once in that update.
    /// </summary>
    public override void OnUpdate()
    {
        if (Owner.mTarget is not { } target)
        {
            Log.Error("当前角色没有目标");
            return;
        }
        if (UtilityClass.IsAABBHit(Owner.HurtCenter, Owner.HurtArea, target.HurtCenter, target.HurtArea))
            Statemachine.ChangeState(EnemyState.Attack);

        var (here, goal) = (Owner.Position, target.mTransform.Position);
        ChangeDirection(facesRight: goal.X > here.X);
        Owner.Position = here.MoveTowards(goal, Owner.GetSelfData().mMoveSpeed.FinalValue * GameTime.Delta);
    }

    public override void OnExit() => Owner.mAnimator.UsesRealTime = false;

    private void ChangeDirection(bool facesRight) => Owner.Object.Scale = new Vector2(facesRight ? 1f : -1f, 1f);
}

internal sealed class EnemyAttackState(Enemy owner, GenericsStateMachine<EnemyState> machine) : W_AbstractState<EnemyState, Enemy>(owner, machine)
{
    private TriggerTime AttackCD = null!;

    public override EnemyState StateType => EnemyState.Attack;

    /// <summary>
    /// The interval is read once per entry, so a change of attack speed counts from the next entry
    /// on.
    /// </summary>
    public override void OnEnter(IStatData? data) =>
        AttackCD = new TriggerTime(Owner.GetSelfData().mAttackSpeedProperty.GetFinalValue(), autoReset: false, startReady: true);

    public override void OnUpdate()
    {
        if (Owner.mTarget is null)
        {
            Statemachine.ChangeState(EnemyState.Chase);
        }
        else if (AttackCD.ShouldTrigger(GameTime.Delta))
        {
            Owner.mAnimator.Play("HitState");
            // With autoReset off, the wait for the next blow has to be started here.
            AttackCD.Reset();
        }
    }
}

internal sealed class EnemyDieState(Enemy owner, GenericsStateMachine<EnemyState> machine) : W_AbstractState<EnemyState, Enemy>(owner, machine)
{
    public override EnemyState StateType => EnemyState.Die;

    public override void OnEnter(IStatData? data)
    {
        Owner.mAnimator.Play("DieState");
        Sound.Play("EnemyDie");
    }
}

internal sealed class EnemyRepelledStat(Enemy owner, GenericsStateMachine<EnemyState> machine) : W_AbstractState<EnemyState, Enemy>(owner, machine)
{
    private const float DefaultDistance = 0.75f;

    private Vector2 BackPosition;
    private float BackSpeed;

    public override EnemyState StateType => EnemyState.Repelled;

    public override void OnEnter(IStatData? data)
    {
        var distance = (data as RepelledData)?.Distance ?? DefaultDistance;
        // Needs a target, and points straight away from it: with the target at x = 1, an enemy at
        // x = 3 is pushed by the default distance to 3.75.
        BackPosition = Owner.Position + (Owner.Position - Owner.mTarget!.mTransform.Position).Normalized() * distance;
        // Twice the distance per second, so a full push takes half a second whatever its length:
        // 0.75 units at 1.5 a second.
        BackSpeed = 2f * distance;
    }

    public override void OnUpdate()
    {
        Owner.Position = Owner.Position.MoveTowards(BackPosition, BackSpeed * GameTime.Delta);
        // The limit is a squared distance, so the push ends within 0.1 units of its goal.
        if (Vector2.DistanceSquared(Owner.Position, BackPosition) < 0.01f)
            Statemachine.ChangeState(EnemyState.Chase);
    }
}

internal sealed class EnemyFreezeStat(Enemy owner, GenericsStateMachine<EnemyState> machine) : W_AbstractState<EnemyState, Enemy>(owner, machine)
{
    private TriggerTime FreezeTimer = null!;

    public override EnemyState StateType => EnemyState.Freeze;

    public override void OnEnter(IStatData? data)
    {
        // Without FreezeData the duration is 0.
        FreezeTimer = new TriggerTime((data as FreezeData)?.Duration ?? 0f, autoReset: true, startReady: false);
        Owner.mAnimator.Speed = 0f;
    }

    public override void OnUpdate()
    {
        if (FreezeTimer.ShouldTrigger(GameTime.Delta))
            Statemachine.ChangeState(EnemyState.Chase);
    }

    /// <summary>
    /// Undoes the zero speed set on entry, or the enemy would chase in a frozen pose.
    /// </summary>
    public override void OnExit() => Owner.mAnimator.Speed = 1f;
}
