/*
 * Plays ordinary stage fights through a GameHost and checks their end, their pay, the tutorial,
 * the speed setting, upgrades, enemies and skills. Menu state is prepared while the host is being
 * built; a test then starts the fight by itself or through an Arena, which also gives access to
 * the HUD, the stats and the spawning of enemies. Time moves only as a test plays or steps the
 * game, so a time scale of 0 shows that the fight is waiting for the player. Tests of pay restart
 * the host to see what was saved.
 */
namespace Morrowcairn.Tests.Combat;

public class LevelFightTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Clearing_a_stage_passes_it_once_and_pays_once_even_if_the_game_ends_over_the_result(bool crashes)
    {
        using var game = GameHost.InMenu(() =>
        {
            // Attack and health are raised far enough for the stage to be cleared within the 200
            // seconds allowed below.
            Prepared.Stat(CharacterPropertyType.Attack, 600);
            Prepared.Stat(CharacterPropertyType.MaxHealth, 600);
            MenuArchitecture.Get<IMenuModel>().LastSelectTimeScaleConfigIndex.Value = 2;
        });
        var ends = 0;
        Events.On<OnPassWaveEvent>(new Lifetime(), _ => ends++);
        game.StartFight();
        game.PlayUntil(game.IsOpen<UIGameOverPanel>, atMostSeconds: 200f);

        // Dying in the frame of the last kill ends the fight a second time.
        FightContext.Player.GetHurt(DamageInfo.Plain(float.MaxValue));
        // Read before the restart, as the expected values belong to the fight just played.
        var (waves, earnings) = (game.Menu.GetLevelTotalWaveByLevelIndex(0), game.Get<IEarningsSystem>());
        using var again = game.Restart(crash: crashes);
        Assert.Equal((1, 1, 1, waves), (ends, again.Menu.PassLevelCount.Value, again.Menu.CurrentChooseLevelIndex.Value, again.Menu.GetLevelBestWaveRank(0)));
        // Nothing was put in the wallet beforehand, so the totals must equal one payment for stage
        // 1. A second payment from the extra death would show here.
        Assert.Equal((earnings.CalculateGameOverElixirCount(1, waves), earnings.CalculateGameOverCrystalCount(1, waves)), (again.Menu.ElixirNumber.Value, again.Menu.CrystalNumber.Value));
    }

    /// <summary>
    /// The wallet starts at 100 elixir and 5 crystals. One reward is saved as soon as the result
    /// shows, so a crash leaves 100 + elixir. The ad adds the same amount once more and makes it
    /// 100 + 2 * elixir.
    /// </summary>
    [Theory]
    [InlineData("crashes", 1)]
    [InlineData("doubles, then crashes", 2)]
    [InlineData("doubles and goes home", 2)]
    public void A_lost_fight_is_kept_as_its_result_shows_and_the_double_reward_adds_only_the_second_half(string road, int times)
    {
        using var game = GameHost.InMenu(() => Prepared.Wallet(elixir: 100, crystal: 5));
        game.StartFight();
        // The index counts from 0, so 11 is the twelfth wave, and the best rank after the loss is
        // 12.
        game.Fight<IWaveModel>().CurrentWaveIndex.Value = 11;
        FightContext.Player.GetHurt(DamageInfo.Plain(float.MaxValue));
        var result = game.Panel<UIGameOverPanel>();
        var (elixir, crystal) = (result.Data.InGameElixir, result.Data.InGameCrystal);
        Assert.True(elixir > 0 && crystal > 0);
        if (road != "crashes")
            game.WatchAd(result.Btn_DoubleReward);
        // True only for the third road. The second one also doubles, but is cut off while the
        // result is still open.
        if (road.EndsWith("home"))
        {
            game.Tap(result.Btn_Home);
            Assert.Equal((100 + 2L * elixir, 5 + 2 * crystal), (game.Menu.ElixirNumber.Value, game.Menu.CrystalNumber.Value));
        }

        using var again = game.Restart(crash: true);
        Assert.Equal((12, 0), (again.Menu.GetLevelBestWaveRank(0), again.Menu.PassLevelCount.Value));
        Assert.Equal((100L + times * elixir, 5 + times * crystal), (again.Menu.ElixirNumber.Value, again.Menu.CrystalNumber.Value));
    }

    /// <summary>
    /// Wave 10 has index 9 and pays no crystal; wave 11 has index 10 and is the first to pay.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void Crystal_is_paid_only_past_the_tenth_wave_and_leaving_clears_the_field(int wave, bool paysCrystal)
    {
        using var game = GameHost.InMenu();
        // Puts enemies on the field, so that leaving has something to clear. Only the camera may
        // remain in the world.
        new Arena(game).SpawnCrowd(10);
        game.Play(2f);
        game.Fight<IWaveModel>().CurrentWaveIndex.Value = wave - 1;
        game.LeaveFight();
        Assert.Equal((paysCrystal, 0, wave), (game.Menu.CrystalNumber.Value > 0, game.Menu.PassLevelCount.Value, game.Menu.GetLevelBestWaveRank(0)));
        Assert.Equal(["Camera"], game.Runtime.World.Children.Select(child => child.Name));
        Assert.False(InFightArchitecture.IsBuilt);
    }

    [Fact]
    public void A_fight_that_ends_under_the_tutorials_arrow_clears_it_and_the_step_comes_again()
    {
        // Loading null gives the tutorial no saved progress, so it begins at its first step.
        using var game = GameHost.InMenu(() => MenuArchitecture.Get<ITutorialModel>().LoadFunction(null));
        var tutorial = game.Panel<UITutorialPanel>();
        // The second round is the real check: PlayUntil succeeds only if the interrupted step
        // points at its target again.
        for (var fight = 0; fight < 2; fight++)
        {
            game.StartFight();
            game.PlayUntil(() => tutorial.Target is not null);
            Events.Send<FightEndEvent>();
            game.Tap(game.Panel<UIGameOverPanel>().Btn_Home);
            Assert.Null(tutorial.Target);
        }
    }

    [Fact]
    public void A_held_button_cannot_spend_what_the_tutorial_has_just_asked_for_and_the_chosen_speed_comes_back()
    {
        using var game = GameHost.InMenu(() =>
        {
            MenuArchitecture.Get<ITutorialModel>().LoadFunction(null);
            // Index 1 stands for double speed, the scale expected once the tutorial lets time run
            // again.
            MenuArchitecture.Get<IMenuModel>().LastSelectTimeScaleConfigIndex.Value = 1;
        });
        var arena = new Arena(game);
        game.FrameSeconds = 0.1f;
        // Presses the attack button and keeps it down, so that its repeat is already running when
        // the money arrives.
        game.Send(new InputState(arena.Hud.AddProperty[CharacterPropertyType.Attack].AddPropertyButton.Position, IsDown: true));
        game.Play(0.5f);

        // A kill pays between the frame's input and the button's next repeat.
        var kill = new Lifetime();
        // Puts 6 spirit power in the purse during the update of a single frame; ending the
        // lifetime after that step stops the refills.
        GameTime.OnUpdate(kill, () => arena.Stats.SpiritPower.Value = 6f);
        game.Step();
        kill.End();
        game.Send(new InputState(Vector2.Zero, IsDown: false));

        // If the held button had spent the money, the tutorial would have no target here and
        // reading Value would throw. The tap has to be a fresh one.
        game.TapAt(game.Panel<UITutorialPanel>().Target!.Value);
        Assert.Equal(2f, GameTime.Scale);
    }

    [Fact]
    public void The_home_button_stays_put_when_the_double_reward_is_paid_so_a_second_tap_there_is_not_taken_for_it()
    {
        // One free card pays for the doubling, so the first tap takes effect without an ad being
        // played.
        using var game = GameHost.InMenu(() => Prepared.FreeAdCards(1));
        game.StartFight();
        game.Tap(game.Panel<UIGamePanel>().Btn_Setting);
        game.Tap(game.Panel<UISettingPanel>().GoHome_btn);
        var panel = game.Panel<UIGameOverPanel>();
        // Lets a frame pass before the button positions are read.
        game.Step();
        var (home, twice) = (panel.Btn_Home.Position, panel.Btn_DoubleReward.Position);

        game.TapAt(twice);
        // The doubling button is gone by now, so the second tap must hit nothing. If the home
        // button had moved into the gap, this tap would leave the result.
        game.TapAt(twice);
        Assert.Equal((home, false, true), (panel.Btn_Home.Position, panel.Btn_DoubleReward.IsShown, game.IsOpen<UIGameOverPanel>()));
        game.TapAt(home);
        Assert.Equal(GameStates.Menu, game.State);
    }

    [Fact]
    public void A_ball_that_fell_during_the_upgrade_steps_is_pointed_at_when_its_step_comes()
    {
        using var game = GameHost.InMenu(() => MenuArchitecture.Get<ITutorialModel>().LoadFunction(null));
        var tutorial = game.Panel<UITutorialPanel>();
        game.StartFight();
        // Seven targets are tapped in turn. The ball is dropped at the third, while the tutorial
        // is still busy with other steps, and must lie there until its own step comes.
        for (var step = 0; step < 7; step++)
        {
            game.PlayUntil(() => tutorial.Target is not null, atMostSeconds: 90f);
            if (step == 2)
                game.Fight<IDropItemSystem>().GenerateSkillDorpItem(new Vector2(1.5f, 2f), 1);
            game.TapAt(tutorial.Target!.Value);
        }

        var ball = game.Fight<IDropItemSystem>().SkillBalls[0];
        // The arrow is given in canvas coordinates and the ball in world ones, so the camera
        // converts before they are compared.
        Assert.Equal((0f, Camera.Main.ToCanvas(ball.Position)), (GameTime.Scale, tutorial.Target));
        game.TapAt(tutorial.Target!.Value);
        Assert.True(game.Get<ITutorialModel>().IsAllTutorialIsDown());
        Assert.True(game.IsOpen<UISkillSelectPanel>());
    }

    [Fact]
    public void A_speed_chosen_while_the_tutorial_points_at_a_ball_waits_for_the_pick()
    {
        using var game = GameHost.InMenu(() =>
        {
            var tutorial = MenuArchitecture.Get<ITutorialModel>();
            // Builds a save in which the last step, the one that points at a ball, is running, and
            // so skips the steps before it.
            var record = (TutorialSaveModel)tutorial.SaveFunction();
            record.List_SaveStep[^1].mState = TutorialState.Running;
            tutorial.LoadFunction(record);
        });
        var speed = new Arena(game).Hud.Speed;
        game.Fight<IDropItemSystem>().GenerateSkillDorpItem(Vector2.Zero, 1);
        game.Tap(speed.ChangeTImeSkill_Btn);
        game.Tap((Widget)speed.Options.Children[^1]);
        // The button already names the new speed, but time stays at 0 until a card has been
        // picked.
        Assert.Equal((0f, "加速 X4"), (GameTime.Scale, speed.ChangeTImeSkill_Btn.Caption.Text));

        game.TapAt(game.Panel<UITutorialPanel>().Target!.Value);
        game.Tap(game.Panel<UISkillSelectPanel>().Cards.First());
        Assert.Equal(4f, GameTime.Scale);
    }

    [Fact]
    public void An_upgrade_in_a_fight_pays_raises_health_and_recounts_what_is_affordable()
    {
        using var game = GameHost.InMenu(() => Prepared.Stat(CharacterPropertyType.MaxHealth, 10));
        var arena = new Arena(game);
        var row = arena.Hud.AddProperty[CharacterPropertyType.MaxHealth];
        (arena.Stats.mCurrentHealth.Value, arena.Stats.SpiritPower.Value) = (300f, 17f);
        // The two taps together use 6 of the 17 spirit power and lift current health from 300 to
        // 420. The level in the menu's player model must stay at 10, since an upgrade bought in a
        // fight is not permanent.
        game.Tap(row.AddPropertyButton);
        game.Tap(row.AddPropertyButton);
        Assert.Equal((420f, "770", "11", 0), (arena.Player.GetCurrentHealthValue(), row.PropertyValue_Text.Text, arena.Hud.SpiritPower_Text.Text, row.RedPoint.Count));
        Assert.Equal(10, game.Get<IPlayerModel>().mMaxHealthProperty.GetLevel());
    }

    [Fact]
    public void The_menu_and_fight_rows_hold_the_largest_values_of_a_long_game_in_full_at_the_smallest_text_size_or_larger()
    {
        using var game = GameHost.InMenu(PreparedLateGame.Largest);
        // The menu rows are measured before the arena starts a fight, while their panel is still
        // there.
        var menu = Cramped(game.Panel<MainMenuPanel>().AddProperty);
        var arena = new Arena(game);
        PreparedLateGame.Largest(arena.Stats.Property);
        // A frame passes so that the HUD shows the new stats before its texts are read.
        game.Step();
        Assert.Equal(("9876543488", "98765.43%"), (arena.Hud.AddProperty[CharacterPropertyType.Attack].PropertyValue_Text.Text,
            arena.Hud.AddProperty[CharacterPropertyType.CriticalMultiplier].PropertyValue_Text.Text));
        Assert.Equal(([], []), (menu, Cramped(arena.Hud.AddProperty)));

        string[] Cramped(AddProperty rows)
        {
            // Buttons place their captions as they are laid out, which drawing does.
            game.Draw();
            // Returns text and size of each shown label that had to shrink below Theme.Small. A
            // failed comparison thus names the labels at fault, and an empty array means that the
            // rows fit.
            return [.. rows.Rows.SelectMany(row => row.Descendants()).OfType<Label>()
                .Where(label => label.IsShown && label.FittedSize < Theme.Small).Select(label => $"{label.Text} at {label.FittedSize}")];
        }
    }

    [Fact]
    public void An_enemy_strikes_on_its_animation_event_and_obeys_freeze_and_knockback()
    {
        using var game = GameHost.InMenu();
        var arena = new Arena(game);
        // Without this the player's own sword would hurt the enemy and spoil the check for zero
        // damage at the end.
        arena.SheatheSword();
        arena.Stats.mDamageReductionProperty.AddModifier(new M_Modifier(1, 0.5f, 0f));
        var enemy = arena.Spawn(1f, 0f, attack: 5f, moves: true);
        game.PlayUntil(() => enemy.State == EnemyState.Attack);
        // A tenth of a second into the attack nothing has landed yet. The blow falls within the
        // next 0.4 seconds, and with the 0.5 reduction an attack of 5 takes health from 20 to 18.
        game.Play(0.1f);
        Assert.Equal(20f, arena.Player.GetCurrentHealthValue());
        game.Play(0.4f);
        Assert.Equal(18f, arena.Player.GetCurrentHealthValue());

        enemy.GetHurt(new DamageInfo(DamageType.Freeze, 99f, FreezeTime: 1f));
        // A second freeze on a frozen enemy must not prolong the first: it has to end within 1.1
        // seconds, not 60.
        enemy.GetHurt(new DamageInfo(DamageType.Freeze, 99f, FreezeTime: 60f));
        game.PlayUntil(() => enemy.State != EnemyState.Freeze, atMostSeconds: 1.1f);
        var before = enemy.Position.X;
        enemy.GetHurt(new DamageInfo(DamageType.Repelled, 99f));
        game.PlayUntil(() => enemy.State == EnemyState.Chase);
        // The enemy stands to the right of the player, so being thrown back raises X, here by
        // about 0.7.
        Assert.InRange(enemy.Position.X - before, 0.65f, 0.75f);
        // Freeze and knockback both carried 99 damage, yet neither may count as harm.
        Assert.Equal(0f, Arena.DamageTo(enemy));
    }

    [Fact]
    public void Swords_go_for_the_nearest_in_range_and_steal_life()
    {
        using var game = GameHost.InMenu(() => Prepared.Stat(CharacterPropertyType.Vampire, 21));
        var arena = new Arena(game);
        // Starts almost dead, so that the stolen life is not cut off at full health.
        arena.Stats.mCurrentHealth.Value = 1f;
        var (outside, far, near) = (arena.Spawn(0f, 4.5f), arena.Spawn(2.5f, 0f), arena.Spawn(-1.5f, 0f));
        game.PlayUntil(() => Arena.DamageTo(near) > 0f);
        // Play stops at the first hit on the near enemy, before the far one is touched. The life
        // gained is a tenth of the damage, so a hit of 20 would take health from 1 to 3; rounding
        // absorbs float error.
        Assert.Equal((0f, 1f + 0.1f * Arena.DamageTo(near)), (Arena.DamageTo(far), MathF.Round(arena.Player.GetCurrentHealthValue(), 3)));

        arena.AddSkill(2003, level: 99);
        game.Play(2f);
        // With the added skill the swords also reach the enemy at 2.5, but the one at 4.5 stays
        // out of range.
        Assert.Equal((true, 0f), (Arena.DamageTo(far) > 0f, Arena.DamageTo(outside)));
    }

    [Fact]
    public void One_tap_collects_every_ball_and_picks_with_nothing_left_to_offer_pay_spirit_power()
    {
        using var game = GameHost.InMenu();
        var arena = new Arena(game);
        var drops = game.Fight<IDropItemSystem>();
        foreach (var x in (float[])[-2f, 9f])
            arena.Spawn(x, 0f, health: 1f, type: EnemyType.PigMan2).GetHurt(DamageInfo.Plain(1f));
        game.PlayUntil(() => drops.SkillBalls.Count == 2);
        // Tapping one ball collects the other too, although they lie far apart. The two picks
        // follow one another with time held at 0, and it runs again only after the second.
        game.TapAt(Camera.Main.ToCanvas(drops.SkillBalls[1].Position));
        for (var pick = 0; pick < 2; pick++)
        {
            Assert.Equal((0f, 3), (GameTime.Scale, game.Panel<UISkillSelectPanel>().Cards.DistinctBy(card => card.skillID).Count()));
            game.Tap(game.Panel<UISkillSelectPanel>().Cards.First());
        }
        Assert.Equal((1f, 0), (GameTime.Scale, drops.SkillBalls.Count));

        // The pattern matches a list of exactly one id, so the loop learns skills until none is
        // left to offer.
        while (arena.Skills.GetRandomSkillsForCharacter(arena.Player, 1) is [var id])
            arena.AddSkill(id);
        arena.Stats.SpiritPower.Value = 0f;
        drops.InGameSelectSkill(3);
        // Three picks without cards pay 15000, or 5000 a pick, and neither stop time nor open the
        // panel.
        Assert.Equal((15000f, 1f, false), (arena.Stats.SpiritPower.Value, GameTime.Scale, game.IsOpen<UISkillSelectPanel>()));
    }

    [Fact]
    public void A_stat_skill_replaces_its_bonus_as_it_levels_and_a_card_beyond_the_last_level_fights_at_the_last()
    {
        using var game = GameHost.InMenu(() => Prepared.EquippedSkills(500, 2002));
        // The card's level of 500 lies beyond the end of its table, so the last entry must supply
        // the range bonus.
        var arena = new Arena(game);
        var (range, sword) = (arena.AddSkill(2002), arena.AddSkill(SwordSkill.ID).skillModel.AttackRange);
        Assert.Equal(sword.BaseValue + range.skillConfig.List_LevelConfig[^1].AttackRange, sword.FinalValue);

        var attack = arena.AddSkill(1001);
        // The skill climbs by the number of copies taken, not by the level passed in: the
        // UpgradeCost of level 1 is the number of copies that leads to level 2.
        for (var step = 0; step < attack.skillConfig.AtLevel(1).UpgradeCost; step++)
            arena.AddSkill(1001, level: 7);
        var second = attack.skillConfig.AtLevel(2);
        // Only the level 2 bonus may act on the base attack of 20. Had the level 1 bonus stayed in
        // place as well, the value would differ.
        Assert.Equal(MathF.Round((1f + second.PercentValue) * (20f + second.BonusValue)), arena.Player.GetAttackValue());
    }
}
