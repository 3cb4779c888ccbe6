using System.Text.Json.Serialization;

namespace Morrowcairn.Game.Config;

public readonly record struct EnemyInfo(EnemyType Enemy_Type, int EnemyCount);

/// <summary>A wave: when it starts, its groups in order, and the seconds between two spawns.</summary>
public sealed record WaveData(float startTime, IReadOnlyList<EnemyInfo> EnemyInfos, float interval);

public sealed record WaveDataConfig(IReadOnlyList<WaveData> WaveList);

/// <summary>The shape of one stage. The stages between two of these blend from the one to the other.</summary>
public sealed class StageCurve
{
    /// <summary>Counted from 1.</summary>
    public int Stage;

    public int Waves;
    public float SecondsPerWave;

    /// <summary>The number of enemies in the first wave and in the last.</summary>
    public float FirstWaveSize, LastWaveSize;

    /// <summary>Every so many waves bring an elite, which carries a skill ball.</summary>
    public int EliteEvery;
}

/// <summary>When a kind starts to take its turn in the waves. Enemies hardly grow within a late stage, so it is the heavier kinds that make it harder as it goes.</summary>
public sealed class EnemyDebut
{
    public EnemyType Kind;

    /// <summary>Counted from 1.</summary>
    public int Stage = 1;

    /// <summary>The share of a stage's waves that pass without it.</summary>
    public float After;
}

/// <summary>The waves of every stage, written as a few curve points and expanded on load.</summary>
public sealed class LevelConfigs : IDesignerData
{
    public float FirstWaveAt;

    /// <summary>The share of the time until the next wave over which a wave's enemies appear.</summary>
    public float SpawnSpread;

    public List<StageCurve> Curve = [];
    public List<EnemyDebut> Roster = [];

    [JsonIgnore]
    public IReadOnlyList<WaveDataConfig> List_LevelConfig { get; private set; } = [];

    public static LevelConfigs Load() => Assets.Data("Resources/LevelSO/LevelConfigs", ConfigJson.Default.LevelConfigs);

    public void Prepare()
    {
        Check.That(Curve is [{ Stage: 1 }, _, ..] && Curve.Zip(Curve.Skip(1)).All(pair => pair.First.Stage < pair.Second.Stage), nameof(Curve), "must start at Stage 1 and rise");
        Check.That(Curve.TrueForAll(point => point is { Waves: > 1, SecondsPerWave: > 0f, FirstWaveSize: >= 1f, LastWaveSize: >= 1f, EliteEvery: > 0 }),
            nameof(Curve), "needs Waves, SecondsPerWave, FirstWaveSize, LastWaveSize and EliteEvery in every point");
        Check.That(Roster.Exists(debut => debut is { Stage: 1, After: 0f }), nameof(Roster), "needs a kind for the first wave of the first stage");
        List_LevelConfig = [.. Enumerable.Range(1, Curve[^1].Stage).Select(Expand)];
    }

    private WaveDataConfig Expand(int stage)
    {
        var next = Math.Max(1, Curve.FindIndex(point => point.Stage >= stage));
        var (from, to) = (Curve[next - 1], Curve[next]);
        float Blend(Func<StageCurve, float> value) => float.Lerp(value(from), value(to), (stage - from.Stage) / (float)(to.Stage - from.Stage));

        var (waves, eliteEvery, seconds) = ((int)MathF.Round(Blend(point => point.Waves)), (int)MathF.Round(Blend(point => point.EliteEvery)), Blend(point => point.SecondsPerWave));
        var (firstSize, lastSize) = (Blend(point => point.FirstWaveSize), Blend(point => point.LastWaveSize));
        return new WaveDataConfig([.. Enumerable.Range(1, waves).Select(wave =>
        {
            var size = (int)MathF.Round(float.Lerp(firstSize, lastSize, (wave - 1f) / (waves - 1f)));
            var kinds = Roster.FindAll(debut => debut.Stage <= stage && debut.After * waves < wave);
            return new WaveData(FirstWaveAt + (wave - 1) * seconds, Compose(kinds, wave, size, wave % eliteEvery == 0), seconds * SpawnSpread / size);
        })]);
    }

    /// <summary>Two kinds share a wave, and the kinds take turns from wave to wave.</summary>
    private static EnemyInfo[] Compose(List<EnemyDebut> kinds, int wave, int size, bool hasElite)
    {
        EnemyInfo[] groups =
        [
            new(kinds[wave % kinds.Count].Kind, size - size / 2),
            new(EnemyType.PigMan2, hasElite ? 1 : 0),
            new(kinds[(wave + 1) % kinds.Count].Kind, size / 2),
        ];
        return Array.FindAll(groups, group => group.EnemyCount > 0);
    }
}
