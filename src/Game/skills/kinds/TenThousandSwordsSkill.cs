namespace Morrowcairn.Game.Skills;

/// <summary>Raises a fan of flying swords over the cultivator, then sends each enemy as many as it takes to kill it.</summary>
public sealed class TenThousandSwordsSkill(SkillConfig config) : PeriodicSkill(config)
{
    private const float FanRadius = 5f;
    private const float FirstDegrees = 30f, LastDegrees = 150f;
    private const float TurnSeconds = 0.5f, RiseSeconds = 1.5f;
    private const float EnemyFindRadius = 5f;
    private const float SwordSpeed = 10f;

    private readonly EnemySearch _search = new();
    private readonly Pool<SwordView> SwordPool = SwordView.CreatePool("Resources/SkillPrefab/SwordPrefab", 10);

    protected override bool KeepsFirstCooldown => true;

    protected override void Fire()
    {
        var count = (int)skillModel.TargetCount.FinalValue;
        var volley = new List<SwordView>();

        // Each volley counts its own swords, so that neither an upgrade nor the next volley can strand them on the arc.
        var rising = count;
        var onArrival = () =>
        {
            if (--rising == 0)
                Dispatch(volley);
        };

        for (var i = 0; i < count; i++)
        {
            var degrees = float.Lerp(FirstDegrees, LastDegrees, i / MathF.Max(count - 1, 1f));
            var place = Owner.HurtCenter + Geometry.FromAngle(float.DegreesToRadians(degrees)) * FanRadius;
            var sword = SwordPool.Take();
            (sword.SwordSpeed, sword.Position, sword.Object.Active) = (SwordSpeed, Owner.HurtCenter, true);
            sword.PlayMoveAnimation(degrees - 90f, TurnSeconds, place, RiseSeconds, onArrival);
            volley.Add(sword);
        }
        Sound.Play("SwordFan");
    }

    private void Dispatch(List<SwordView> volley)
    {
        if (IsAlive && _search.InCircleWithDying(Owner.HurtCenter, EnemyFindRadius) is [_, ..] enemies)
            WhereEnemy(enemies, volley);
        else
            volley.ForEach(SwordPool.Return);
    }

    /// <summary>Serves the enemies in turn while the swords last. The last enemy gets whatever is left.</summary>
    private void WhereEnemy(List<Enemy> enemies, List<SwordView> swords)
    {
        var damage = new DamageCalculationResult(AttackShare + skillModel.DefaultDamage.FinalValue, IsCritical: false);
        var next = 0;
        foreach (var enemy in enemies)
        {
            var need = MathF.Ceiling(enemy.GetSelfData().mCurrentHealth.Value / damage.FinalDamage);
            for (var given = 0; float.IsFinite(need) && given < need && next < swords.Count; given++)
                swords[next++].Init(enemy, SwordPool, damage);
        }
        while (next < swords.Count)
            swords[next++].Init(enemies[^1], SwordPool, damage);
        Sound.Play("Sword");
    }
}
