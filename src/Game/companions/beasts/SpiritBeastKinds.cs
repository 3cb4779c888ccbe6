/*
 * Says what several kinds of beast do when they touch an enemy. The critical kind turns the
 * contact into a single damage roll; the others inherit a contact that deals plain damage, rolls
 * HitRate and then calls their ReleasePower with the level's SkillValue. Visual effects come from
 * pools that each beast instance creates for itself.
 */
namespace Morrowcairn.Game.Companions;

public sealed class CriticalHitSpiritBeastInstance(SpiritBeastConfig config) : SpiritBeastBaseInstance(config)
{
    private readonly DamageCalculator damageCalculator = new();

    protected override void OnHitEnemyCallBack(IEnemy enemy)
    {
        // HitRate and SkillValue feed the damage roll here instead of gating a power, so this kind
        // skips PowerSpiritBeastInstance and hurts the enemy once per contact.
        var damage = damageCalculator.Calculate(new DamageCalculationInput(ContactDamage, 0f, mSpiritBeastModel.HitRate, mSpiritBeastModel.SkillValue));
        enemy.GetHurt(DamageInfo.Plain(damage.FinalDamage, damage.IsCritical));
    }
}

/// <summary>A beast that knocks a currency out of the enemies it touches.</summary>
public abstract class DropSpiritBeastInstance(SpiritBeastConfig config, Action<Vector2, int> drop) : PowerSpiritBeastInstance(config)
{
    /// <summary>
    /// Static because the kinds below use it in their base constructor arguments, where instance
    /// members are out of reach. It is read when a beast is built, so the drop delegate stays bound
    /// to the system found then.
    /// </summary>
    protected static IDropItemSystem DorpSystem => InFightArchitecture.Get<IDropItemSystem>();

    /// <summary>
    /// The cast cuts off the fraction: a strength of 2.9 drops 2.
    /// </summary>
    protected override void ReleasePower(IEnemy enemy, float strength) => drop(enemy.HurtCenter, (int)strength);
}

public sealed class SpiritPowerSpiritBeastInstance(SpiritBeastConfig config) : DropSpiritBeastInstance(config, DorpSystem.GenerateSpiritPowerDropItem);

public sealed class SpiritLeafSpiritBeastInstance(SpiritBeastConfig config) : DropSpiritBeastInstance(config, DorpSystem.GenerateSpiritLeafDropItem);

public sealed class ElixirSpiritBestInstance(SpiritBeastConfig config) : DropSpiritBeastInstance(config, DorpSystem.GenerateElixirDorpItem);

public sealed class FreezeSpiritBeast(SpiritBeastConfig config) : PowerSpiritBeastInstance(config)
{
    private readonly Pool<SkillForzenView> FreezeViewPool = SkillForzenView.CreatePool(prepared: 5);

    protected override void ReleasePower(IEnemy enemy, float strength) => SkillForzenView.Freeze(FreezeViewPool, enemy, strength);
}

public sealed class ThunderStrikesSpiritBeastInstance(SpiritBeastConfig config) : PowerSpiritBeastInstance(config)
{
    private const float BlastRadius = 1f;

    private readonly Pool<ThunderStrikesSkillView> ObjectPool = ThunderStrikesSkillView.CreatePool();
    private readonly EnemySearch _search = new();

    protected override void ReleasePower(IEnemy enemy, float strength)
    {
        ObjectPool.Take().InitPlayAnimation(ObjectPool, enemy.mTransform.Position);
        // Based on the owner's full attack, not on ContactDamage: attack 100 and strength 1.5 give
        // 150.
        var damage = DamageInfo.Plain(Owner.GetAttackValue() * strength);
        // The touched enemy is not left out, so the blast can hit it on top of the contact damage.
        foreach (var struck in _search.InCircle(enemy.HurtCenter, BlastRadius))
            struck.GetHurt(damage);
    }
}

public sealed class TornadoSpiritBeastInstance(SpiritBeastConfig config) : PowerSpiritBeastInstance(config)
{
    private readonly Pool<TornadoView> TornadoViewPool = TornadoView.CreatePool(prepared: 20);

    protected override void ReleasePower(IEnemy enemy, float strength)
    {
        // Compares a whole number with a float, so 2.5 makes three tornadoes and 0 makes none.
        for (var i = 0; i < strength; i++)
        {
            var tornado = TornadoViewPool.Take();
            (tornado.Position, tornado.Object.Active) = (spiritBeastView.Position, true);
            // The damage is worked out now, so a later change of the owner's attack does not reach
            // this tornado.
            tornado.OnInit(TornadoViewPool, ContactDamage);
        }
        Sound.Play("Tornado");
    }
}
