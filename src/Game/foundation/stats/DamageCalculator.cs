/*
 * Sums the two damage values of a hit and rolls once against the critical chance, reporting the
 * roll's outcome with the damage so both always agree.
 */
namespace Morrowcairn.Game.Foundation;

public readonly record struct DamageCalculationInput(float BaseDamageValue, float OwnerDamageValue, float CriticalChanceValue, float CriticalMultiplierValue);

public readonly record struct DamageCalculationResult(float FinalDamage, bool IsCritical);

public sealed class DamageCalculator
{
    private readonly IRandomService RandomService = new RandomService();

    /// <summary>The critical multiplier is an extra fraction: 0.5 makes one and a half times the damage.</summary>
    public DamageCalculationResult Calculate(DamageCalculationInput input)
    {
        var isCritical = RandomService.Roll(input.CriticalChanceValue);
        var damage = input.BaseDamageValue + input.OwnerDamageValue;
        // With 10 base, 20 owner and a multiplier of 0.5, a critical gives 45, otherwise 30.
        return new DamageCalculationResult(isCritical ? damage * (input.CriticalMultiplierValue + 1f) : damage, isCritical);
    }
}
