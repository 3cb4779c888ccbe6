/*
 * Checks how frost, shock wave and aura act on enemies, using the arena and helpers inherited from
 * `SkillTest`. Each `Give` sets one configuration per level, and `LevelUp` moves to the next.
 */
namespace Morrowcairn.Tests.Skills;

public class CrowdControlTests : SkillTest
{
    [Fact]
    public void Frost_holds_an_enemy_for_its_duration_then_shatters_and_is_used_again()
    {
        Give(2001, new SkillLevelConfig { HitRate = 1f, Duration = 1f });
        var enemy = Arena.Spawn(3f, 0f, moves: true);
        var place = enemy.Position;
        SwordHits(enemy);
        var frost = Assert.Single(Shown<SkillForzenView>());
        Game.Play(0.9f);
        Assert.Equal((place, enemy.HurtCenter, "Start"), (enemy.Position, frost.Position, frost.mAnimator.Clip!.Name));

        // In all 1.6 seconds have passed, beyond the hold of one second, so the enemy walks again
        // and the view is gone.
        Game.Play(0.7f);
        Assert.True(enemy.Position.X < place.X);
        Assert.Empty(Shown<SkillForzenView>());

        SwordHits(enemy);
        Game.Play(0.9f);
        // The very same view object returns and plays from its first clip again.
        Assert.Equal((frost, "Start"), (Assert.Single(Shown<SkillForzenView>()), frost.mAnimator.Clip!.Name));
    }

    [Fact]
    public void The_shock_wave_pushes_back_those_in_reach_unhurt_and_an_upgrade_restarts_its_cool_down()
    {
        var skill = Give(3005, new() { AttackRange = 2f, CD = 3f, PercentValue = 5f }, new() { AttackRange = 2f, CD = 2f });
        var (near, far) = (Arena.Spawn(1.5f, 0f), Arena.Spawn(-3f, 0f));
        Game.Step();
        Assert.Single(Shown<RepelledSkillView>());
        Game.Play(1f);
        Assert.InRange(near.Position.X, 2.1f, 2.25f);
        Assert.Equal((-3f, 0f), (far.Position.X, Arena.DamageTo(near)));

        // If the second already passed counted towards the new cool-down of 2, the wave would come
        // after one more. It comes between 1.9 and 2.1.
        skill.LevelUp();
        Game.Play(1.9f);
        Assert.Empty(Shown<RepelledSkillView>());
        Game.Play(0.2f);
        Assert.Single(Shown<RepelledSkillView>());
    }

    [Fact]
    public void The_aura_slows_once_for_life_follows_upgrades_and_slows_a_pooled_enemy_again()
    {
        var skill = Give(3007, new() { AttackRange = 2f, PercentValue = 0.25f }, new() { AttackRange = 2f, PercentValue = 0.5f });
        var (inside, outside) = (Arena.Spawn(2f, 0f, moves: true), Arena.Spawn(5f, 0f, moves: true));
        Game.Step(5);
        Assert.Equal((0.75f, 1f), (Pace(inside), Pace(outside)));

        // Out of reach the enemy stays slowed and still follows the upgrade: 1 - 0.5 gives 0.5,
        // not 0.75 * 0.5.
        inside.Position = new Vector2(6f, 0f);
        Game.Step();
        skill.LevelUp();
        Assert.Equal((0.5f, 1f), (Pace(inside), Pace(outside)));

        Kill(inside);
        Game.PlayUntil(() => !inside.IsShown);
        Assert.Same(inside, Arena.Spawn(2f, 0f, moves: true));
        // The reused enemy starts at full speed, and the aura takes hold on the next frame.
        Assert.Equal(1f, Pace(inside));
        Game.Step();
        Assert.Equal(0.5f, Pace(inside));

        static float Pace(Enemy enemy) => MathF.Round(enemy.GetSelfData().mMoveSpeed.FinalValue / enemy.GetSelfData().mMoveSpeed.BaseValue, 3);
    }
}
