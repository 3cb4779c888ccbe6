/*
 * A SwordHitEvent starts a routine on the owner's transform, provided that the cool-down is over
 * and no chain is running. The routine strikes the sword's target, then jumps on every 0.1 seconds
 * until its jumps run out or nobody new is in range. OnUpdate only advances the cool-down. The
 * steps of a chain share alreadyHit, so two chains must not run at once.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>Lightning that starts at a flying sword's hit and jumps from enemy to enemy, never to the same one twice.</summary>
public sealed class ElectricChainSkill(SkillConfig config) : CooldownSkill(config, autoReset: false)
{
    private const float JumpSeconds = 0.1f;

    private readonly EnemySearch _search = new();
    private readonly HashSet<ICharacter> alreadyHit = [];
    private readonly Pool<ElectricTrainView> ElectricTrainPool = new(
        () => FightContext.CreateEffect<ElectricTrainView>("Resources/SkillPrefab/ElectricTrainPrefab"), link => link.Object.Active = false, prepared: 3);

    private Routine? _chain;

    public bool IsRunning => _chain?.IsRunning == true;

    public override void OnUpdate(float deltaTime) => CD.ShouldTrigger(deltaTime);

    protected override void OnStart()
    {
        base.OnStart();
        Events.On<SwordHitEvent>(this, SwordHitCallBack);
        this.OnEnd(() => _chain?.Stop());
    }

    private void SwordHitCallBack(SwordHitEvent hit)
    {
        if (!CD.IsReady || IsRunning)
            return;
        // The jump count is fixed here, while damage and range are read again at each jump, so a
        // level-up in mid-chain changes only those two.
        _chain = Owner.mTransform.Run(ElectricChainRoutine(hit.Target, (int)skillModel.TargetCount.FinalValue));
        CD.Reset();
    }

    private IEnumerator<Wait> ElectricChainRoutine(ICharacter current, int jumpCount)
    {
        Action<ElectricTrainView> release = ElectricTrainPool.Return;
        alreadyHit.Clear();
        Hit(current);
        // The first target is not counted: a TargetCount of 3 allows three jumps and so strikes up
        // to four enemies.
        for (; jumpCount > 0 && FindNextTarget(current) is { } next; jumpCount--)
        {
            Hit(next);
            ElectricTrainPool.Take().Show(current, next, release);
            current = next;
            yield return Wait.Seconds(JumpSeconds);
        }
    }

    private void Hit(ICharacter target)
    {
        target.GetHurt(DamageInfo.Plain(skillModel.DefaultDamage.FinalValue + Owner.GetAttackValue()));
        alreadyHit.Add(target);
        Sound.Play("Chain");
    }

    /// <summary>
    /// Range is measured from the last enemy struck, not from the owner, so a chain can travel well
    /// beyond its own range. Null ends the chain.
    /// </summary>
    private Enemy? FindNextTarget(ICharacter current)
    {
        var candidates = _search.InCircle(current.HurtCenter, skillModel.AttackRange.FinalValue);
        foreach (var hit in alreadyHit)
        {
            if (hit is Enemy enemy)
                candidates.Remove(enemy);
        }
        return candidates.Count > 0 ? Rng.Pick(candidates) : null;
    }
}
