/*
 * Holds an enemy's stats and current health. LoadFromConfig fills them at the start of a life and
 * Rest clears them when the enemy is recycled, so the same object serves one life after another.
 */
namespace Morrowcairn.Game.Combat;

public interface IEnemyModel : ICharacterModel
{
    EnemyType enemyType { get; }
    SimpleStatProperty mMoveSpeed { get; }
    Bindable<float> mCurrentHealth { get; }

    void LoadFromConfig(EnemyDataConfig config, IEnemyModelPropertyCalculate calculator);

    void Rest();
}

/// <summary>The stats of one enemy, loaded anew for each of its lives.</summary>
public sealed class EnemyModel : IEnemyModel
{
    public M_Property mAttackProperty { get; } = new();
    public M_Property mMaxHealthProperty { get; } = new();
    public M_Property mAttackSpeedProperty { get; } = new();
    public M_Property mDamageReductionProperty { get; } = new();
    public EnemyType enemyType { get; private set; }
    public SimpleStatProperty mMoveSpeed { get; } = new();
    public Bindable<float> mCurrentHealth { get; } = new();

    /// <summary>
    /// The calculator adjusts attack, maximum health and damage reduction; attack speed and move
    /// speed are taken from the config as they are.
    /// </summary>
    public void LoadFromConfig(EnemyDataConfig config, IEnemyModelPropertyCalculate calculator)
    {
        enemyType = config.mEnemyType;
        mAttackProperty.SetBaseValue(calculator.GetAttackValue(config.AttackValue));
        mMaxHealthProperty.SetBaseValue(calculator.GetMaxHealthValue(config.MaxHealth));
        mAttackSpeedProperty.SetBaseValue(config.AttackSpeed);
        mDamageReductionProperty.SetBaseValue(calculator.GetDamageDeduction(config.DamageReduction));
        // Must follow the line that sets maximum health, or the enemy would start with a stale
        // amount.
        mCurrentHealth.Value = mMaxHealthProperty.GetFinalValue();
        mMoveSpeed.BaseValue = config.mMoveSpeed;
    }

    public void Rest()
    {
        mAttackProperty.Reset();
        mMaxHealthProperty.Reset();
        mAttackSpeedProperty.Reset();
        mDamageReductionProperty.Reset();
        // A slow or other modifier left here would carry over into the next life, because loading
        // sets only the base value.
        mMoveSpeed.RemoveAllModifier();
        mMoveSpeed.BaseValue = 0f;
        // Read after the reset above, and set silently so that recycling does not pass for a
        // change of health.
        mCurrentHealth.SetSilently(mMaxHealthProperty.GetFinalValue());
    }
}
