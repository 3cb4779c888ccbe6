namespace Morrowcairn.Game.Companions;

public interface IFormationInstance
{
    int ID { get; }

    void OnInit();

    void OnUpdate(float deltaTime);

    void OnDeInit();
}

/// <summary>A formation at work in one fight. What it registers with itself as owner ends with it.</summary>
public abstract class BaseFormationInstance(int id, FormationLevelConfig levelConfig) : IFormationInstance, IOwner
{
    /// <summary>How far from the player its picture and its strikes reach, in world units.</summary>
    public const float AttackRange = 4f;

    private readonly Lifetime _lifetime = new();

    /// <summary>Also the source of its modifiers.</summary>
    public int ID => id;

    public bool IsAlive => _lifetime.IsAlive;

    protected FormationLevelConfig formationConfig => levelConfig;

    public void Own(IDisposable registration) => _lifetime.Own(registration);

    public abstract void OnInit();

    public virtual void OnUpdate(float deltaTime)
    {
    }

    public void OnDeInit() => _lifetime.End();

    /// <summary>The formation's share of an enemy's maximum health, and never less than 1.</summary>
    protected float ShareOfHealth(IEnemy enemy) => MathF.Max(enemy.GetSelfData().mMaxHealthProperty.GetFinalValue() * formationConfig.PrecentValue, 1f);
}

/// <summary>The formation's picture, slowly turning on the ground under the player.</summary>
public sealed class FormationView(Decal graphic) : Component
{
    private const float DegreesPerSecond = 4f;

    public Decal Graphic => graphic;

    protected override void OnUpdate() => Object.Rotation = (Object.Rotation - DegreesPerSecond * GameTime.RealDelta) % 360f;

    [Template("Resources/ObjectPrefab/FormationView")]
    private static FormationView Build(SceneObject root) => root.Attach(new FormationView(
        root.Attach(new Decal("Friend/Gold_Fire") { Size = new Vector2(2f * BaseFormationInstance.AttackRange), Order = DrawOrder.Ground - 1, Alpha = 0.45f })));
}
