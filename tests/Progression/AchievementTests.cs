/*
 * Checks achievements from counting to payout: events or taps raise the progress of the model's
 * items, a completed item unlocks the next of its kind, and one claim in the panel pays what is
 * due. OfKind reads the items of the game running at that moment, and the tests treat its order as
 * the chain in which a kind unlocks. Each test brings up a GameHost before it sends an event,
 * because the model that counts belongs to that game. After a restart or a load the tests call
 * OfKind again instead of trusting items fetched earlier.
 */
namespace Morrowcairn.Tests.Progression;

public class AchievementTests
{
    private static AchievementItem[] OfKind(EntryEventType kind) =>
        [.. MenuArchitecture.Get<IAchievementModel>().GetAllAchievementItems().Values.Where(item => item.EventType == kind)];

    [Fact]
    public void One_press_pays_everything_due_and_it_lasts_through_a_restart_but_not_a_rebirth()
    {
        using var game = GameHost.InMenu(() => Prepared.Wallet(1_000_000));
        var (first, attack) = (OfKind(EntryEventType.FirstGameOver)[0], OfKind(EntryEventType.UpgradeAttack)[0]);
        game.StartFight();
        game.LeaveFight();
        // Each tap buys one attack upgrade, so TargetProgress taps just finish the first attack
        // achievement.
        for (var i = 0; i < attack.TargetProgress; i++)
            game.Tap(game.Panel<MainMenuPanel>().AddProperty[CharacterPropertyType.Attack].AddPropertyButton);

        // Read only after the fight and the upgrades, so that the difference checked below is the
        // reward alone.
        var crystal = game.Menu.CrystalNumber.Value;
        var panel = game.OpenAchievements();
        var rows = panel.Dic_ActiveAchievementUIView;
        // Finished rows stand at the top, the attack row before the one for the first fight.
        Assert.Equal([rows[attack.ID], rows[first.ID]], panel.AchievementConent.Children.Take(2));
        // A tap on one row claims both. The crystal grows only by this row's bonus, because the
        // attack achievement pays with a property modifier, which is checked after the restart.
        game.Tap(rows[first.ID].GetReward_Btn);
        Assert.Equal(crystal + first.BonusValue, game.Menu.CrystalNumber.Value);
        Assert.False(rows[attack.ID].Active || rows[first.ID].Active);
        game.Tap(panel.MaskClose_Btn);

        // The test asks for no save before the crash, so the claim has to reach the save by
        // itself.
        using var again = game.Restart(crash: true);
        // Exactly one modifier shows that loading puts the bonus back once and does not stack it.
        var modifier = Assert.Single(again.Get<IPlayerModel>().mAttackProperty.List_Modifiers);
        Assert.Equal((attack.ID, attack.BonusValue), (modifier.SourceID, modifier.FlatValue));
        Assert.False(again.Get<IAchievementSystem>().CheckIsHaveCompleteAchievement());
        // The second attack achievement is unlocked and already holds the count of the first: if
        // the first needs 5 upgrades, the second stands at 5, not 0.
        Assert.Equal((true, attack.TargetProgress), OfKind(EntryEventType.UpgradeAttack).Select(item => (item.UnLockState, item.Progress)).ElementAt(1));

        Events.Send(new RebirthEvent(new SaveRule()));
        // One upgrade makes the reset visible: every item of the chain, locked or not, stands at
        // 1, no reward is marked as taken and only the first item is unlocked.
        Events.Send<UpgradeAttackEvent>();
        Assert.All(OfKind(EntryEventType.UpgradeAttack), item => Assert.Equal((1, false, item.ID == attack.ID), (item.Progress, item.IsGetReward, item.UnLockState)));
    }

    [Fact]
    public void Unlocking_carries_on_through_achievements_that_were_completed_while_locked()
    {
        using var game = GameHost.InMenu();
        var model = game.Get<IAchievementModel>();
        var ids = OfKind(EntryEventType.DrawSkill).Select(item => item.ID).ToArray();
        // The save marks the second item complete without unlocking it, which is the state that
        // unlocking has to step over.
        model.LoadFunction(new AchievementSaveData { Dic_AchievementItemSaveData = { [ids[1]] = new() { CompleteState = true }, [7] = new() } });
        Assert.False(game.Get<IAchievementSystem>().CheckIsHaveCompleteAchievement());

        var chain = OfKind(EntryEventType.DrawSkill);
        PreparedGoals.Repeat<DrawSkillEvent>(chain[0].TargetProgress);
        // Finishing item 0 unlocks item 1. That one is already complete, so unlocking goes on to
        // item 2 and stops there, because it is unfinished; item 3 stays locked.
        Assert.Equal([true, true, true, false], chain.Take(4).Select(item => item.UnLockState));
    }

    [Fact]
    public void A_fight_or_a_realm_counts_only_from_its_threshold_on()
    {
        using var game = GameHost.InMenu();
        var fight = OfKind(EntryEventType.PassWave).First(item => item.PassLevel > 2);
        var realm = OfKind(EntryEventType.UpgradeLevel)[1];
        // Three near misses, each one short in a single value: the wave, the stage and the realm.
        Events.Send(new OnPassWaveEvent(fight.PassWave - 1, fight.PassLevel));
        Events.Send(new OnPassWaveEvent(fight.PassWave, fight.PassLevel - 1));
        Events.Send(new UpgradeLevelEvent(realm.PassLevel - 1));
        Assert.Equal((0, 0), (fight.Progress, realm.Progress));

        // The fight is reported twice, yet the progress may only reach 1.
        PreparedGoals.Repeat(2, new OnPassWaveEvent(fight.PassWave, fight.PassLevel));
        Events.Send(new UpgradeLevelEvent(realm.PassLevel));
        Assert.Equal((1, 1), (fight.Progress, realm.Progress));
    }

    [Fact]
    public void Every_achievement_can_be_reached_shown_and_paid()
    {
        using var game = GameHost.InMenu();
        // Levels start at 1, so a maximum of 100 would allow 99 upgrades. Sending just that many
        // proves that no achievement asks for more than a player can do.
        int Upgrades(CharacterPropertyType type) => game.Get<IUpgradeSystem>().GetMaxLevelByPropertyType(type) - 1;
        Events.Send<FirstGameEnvent>();
        // Stages are indexed from 0 but the event carries their number from 1, hence index + 1.
        // The last index is included.
        for (var index = 0; index <= game.Menu.GetMaxLevelIndex(); index++)
            PreparedGoals.Repeat(2, new OnPassWaveEvent(game.Menu.GetLevelTotalWaveByLevelIndex(index), index + 1));
        // This event carries the level reached, not a single step, so adding the 1 back gives the
        // maximum itself.
        Events.Send(new UpgradeLevelEvent(Upgrades(CharacterPropertyType.Level) + 1));
        PreparedGoals.Repeat<UpgradeAttackEvent>(Upgrades(CharacterPropertyType.Attack));
        PreparedGoals.Repeat<UpgradeMaxHealthEvent>(Upgrades(CharacterPropertyType.MaxHealth));
        PreparedGoals.Repeat<UpgradeAttackSpeedEvent>(Upgrades(CharacterPropertyType.AttackSpeed));
        PreparedGoals.Repeat<UpgradeVampireEvent>(Upgrades(CharacterPropertyType.Vampire));
        PreparedGoals.Repeat<UpgradeCriticalHitRateEvent>(Upgrades(CharacterPropertyType.CriticalHitRate));
        PreparedGoals.Repeat<UpgradeCriticalMultiplierEvent>(Upgrades(CharacterPropertyType.CriticalMultiplier));
        // These three kinds have no maximum level to derive a count from. An achievement with a
        // target above 200 would stay unpaid and fail the checks below.
        PreparedGoals.Repeat<DrawSkillEvent>(200);
        PreparedGoals.Repeat<GetSkillEvent>(200);
        PreparedGoals.Repeat<LookAdEvent>(200);

        var (configs, panel) = (AchievementConfigs.Load().List_Achievements, game.OpenAchievements());
        Assert.Equal(configs.Count, panel.Dic_ActiveAchievementUIView.Count);
        game.Tap(((UIEntryView)panel.AchievementConent.Children[0]).GetReward_Btn);
        Assert.DoesNotContain(panel.AchievementConent.Children, row => row.Active);

        // Summed as long so that adding the bonuses cannot overflow an int. The totals are
        // compared with the balances themselves, which works because the wallet is not filled
        // beforehand.
        long Total(RewardType type) => configs.Where(config => config.RewardType == type).Sum(config => (long)config.BonusValue);
        Assert.Equal((Total(RewardType.Elixir), Total(RewardType.Crystal), Total(RewardType.Jade)),
            (game.Menu.ElixirNumber.Value, game.Menu.CrystalNumber.Value, game.Get<IUIFriendModel>().JadeNumber.Value));
        Assert.All(UISpriteNames.Dic_AchievementSkill.Keys, id => Assert.NotEqual(SkillCardState.Locked, game.Get<IUIEquipSkillModel>().Dic_SkillCard[id].CardState));
    }

    [Fact]
    public void Descriptions_name_the_stages_and_realms_that_are_counted()
    {
        using var game = GameHost.InMenu();
        Assert.All(OfKind(EntryEventType.UpgradeLevel), item => Assert.EndsWith(game.Get<IUpgradeSystem>().GetLevelName(item.PassLevel), item.Description));
        // PassLevel counts from 1 and the name lookup from 0. Items with PassLevel 0 are left out,
        // as they would ask for index -1.
        Assert.All(OfKind(EntryEventType.PassWave).Where(item => item.PassLevel > 0),
            item => Assert.Contains($"「{LevelName.GetLevelNameByLevelIndex(item.PassLevel - 1)}」抵达第{item.PassWave}波", item.Description));
    }
}
