/*
 * Implements the effects a formation can have in a fight. Some add a modifier to a player stat or
 * to the run's income, some strike around a fixed point on a timer, and some act on each enemy as
 * it spawns. FriendSystem builds one from its id and level numbers, calls OnInit to start it, and
 * then OnUpdate with the elapsed time. Whatever is registered with the formation as owner is
 * undone when OnDeInit ends its lifetime.
 */
namespace Morrowcairn.Game.Companions;

/// <summary>Raises one of the player's in-fight stats.</summary>
public abstract class StatFormation(int id, FormationLevelConfig level, CharacterPropertyType type) : BaseFormationInstance(id, level)
{
    public override void OnInit()
    {
        var stat = InFightArchitecture.Get<IPlayerInGameModel>().Property(type);
        stat.AddModifier(new M_Modifier(ID, formationConfig.BonusValue, formationConfig.PrecentValue));
        // Removal goes by source id, not by instance, so no other source on this stat may use the
        // formation's ID.
        this.OnEnd(() => stat.RemoveModifier(ID));
    }
}

public sealed class GoldFireFormation(int id, FormationLevelConfig level) : StatFormation(id, level, CharacterPropertyType.Attack);
public sealed class WaterGhostFormation(int id, FormationLevelConfig level) : StatFormation(id, level, CharacterPropertyType.Vampire);
public sealed class WaterWoodFormation(int id, FormationLevelConfig level) : StatFormation(id, level, CharacterPropertyType.MaxHealth);
public sealed class WindAmuletFormation(int id, FormationLevelConfig level) : StatFormation(id, level, CharacterPropertyType.AttackSpeed);

/// <summary>Raises all that the run earns of one currency.</summary>
public abstract class IncomeFormation(int id, FormationLevelConfig level) : BaseFormationInstance(id, level)
{
    /// <summary>
    /// Fetched during construction, so the fight's resource model must be available before the
    /// formation is created.
    /// </summary>
    protected IGameResourceModel mGameResourceModel { get; } = InFightArchitecture.Get<IGameResourceModel>();

    /// <summary>
    /// Add and remove come as a pair and receive the same modifier instance, so what ends is
    /// exactly what was added. The flat part is 0: only the percentage counts.
    /// </summary>
    protected void Raise(Action<SimpleModifier> add, Action<SimpleModifier> remove)
    {
        var modifier = new SimpleModifier(ID, 0f, formationConfig.PrecentValue);
        add(modifier);
        this.OnEnd(() => remove(modifier));
    }
}

public sealed class AmuletFlowerFormation(int id, FormationLevelConfig level) : IncomeFormation(id, level)
{
    public override void OnInit() => Raise(mGameResourceModel.AddCrystalModifier, mGameResourceModel.RemoveCrystalModifier);
}

public sealed class WooFlowerFormation(int id, FormationLevelConfig level) : IncomeFormation(id, level)
{
    public override void OnInit() => Raise(mGameResourceModel.AddElixirModifier, mGameResourceModel.RemoveElixirModifier);
}

/// <summary>Strikes every enemy within it, once a second.</summary>
public abstract class FieldFormation(int id, FormationLevelConfig level) : BaseFormationInstance(id, level)
{
    private readonly EnemySearch _search = new(150);
    /// <summary>
    /// Starts ready, so the first strike does not wait out the first second.
    /// </summary>
    private readonly TriggerTime CD = new(1f, autoReset: true, startReady: true);
    private Vector2 center;

    /// <summary>
    /// The centre is taken once, so the field stays where the player stood at the start.
    /// </summary>
    public override void OnInit() => center = FightContext.Player.HurtCenter;

    public override void OnUpdate(float deltaTime)
    {
        if (!CD.ShouldTrigger(deltaTime))
            return;
        foreach (var enemy in _search.InCircle(center, AttackRange))
            Strike(enemy);
    }

    protected abstract void Strike(Enemy enemy);
}

public sealed class GoldFlowerFormation(int id, FormationLevelConfig level) : FieldFormation(id, level)
{
    private readonly RandomService randomService = new();
    private readonly Pool<SkillForzenView> FreezeViewPool = SkillForzenView.CreatePool();

    /// <summary>
    /// Each enemy gets its own roll on every strike, so one pulse may freeze some and spare others.
    /// </summary>
    protected override void Strike(Enemy enemy)
    {
        if (randomService.Roll(formationConfig.HitRate))
            SkillForzenView.Freeze(FreezeViewPool, enemy, formationConfig.Duration);
    }
}

public sealed class GoldGhostFormation(int id, FormationLevelConfig level) : FieldFormation(id, level)
{
    /// <summary>
    /// With a share of 0.02, an enemy of 1000 maximum health loses 20 a strike, while one of 30
    /// would lose 0.6 and is raised to 1.
    /// </summary>
    protected override void Strike(Enemy enemy) => enemy.GetHurt(new DamageInfo(DamageType.TrueDamage, ShareOfHealth(enemy)));
}

/// <summary>Slows every enemy from the moment it appears.</summary>
public sealed class WaterAmuletFormation(int id, FormationLevelConfig level) : BaseFormationInstance(id, level)
{
    /// <summary>
    /// The level's numbers are negated, so positive values in the config slow the enemy: 0.2
    /// becomes -0.2. One instance serves all enemies. It uses the constructor parameters because a
    /// field initialiser cannot read ID or formationConfig.
    /// </summary>
    private readonly SimpleModifier _slow = new(id, -level.BonusValue, -level.PrecentValue);

    /// <summary>
    /// Only later spawns are heard, so enemies already present when this runs are not slowed.
    /// </summary>
    public override void OnInit() => Events.On<SpawnNewEnemyEvent>(this, OnSpawnNewEnemyEvent);

    private void OnSpawnNewEnemyEvent(SpawnNewEnemyEvent spawn) => spawn.enemy.GetSelfData().mMoveSpeed.AddModifier(_slow);
}

/// <summary>Burns every enemy as it appears.</summary>
public sealed class WindFireFormation(int id, FormationLevelConfig level) : BaseFormationInstance(id, level)
{
    public override void OnInit() => Events.On<SpawnNewEnemyEvent>(this, OnSpawnNewEnemy);

    private void OnSpawnNewEnemy(SpawnNewEnemyEvent spawn) => spawn.enemy.GetHurt(DamageInfo.Plain(ShareOfHealth(spawn.enemy)));
}
