/*
 * Runs a partner's figure in a fight: it picks a target, waits out its cooldown and launches
 * swords from a pool. OnInit must come first, as it fills the fields that OnUpdate uses. The two
 * queries fetch the player's centre and sword range at that moment, and an event then keeps the
 * range current. After that the owner calls OnUpdate with the elapsed time, and OnDeInit destroys
 * the scene object.
 */
namespace Morrowcairn.Game.Companions;

public interface IFriendCharacterInGameModel
{
    int Level { get; }
    float Attack { get; }
    float AttackSpeed { get; }
    float MaxHealth { get; }
    float CriticalHitRate { get; }
    float CriticalMultiplier { get; }
}

/// <summary>A partner's stats, fixed for one fight.</summary>
public sealed record FriendCharacterInGameModel(int Level, float Attack, float AttackSpeed, float MaxHealth, float CriticalHitRate, float CriticalMultiplier)
    : IFriendCharacterInGameModel;

public sealed class GetPlayerCenterPositionQuery : Query<Vector2>
{
    protected override Vector2 OnAsk() => FightContext.Player.HurtCenter;
}

/// <summary>
/// Requires the player to have the sword skill equipped when asked, since the instance found is
/// used without a null check.
/// </summary>
public sealed class GetSwordSkillGetAttackRangeQuery : Query<float>
{
    protected override float OnAsk() =>
        InFightArchitecture.Get<ISkillSystem>().TryGetEquippedSkillInstance(FightContext.Player, SwordSkill.ID)!.skillModel.AttackRange.FinalValue;
}

/// <summary>A partner at the player's side. It cannot be hurt, and sends its own swords at enemies within the player's range.</summary>
public sealed class CharacterViewController : Component
{
    /// <summary>The figure stands a little outwards of its place, so that the player does not hide it.</summary>
    private static readonly Vector2 Feet = new(-0.52f, -0.34f);

    private static readonly Vector2 Chest = new(0f, 0.6f);

    private readonly EnemySearch _search = new(150);
    private readonly DamageCalculator damageCalculator = new();
    private IFriendCharacterInGameModel mCharacterModel = null!;
    /// <summary>
    /// Both points are taken once in OnInit and stay put for the fight, whereas PlayerAttackRange
    /// follows its event.
    /// </summary>
    private Vector2 SwordViewSpawnPoint, PlayerCenter;
    private float PlayerAttackRange;
    private Pool<SwordView> SwordViewPool = null!;
    private TriggerTime CD = null!;
    private ICharacter? EnemyObject;
    private Puppet Graphic = null!;

    public void OnInit(string rig, IFriendCharacterInGameModel characterModel, string swordTemplate)
    {
        var body = SceneObject.Create("Graphic", Object);
        body.LocalPosition = Feet;
        Graphic = body.Attach(new Puppet(rig) { Zoom = 0.46f, Order = DrawOrder.ByDepth(Object), UsesRealTime = true }).RestIn("Idle");
        (SwordViewSpawnPoint, mCharacterModel) = (body.Position + Chest, characterModel);
        SwordViewPool = SwordView.CreatePool(swordTemplate, 10);
        // Needs mCharacterModel, which is set just above. The timer starts ready, so the first
        // sword need not wait a full interval.
        CD = new TriggerTime(CalculationRealCD(), autoReset: true, startReady: true);
        PlayerCenter = InFightArchitecture.Ask(new GetPlayerCenterPositionQuery());
        PlayerAttackRange = InFightArchitecture.Ask(new GetSwordSkillGetAttackRangeQuery());
        // Registered with this component as owner. The query gives the starting range and this
        // handler replaces it on each change.
        Events.On<SwordSkillChangeAttackRangeEvent>(this, OnSwordSkillChangeAttackRangeEvent);
    }

    /// <summary>
    /// With no target, IsDie is not called and the null compares as unequal to false, so one test
    /// covers both a missing and a dead target.
    /// </summary>
    public void OnUpdate(float deltaTime)
    {
        // A target is kept until it dies, even beyond the range.
        if (EnemyObject?.IsDie() != false)
            EnemyObject = GetNearestEnemy();
        // The timer is asked first, so it takes in the elapsed time even on frames without a
        // target.
        if (CD.ShouldTrigger(deltaTime) && EnemyObject is not null)
            CreateSword(EnemyObject);
    }

    public void OnDeInit() => Object.Destroy();

    [Template("Resources/ObjectPrefab/CharacterViewController")]
    private static CharacterViewController Build(SceneObject root) => root.Attach(new CharacterViewController());

    /// <summary>
    /// One builder serves all eight swords and picks the picture by the object's name. FriendSystem
    /// chooses the template from the partner's element.
    /// </summary>
    [Template("Resources/SkillPrefab/Sword_Fire"), Template("Resources/SkillPrefab/Sword_Water")]
    [Template("Resources/SkillPrefab/Sword_Wind"), Template("Resources/SkillPrefab/Sword_Wood")]
    [Template("Resources/SkillPrefab/Sword_Gold"), Template("Resources/SkillPrefab/Sword_Symbol")]
    [Template("Resources/SkillPrefab/Sword_Ghost"), Template("Resources/SkillPrefab/Sword_Flower")]
    private static SwordView BuildSword(SceneObject root) => SwordView.Dress(root, new NoHitEventSwordView { SwordSpeed = 7f }, $"Fight/{root.Name}", Theme.PaleGold);

    private void OnSwordSkillChangeAttackRangeEvent(SwordSkillChangeAttackRangeEvent change) => PlayerAttackRange = change.FinalValue;

    /// <summary>
    /// Turns attacks per second into seconds between attacks: a speed of 2 gives 0.5. The stats are
    /// fixed for the fight, so OnInit works this out only once.
    /// </summary>
    private float CalculationRealCD() => 1f / mCharacterModel.AttackSpeed;

    /// <summary>
    /// Returns null when nobody is in range. Of two enemies equally near, the first one found wins,
    /// because only a strictly smaller distance replaces it.
    /// </summary>
    private Enemy? GetNearestEnemy()
    {
        var (nearest, least) = (default(Enemy), float.MaxValue);
        foreach (var enemy in _search.InCircle(PlayerCenter, PlayerAttackRange))
        {
            // Squared distances order enemies just as real ones do, without the square root: 3 and
            // 4 units compare as 9 and 16.
            var distance = Vector2.DistanceSquared(enemy.HurtCenter, PlayerCenter);
            if (distance < least)
                (nearest, least) = (enemy, distance);
        }
        return nearest;
    }

    private void CreateSword(ICharacter target)
    {
        var damage = damageCalculator.Calculate(new DamageCalculationInput(mCharacterModel.Attack, 0f, mCharacterModel.CriticalHitRate, mCharacterModel.CriticalMultiplier));
        SwordView.Launch(SwordViewPool, SwordViewSpawnPoint, target, damage);
        // A swing already under way is not restarted, but the sword has been launched either way.
        if (Graphic.Clip?.Name == "Idle")
            Graphic.Play("Attack");
    }
}
