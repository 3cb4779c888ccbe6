/*
 * Tests skills that answer an event, a death or a sword hit, and pay out or cost something in
 * return. Give sets chance, price and damage, Kill or SwordHits triggers the skill, and the test
 * compares the resources or health before and after.
 */
namespace Morrowcairn.Tests.Skills;

public class TriggeredSkillTests : SkillTest
{
    [Theory]
    [InlineData(2007, 500, 0)]
    [InlineData(3008, 0, 500)]
    public void A_drop_skill_pays_at_a_death_by_the_chance_of_its_current_level(int id, int spiritPower, int elixir)
    {
        // Level 1 can't pay and level 2 must, so no luck is involved and a skill that kept its
        // first chance would fail.
        var skill = Give(id, new() { HitRate = 0f, DropItemCount = 500 }, new() { HitRate = 1f, DropItemCount = 500 });
        Assert.Equal((0, 0), WinningsAfterAKill());
        skill.LevelUp();
        Assert.Equal((spiritPower, elixir), WinningsAfterAKill());

        (int, int) WinningsAfterAKill()
        {
            var enemy = Arena.Spawn(2f, 0f);
            Kill(enemy);
            Game.PlayUntil(() => !enemy.IsShown);

            // In hundreds, which leaves out the trickle that time and the kill itself bring.
            return ((int)Arena.Stats.SpiritPower.Value / 100 * 100, Game.Fight<IGameResourceModel>().GetInGameElixirCount());
        }
    }

    /// <summary>
    /// Holding exactly the price of 50 is not enough. With 51 the hit deals 200 and leaves 1.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 50)]
    [InlineData(51, 200, 1)]
    public void The_spirit_hit_needs_more_spirit_power_than_it_costs(float held, float damage, float left)
    {
        Give(3006, new SkillLevelConfig { PercentValue = 2f, SkillCost = 50f });
        var enemy = Arena.Spawn(2f, 0f);
        Arena.Stats.SpiritPower.Value = held;
        SwordHits(enemy);
        Assert.Equal((damage, left), (Arena.DamageTo(enemy), Arena.Stats.SpiritPower.Value));
    }

    [Fact]
    public void The_blood_sword_follows_a_real_sword_and_is_paid_for_in_true_damage_even_on_the_dead()
    {
        Give(2008, new SkillLevelConfig { PercentValue = 0.5f, SkillCost = 0.25f });
        // Would halve ordinary damage, yet the price of 250 is taken in full.
        Arena.Stats.mDamageReductionProperty.SetBaseValueInGame(0.5f);
        Arena.Stats.mCriticalHitRateProperty.SetBaseValueInGame(0f);
        Arena.AddSkill(SwordSkill.ID);
        var enemy = Arena.Spawn(2f, 0f);
        Game.PlayUntil(() => Arena.DamageTo(enemy) > 0f);
        Assert.Equal((Attack + 500f, 750f), (Arena.DamageTo(enemy), Arena.Player.GetCurrentHealthValue()));

        Kill(enemy);
        SwordHits(enemy);
        // A quarter of the current 750 is 187.5, of which 187 is taken.
        Assert.Equal(750f - 187f, Arena.Player.GetCurrentHealthValue());
    }
}
