/*
 * Once the cool-down is over, an update drops dead targets, fills the free places with the nearest
 * enemies and launches a pooled sword at each target. AttackingTargets outlives the volley, so the
 * swords stay on the same enemies. OnStart sets up the pool, the cool-down and a range view; a
 * change of the range's base value resizes that view and is sent on as an event. Changes of attack
 * speed reach the cool-down through a watch.
 */
namespace Morrowcairn.Game.Skills;

public readonly record struct SwordSkillChangeAttackRangeEvent(float FinalValue);

/// <summary>The basic attack: one flying sword at each target, as often as the attack speed allows.</summary>
public sealed class SwordSkill(SkillConfig config) : BaseSkillInstance(config)
{
    public const int ID = 1000;

    private readonly EnemySearch _search = new(50);
    private readonly List<ICharacter> AttackingTargets = [];
    private Pool<SwordView> SwordViewPool = null!;
    private TriggerTime CD = null!;

    public override TriggerTime GetSkillCD() => CD;

    public override void OnUpdate(float deltaTime)
    {
        CD.ShouldTrigger(deltaTime);
        if (!CD.IsReady)
            return;

        // A target is kept until it dies, even beyond the range.
        AttackingTargets.RemoveAll(static target => target.IsDie());
        FindTargetsForFill((int)skillModel.TargetCount.FinalValue);
        // With nobody to attack the cool-down is not reset, so the first enemy to come into range
        // is attacked without a further wait.
        if (AttackingTargets.Count == 0)
            return;
        foreach (var target in AttackingTargets)
            SwordView.Launch(SwordViewPool, Owner.HurtCenter, target, GetRuntimeDamage());
        Owner.GestureAt(AttackingTargets[0].HurtCenter);
        Sound.Play("Sword");
        CD.Reset();
    }

    protected override void OnStart()
    {
        var range = skillModel.AttackRange;
        var attackRangeView = Templates.Create<AttackRangeView>("Resources/ObjectPrefab/AttackRangeView", FightContext.Root.SkillEffect, Owner.HurtCenter);
        attackRangeView.AdaptAttackRange(range.FinalValue);
        range.OnBaseValueChange.Add(attackRangeView, () =>
        {
            attackRangeView.AdaptAttackRange(range.FinalValue);
            Events.Send(new SwordSkillChangeAttackRangeEvent(range.FinalValue));
        });
        this.OnEnd(attackRangeView.Object.Destroy);

        SwordViewPool = SwordView.CreatePool("Resources/SkillPrefab/SwordPrefab", 20);
        // Attack speed divides the wait: a CD of 1.5 seconds at speed 2 gives 0.75.
        CD = new TriggerTime(skillModel.CD.FinalValue / Owner.GetAttackSpeedValue(), autoReset: false, startReady: true);
        // Comes after CD is made, because the handler calls SetDuration on it.
        InFightArchitecture.Get<IPlayerInGameModel>().mAttackSpeedProperty.FinalValue.Watch(this, OnAttackSpeedValueChangeEvent);
    }

    private void OnAttackSpeedValueChangeEvent(float speed) => CD.SetDuration(skillModel.CD.FinalValue / speed);

    /// <summary>
    /// Tops the list up and never shortens it. With 3 wanted and 1 kept, the two nearest enemies
    /// not yet listed join; if fewer are wanted than are kept, the surplus stays until it dies.
    /// </summary>
    private void FindTargetsForFill(int wanted)
    {
        if (AttackingTargets.Count >= wanted)
            return;
        foreach (var enemy in _search.NearestFirst(Owner.HurtCenter, skillModel.AttackRange.FinalValue))
        {
            if (AttackingTargets.Count < wanted && !AttackingTargets.Contains(enemy))
                AttackingTargets.Add(enemy);
        }
    }
}
