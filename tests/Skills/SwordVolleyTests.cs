/*
 * Tests the skills that send out swords: light swords on a tap, a fan that shares itself among
 * enemies, and big swords that land on a circle. Each test sets the numbers through Give, lets the
 * game run to a certain moment and reads the sword views, the damage or the SwordHitEvents. Most
 * end by checking that no sword view is left behind.
 */
namespace Morrowcairn.Tests.Skills;

public class SwordVolleyTests : SkillTest
{
    private static readonly Vector2 Sky = new(360f, 400f);

    [Fact]
    public void A_tap_sends_one_light_sword_at_each_enemy_in_range_if_there_is_one_and_the_skill_is_ready()
    {
        Give(3001, new SkillLevelConfig { AttackRange = 3f, CD = 5f, PercentValue = 2f });
        // Takes health when a sword hit sets it off. The full health at the end shows that light
        // swords do not.
        Arena.AddSkill(2008);
        var far = Arena.Spawn(4f, 0f);
        Game.Step(2);
        // With only the far enemy there, this tap must neither start the cool down nor be
        // remembered for the enemies that come next.
        Game.TapAt(Sky);
        var (left, right) = (Arena.Spawn(-2.5f, 0f), Arena.Spawn(1.5f, 0f));
        Game.Step(2);
        Assert.Empty(Shown<SwordView>());

        Game.TapAt(Sky);
        // Comes within the cool down, so each enemy loses 200 and not 400.
        Game.TapAt(Sky);
        Game.Play(1f);
        Assert.Equal([200f, 200f, 0f], Damage(left, right, far));
        Assert.Equal(Health, Arena.Player.GetCurrentHealthValue());
    }

    /// <summary>
    /// At 20 damage, 50 health needs 3 swords and 30 needs 2, and the sixth sword goes to the last
    /// enemy. With 4 swords the second enemy gets the one left over. Swords without damage can kill
    /// nobody, so all go to the last.
    /// </summary>
    [Theory]
    [InlineData(6, 20f, new[] { 50f, 30f }, new[] { 3, 3 })]
    [InlineData(4, 20f, new[] { 50f, 100f, 10f }, new[] { 3, 1, 0 })]
    [InlineData(3, 0f, new[] { 50f, 50f }, new[] { 0, 3 })]
    public void The_fan_gives_each_enemy_what_kills_it_and_the_rest_to_the_last(int swords, float damage, float[] healths, int[] shares)
    {
        Give(3002, new SkillLevelConfig { CD = 30f, TargetCount = swords, DefaultDamage = damage });
        var enemies = healths.Select((health, index) => Arena.Spawn(index - 1f, 2f, health)).ToArray();
        var hits = new List<SwordHitEvent>();
        Events.On<SwordHitEvent>(FightContext.Root, hits.Add);
        // By the time a sword flies, the shares are settled, so changing the health can no longer
        // alter them.
        Game.PlayUntil(() => Shown<SwordView>() is [{ mState: SwordState.FlyingToTarget }, ..]);

        // Made sturdy once the swords are shared out, so that every one of them lands.
        foreach (var enemy in enemies)
            enemy.GetSelfData().mCurrentHealth.Value = 1e6f;
        Game.Play(1.5f);
        Assert.Equal(shares, enemies.Select(enemy => hits.Count(hit => hit.Target == enemy)));
        Assert.All(hits, hit => Assert.Equal(damage, hit.Damage));
    }

    [Fact]
    public void The_fan_spreads_over_the_cultivator_and_is_put_away_if_nobody_is_near()
    {
        Give(3002, new SkillLevelConfig { CD = 30f, TargetCount = 3 });
        Game.Play(1.95f);
        var places = Shown<SwordView>().Select(sword => sword.Position - Arena.Player.HurtCenter).ToArray();
        // Three swords stand in the middle of three equal parts of the half circle, 60 degrees
        // each.
        Assert.Equal([30f, 90f, 150f], places.Select(place => MathF.Round(place.Degrees())).Order());
        Assert.All(places, place => Assert.Equal(5f, place.Length(), 0.05f));
        Game.Play(0.1f);
        Assert.Empty(Shown<SwordView>());
    }

    [Fact]
    public void Neither_an_upgrade_in_flight_nor_overlapping_volleys_strand_a_sword()
    {
        var skill = Give(3002, new() { CD = 1.2f, TargetCount = 3, PercentValue = 1f }, new() { CD = 9f, TargetCount = 5, PercentValue = 1f });
        var enemy = Arena.Spawn(0f, 3f);
        Game.Play(0.5f);
        // The first three swords are still under way here, and the next volley has five.
        skill.LevelUp();
        Game.Play(1f);
        // Keeps a third volley from starting, so that exactly 3 + 5 swords are counted.
        skill.GetSkillCD()!.Duration = 60f;
        Game.Play(3f);
        Assert.Equal((3 + 5) * Attack, Arena.DamageTo(enemy));
        Assert.Empty(Shown<SwordView>());
    }

    [Fact]
    public void Big_swords_land_on_a_circle_strike_one_enemy_each_and_otherwise_stand_for_their_time()
    {
        Give(3003, new SkillLevelConfig { CD = 5f, TargetCount = 4, AttackRange = 3f, PercentValue = 4f, Duration = 2f });
        // The first two stand within reach of the sword at (3, 0), which may strike only one. The
        // third is almost as far from the player but between two landing points.
        var (first, second, between) = (Arena.Spawn(3f, 0f), Arena.Spawn(3f, 0.1f), Arena.Spawn(2f, 2f));
        for (var volley = 1; volley <= 2; volley++)
        {
            Game.PlayUntil(() => Shown<BigSwordView>().Exists(sword => sword.TackEffect));
            Game.Step();
            var places = Shown<BigSwordView>().Select(sword => Vector2.Round(sword.Position - Arena.Player.mTransform.Position));
            // The sword at (3, 0) is gone with its strike, and the other three of the four stay.
            Assert.Equal([new(-3f, 0f), new(0f, -3f), new Vector2(0f, 3f)], places.OrderBy(place => (place.X, place.Y)));
            Assert.Equal([volley * 400f, 0f, 0f], Damage(first, second, between));
            Game.Play(1.9f);
            Assert.Equal(3, Shown<BigSwordView>().Count);
            Game.Play(0.2f);
            Assert.Empty(Shown<BigSwordView>());
        }
    }
}
