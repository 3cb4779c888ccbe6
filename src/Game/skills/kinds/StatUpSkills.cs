/*
 * Changes numbers that other code reads: PlayerStatSkill puts a modifier on one of the player's
 * stats, SwordStatSkill on one number of the equipped sword skill. Both key it by SkillID, so that
 * the clean-up given to OnEnd can take it off again. Both also call OnUpgradeSuccessInvoke from
 * OnStart, so a gain and a level-up take the same path. Most of the sealed classes merely choose
 * the number.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>Raises one of the player's in-fight stats while it is held.</summary>
public abstract class PlayerStatSkill(SkillConfig config, CharacterPropertyType type) : BaseSkillInstance(config)
{
    protected IPlayerInGameModel Stats { get; } = InFightArchitecture.Get<IPlayerInGameModel>();

    protected override void OnStart()
    {
        OnUpgradeSuccessInvoke();
        this.OnEnd(() => Stats.Property(type).RemoveModifier(skillConfig.SkillID));
    }

    /// <summary>
    /// Replacing the modifier, rather than adding another, keeps a level-up from stacking on the
    /// level before.
    /// </summary>
    protected override void OnUpgradeSuccessInvoke() =>
        Stats.Property(type).ReplaceModifiersByOne(skillConfig.SkillID, new M_Modifier(skillConfig.SkillID, skillModel.BonusValue, skillModel.PercentValue));
}

public sealed class AttackUpSkill(SkillConfig config) : PlayerStatSkill(config, CharacterPropertyType.Attack);
public sealed class AttackSpeedUpSkill(SkillConfig config) : PlayerStatSkill(config, CharacterPropertyType.AttackSpeed);
public sealed class VampireUpSkill(SkillConfig config) : PlayerStatSkill(config, CharacterPropertyType.Vampire);
public sealed class CriticalHitRateUpSkill(SkillConfig config) : PlayerStatSkill(config, CharacterPropertyType.CriticalHitRate);
public sealed class CriticalMultiplierUpSkill(SkillConfig config) : PlayerStatSkill(config, CharacterPropertyType.CriticalMultiplier);
public sealed class DamageReductionUpSkill(SkillConfig config) : PlayerStatSkill(config, CharacterPropertyType.DamageReduction);

/// <summary>Also heals fully, when it is gained and at each level.</summary>
public sealed class MaxHealthUpSkill(SkillConfig config) : PlayerStatSkill(config, CharacterPropertyType.MaxHealth)
{
    protected override void OnUpgradeSuccessInvoke()
    {
        // The new modifier must go on first, or the heal below would stop at the old maximum.
        base.OnUpgradeSuccessInvoke();
        Stats.mCurrentHealth.Value = Stats.mMaxHealthProperty.GetValue();
    }
}

/// <summary>Adds one of its own numbers to the same number of the base sword.</summary>
public abstract class SwordStatSkill(SkillConfig config, Func<SkillModel, SimpleStatProperty> number) : BaseSkillInstance(config)
{
    /// <summary>
    /// Stays null if the owner has no sword skill when this one starts. It is looked up only then,
    /// so the skill has no effect for as long as it is held.
    /// </summary>
    private SimpleStatProperty? _swordNumber;

    protected override void OnStart()
    {
        if (InFightArchitecture.Get<ISkillSystem>().TryGetEquippedSkillInstance(Owner, SwordSkill.ID) is { } sword)
            _swordNumber = number(sword.skillModel);
        OnUpgradeSuccessInvoke();
        this.OnEnd(() => _swordNumber?.RemoveModifier(skillConfig.SkillID));
    }

    /// <summary>
    /// The selector serves twice: on the sword's model it finds the number to raise, on this
    /// skill's model the amount. A MultipleAttacksSkill with a TargetCount of 2 thus adds 2 to the
    /// sword's. The amount is a snapshot, so each level-up has to pass it on again.
    /// </summary>
    protected override void OnUpgradeSuccessInvoke() => _swordNumber?.AddModifier(new SimpleModifier(skillConfig.SkillID, number(skillModel).FinalValue, 0f));
}

public sealed class AttackRangeUp(SkillConfig config) : SwordStatSkill(config, model => model.AttackRange);
public sealed class MultipleAttacksSkill(SkillConfig config) : SwordStatSkill(config, model => model.TargetCount);
