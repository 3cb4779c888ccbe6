/*
 * Links the wave clock to the scene. OnUpdate ticks WaveSystem, whose OnSpawnWave signal starts
 * one coroutine per wave, so slow waves may overlap. Deaths lower the count in WaveModel, and
 * EndIfCleared watches that count for the end of the fight.
 */
namespace Morrowcairn.Game.Combat;

/// <summary>Runs a level's wave clock, spawns its waves around the player, and ends the fight when all are dead.</summary>
public sealed class EnemyGenerate : Component
{
    private const float SpawnRadius = 4f;
    private const int PreparedPerKind = 10;

    private readonly IWaveSystem WaveSystem = InFightArchitecture.Get<IWaveSystem>();
    private readonly IWaveModel WaveModel = InFightArchitecture.Get<IWaveModel>();
    private EnemyPools _pools = null!;

    public void Init(IMenuModel menuModel)
    {
        // Comes first because it fills AllEnemyCount; EndIfCleared would read a count still at 0
        // as a cleared level.
        WaveSystem.SetWaveConfigByLevelIndex(menuModel.CurrentChooseLevelIndex.Value);
        WaveSystem.OnSpawnWave.Add(this, SpawnerWaveEvent);
        _pools = new EnemyPools(Object, new CalculateEnemyPropertyInFight(WaveModel, menuModel), PreparedPerKind);
        WaveModel.AllEnemyCount.Bind(this, EndIfCleared);
    }

    protected override void OnUpdate() => WaveSystem.Tick(GameTime.Delta);

    private static void EndIfCleared(int enemiesLeft)
    {
        if (enemiesLeft > 0)
            return;
        Log.Info("<color=red>全部敌人消灭导致通关</color>");
        Events.Send<FightEndEvent>();
    }

    private void SpawnerWaveEvent(WaveData wave) => Object.Run(StartWaveSpawn(wave));

    private IEnumerator<Wait> StartWaveSpawn(WaveData wave)
    {
        foreach (var (type, count) in wave.EnemyInfos)
        {
            for (var i = 0; i < count; i++)
            {
                _pools.Spawn(type, SpawnRadius * Rng.Direction());
                // The wait runs across kinds: 2 of one and 3 of the next at an interval of 0.5 put
                // the last enemy about 2 seconds after the first.
                yield return Wait.Seconds(wave.interval);
            }
        }
    }
}
