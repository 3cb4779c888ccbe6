namespace Morrowcairn.Game.Combat;

public interface IWaveModel
{
    /// <summary>Also the number of waves released so far.</summary>
    Bindable<int> NextWaveIndex { get; }

    /// <summary>The index of the wave released last; in an expedition, the wave's number.</summary>
    Bindable<int> CurrentWaveIndex { get; }

    Bindable<float> ElapsedTime { get; }

    /// <summary>The level's enemies that are not dead yet, spawned or not.</summary>
    Bindable<int> AllEnemyCount { get; }

    int GetTotalEnemyCount(IEnumerable<WaveData> waves);

    bool IsAllEnemyIsDie();
}

public sealed class WaveModel : Model, IWaveModel
{
    public Bindable<int> NextWaveIndex { get; } = new();
    public Bindable<int> CurrentWaveIndex { get; } = new();
    public Bindable<float> ElapsedTime { get; } = new();
    public Bindable<int> AllEnemyCount { get; } = new();

    public int GetTotalEnemyCount(IEnumerable<WaveData> waves) => waves.SelectMany(wave => wave.EnemyInfos).Sum(group => group.EnemyCount);

    public bool IsAllEnemyIsDie() => AllEnemyCount.Value <= 0;

    protected override void OnInit() => Events.On<EnemyDieEvent>(this, _ => AllEnemyCount.Value--);
}
