namespace Morrowcairn.Game.Skills;

/// <summary>A shock wave that runs out to the rim of its reach.</summary>
public sealed class RepelledSkillView(SceneObject root) : PooledEffect<RepelledSkillView>(root, "OnRepelledSkillAnimationEndEvent")
{
    private const float DrawnRadius = 3f;

    public void OnInit(Pool<RepelledSkillView> pool, Vector2 position, float radius)
    {
        Play(pool, "Start", position, radius / DrawnRadius);
        Sound.Play("Shockwave");
    }

    [Template("Resources/SkillPrefab/RepelledSkillView")]
    private static RepelledSkillView Build(SceneObject root) => root.Attach(new RepelledSkillView(root));
}
