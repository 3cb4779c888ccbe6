namespace Morrowcairn.Tests.Skills;

/// <summary>An empty arena in which the cultivator has an attack of 100 and 1000 health.</summary>
public abstract class SkillTest : IDisposable
{
    protected const float Attack = 100f, Health = 1000f;

    private GameHost? _game;

    // Made on first use, which is on the test's own thread.
    protected GameHost Game => _game ??= GameHost.InMenu();

    protected Arena Arena => field ??= Enter();

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static List<T> Shown<T>() where T : Component => SkillBars.Shown<T>();

    protected static float[] Damage(params Enemy[] enemies) => [.. enemies.Select(Arena.DamageTo)];

    protected static void SwordHits(Enemy target) => Events.Send(new SwordHitEvent(0f, target));

    protected static void Kill(Enemy enemy) => enemy.GetHurt(DamageInfo.Plain(float.MaxValue));

    /// <summary>Makes a skill the only one held, with the test's own numbers, one entry a level, so that tuning the game breaks no test.</summary>
    protected ISkillInstance Give(int id, params SkillLevelConfig[] levels)
    {
        foreach (var (index, level) in levels.Index())
            (level.Level, level.UpgradeCost) = (index + 1, 1);

        // The game's data is shared by all tests, so the kind that the factory makes is built anew on a record of its own.
        var kind = Arena.AddSkill(id).GetType();
        Arena.Skills.StopAllSkill(Arena.Player);
        var skill = (BaseSkillInstance)Activator.CreateInstance(kind, new SkillConfig { SkillID = id, List_LevelConfig = [.. levels] })!;
        skill.OnInit(Arena.Player, level: 1, upgradeProgress: 0);
        GameTime.OnUpdate(skill, () => skill.OnUpdate(GameTime.Delta));
        return skill;
    }

    private Arena Enter()
    {
        var arena = new Arena(Game);
        arena.Stats.mAttackProperty.SetBaseValueInGame(Attack);
        arena.Stats.mMaxHealthProperty.SetBaseValueInGame(Health);
        arena.Stats.mCurrentHealth.Value = Health;
        return arena;
    }
}
