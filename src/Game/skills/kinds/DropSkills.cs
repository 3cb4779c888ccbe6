/*
 * Rolls the skill's hit rate on each EnemyDieEvent and, on success, calls the given delegate with
 * the place of death and the item count. The two sealed skills differ only in that delegate.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>Gives every death a chance of an extra drop.</summary>
public abstract class DropSkill(SkillConfig config, Action<Vector2, int> drop) : BaseSkillInstance(config)
{
    private readonly IRandomService randomService = new RandomService();

    /// <summary>
    /// Static, so that subclasses can use it in their base constructor arguments, where no instance
    /// members can be reached.
    /// </summary>
    protected static IDropItemSystem DropItemSystem => InFightArchitecture.Get<IDropItemSystem>();

    protected override void OnStart() => Events.On<EnemyDieEvent>(this, OnEnemyDieCallBack);

    private void OnEnemyDieCallBack(EnemyDieEvent death)
    {
        if (randomService.Roll(skillModel.HitRate))
            drop(death.mEnemyCenterPosition, skillModel.DropItemCount);
    }
}

public sealed class AdditionalDropsSkill(SkillConfig config) : DropSkill(config, DropItemSystem.GenerateSpiritPowerDropItem);
public sealed class GoldTouchSkill(SkillConfig config) : DropSkill(config, DropItemSystem.GenerateElixirDorpItem);
