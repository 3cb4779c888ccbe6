namespace Morrowcairn.Game.Combat;

/// <summary>The drawing orders of a fight, from the back to the front.</summary>
public static class DrawOrder
{
    public const int Scenery = -1_000_000;

    /// <summary>Rings, auras and formations, which lie on the ground.</summary>
    public const int Ground = -500_000;

    public const int Effects = 500_000;
    public const int Drops = 1_000_000;

    /// <summary>For whatever stands on the field: the lower is drawn over the higher.</summary>
    public static int ByDepth(SceneObject figure) => (int)MathF.Round(-10000f * figure.Position.Y) + figure.Id % 10;
}

/// <summary>The battlefield, and the parents of everything short-lived in a fight.</summary>
public sealed class GameRoot : Component
{
    private GameRoot(SceneObject root)
    {
        BackGround = SceneObject.Create("BackGround", root).Attach(new BackGroundController());
        Formation = SceneObject.Create("Formation", root);
        SkillEffect = SceneObject.Create("SkillEffect", root);
        DropItem = SceneObject.Create("DropItem", root);
        HitSparks = root.Attach(new Particles("Fight/HitSpark", 0.25f, capacity: 24) { Order = DrawOrder.Effects, Reach = 0.15f });
        SceneObject.Create("BackGround_Text", root).Attach(BackGround_Text).Position = new Vector2(0f, -2.05f);
    }

    public BackGroundController BackGround { get; }
    public SceneObject Formation { get; }
    public SceneObject SkillEffect { get; }
    public SceneObject DropItem { get; }
    public Particles HitSparks { get; }
    public Caption BackGround_Text { get; } = new(30, Theme.PaleGold, Theme.Ink) { Order = DrawOrder.Ground };

    public void SetInBackGroundText(string text) => BackGround_Text.Text = text;

    [Template("Resources/ObjectPrefab/GameRoot")]
    private static GameRoot Build(SceneObject root) => root.Attach(new GameRoot(root));
}

public sealed class BackGroundController : Component
{
    public void Show(string rig) => Object.Attach(new Puppet(rig) { Order = DrawOrder.Scenery, UsesRealTime = true }).Play("Idle", loop: true);
}

/// <summary>Sizes the camera for the shape of the screen.</summary>
public sealed class CameraController : Component
{
    private const int BaseSize = 8;
    private const float TargetAspect = 0.45f;

    protected override void OnStart() => Camera.Main.Size = Canvas.Width / Canvas.Height / TargetAspect * BaseSize;
}
