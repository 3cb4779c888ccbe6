/*
 * Turns elapsed time into wave releases. A level must be loaded through SetWaveConfigByLevelIndex
 * before Tick has anything to release, and progress is kept in IWaveModel, where other code can
 * watch it.
 */
namespace Morrowcairn.Game.Combat;

public interface IWaveSystem
{
    Signal<WaveData> OnSpawnWave { get; }

    void Tick(float deltaTime);

    void SetWaveConfigByLevelIndex(int index);

    /// <summary>Seconds until the next wave; 0 when none is left.</summary>
    float GetTheTimeWhenNextWaveComing();
}

/// <summary>The wave clock of a level fight. It releases at most one wave a tick.</summary>
public sealed class WaveSystem : GameSystem, IWaveSystem
{
    private IReadOnlyList<WaveData> _waves = [];
    private IWaveModel waveModel = null!;

    public Signal<WaveData> OnSpawnWave { get; } = new();

    /// <summary>
    /// Null once the index has passed the last wave, and also while no level is loaded.
    /// </summary>
    private WaveData? Next => waveModel.NextWaveIndex.Value < _waves.Count ? _waves[waveModel.NextWaveIndex.Value] : null;

    public void SetWaveConfigByLevelIndex(int index)
    {
        _waves = LevelConfigs.Load().List_LevelConfig[index].WaveList;
        waveModel.AllEnemyCount.Value = waveModel.GetTotalEnemyCount(_waves);
    }

    public void Tick(float deltaTime)
    {
        waveModel.ElapsedTime.Value += deltaTime;
        if (Next is not { } wave || waveModel.ElapsedTime.Value <= wave.startTime)
            return;
        // The current index is set before the signal and the next one raised after it, so during
        // OnSpawnWave both name the wave being spawned.
        waveModel.CurrentWaveIndex.Value = waveModel.NextWaveIndex.Value;
        OnSpawnWave.Raise(wave);
        waveModel.NextWaveIndex.Value++;
    }

    /// <summary>
    /// The subtraction binds before the ??, so a missing wave gives null and then 0. An overdue
    /// wave gives a negative number: start 10 at time 10.2 gives -0.2.
    /// </summary>
    public float GetTheTimeWhenNextWaveComing() => Next?.startTime - waveModel.ElapsedTime.Value ?? 0f;

    protected override void OnInit() => waveModel = InFightArchitecture.Get<IWaveModel>();
}
