/*
 * Each time the cool-down is over, hands the skill's current numbers to a single view, which is
 * created at the start, reused for each volley and destroyed at the end.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>Plants a circle of big swords around the cultivator.</summary>
public sealed class SwordFormationSkill(SkillConfig config) : PeriodicSkill(config)
{
    private SwordFormationView swordFormationView = null!;

    protected override void OnStart()
    {
        base.OnStart();
        swordFormationView = FightContext.CreateEffect<SwordFormationView>("Resources/SkillPrefab/SwordFormationView");
        // Placed just once; Fire does not move the view to the owner again.
        swordFormationView.Position = Owner.mTransform.Position;
        this.OnEnd(swordFormationView.Object.Destroy);
    }

    protected override void Fire() => swordFormationView.PlayLightSwordAnimation(
        new SwordFormationData((int)skillModel.TargetCount.FinalValue, AttackShare, skillModel.AttackRange.FinalValue, skillModel.Duration));
}
