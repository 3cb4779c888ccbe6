namespace Morrowcairn.Game.Progression;

/// <summary>The level is counted from 1.</summary>
public interface IEarningsSystem
{
    int CalculateGameOverElixirCount(int CurrentLevel, int PassWave);

    int CalculateGameOverCrystalCount(int CurrentLevel, int PassWave);
}

/// <summary>What a fight pays for the waves that it reached.</summary>
public sealed class EarningsSystem : GameSystem, IEarningsSystem
{
    public int CalculateGameOverElixirCount(int CurrentLevel, int PassWave) => CalculateGameOverElixir(CalculateX(CurrentLevel), PassWave);

    public int CalculateGameOverCrystalCount(int CurrentLevel, int PassWave) => CalculateGameOverCrystal(CalculateX(CurrentLevel), PassWave);

    /// <summary>The factor by which later levels pay more.</summary>
    private static float CalculateX(int level) => (level - 1) * 0.2f + 3f;

    private static int CalculateGameOverElixir(float X, int PassWave) => (int)MathF.Round(((float)PassWave * PassWave * 1.3f + 2 * PassWave) * X);

    private static int CalculateGameOverCrystal(float X, int PassWave) => (int)MathF.Round(X * 20f * MathF.Pow(PassWave / 80f, 0.635f));
}
