namespace Morrowcairn.Game.Combat;

/// <summary>Turns a kind's base values into those of an enemy spawned now.</summary>
public interface IEnemyModelPropertyCalculate
{
    float GetAttackValue(float DefaultValue);

    float GetMaxHealthValue(float DefaultValue);

    float GetDamageDeduction(float DefaultValue);
}

public static class EnemyPropertyHelper
{
    public const int StartDeductionLevel = 36;

    /// <summary>One percent of damage reduction for each level beyond the 36th.</summary>
    public static float CalculateEnemyDeduction(int level) => Math.Max(0, level - StartDeductionLevel) / 100f;
}

/// <summary>A level counts as 40 waves for attack; for health, as ever more of them.</summary>
public sealed class CalculateEnemyPropertyInFight(IWaveModel mWaveModel, IMenuModel mMenuModel) : IEnemyModelPropertyCalculate
{
    private float LevelIndex => mMenuModel.CurrentChooseLevelIndex.Value;

    public float GetAttackValue(float DefaultValue) => Grow(DefaultValue, LevelIndex);

    public float GetMaxHealthValue(float DefaultValue) => Grow(DefaultValue, LevelIndex * 0.1f + 1f + LevelIndex * (LevelIndex * 0.25f) - 1f);

    public float GetDamageDeduction(float DefaultValue) => EnemyPropertyHelper.CalculateEnemyDeduction((int)LevelIndex + 1) + DefaultValue;

    private float Grow(float baseValue, float levels)
    {
        var waves = levels * 40f + (mWaveModel.CurrentWaveIndex.Value + 1) - 1f;
        return MathF.Floor(MathF.Pow(baseValue, 1.6f) * (waves * waves * 0.09f) + baseValue);
    }
}

public sealed class CalculateEnemyPropertyInExperience(IWaveModel mWaveModel) : IEnemyModelPropertyCalculate
{
    public float GetAttackValue(float DefaultValue) => MathF.Floor(DefaultValue * 500f * MathF.Pow(mWaveModel.CurrentWaveIndex.Value + 1, 1.2f));

    public float GetMaxHealthValue(float DefaultValue) => MathF.Floor(DefaultValue * 800f * MathF.Pow(mWaveModel.CurrentWaveIndex.Value + 1, 1.9f));

    public float GetDamageDeduction(float DefaultValue) => 0f;
}
