namespace Morrowcairn.Game.Skills;

/// <summary>Raises a fan of flying swords over the cultivator, then sends each enemy as many as it takes to kill it.</summary>
public sealed class TenThousandSwordsSkill(SkillConfig config) : PeriodicSkill(config)
{
    private const float FanRadius = 5f;
    private const float FanHalfAngle = 60f;
    private const float TurnSeconds = 0.5f, RiseSeconds = 1.5f;
    private const float EnemyFindRadius = 5f;
    private const float SwordSpeed = 10f;

    private readonly EnemySearch _search = new();
    private readonly Pool<SwordView> SwordPool = SwordView.CreatePool("Resources/SkillPrefab/SwordPrefab", 10);

    protected override bool KeepsFirstCooldown => true;

    protected override void Fire()
    {
        var center = Owner.HurtCenter;
        var places = CalculateArcFormationPositions(center, (int)skillModel.TargetCount.FinalValue, FanRadius, -FanHalfAngle, FanHalfAngle);
        var volley = new SwordView[places.Length];

        // Each volley counts its own swords, so that neither an upgrade nor the next volley can strand them on the arc.
        var rising = volley.Length;
        var onArrival = () =>
        {
            if (--rising == 0)
                WhereEnemy(GetTarget(), volley);
        };

        for (var i = 0; i < volley.Length; i++)
        {
            var sword = volley[i] = SwordPool.Take();
            (sword.SwordSpeed, sword.Position, sword.Object.Active) = (SwordSpeed, center, true);
            sword.PlayMoveAnimation((places[i] - center).Degrees() - 90f, TurnSeconds, places[i], RiseSeconds, onArrival);
        }
        Sound.Play("SwordFan");
    }

    /// <summary>Evenly spread points. The angles are in degrees, anticlockwise from straight up.</summary>
    private static Vector2[] CalculateArcFormationPositions(Vector2 center, int count, float radius, float minAngle, float maxAngle)
    {
        var places = new Vector2[count];
        var step = count > 1 ? (maxAngle - minAngle) / (count - 1) : 0f;
        for (var i = 0; i < count; i++)
            places[i] = center + Geometry.FromAngle(float.DegreesToRadians(90f + minAngle + step * i)) * radius;
        return places;
    }

    /// <summary>A volley that arrives after the skill has been stopped finds nobody.</summary>
    private List<Enemy> GetTarget() => IsAlive ? _search.InCircleWithDying(Owner.HurtCenter, EnemyFindRadius) : [];

    private void WhereEnemy(List<Enemy> enemies, SwordView[] swords)
    {
        SwordView.ShareOut(swords, SwordPool, enemies, AttackShare + skillModel.DefaultDamage.FinalValue);
        if (enemies.Count > 0)
            Sound.Play("Sword");
    }
}
