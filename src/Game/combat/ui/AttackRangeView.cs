/*
 * Shows the range as a ground decal whose side is twice the range, because the range is a radius:
 * 3 gives a decal 6 wide.
 */
namespace Morrowcairn.Game.Combat;

/// <summary>The ring that shows the base sword's range.</summary>
public sealed class AttackRangeView(Decal ring) : Component
{
    public void AdaptAttackRange(float range) => ring.Size = new Vector2(2f * range);

    [Template("Resources/ObjectPrefab/AttackRangeView")]
    private static AttackRangeView Build(SceneObject root) => root.Attach(new AttackRangeView(root.Attach(new Decal("Fight/AttackRange") { Order = DrawOrder.Ground })));
}
