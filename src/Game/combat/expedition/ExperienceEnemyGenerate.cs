namespace Morrowcairn.Game.Combat;

/// <summary>An expedition's endless waves. Each is drawn at random and appears whole, as soon as the last one is dead.</summary>
public sealed class ExperienceEnemyGenerate : Component
{
    private const int PreparedPerKind = 50;
    private const int SmallestGroup = 10, LargestGroup = 40;
    private const float NearestSpawn = 4f, FarthestSpawn = 6f;

    private static readonly Dictionary<EnemyType, int> Dic_EnemyTypeWeight = Enum.GetValues<EnemyType>().ToDictionary(type => type, _ => 1);

    /// <summary>As many groups as there are kinds, though a kind may be drawn for several.</summary>
    private readonly EnemyInfo[] List_CurrentWaveEnemyInfo = new EnemyInfo[Dic_EnemyTypeWeight.Count];

    private readonly IWaveModel mWaveModel = InFightArchitecture.Get<IWaveModel>();
    private readonly RandomService mRandomService = new();
    private EnemyPools _pools = null!;
    private int enemyCount;
    private bool IsStartSpawn = true;

    public void Initialized()
    {
        Events.On<EnemyDieEvent>(this, OnEnemyDieEvent);
        Events.On<FightEndEvent>(this, _ => IsStartSpawn = false);
        _pools = new EnemyPools(Object, new CalculateEnemyPropertyInExperience(mWaveModel), PreparedPerKind);
        StartNextWave();
    }

    private void OnEnemyDieEvent(EnemyDieEvent death)
    {
        if (--enemyCount <= 0 && IsStartSpawn)
            StartNextWave();
    }

    private void StartNextWave()
    {
        CalculateEnemyWaveInfo();

        // Raised first: the enemies' stats are worked out from it.
        mWaveModel.CurrentWaveIndex.Value++;
        SpawnEnemy();
    }

    private void SpawnEnemy()
    {
        foreach (var (type, count) in List_CurrentWaveEnemyInfo)
        {
            for (var i = 0; i < count; i++)
                _pools.Spawn(type, mRandomService.Range(NearestSpawn, FarthestSpawn) * Rng.Direction());
        }
    }

    private void CalculateEnemyWaveInfo()
    {
        foreach (ref var group in List_CurrentWaveEnemyInfo.AsSpan())
        {
            group = new EnemyInfo(UtilityClass.SelectByWeight(Dic_EnemyTypeWeight), mRandomService.RangeHasMax(SmallestGroup, LargestGroup));
            enemyCount += group.EnemyCount;
        }
    }
}
