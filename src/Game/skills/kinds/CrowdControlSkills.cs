/*
 * Hinders enemies in three ways: a flying sword's hit may freeze its target, a periodic wave
 * knocks back those in its radius, and an aura slows those that step inside. The freeze is driven
 * by SwordHitEvent, the wave and the aura by OnUpdate. Only the aura remembers whom it has
 * touched, in a set that its level-up walks to renew the slow.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>Gives every flying sword's hit a chance to freeze.</summary>
public sealed class FreezeSkill(SkillConfig config) : BaseSkillInstance(config)
{
    private readonly IRandomService randomService = new RandomService();
    private readonly Pool<SkillForzenView> FreezeViewPool = SkillForzenView.CreatePool();

    protected override void OnStart() => Events.On<SwordHitEvent>(this, OnEventCallBack);

    /// <summary>
    /// The sword deals its damage before it announces the hit, so the target may already be dead
    /// here.
    /// </summary>
    private void OnEventCallBack(SwordHitEvent hit)
    {
        if (randomService.Roll(skillModel.HitRate))
            SkillForzenView.Freeze(FreezeViewPool, hit.Target, skillModel.Duration);
    }
}

/// <summary>Knocks back every enemy near the cultivator.</summary>
public sealed class RepelledSkill(SkillConfig config) : PeriodicSkill(config)
{
    private readonly EnemySearch _search = new();
    private readonly Pool<RepelledSkillView> ViewPool = RepelledSkillView.CreatePool();

    protected override void Fire()
    {
        // One radius both sizes the wave and picks the enemies, so that what is seen matches what
        // is hit.
        var radius = skillModel.AttackRange.FinalValue;
        ViewPool.Take().OnInit(ViewPool, Owner.HurtCenter, radius);
        foreach (var enemy in _search.InCircle(Owner.HurtCenter, radius))
            enemy.GetHurt(new DamageInfo(DamageType.Repelled, AttackShare));
    }
}

/// <summary>Slows every enemy that enters its aura, for the rest of that enemy's life.</summary>
public sealed class CrowdSlowdownSkill(SkillConfig config) : BaseSkillInstance(config)
{
    private readonly EnemySearch _search = new(150);
    private readonly HashSet<Enemy> HasSet_affectedEnemies = [];
    private CrowdSlowDownView crowSlowDownInstance = null!;
    private SimpleModifier _slow = null!;

    public override void OnUpdate(float deltaTime)
    {
        foreach (var enemy in _search.InCircle(Owner.HurtCenter, skillModel.AttackRange.FinalValue))
        {
            // Add returns false for an enemy already in the set, so one that lingers in the aura
            // is not given the modifier again on each update.
            if (HasSet_affectedEnemies.Add(enemy))
                Slow(enemy);
        }

        // The dead come back out of their pool, and must then be slowed anew.
        HasSet_affectedEnemies.RemoveWhere(static enemy => enemy.IsDie());
    }

    protected override void OnStart()
    {
        crowSlowDownInstance = Templates.Create<CrowdSlowDownView>("Resources/SkillPrefab/CrowdSlowDownView", FightContext.Root.SkillEffect, Owner.HurtCenter);
        this.OnEnd(crowSlowDownInstance.Object.Destroy);
        // Sizes the aura and builds the first _slow by the same path as a level-up. The view must
        // exist by now; the set is still empty, so nobody is slowed yet.
        OnUpgradeSuccessInvoke();
    }

    protected override void OnUpgradeSuccessInvoke()
    {
        crowSlowDownInstance.SpreadTo(skillModel.AttackRange.FinalValue);
        _slow = new SimpleModifier(skillConfig.SkillID, 0f, -skillModel.PercentValue);
        // OnUpdate passes over enemies already in the set, so the new modifier has to be handed to
        // them here.
        foreach (var enemy in HasSet_affectedEnemies)
            Slow(enemy);
    }

    private void Slow(Enemy enemy) => enemy.GetSelfData().mMoveSpeed.AddModifier(_slow);
}
