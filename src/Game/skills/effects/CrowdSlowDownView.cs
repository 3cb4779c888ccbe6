/*
 * Shows a turning pool of water that grows to a given radius; it is only the picture and affects
 * no enemy itself. Build starts it at zero scale, so nothing is seen until the first SpreadTo.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>The pool of water that turns on the ground about the cultivator.</summary>
public sealed class CrowdSlowDownView : Component
{
    private const float DrawnRadius = 3f;
    private const float SpreadSeconds = 0.5f;

    public void SpreadTo(float radius)
    {
        // Stops a spread still under way, so that two tweens don't pull at the scale together. A
        // radius of 4.5 then leads to a scale of 1.5.
        Object.KillTweens();
        Object.TweenScale(radius / DrawnRadius, SpreadSeconds).Eased(Ease.OutCubic);
        Sound.Play("Aura");
    }

    [Template("Resources/SkillPrefab/CrowdSlowDownView")]
    private static CrowdSlowDownView Build(SceneObject root)
    {
        root.Scale = Vector2.Zero;
        root.Attach(new Puppet(root.Name) { Order = DrawOrder.Ground - 1, UsesRealTime = true }).Play("Start", loop: true);
        return root.Attach(new CrowdSlowDownView());
    }
}
