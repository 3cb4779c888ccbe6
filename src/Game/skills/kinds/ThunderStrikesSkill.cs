/*
 * Fires by choosing a random enemy within EnemyFindRadius of the owner, playing the strike there
 * and hurting the enemies around it. The target may be dying; with no candidate, TryFire returns
 * false and does nothing.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>Calls a bolt down on a random enemy nearby, and hurts all around the spot.</summary>
public sealed class ThunderStrikesSkill(SkillConfig config) : WaitingSkill(config)
{
    private const float EnemyFindRadius = 3f;

    private readonly EnemySearch _search = new();
    private readonly Pool<ThunderStrikesSkillView> strikesSkillViewPool = ThunderStrikesSkillView.CreatePool();

    protected override bool TryFire()
    {
        var candidates = _search.InCircleWithDying(Owner.HurtCenter, EnemyFindRadius);
        if (candidates.Count == 0)
            return false;
        var struck = Rng.Pick(candidates);
        strikesSkillViewPool.Take().InitPlayAnimation(strikesSkillViewPool, struck.Position);
        // The blast is centred on the struck enemy, not the owner, so it can reach past
        // EnemyFindRadius.
        foreach (var enemy in _search.InCircle(struck.HurtCenter, skillModel.AttackRange.FinalValue))
            enemy.GetHurt(DamageInfo.Plain(AttackShare));
        return true;
    }
}
