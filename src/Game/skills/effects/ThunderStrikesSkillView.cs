/*
 * Plays a bolt's "Release" clip and thunder sound at a given point; the rig's OnStrickRecycle cue
 * then sends the view back to the pool it was handed.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>A bolt from the sky.</summary>
public sealed class ThunderStrikesSkillView(SceneObject root) : PooledEffect<ThunderStrikesSkillView>(root, "OnStrickRecycle", DrawOrder.Effects + 3)
{
    public void InitPlayAnimation(Pool<ThunderStrikesSkillView> pool, Vector2 position)
    {
        Play(pool, "Release", position);
        Sound.Play("Thunder");
    }

    [Template("Resources/SkillPrefab/ThunderStrikesSkillView")]
    private static ThunderStrikesSkillView Build(SceneObject root) => root.Attach(new ThunderStrikesSkillView(root));
}
