/*
 * Plays a pooled blast and hurts each enemy found in its circle once. OnInit does both in the same
 * call, so the damage doesn't wait for the animation and later arrivals are not hit.
 */
namespace Morrowcairn.Game.Skills;

/// <summary>A blast of blood. Its damage lands as it begins.</summary>
public sealed class BloodSwordKillSkillView(SceneObject root) : PooledEffect<BloodSwordKillSkillView>(root, "OnBloodSwordEndEvent", DrawOrder.Effects + 2)
{
    private const float DrawnRadius = 1.5f;

    private readonly EnemySearch _search = new(50);

    public void OnInit(Pool<BloodSwordKillSkillView> pool, Vector2 center, float radius, float damage)
    {
        // The picture is scaled against the radius it is drawn for, to match the circle that deals
        // damage: a radius of 3 gives 3 / 1.5 = 2.
        Play(pool, "Start", center, radius / DrawnRadius);
        Sound.Play("BloodBlast");
        FindTargetTakeDamage(center, radius, damage);
    }

    [Template("Resources/SkillPrefab/BloodSwordKillSkillView")]
    private static BloodSwordKillSkillView Build(SceneObject root) => root.Attach(new BloodSwordKillSkillView(root));

    private void FindTargetTakeDamage(Vector2 center, float radius, float damage)
    {
        foreach (var enemy in _search.InCircle(center, radius))
            enemy.GetHurt(DamageInfo.Plain(damage));
    }
}
