namespace Morrowcairn.Game.Combat;

public readonly record struct SpawnNewEnemyEvent(Enemy enemy);

/// <summary>One pool of enemies for each kind, under a generator's object.</summary>
public sealed class EnemyPools(SceneObject parent, IEnemyModelPropertyCalculate calculator, int prepared)
{
    private readonly Dictionary<EnemyType, Pool<Enemy>> Dic_EnemyPool = Enum.GetValues<EnemyType>().ToDictionary(type => type, type => new Pool<Enemy>(
        () => Templates.Create<Enemy>($"Resources/EnemyPrefab/{type}", parent, active: false), enemy => enemy.OnPoolRecycleCallBack(), prepared));

    /// <summary>Puts an enemy on the field, at an offset from the player.</summary>
    public Enemy Spawn(EnemyType type, Vector2 offset)
    {
        var (pool, player) = (Dic_EnemyPool[type], FightContext.Player);
        var enemy = pool.Take();
        enemy.Position = player.mTransform.Position + offset;
        enemy.Init(player, pool, calculator);
        enemy.Object.Active = true;
        Events.Send(new SpawnNewEnemyEvent(enemy));
        return enemy;
    }
}
