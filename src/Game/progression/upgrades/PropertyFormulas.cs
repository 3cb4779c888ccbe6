/*
 * Computes the value, menu price and fight price of each upgradable stat from its level, as pure
 * functions that UpgradeSystem gathers into its table of curves. Values are either closed formulas
 * or, through Climb, sums over step tables whose gains shrink as the level rises. Levels count
 * from 1. Results are floats, and UpgradeSystem cuts the prices down to whole numbers.
 */
namespace Morrowcairn.Game.Progression;

/// <summary>
/// What each stat is worth and costs at a level. The order of the float operations is part of the balance:
/// regrouping them would move some prices by one.
/// </summary>
internal static class PropertyFormulas
{
    /// <summary>
    /// Each row is the gain per level and how many levels it lasts, read from the top. Attack speed
    /// and critical multiplier share the table, starting from 1 and 1.5.
    /// </summary>
    private static readonly (float Step, int Levels)[] SpeedSteps =
        [(0.05f, 20), (0.04f, 25), (0.03f, 33), (0.02f, 50), (0.01f, 100), (0.005f, 200), (0.004f, 250), (0.003f, 333), (0.002f, 500), (0.001f, 1000)];

    private static readonly (float Step, int Levels)[] VampireSteps =
        [(0.005f, 20), (0.004f, 25), (0.003f, 33), (0.002f, 50), (0.001f, 100), (0.0005f, 200), (0.0004f, 250), (0.0003f, 333), (0.0002f, 500), (0.0001f, 1000)];

    /// <summary>
    /// In percent: the 314 steps add up to 60, which the stat reaches as 0.6 at its maximum level
    /// of 315.
    /// </summary>
    private static readonly (float Step, int Levels)[] CriticalSteps = [(1f, 10), (0.5f, 20), (0.3f, 33), (0.2f, 50), (0.1f, 201)];

    public static float LevelGrowthFormula(int level)
    {
        // Each block of ten levels gains one more per level than the block before. Level 25 gives
        // tens 2 and rest 4: 30 + 4 * 3 + 1 = 43.
        var (tens, rest) = Math.DivRem(level - 1, 10);
        return 0.5f * (10 * tens * (tens + 1)) + rest * (tens + 1) + 1f;
    }

    /// <summary>
    /// The shift halves and drops the remainder: level 3 gives 4 + 20 = 24.
    /// </summary>
    public static float AttackGrowthFormula(int level) => (level * level >> 1) + 20;
    public static float MaxHealthGrowthFormula(int level) => level * (5 * level + 15);
    public static float AttackSpeedGrowthFormula(int level) => Climb(SpeedSteps, 1f, level);
    public static float VampireGrowthFormula(int level) => Climb(VampireSteps, 0f, level);
    public static float CriticalHitRateGrowthFormula(int level) => Climb(CriticalSteps, 0f, level) / 100f;
    public static float CriticalMultiplierGrowthFormula(int level) => Climb(SpeedSteps, 1.5f, level);

    /// <summary>
    /// The factor on the squared level is 15 up to level 15, reaches 20 at level 30, then grows by
    /// 3 per twenty levels. The pieces meet at the borders: 3450 at level 15 and 18150 at level 30.
    /// </summary>
    public static float InMenuLevelCostFormula(int level) => MathF.Round(level switch
    {
        <= 15 => level * (15 * level + 5),
        <= 30 => ((level - 15) / 15f * 5f + 15f) * level * level + 5 * level,
        _ => ((level - 30) / 20f * 3f + 20f) * level * level + 5 * level,
    });

    public static float InMenuAttackCostFormula(int level) => 4 * level * level + 4 * level + 2;
    public static float InMenuMaxHealthCostFormula(int level) => level * (5 * level + 4) + 1;
    public static float InMenuAttackSpeedCostFormula(int level) => (6 * level + 10) * level + 24;
    public static float InMenuVampireCostFormula(int level) => level * (15 * level + 13) + 12;
    public static float InMenuCriticalHitRateCostFormula(int level) => level * 2.5f + level * 10.5f * level + 47f;
    public static float InMenuCriticalMultiplierCostFormula(int level) => InMenuCriticalHitRateCostFormula(level);

    public static float InGameLevelCostFormula(int level)
    {
        // Up to level 20 the two linear terms cancel, and from 15 on a second square joins: level
        // 14 costs 980, level 20 costs 2000 + 5 * 36 = 2180.
        var (low, high) = (MathF.Min(level, 20f), MathF.Max(0f, level - 14f));
        return 5f * level + 5f * level * level - 5f * low + high * (5f * high);
    }

    public static float InGameAttackCostFormula(int level) => (3 * level - 1) * (level - 1) + 6;
    public static float InGameMaxHealthCostFormula(int level) => (4 * level - 2) * (level - 1) + 6;
    public static float InGameAttackSpeedCostFormula(int level) => (5 * level + 1) * (level - 1) + 8;
    public static float InGameVampireCostFormula(int level) => (8 * level - 5) * (level - 1) + 8;
    public static float InGameCriticalHitRateCostFormula(int level) => (6 * level - 6) * level + 12;
    public static float InGameCriticalMultipleCostFormula(int level) => (5 * level - 1) * (level - 1) + 12;

    private static float Climb((float Step, int Levels)[] steps, float sum, int level)
    {
        // Level 1 has taken no step and returns the start value. Level 22 on SpeedSteps takes 20
        // steps of 0.05 and one of 0.04, adding 1.04. Levels past the table's end add nothing.
        var remaining = level - 1;
        for (var row = 0; row < steps.Length && remaining > 0; remaining -= steps[row++].Levels)
            sum += steps[row].Step * Math.Min(remaining, steps[row].Levels);
        return sum;
    }
}
