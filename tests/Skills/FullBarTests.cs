/*
 * Checks how skills behave over a whole fight, together with the shipped skill data. The first two
 * tests run crowds in an Arena built on a GameHost and look for effects, handlers or scene objects
 * that outlast a fight or a stopped skill. The last two only read the loaded configs, with nothing
 * fighting.
 */
namespace Morrowcairn.Tests.Skills;

public class FullBarTests
{
    [Fact]
    public void A_fight_with_a_full_bar_can_end_at_any_moment_and_leaves_nothing_behind()
    {
        using var game = GameHost.InMenu();
        var world = game.Runtime.World;
        var before = world.Descendants().ToArray();
        // Leaves after 1, 8, 15 and so on up to 176 frames, 26 fights in one host, so that the
        // exit falls into different stages of the effects.
        for (var frames = 1; frames < 180; frames += 7)
        {
            var arena = new Arena(game);
            arena.FillBar(level: 6);
            // Kept beyond the fight, as a target for the late SwordHitEvent below.
            var survivor = arena.SpawnCrowd(12, health: 900f, moves: true)[0];
            game.Step(2);
            game.TapAt(new Vector2(360f, 400f));
            game.Step(frames);
            game.LeaveFight();

            // A handler, tween or routine that outlived the fight would now reach for it, and throw.
            Events.Send(new SwordHitEvent(1f, survivor));
            Events.Send(new EnemyDieEvent(EnemyType.Pig, default, default));
            game.Play(2.5f);
            Assert.Equal(before, world.Descendants());
            Assert.False(InFightArchitecture.IsBuilt);
        }
        // Proves that the loop really set off these effects. Without it, skills that did nothing
        // would pass as clean exits.
        Assert.Superset(new HashSet<string> { "Freeze", "Thunder", "Chain", "LightSword", "SwordFan", "BigSword", "BloodBlast", "Shockwave", "Aura" }, game.Speaker.Heard);
    }

    [Fact]
    public void Every_skill_can_be_raised_to_its_top_in_a_crowd_and_its_effects_all_end_by_themselves()
    {
        using var game = GameHost.InMenu();
        var arena = new Arena(game);
        // The health is large enough that the crowd outlasts each skill's climb to its top level.
        arena.SpawnCrowd(12, health: 1e30f, moves: true);
        game.FrameSeconds = 1f / 15f;
        foreach (var config in AllSkill.Load().List_SkillConfigs.Where(config => config.SkillID != SwordSkill.ID))
        {
            var skill = arena.AddSkill(config.SkillID);
            while (!skill.IsMaxLevel())
            {
                game.Play(0.7f);
                game.TapAt(new Vector2(360f, 400f));
                skill.LevelUp();
            }
            game.Play(3f);
            arena.Skills.StopAllSkill(arena.Player);
            // Waits for the skill's own duration as well, since a long effect may have begun just
            // before the stop.
            game.Play(3f + skill.skillModel.Duration);
            Assert.False(arena.Player.IsDie());
            Assert.Empty(SkillBars.Shown<Puppet>().Concat<Visual>(SkillBars.Shown<Decal>()));
            // StopAllSkill took the base sword too, so it is put back for the next skill.
            arena.AddSkill(SwordSkill.ID);
        }
    }

    [Fact]
    public void Descriptions_quote_only_numbers_that_the_level_has_and_fixed_cool_downs_are_the_same_at_all_levels()
    {
        using var game = new GameHost();
        var skills = AllSkill.Load().List_SkillConfigs;
        Assert.Equal(23, skills.Count);
        foreach (var skill in skills.Where(skill => skill.SkillID != SwordSkill.ID))
        {
            var texts = skill.List_LevelConfig.Select(level => skill.Describe(level.Level)).ToArray();
            Assert.True(texts.Length >= 5);
            Assert.Distinct(texts);
            // Refuses angle brackets, a capital E as in 1E+07, and a zero standing alone. The
            // zeros in 10 and 0.5 pass, as a digit or a point is next to them.
            Assert.All(texts, text => Assert.DoesNotMatch(@"[<>E]|(?<![\d.])0(?![\d.])", text));
        }
        Assert.All(skills.Where(skill => skill.SkillID is 3002 or 3004), skill => Assert.Single(skill.List_LevelConfig.DistinctBy(level => level.CD)));
    }

    [Fact]
    public void The_strongest_slows_together_leave_every_enemy_walking()
    {
        using var game = new GameHost();
        var aura = AllSkill.Load().List_SkillConfigs.Single(skill => skill.SkillID == 3007).List_LevelConfig.Max(level => level.PercentValue);
        var formation = AllFormationSO.Load().List_FormationConfig.Single(config => config.ID == 1105).List_LevelConfig;
        // Even if the two shares add up, a tenth of the speed is left. A flat bonus would escape
        // that sum, so it must be zero.
        Assert.All(formation, level => Assert.True(level.BonusValue == 0 && aura + level.PrecentValue <= 0.9f));
    }
}
