namespace Morrowcairn.Workbench;

/// <summary>Staged situations in which a middling player, who buys and picks nothing, is measured with one helper at a time.</summary>
internal static class Trials
{
    /// <summary>The first so many measures are about fighting, the rest about income.</summary>
    public const int FightingMeasures = 6;

    private const int Seeds = 5;
    private const int PlayerLevel = 50;
    private const float Beat = 0.25f;
    private const float LongestTrial = 2000f;
    private const float SpawnRadius = 4f;

    public static string[] Measures { get; } = ["duel", "crowd", "siege", "wolves", "brutes", "mauling", "spirit", "elixir", "crystal", "leaf"];

    /// <summary>The mean of each measure, for a save that <paramref name="prepare"/> has added to.</summary>
    public static double[] Run(Action prepare)
    {
        var runs = Enumerable.Range(1, Seeds).Select(seed => (double[])
        [
            Stage(prepare, seed, trial => trial.DamageTo(enemies: 1)),
            Stage(prepare, seed, trial => trial.DamageTo(enemies: 30)),
            Stage(prepare, seed, trial => trial.HoldOut(EnemyType.Pig, every: Beat, toughness: 8f, bite: 0.2f)),
            Stage(prepare, seed, trial => trial.HoldOut(EnemyType.Wolf1, every: 1f, toughness: 12f, bite: 5f)),
            Stage(prepare, seed, trial => trial.HoldOut(EnemyType.PigMan, every: 15f, toughness: 60f, bite: 5f)),
            Stage(prepare, seed, trial => trial.Endure()),
            .. Stage(prepare, seed, trial => trial.Harvest()),
        ]).ToList();
        return [.. Measures.Select((_, measure) => runs.Average(run => run[measure]))];
    }

    private static T Stage<T>(Action prepare, int seed, Func<Trial, T> measure)
    {
        using var game = GameHost.InMenu(() =>
        {
            foreach (var type in UpgradeSystem.LevelledTypes)
                Prepared.Stat(type, PlayerLevel);
            prepare();
        }, seed);
        game.FrameSeconds = Campaign.FrameSeconds;
        return measure(new Trial(game));
    }

    private sealed class Trial(GameHost game)
    {
        private readonly Arena _arena = new(game);

        // Enemies are sized by the player without any helper.
        private readonly float _attack = game.Get<IPlayerModel>().mAttackProperty.BaseValue, _health = game.Get<IPlayerModel>().mMaxHealthProperty.BaseValue;

        /// <summary>The damage done in half a minute to enemies that stand still and do not die.</summary>
        public double DamageTo(int enemies)
        {
            var crowd = _arena.SpawnCrowd(enemies, health: 3000f * _attack);
            Play(30f);
            return crowd.Sum(Arena.DamageTo);
        }

        /// <summary>The seconds survived against a stream of enemies that get ever tougher.</summary>
        public double HoldOut(EnemyType kind, float every, float toughness, float bite) => Play(LongestTrial, seconds =>
        {
            if (seconds % every == 0f)
                SpawnOne(kind, toughness * _attack * seconds / 120f + 1f, bite * _health);
        });

        /// <summary>The seconds survived while ever more enemies that cannot be killed close in and bite.</summary>
        public double Endure() => Play(LongestTrial, seconds =>
        {
            if (seconds % 4f == 0f)
                SpawnOne(EnemyType.Pig, 1e5f * _attack, 0.12f * _health);
        });

        /// <summary>Spirit power, elixir, crystal and leaf from a minute of easy prey, paid as the tenth wave of a stage is.</summary>
        public double[] Harvest()
        {
            Play(60f, _ => SpawnOne(EnemyType.Pig, _attack, 0f));
            game.Fight<IWaveModel>().CurrentWaveIndex.Value = 9;
            Events.Send<FightEndEvent>();
            var run = game.Fight<IGameResourceModel>();
            return [_arena.Stats.SpiritPower.Value, run.GetInGameElixirCount(), run.GetInGameCrystalCount(), run.GetInGameSpiritLeafCount()];
        }

        private void SpawnOne(EnemyType kind, float health, float attack)
        {
            var place = SpawnRadius * Rng.Direction();
            _arena.Spawn(place.X, place.Y, health, attack, moves: true, kind);
        }

        /// <summary>Plays until the time is up or the player falls, tapping the field on every beat. Returns the seconds played.</summary>
        private float Play(float atMost, Action<float>? onBeat = null)
        {
            var seconds = 0f;
            for (; seconds < atMost && !game.IsOpen<UIGameOverPanel>(); seconds += Beat)
            {
                onBeat?.Invoke(seconds);
                game.TapAt(Canvas.Bounds.Center);
                game.Play(Beat - 2f * game.FrameSeconds);
            }
            return seconds;
        }
    }
}
