/*
 * Tests what each beast's touch sets off, apart from how well it flies. Summon puts one beast into
 * the fight with fixed numbers in place of its config, so that expected damage can be worked out
 * by hand. Struck then waits for a real hit, while Touch raises the hit event directly and takes
 * the beast away, which gives exactly one contact. The assertions read damage from the arena and
 * count the effect views that are shown.
 */
using Morrowcairn.Tests.Skills;

namespace Morrowcairn.Tests.Companions;

public class BeastPowerTests : SkillTest
{
    /// <summary>With <see cref="SkillTest.Attack"/>, and the damage multiple that <see cref="Summon"/> sets.</summary>
    private const float Contact = 200f;

    /// <summary>
    /// A critical strike adds the strength as a share: 200 times 1 + 0.5 is 300.
    /// </summary>
    [Theory]
    [InlineData(0f, Contact)]
    [InlineData(1f, Contact * 1.5f)]
    public void The_tiger_strikes_critically_by_its_chance(float chance, float damage)
    {
        Summon(5001, strength: 0.5f, chance);
        Assert.Equal(damage, Arena.DamageTo(Struck(Arena.Spawn(2f, 0f))));
    }

    [Theory]
    [InlineData(5002, 1f, 2, 0, 0)]
    [InlineData(5003, 1f, 0, 2, 0)]
    [InlineData(5012, 1f, 0, 0, 2)]
    [InlineData(5012, 0f, 0, 0, 0)]
    public void A_gathering_beast_drops_whole_units_of_its_own_currency(int id, float chance, int power, int leaf, int elixir)
    {
        // A strength of 2.9 must give 2, as the fraction is dropped and not rounded. With a chance
        // of 0 the contact still hurts but nothing drops.
        Summon(id, strength: 2.9f, chance);
        Arena.Stats.mLevelProperty.SetBaseValueInGame(0f);
        var (run, powerBefore) = (Game.Fight<IGameResourceModel>(), Arena.Stats.SpiritPower.Value);
        Assert.Equal(Contact, Arena.DamageTo(Struck(Arena.Spawn(2f, 0f))));
        Assert.Equal((power, leaf, elixir), ((int)(Arena.Stats.SpiritPower.Value - powerBefore), run.GetInGameSpiritLeafCount(), run.GetInGameElixirCount()));

        // Leaf gathered in the fight reaches the menu's store when the fight is left.
        Game.LeaveFight();
        Assert.Equal(leaf, Game.Get<IUISpiritBeastModel>().SpiritLeafNumber.Value);
    }

    [Fact]
    public void The_rabbit_freezes_for_its_time_and_the_ice_then_goes()
    {
        var rabbit = Summon(5004, strength: 2f);
        var enemy = Struck(Arena.Spawn(2f, 0f));
        // Without this the rabbit could strike again and renew the ice. Its strength of 2 is the
        // time in seconds, so the enemy is still frozen after 1.8 and free after 2.8.
        Dismiss(rabbit);
        Game.Play(1.8f);
        Assert.Equal((EnemyState.Freeze, 1), (enemy.State, Shown<SkillForzenView>().Count));
        Game.Play(1f);
        Assert.Equal((EnemyState.Chase, 0), (enemy.State, Shown<SkillForzenView>().Count));
    }

    [Fact]
    public void Thunder_strikes_the_touched_enemy_again_and_its_close_neighbours()
    {
        var calf = Summon(5011, strength: 3f);
        var (touched, near, far) = (Arena.Spawn(2f, 0f), Arena.Spawn(2f, -1f), Arena.Spawn(-2f, 0f));
        Touch(calf, touched);
        // Thunder deals attack times strength, 100 times 3. The touched enemy takes it on top of
        // the contact, its neighbour one unit away takes it alone, and the one four units away is
        // spared.
        Assert.Equal([Contact + 300f, 300f, 0f], Damage(touched, near, far));
        Assert.Equal(touched.Position, Assert.Single(Shown<ThunderStrikesSkillView>()).Position);
    }

    [Fact]
    public void The_cranes_swords_fan_out_and_each_enemy_gets_just_enough_of_them()
    {
        var crane = Summon(5013, strength: 6f);
        // A sword deals 15 times the attack, or 1500. One is enough for 1000 health, 1501 needs
        // two, and the remaining three of the six go to the last enemy.
        var (frail, sturdier, last) = (Arena.Spawn(2f, 0f, health: 1000f), Arena.Spawn(-2f, 0f, health: 1501f), Arena.Spawn(0f, -2f));
        var (center, hits) = (crane.spiritBeastView.Position, new List<ICharacter>());
        Events.On<SwordHitEvent>(Arena.Hud, hit => hits.Add(hit.Target));
        Touch(crane, frail);

        Game.Play(1.15f);
        // The six swords stand in a ring around the point of contact, 60 degrees apart, before
        // they fly off.
        Assert.All(Enumerable.Range(0, 6), index =>
            Assert.Single(Shown<SwordView>(), sword => Vector2.Distance(sword.Position, center + Geometry.FromAngle(MathF.Tau / 6f * index)) < 0.01f));
        Game.PlayUntil(() => Shown<SwordView>().Count == 0);
        Assert.Equal([1, 2, 3], new[] { frail, sturdier, last }.Select(enemy => hits.Count(target => target == enemy)));
        Assert.Equal(3 * 15 * Attack, Arena.DamageTo(last));
    }

    [Fact]
    public void A_storm_ends_quietly_without_targets_or_when_the_fight_does()
    {
        var crane = Summon(5013, strength: 6f);
        // The contact alone kills this enemy, so the swords appear with nobody left to aim at.
        Touch(crane, Arena.Spawn(2f, 0f, health: 1f));
        Assert.Equal(6, Shown<SwordView>().Count);
        Game.Play(1.3f);
        Assert.Empty(Shown<SwordView>());

        // This time there is a target, but the fight ends while the swords are still out. Nothing
        // named after the crane may remain in the world.
        Touch(crane, Arena.Spawn(2f, 0f));
        Game.LeaveFight();
        Game.Play(2f);
        Assert.DoesNotContain(Game.Runtime.World.Descendants(), thing => thing.Name.Contains("5013"));
    }

    [Fact]
    public void Tornadoes_hurt_with_the_damage_of_their_release_drift_five_units_and_go()
    {
        var dragon = Summon(5021, strength: 2.5f);
        var enemy = Struck(Arena.Spawn(2f, 0f));
        var (origin, tornadoes) = (dragon.spiritBeastView.Position, Shown<TornadoView>());
        Dismiss(dragon);
        Assert.Equal(3, tornadoes.Count);
        Assert.All(tornadoes, tornado => Assert.Equal(5f, Vector2.Distance(origin, tornado.CalculateBezierPoint(1f)), 0.1f));

        // Lowered only after the release. Tornadoes that looked up the attack at each hit would
        // now deal 2 instead of 200, and the remainder check at the end would notice.
        Arena.Stats.mAttackProperty.SetBaseValueInGame(1f);
        // Spawn counts from the player, so the point near the end of the first tornado's path is
        // made relative to him.
        var place = tornadoes[0].CalculateBezierPoint(0.9f) - Arena.Player.mTransform.Position;
        var downwind = Arena.Spawn(place.X, place.Y - 0.3f);
        Game.Play(1.9f);
        Assert.Equal(3, Shown<TornadoView>().Count);
        Game.Play(2.2f);
        Assert.Empty(Shown<TornadoView>());
        Assert.All(Damage(enemy, downwind), damage => Assert.True(damage > 0f && damage % Contact == 0f, $"{damage}"));
    }

    /// <summary>Takes the beast off the field, so that only what it has released goes on.</summary>
    private static void Dismiss(SpiritBeastBaseInstance beast) => beast.spiritBeastView.Object.Active = false;

    /// <summary>One contact and no more, with the beast where it is.</summary>
    private static void Touch(SpiritBeastBaseInstance beast, Enemy enemy)
    {
        beast.spiritBeastView.HitEnemyEvent.Raise(enemy);
        Dismiss(beast);
    }

    private Enemy Struck(Enemy enemy)
    {
        // Stops at the first damage, and the time limit makes a beast that never strikes fail the
        // test.
        Game.PlayUntil(() => Arena.DamageTo(enemy) > 0f, atMostSeconds: 5f);
        return enemy;
    }

    private SpiritBeastBaseInstance Summon(int id, float strength, float chance = 1f)
    {
        Arena.SheatheSword();
        var beasts = Game.Fight<ISpiritBeastSystem>();
        beasts.AddSpirit(Arena.Player, id, Level: 1);
        var beast = beasts.Dic_EquipSpiritBeastInstance[id];
        // The damage multiple of 2 with an attack of 100 gives the contact of 200. The other
        // values of the model stay as the config has them.
        beast.mSpiritBeastModel = beast.mSpiritBeastModel with { DefaultDamage = 2f, HitRate = chance, SkillValue = strength };
        return beast;
    }
}
