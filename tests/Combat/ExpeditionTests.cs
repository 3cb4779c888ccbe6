/*
 * Plays expedition runs through a GameHost by taps, drags, ads and events, and checks the waves,
 * the reward stops, the bag and what reaches the menu. A run opens with card picks, then fights,
 * and its reward stops let items be dragged into the slots of a bag. An escape or the ad after
 * death brings the bag home. Tests of what is kept restart with crash: true and read the totals
 * from the new host. InRun gets a test into a run, while Bag and Disciples turn its state into
 * values that are easy to compare.
 */
namespace Morrowcairn.Tests.Combat;

public class ExpeditionTests
{
    private const int Crystal = InGameExperienceModel.CrystalID, Elixir = InGameExperienceModel.ElixirID;

    [Fact]
    public void A_run_is_fought_to_wave_ten_and_a_dragged_reward_comes_home()
    {
        using var game = GameHost.InMenu(Expeditions.Mighty);
        game.Tap(game.OpenExpeditionTab().StartTrialBtn);
        // The run holds its enemies back until five cards have been picked, so the field must be
        // empty before each tap.
        for (var pick = 0; pick < 5; pick++)
        {
            Assert.Empty(game.ExpeditionEnemies());
            game.Tap(game.Panel<UISkillSelectPanel>().Cards.First());
        }
        var hud = game.Panel<UIExperienceInGamePanel>();
        game.Tap(hud.Speed.ChangeTImeSkill_Btn);
        // The last option is the fourfold speed. Time stands at 0 while rewards are shown and must
        // return to 4, not 1, on Continue.
        game.Tap((Widget)hud.Speed.Options.Children[^1]);
        game.PlayUntil(game.IsOpen<UIExperienceRewardPanel>, atMostSeconds: 300f);
        Assert.Equal(("当前波次：10", "最高波次：10", 0f), (hud.CurrentWave_Text.Text, hud.BeastWave_Text.Text, GameTime.Scale));
        Assert.Empty(game.Fight<IDropItemSystem>().SkillBalls);

        game.Play(0.3f);
        game.Tap(game.Panel<UIExperienceRewardPanel>().Continue_Btn);
        Assert.Equal(4f, GameTime.Scale);

        var stop = game.OfferRewards((Crystal, 40), (11001, 3), (Elixir, 15_000), (12002, 5));
        // Items keep their keys when others leave, so 0, 1 and 2 stay valid during the loop. The
        // fourth reward, 12002, is left behind on purpose and must come home as 0.
        for (var index = 0; index < 3; index++)
            game.DragItem(stop.RewardItemContainer.Items[index], stop.BagItemContainer);
        var run = game.Fight<IGameResourceModel>();
        run.IncreaseCrystalCount(12);
        // Read before the escape, while the fight still exists: the run's own elixir plus the
        // 15,000 just dragged into the bag.
        var elixir = run.GetInGameElixirCount() + 15_000L;
        game.Tap(stop.Escape_Btn);
        // Sends the escape again after the button has been tapped. It must not pay twice: crystal
        // ends at 40 from the bag plus 12 earned, which is 52.
        Events.Send<SafeEscapeEvent>();

        using var again = game.Restart(crash: true);
        Assert.Equal((52, elixir, 3L, 0L), (again.Menu.CrystalNumber.Value, again.Menu.ElixirNumber.Value, Disciples(11001), Disciples(12002)));
        Assert.Equal((4, 20), (Expeditions.Model.PlayCount.Value, Expeditions.Model.ExperiencePassWave.Value));
    }

    [Fact]
    public void Each_wave_appears_whole_on_the_ring_until_the_run_ends()
    {
        using var game = GameHost.InMenu(Expeditions.Unlocked);
        var spawned = new List<(int Wave, float Distance, float Health, EnemyType Kind)>();
        // Distance and health are taken at the moment of spawning, because enemies move and can be
        // hurt afterwards.
        Events.On<SpawnNewEnemyEvent>(new Lifetime(), spawn => spawned.Add((
            game.Fight<IWaveModel>().CurrentWaveIndex.Value, Vector2.Distance(spawn.enemy.Position, FightContext.Player.mTransform.Position),
            spawn.enemy.GetSelfData().mCurrentHealth.Value, spawn.enemy.GetSelfData().enemyType)));
        // The start brings wave 1 and each ClearWave brings the next, which gives the three waves
        // checked below.
        game.StartExpedition();
        game.ClearWave();
        game.ClearWave();
        Assert.Equal([1, 2, 3], spawned.Select(enemy => enemy.Wave).Distinct());
        Assert.All(spawned.CountBy(enemy => enemy.Wave), wave => Assert.InRange(wave.Value, 60, 240));
        Assert.All(spawned, enemy => Assert.InRange(enemy.Distance, 3.999f, 6.001f));
        // Health grows with the wave number plus one, to the power 1.9. In wave 1 that is 2^1.9,
        // about 3.73, so a MaxHealth of 1 becomes 2985 after the factor 800 and the floor.
        Assert.All(spawned, enemy => Assert.Equal(MathF.Floor(EnemyDataConfigs.Of(enemy.Kind).MaxHealth * 800f * MathF.Pow(enemy.Wave + 1, 1.9f)), enemy.Health));

        Events.Send<FightEndEvent>();
        // Time is set to run at normal speed so that the two seconds below really pass. With the
        // field killed off after the end of the fight, no new wave may follow.
        GameTime.Scale = 1f;
        game.ExpeditionEnemies().ForEach(enemy => enemy.GetHurt(DamageInfo.Plain(1e12f)));
        game.Play(2f);
        Assert.Empty(game.ExpeditionEnemies());
    }

    [Fact]
    public void Drops_stack_fill_discard_and_return()
    {
        // The bag has six open slots here and four are filled, so two are free. Stacks hold 1000
        // crystals or 10 disciples.
        using var game = InRun();
        game.FillBag((Crystal, 990), (13002, 8), (11001, 10), (11002, 10));
        var stop = game.OfferRewards((Crystal, 30), (13002, 2), (13003, 1), (11001, 4));
        var (rewards, bag) = (stop.RewardItemContainer, stop.BagItemContainer);
        const string Untouched = "9000x990 13002x8 11001x10 11002x10";

        var (reward, home) = (rewards.Items[0], rewards.Items[0].Position);
        // Four drags that must change nothing: a reward to the discard area, a reward onto a
        // button, a bag item back to the rewards, and one bag item onto another. The dragged
        // reward returns to its place.
        game.DragItem(reward, stop.DestoryArea);
        game.DragItem(reward, stop.Continue_Btn);
        game.DragItem(bag.Items[0], rewards);
        game.DragItem(bag.Items[0], bag.Items[1]);
        Assert.Equal((Untouched, home), (Bag(game), reward.Position));

        // Only 10 of the 30 crystals fit on the stack of 990, so 20 stay behind as a reward. It
        // takes a second drag to move them to a free slot.
        game.DragItem(reward, bag);
        Assert.Equal(("1000", "20", home), (bag.Items[0].Count_Text.Text, reward.Count_Text.Text, reward.Position));
        for (var index = 0; index < 4; index++)
            game.DragItem(rewards.Items[index], bag);
        Assert.Equal("9000x1000 13002x10 11001x10 11002x10 9000x20 13003x1", Bag(game));
        // The 11001 stack is full, and the 20 crystals and 13003 have taken the two free slots, so
        // the four disciples under key 3 have nowhere to go.
        Assert.Equal([3], rewards.Items.Keys);

        // The same widget now lies in the bag, so this time it is discarded. That frees the fifth
        // slot, which the waiting 11001x4 then takes.
        game.DragItem(reward, stop.DestoryArea);
        game.DragItem(rewards.Items[3], bag);
        Assert.Equal("9000x1000 13002x10 11001x10 11002x10 11001x4 13003x1", Bag(game));
        Assert.Equal((0, 6), (rewards.Items.Count, bag.Items.Count));
    }

    [Fact]
    public void Each_paid_ad_opens_one_slot_for_the_rest_of_the_run()
    {
        using var game = InRun();
        // Counts the unlocked slots from the front and stops at the first locked one.
        int OpenSlots() => game.Fight<IInGameExperienceModel>().GetBagSlotData().TakeWhile(slot => slot.IsUnLock).Count();
        var stop = game.OfferRewards();
        // The first ad gives no valid reward and must open nothing. Only the second one counts,
        // which takes the bag from six slots to seven.
        game.Ads.Script.Enqueue(AdOutcome.InvalidReward);
        game.WatchAd(stop.UnLockBagGrid_Btn);
        game.WatchAd(stop.UnLockBagGrid_Btn);
        Assert.Equal(7, OpenSlots());
        game.Tap(stop.Continue_Btn);

        stop = game.OfferRewards();
        // Twenty cards are more than the five slots left to open, so the button must vanish
        // because the bag is fully open, not because the cards ran out.
        Prepared.FreeAdCards(20);
        for (var open = OpenSlots(); open < 12; open++)
            game.Tap(stop.UnLockBagGrid_Btn);
        Assert.Equal((12, false), (OpenSlots(), stop.UnLockBagGrid_Btn.Active));
    }

    /// <summary>
    /// Null stops the game while the death panel is still open, false leaves without the bag, and
    /// true watches the ad. The 12 crystals earned in the run come home each time; the ad adds the
    /// bag's 40 crystals and 3 disciples.
    /// </summary>
    [Theory]
    [InlineData(null, 12, 0)]
    [InlineData(false, 12, 0)]
    [InlineData(true, 52, 3)]
    public void After_death_the_run_is_kept_at_once_and_only_the_ad_brings_the_bag_home(bool? watchesAd, int crystal, long disciples)
    {
        using var game = InRun();
        game.FillBag((Crystal, 40), (11001, 3));
        game.Fight<IGameResourceModel>().IncreaseCrystalCount(12);
        game.PlayUntil(game.IsOpen<UIExperienceGameOverPanel>, atMostSeconds: 60f);
        game.Play(0.3f);
        var death = game.Panel<UIExperienceGameOverPanel>();
        // The bag is shown after death but cannot be touched.
        Assert.False(game.CanReach(death.BagItemContainer.Items[0]));

        if (watchesAd is { } ad)
        {
            game.WatchAd(ad ? death.SaveEscape_Btn : death.Escape_Btn);
            Assert.Equal((GameStates.Menu, 1f, crystal, disciples), (game.State, GameTime.Scale, game.Menu.CrystalNumber.Value, Disciples(11001)));
        }
        // Taken before the restart so that the loaded record can be compared with it.
        var best = Expeditions.Model.ExperiencePassWave.Value;
        using var again = game.Restart(crash: true);
        Assert.Equal((crystal, disciples, best), (again.Menu.CrystalNumber.Value, Disciples(11001), Expeditions.Model.ExperiencePassWave.Value));
    }

    [Fact]
    public void Batches_keep_to_their_ranges()
    {
        using var game = InRun();
        // The exact minimum and maximum checks need a sample large enough for both ends of a range
        // to turn up. Elixir has too wide a range for that, so its counts are only held within
        // bounds.
        var batches = Enumerable.Range(0, 2000).Select(_ => game.Fight<IInGameExperienceModel>().GenerateRandomRewardData()).ToList();
        var byType = batches.SelectMany(batch => batch).ToLookup(item => item.mResourceType, item => item.Count);
        Assert.Equal((1, 10), (batches.Min(batch => batch.Count), batches.Max(batch => batch.Count)));
        Assert.Equal((20, 50), (byType[ResourcesType.Crystal].Min(), byType[ResourcesType.Crystal].Max()));
        Assert.Equal((1, 10), (byType[ResourcesType.SectDisciple].Min(), byType[ResourcesType.SectDisciple].Max()));
        Assert.All(byType[ResourcesType.Elixir], count => Assert.InRange(count, 10_000, 20_000));
        // The expected share of red items is about 0.0405, with 0.01 allowed either way.
        Assert.Equal(6 / 148.0, batches.SelectMany(batch => batch).Average(item => item.mRarityType == RarityType.Red ? 1 : 0), 0.01);
    }

    [Fact]
    public void The_filter_bags_red_disciples_without_stopping_and_the_rest_of_a_stack_takes_a_free_slot()
    {
        using var game = GameHost.InMenu(() =>
        {
            Expeditions.Unlocked();
            // Exactly the number that the filter asks for. The escape at the end spends one, and
            // with 9,999 left the filter must be off and its button gone.
            Prepared.FreeAdCards(10_000);
        });
        game.Tap(game.OpenExpeditionTab().OnTriggleFilter);
        game.StartExpedition();
        var (slots, wave) = (game.Fight<IInGameExperienceModel>().GetBagSlotData(), game.Fight<IWaveModel>().CurrentWaveIndex);
        Assert.All(slots, slot => Assert.True(slot.IsUnLock));

        // With every stack one short of full, a seventh can only come from a rest.
        for (var stop = 1; stop < 100 && slots[6].IsEmpty; stop++)
        {
            game.FillBag([.. Enumerable.Range(13001, 6).Select(id => (id, 9))]);
            // Reaching a tenth wave makes a batch of rewards. Red disciples do not come in each
            // batch, so the loop tries up to 99 stops. If 4 of 13002 arrive, one completes the
            // stack of ten and 3 go to slot 6.
            wave.Value = stop * 10;
        }
        Assert.Equal(RarityType.Red, slots[6].mItemData?.mRarityType);
        Assert.False(game.IsOpen<UIExperienceRewardPanel>());

        // With no way home but the ad, the run's own earnings too wait for it.
        game.Fight<IGameResourceModel>().IncreaseCrystalCount(12);
        game.Tap(game.Panel<UIExperienceInGamePanel>().Btn_Setting);
        game.Tap(game.Panel<UISettingPanel>().GoHome_btn);
        Assert.Equal((false, 0), (game.Panel<UIExperienceGameOverPanel>().Escape_Btn.Active, game.Menu.CrystalNumber.Value));
        game.Tap(game.Panel<UIExperienceGameOverPanel>().SaveEscape_Btn);
        Assert.Equal(12, game.Menu.CrystalNumber.Value);

        // That spent the ten-thousandth card.
        Assert.Equal((false, false), (game.OpenExpeditionTab().OnTriggleFilter.Active, Expeditions.Model.IsOnSectFilter()));
    }

    [Theory]
    [InlineData("picks")]
    [InlineData("settings")]
    [InlineData("reward")]
    public void The_state_is_left_cleanly_from_every_phase(string phase)
    {
        using var game = GameHost.InMenu(Expeditions.Unlocked);
        // The state of the menu before the run, which leaving must restore whatever was open.
        // Names are sorted, so the order of the panels does not matter.
        var (panels, objects) = (Panels.All.Select(panel => panel.Name).Order().ToList(), game.Runtime.World.Children.Count);
        if (phase == "picks")
            game.Tap(game.OpenExpeditionTab().StartTrialBtn);
        else
            game.Tap(game.StartExpedition().Btn_Setting);
        // Here the rewards come up while the settings panel is already open, so two panels have to
        // be cleared.
        if (phase == "reward")
            game.OfferRewards((Crystal, 20));

        game.Get<IGameFlowSystem>().ChangeStateToMenu();
        game.Play(0.5f);
        Assert.Equal(panels, Panels.All.Select(panel => panel.Name).Order());
        Assert.Equal((objects, 1f), (game.Runtime.World.Children.Count, GameTime.Scale));
        // The expedition's model must not survive into an ordinary fight, where asking for it
        // throws.
        game.StartFight();
        Assert.Throws<InvalidOperationException>(game.Fight<IInGameExperienceModel>);
    }

    private static GameHost InRun()
    {
        // Ownership of the host passes to the caller, who must dispose of it.
        var game = GameHost.InMenu(Expeditions.Unlocked);
        game.StartExpedition();
        return game;
    }

    private static long Disciples(int sect) => Expeditions.Model.Dic_SectRunTimeData[sect].Number;

    /// <summary>
    /// Lists the filled slots in order as id and count, such as "9000x990 13002x8". OfType drops
    /// the nulls of empty slots, so gaps do not show.
    /// </summary>
    private static string Bag(GameHost game) => string.Join(' ',
        game.Fight<IInGameExperienceModel>().GetBagSlotData().Select(slot => slot.mItemData).OfType<ItemData>().Select(item => $"{item.ItemID}x{item.Count}"));
}
