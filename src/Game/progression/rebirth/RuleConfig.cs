/*
 * Supplies the tables from which RuleData reads a rule's bonus and price. Each bonus table has
 * MAX_LEVEL + 1 entries, the first for a rule not yet levelled, while the cost table has
 * MAX_LEVEL. Raising the cap therefore means extending all of them.
 */
namespace Morrowcairn.Game.Progression;

/// <summary>The rules' prices and bonuses, by level.</summary>
public static class RuleConfig
{
    public const int MAX_LEVEL = 15;

    /// <summary>In rebirth balls, by the level that is left behind.</summary>
    public static readonly int[] Array_UpgradeCost = [6, 12, 18, 24, 30, 36, 42, 48, 54, 60, 66, 72, 78, 84, 90];

    public static readonly float[] Array_AttackBonus =
        [0, 5000, 10000, 20000, 35000, 55000, 80000, 110000, 145000, 185000, 230000, 280000, 320000, 370000, 420000, 470000];

    public static readonly float[] Array_HealthBonus =
        [0, 25000, 50000, 100000, 175000, 275000, 400000, 550000, 725000, 925000, 1150000, 1400000, 1675000, 1975000, 2650000, 3025000];

    public static readonly float[] Array_AttackSpeedBonus = [0, 0.5f, 1, 1.5f, 2, 2.5f, 3, 3.5f, 4, 4.5f, 5, 5.5f, 6, 6.5f, 7, 7.5f];
    /// <summary>
    /// Fractions, which RuleData multiplies by 100 for display: 0.1 at level 1 reads as 10%.
    /// </summary>
    public static readonly float[] Array_Vampire = [0, 0.1f, 0.15f, 0.2f, 0.25f, 0.3f, 0.35f, 0.4f, 0.45f, 0.5f, 0.55f, 0.6f, 0.65f, 0.7f, 0.75f, 0.8f];
    /// <summary>
    /// Copied from the table above while the class initialises, in textual order, so it has to stay
    /// below Array_Vampire.
    /// </summary>
    public static readonly float[] Array_HitRateBonus = [.. Array_Vampire];
    public static readonly float[] Array_Multiplier = [0, 1, 1.5f, 2, 2.5f, 3, 3.5f, 4, 4.5f, 5, 5.5f, 6, 6.5f, 7, 7.5f, 8];
    public static readonly float[] Array_Friend = [0, 0.05f, 0.1f, 0.15f, 0.2f, 0.25f, 0.3f, 0.35f, 0.4f, 0.45f, 0.5f, 0.55f, 0.6f, 0.65f, 0.7f, 0.75f];
    public static readonly float[] Array_FarmIncome = [0, 0.5f, 1, 1.5f, 2, 2.5f, 3, 3.5f, 4, 4.5f, 5, 5.2f, 5.4f, 5.6f, 5.8f, 6];
}
