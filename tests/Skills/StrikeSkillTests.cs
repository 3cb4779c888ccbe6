/*
 * Tests the skills that strike at once or jump from enemy to enemy. Each test gives one skill its
 * own numbers through Give, places enemies by hand, then compares lost health and visible effects
 * as time passes. Give stops the other skills, so a second one must be added after it.
 */
namespace Morrowcairn.Tests.Skills;

public class StrikeSkillTests : SkillTest
{
    /// <summary>
    /// 2004 deals twice the attack, 200, for free. 3004 deals twice the health, 2000, and costs a
    /// quarter of it, leaving 750.
    /// </summary>
    [Theory]
    [InlineData(2004, 2f * Attack, Health)]
    [InlineData(3004, 2f * Health, 0.75f * Health)]
    public void A_blast_waits_for_an_enemy_nearby_then_hurts_all_around_it_once_a_cool_down(int id, float damage, float healthLeft)
    {
        var skill = Give(id, new SkillLevelConfig { AttackRange = 1.5f, CD = 4f, PercentValue = 2f, SkillCost = 0.25f });
        var (beside, beyond) = (Arena.Spawn(4f, 0f), Arena.Spawn(-4f, 0f));
        Game.Play(1f);
        Assert.Equal((true, Health), (skill.GetSkillCD()!.IsReady, Arena.Player.GetCurrentHealthValue()));

        // The blast is centred on this enemy: the one at 4 is 1.2 away and within 1.5, the one at
        // -4 is 6.8 away.
        var near = Arena.Spawn(2.8f, 0f);
        Game.Step();
        Assert.Equal(1, Effects());
        // Just short of the cool down of 4 seconds, so there has been one blast. The 0.2 seconds
        // further down bring the second.
        Game.Play(3.9f);
        Assert.Equal([damage, damage, 0f], Damage(near, beside, beyond));
        Assert.Equal((0, healthLeft), (Effects(), Arena.Player.GetCurrentHealthValue()));
        Game.Play(0.2f);
        Assert.Equal(2f * damage, Arena.DamageTo(near));

        static int Effects() => Shown<ThunderStrikesSkillView>().Count + Shown<BloodSwordKillSkillView>().Count;
    }

    [Fact]
    public void Only_thunder_strikes_at_a_dying_enemy()
    {
        Give(2004, new SkillLevelConfig { AttackRange = 1.5f, CD = 4f, PercentValue = 1f });
        Arena.AddSkill(3004);
        Kill(Arena.Spawn(2.8f, 0f));
        var beside = Arena.Spawn(4f, 0f);
        Game.Step(3);
        // Untouched health shows that 3004 did not fire, as it would have taken its price.
        Assert.Equal((Attack, Health), (Arena.DamageTo(beside), Arena.Player.GetCurrentHealthValue()));
    }

    /// <summary>
    /// The first target comes on top of the jumps, so 3 jumps hit 4. With 9 the chain ends at 5, as
    /// the sixth enemy stands out of reach.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(9, 5)]
    public void The_chain_hits_each_enemy_once_until_its_jumps_or_the_enemies_in_reach_run_out(int jumps, int hit)
    {
        Give(2009, new SkillLevelConfig { AttackRange = 2f, CD = 5f, DefaultDamage = 7f, TargetCount = jumps });
        Enemy[] pack = [.. Enumerable.Range(0, 5).Select(index => Arena.Spawn(2f, index * 0.4f)), Arena.Spawn(-3f, 0f)];
        SwordHits(pack[0]);
        Game.Play(0.45f);
        Assert.Equal(hit - 1, Shown<ElectricTrainView>().Count);

        // Falls into the cool down of 5 seconds, so the damage must stay at one hit of 107 each.
        SwordHits(pack[0]);
        Game.Play(1f);
        Assert.Equal(Enumerable.Repeat(Attack + 7f, hit), Damage(pack).Where(damage => damage > 0f));
        Assert.Equal([Attack + 7f, 0f], Damage(pack[0], pack[^1]));
        Assert.Empty(Shown<ElectricTrainView>());
    }

    [Fact]
    public void A_running_chain_ignores_hits_and_stops_with_its_skill()
    {
        var skill = Give(2009, new SkillLevelConfig { AttackRange = 2f, CD = 0.01f, TargetCount = 9 });
        Enemy[] pack = [.. Enumerable.Range(0, 5).Select(index => Arena.Spawn(2f, index * 0.4f))];
        SwordHits(pack[0]);
        Game.Step(3);
        // The cool down is over while the chain still runs, so only the running chain can be what
        // turns the next hit away.
        Assert.True(skill.GetSkillCD()!.IsReady);
        SwordHits(pack[0]);
        skill.OnDeInit();
        Game.Play(1f);
        // Two strikes of 100 came before the skill ended. An accepted second hit or a chain
        // running on would add more.
        Assert.Equal(2f * Attack, Damage(pack).Sum());
    }
}
