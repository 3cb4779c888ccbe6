/*
 * Keeps the elixir, crystals and spirit leaves earned during a run, and the commands that credit
 * drops. Amounts are added to a stat's base value, and modifiers come in only when a getter reads
 * the final value and makes it whole. Drops reach the model through commands, while the
 * end-of-fight bonus is added to it directly.
 */
namespace Morrowcairn.Game.Combat;

public interface IGameResourceModel
{
    void IncreaseElixirCount(int amount);

    void IncreaseCrystalCount(int amount);

    void InCreaseSpiritLeafCount(int amount);

    int GetInGameElixirCount();

    int GetInGameCrystalCount();

    int GetInGameSpiritLeafCount();

    void AddElixirModifier(SimpleModifier modifier);

    void RemoveElixirModifier(SimpleModifier modifier);

    void AddCrystalModifier(SimpleModifier modifier);

    void RemoveCrystalModifier(SimpleModifier modifier);
}

/// <summary>What the run has earned so far. It reaches the wallet only when the run pays out.</summary>
public sealed class InGameResourceModel : Model, IGameResourceModel
{
    /// <summary>
    /// The base value is the plain sum of what was earned; a modifier does not alter it.
    /// </summary>
    private readonly SimpleStatProperty InGameElixirCount = new();
    private readonly SimpleStatProperty InGameCrystalCount = new();
    private readonly SimpleStatProperty InGameSpiritLeafCount = new();

    public void IncreaseElixirCount(int amount) => InGameElixirCount.BaseValue += amount;

    public void IncreaseCrystalCount(int amount) => InGameCrystalCount.BaseValue += amount;

    public void InCreaseSpiritLeafCount(int amount) => InGameSpiritLeafCount.BaseValue += amount;

    /// <summary>
    /// Elixir drops its fraction, while crystals and spirit leaves round up: a final value of 7.5
    /// reads as 7 elixir but 8 of either other.
    /// </summary>
    public int GetInGameElixirCount() => (int)InGameElixirCount.FinalValue;

    public int GetInGameCrystalCount() => (int)MathF.Ceiling(InGameCrystalCount.FinalValue);

    public int GetInGameSpiritLeafCount() => (int)MathF.Ceiling(InGameSpiritLeafCount.FinalValue);

    public void AddElixirModifier(SimpleModifier modifier) => InGameElixirCount.AddModifier(modifier);

    /// <summary>
    /// Removal goes by ID, so the modifier passed need only carry the ID of the one that was added.
    /// </summary>
    public void RemoveElixirModifier(SimpleModifier modifier) => InGameElixirCount.RemoveModifier(modifier.ID);

    public void AddCrystalModifier(SimpleModifier modifier) => InGameCrystalCount.AddModifier(modifier);

    public void RemoveCrystalModifier(SimpleModifier modifier) => InGameCrystalCount.RemoveModifier(modifier.ID);
}

/// <summary>
/// Spirit power goes to the player's model for this fight, not to the run's earnings, so it has no
/// part in the payout.
/// </summary>
public sealed class IncreaseSpritePowerCommand(int AddValue) : Command
{
    protected override void OnExecute() => InFightArchitecture.Get<IPlayerInGameModel>().SpiritPower.Value += AddValue;
}

public sealed class IncreaseElixirInGameCommand(int AddValue) : Command
{
    protected override void OnExecute() => InFightArchitecture.Get<IGameResourceModel>().IncreaseElixirCount(AddValue);
}

public sealed class IncreaseSpritLeafInGameCommand(int AddValue) : Command
{
    protected override void OnExecute() => InFightArchitecture.Get<IGameResourceModel>().InCreaseSpiritLeafCount(AddValue);
}
