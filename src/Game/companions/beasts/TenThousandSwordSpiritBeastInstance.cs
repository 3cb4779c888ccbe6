/*
 * Releases as many swords as the whole part of the power's strength. Each is taken from a pool at
 * the beast's position, slides out to its place on a circle and turns to face outward, all in one
 * sequence on the beast's scene object. When that completes, the swords are shared out among the
 * enemies found around the beast, and the pool is handed on with them.
 */
namespace Morrowcairn.Game.Companions;

/// <summary>Sheds a ring of swords, which spread out and then fall on the enemies around.</summary>
public sealed class TenThousandSwordSpiritBeastInstance(SpiritBeastConfig config) : PowerSpiritBeastInstance(config)
{
    private const string SwordTemplate = "Resources/SkillPrefab/SpiritBeast5013_Sword";
    private const float RingRadius = 1f, SpreadSeconds = 1.2f, TurnSeconds = 0.3f;
    private const float SearchRadius = 8f;

    /// <summary>A sword's damage, in multiples of the owner's attack.</summary>
    private const float SwordDamage = 15f;

    private readonly Pool<SwordView> mSwordViewPool = SwordView.CreatePool(SwordTemplate, prepared: 10);
    private readonly EnemySearch _search = new(50);

    protected override void ReleasePower(IEnemy enemy, float strength) => TriggerTenThousandSword((int)strength);

    [Template(SwordTemplate)]
    private static SwordView BuildSword(SceneObject root) => SwordView.Dress(root, new SwordView { SwordSpeed = 10f }, "Effect/SpiritBeast5013_Sword");

    private void TriggerTenThousandSword(int count)
    {
        var center = spiritBeastView.Position;
        var swords = new SwordView[count];

        // Tied to the view, so that a storm still spreading stops with the fight.
        var spread = spiritBeastView.Object.Sequence();
        for (var i = 0; i < count; i++)
        {
            // Equal steps round the circle: four swords point at 0, 90, 180 and 270 degrees. With
            // a count of zero the loop does not run.
            var outward = Geometry.FromAngle(MathF.Tau / count * i);
            var sword = (swords[i] = mSwordViewPool.Take()).Object;
            (sword.Position, sword.Active) = (center, true);
            spread.With(sword.TweenPosition(center + outward * RingRadius, SpreadSeconds).Eased(Ease.OutCubic));
            spread.With(sword.TweenRotation(outward.Degrees() - 90f, TurnSeconds));
        }
        // The search waits for the ring to finish spreading and uses the beast's position at that
        // moment, which may differ from the centre the swords left.
        spread.OnComplete(() => AllocateSwordToTargets(swords, _search.InCircle(spiritBeastView.Position, SearchRadius)));
        Sound.Play("SwordFan");
    }

    private void AllocateSwordToTargets(SwordView[] swords, List<Enemy> enemies) =>
        SwordView.ShareOut(swords, mSwordViewPool, enemies, Owner.GetAttackValue() * SwordDamage);
}
