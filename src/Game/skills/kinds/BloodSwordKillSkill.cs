/*
 * Once the cool-down is over, looks for enemies within 3 units of the owner and sets off a blast,
 * sized by the skill's own attack range, at one picked at random.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>Pays in blood for a blast around a random enemy nearby.</summary>
public sealed class BloodSwordKillSkill(SkillConfig config) : WaitingSkill(config)
{
    private const float EnemyFindRadius = 3f;

    private readonly EnemySearch _search = new(200);
    private readonly Pool<BloodSwordKillSkillView> ViewPool = BloodSwordKillSkillView.CreatePool(5);

    protected override bool KeepsFirstCooldown => true;

    protected override bool TryFire()
    {
        var targets = _search.InCircle(Owner.HurtCenter, EnemyFindRadius);
        // Returning false leaves the cool-down ready, so the search runs again on the next update
        // and no blood is paid.
        if (targets.Count == 0)
            return false;
        ViewPool.Take().OnInit(ViewPool, Rng.Pick(targets).HurtCenter, skillModel.AttackRange.FinalValue, MaxHealthShare);
        PayInBlood();
        return true;
    }
}
