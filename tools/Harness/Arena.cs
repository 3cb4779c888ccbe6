namespace Morrowcairn.Harness;

/// <summary>A running level fight without its waves, in which real enemies are placed by hand.</summary>
public sealed class Arena : IEnemyModelPropertyCalculate
{
    private readonly EnemyPools _pools;
    private (float Health, float Attack) _next;

    /// <summary>Starts a fight from the main menu.</summary>
    public Arena(GameHost game)
    {
        Hud = game.StartFight();
        game.Runtime.World.Children.Single(child => child.Name == "enemyGenerate").Destroy();
        _pools = new EnemyPools(SceneObject.Create("Arena", FightContext.Root.Object), this, prepared: 0);
        game.Fight<IWaveModel>().AllEnemyCount.Value = int.MaxValue;
    }

    public UIGamePanel Hud { get; }

    public IPlayer Player => FightContext.Player;

    public IPlayerInGameModel Stats => InFightArchitecture.Get<IPlayerInGameModel>();

    public ISkillSystem Skills => InFightArchitecture.Get<ISkillSystem>();

    /// <summary>The health that an enemy has lost.</summary>
    public static float DamageTo(Enemy enemy) => enemy.GetSelfData().mMaxHealthProperty.GetFinalValue() - enemy.GetSelfData().mCurrentHealth.Value;

    /// <summary>Places an enemy at an offset from the player. Unless told otherwise it is sturdy, harmless and rooted.</summary>
    public Enemy Spawn(float x, float y, float health = 1e7f, float attack = 0f, bool moves = false, EnemyType type = EnemyType.Pig)
    {
        _next = (health, attack);
        var enemy = _pools.Spawn(type, new Vector2(x, y));
        if (!moves)
            enemy.GetSelfData().mMoveSpeed.BaseValue = 0f;
        return enemy;
    }

    /// <summary>Enemies of every kind, scattered around the player.</summary>
    public List<Enemy> SpawnCrowd(int count, float health = 1e7f, bool moves = false) => [.. Enumerable.Range(0, count).Select(index =>
    {
        var place = Geometry.FromAngle(index * 2.4f) * (1.3f + 2.2f * index / count);
        return Spawn(place.X, place.Y, health, moves: moves, type: (EnemyType)(index % 6));
    })];

    public ISkillInstance AddSkill(int id, int level = 1)
    {
        Skills.AddSkill(Player, id, level, 0);
        return Skills.TryGetEquippedSkillInstance(Player, id)!;
    }

    /// <summary>Keeps the base sword from firing, so that other damage can be told apart.</summary>
    public void SheatheSword() => Skills.TryGetEquippedSkillInstance(Player, SwordSkill.ID)!.skillModel.TargetCount.BaseValue = 0f;

    float IEnemyModelPropertyCalculate.GetAttackValue(float DefaultValue) => _next.Attack;

    float IEnemyModelPropertyCalculate.GetMaxHealthValue(float DefaultValue) => _next.Health;

    float IEnemyModelPropertyCalculate.GetDamageDeduction(float DefaultValue) => 0f;
}
