/*
 * Proves record by record what a rebirth keeps, for four sets of divine items from none to all
 * eight. A baseline is saved from a new game, then a richly prepared game crosses midnight, claims
 * what it can, is reborn and is restarted as after a crash. The saved records are compared as text
 * at three points: before the rebirth, after it and after the load. The Assert helpers then look
 * into the models for the parts that depend on the items held.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Morrowcairn.Tests.Journeys;

public class SecondLifeTests
{
    private const int Skill = 1002, Beast = 5001, Partner = 1001;

    /// <summary>
    /// Compared in order with the keys of the save, so an added, missing or moved record fails the
    /// test.
    /// </summary>
    private static readonly string[] SaveKeys =
    [
        "PlayerModel", "MenuModel", "UIEquipSkillModel", "HangUpModel", "AchievementsModel", "DailyMissionsModel", "BlessingsData", "UISpiritBeastModel", "FarmModel",
        "UIFriendModel", "FloatMessageCenterModel", "FreeAdSaveModel", "RebirthModel", "TutorialModel", "IPlotModel", "UITabModel", "UIExperienceModel",
    ];

    /// <summary>
    /// These must differ from a new game before the rebirth and match it afterwards, whichever
    /// items are held.
    /// </summary>
    private static readonly string[] AlwaysReset = ["HangUpModel", "AchievementsModel", "UITabModel"];
    /// <summary>
    /// These must read the same before the rebirth and after the restart. Records in neither list
    /// depend on items or are checked by their values.
    /// </summary>
    private static readonly string[] NeverReset = ["DailyMissionsModel", "FloatMessageCenterModel", "FreeAdSaveModel", "TutorialModel", "IPlotModel", "UIExperienceModel"];

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 11004, 11002, 11008 })]
    [InlineData(new[] { 11005, 11003 })]
    [InlineData(new[] { 11001, 11002, 11003, 11004, 11005, 11006, 11007, 11008 })]
    public void A_night_of_play_a_rebirth_and_a_restart_leave_exactly_what_should_be_kept(int[] items)
    {
        // The baseline has the same rules studied, because their levels outlast a rebirth.
        var newborn = RecordsOfANewLife();
        using var game = GameHost.InMenu(() => PrepareALongLife(items));
        CrossMidnight(game);
        ClaimIdleIncome(game);
        TakeEveryBlessing(game);
        ClaimGoals(game);

        var before = Records(game);
        Assert.Equal(SaveKeys, before.Keys);
        Assert.All(AlwaysReset, key => Assert.NotEqual(newborn[key], before[key]));
        game.Tap(game.BeReborn().Close_Btn);
        // Records saves before it reads, so the crash that follows has the reborn state to load.
        var reborn = Records(game);
        using var again = game.Restart(crash: true);
        var after = Records(again);

        // A load puts the blessings back in another place among the player's modifiers, so that record is checked by its content.
        Assert.All(SaveKeys.Except(["PlayerModel"]), key => Assert.Equal(reborn[key], after[key]));
        Assert.All(NeverReset, key => Assert.Equal(before[key], after[key]));
        // FarmModel is held only to the end state here; the check for a difference before the
        // rebirth leaves it out.
        Assert.All([.. AlwaysReset, "FarmModel"], key => Assert.Equal(newborn[key], after[key]));
        // Item 11008 keeps the whole skill record; without it the record must equal a new game's.
        Assert.Equal((items.Contains(11008) ? before : newborn)["UIEquipSkillModel"], after["UIEquipSkillModel"]);
        AssertPaidAndStartingOver(again, items);
        AssertCompanions(again, beastsKept: items.Contains(11002), partnersKept: items.Contains(11003));
        AssertStrength(again, items);

        // The new life's achievements count again.
        again.StartFight();
        again.LeaveFight();
        Assert.True(again.Get<IAchievementSystem>().CheckIsHaveCompleteAchievement());
    }

    private static OrderedDictionary<string, string> RecordsOfANewLife()
    {
        using var game = GameHost.InMenu(StudyTheRules);
        return Records(game);
    }

    /// <summary>Saves, and gives each record's text without its dates, which differ between any two games.</summary>
    private static OrderedDictionary<string, string> Records(GameHost game)
    {
        game.Get<ISaveSystem>().SaveGame();
        // The pattern removes a date from its year up to the closing quote, leaving an empty
        // string in its place. Other differences still show.
        var document = JsonNode.Parse(Regex.Replace(game.SavedText, @"\d{4}-\d\d-\d\dT[^""]*", ""))!.AsObject();
        // The ordered dictionary keeps the save's record order, which the comparison with SaveKeys
        // relies on.
        return new(document.Select(record => KeyValuePair.Create(record.Key, record.Value!.ToJsonString())));
    }

    private static void StudyTheRules() => PreparedRebirth.Rules(2, Enum.GetValues<RuleType>());

    /// <summary>
    /// Later assertions lean on these amounts: the 5 balls return in 5 + 195, beast level 4 and
    /// partner level 3 tell kept from lost, and the wallet of 5,000,000 must give way to 200,000.
    /// </summary>
    private static void PrepareALongLife(int[] items)
    {
        Prepared.StagesPassed(20);
        Prepared.Realm(UITabModel.ExperienceLevel);
        Prepared.Wallet(5_000_000, 900);
        Prepared.FreeAdCards(10);
        Prepared.EquippedSkills(3, Skill);
        PreparedBeasts.Equipped(4, Beast);
        PreparedBeasts.Leaf(77);
        PreparedFriends.Slotted(3, 5, Partner);
        PreparedFarm.Unlocked(3);
        PreparedFarm.Growing(2001, TimeSpan.FromDays(1));
        Expeditions.Sect(11001, disciples: 40, level: 2);
        PreparedRebirth.Balls(5);
        PreparedRebirth.DivineItems(items);
        StudyTheRules();
    }

    /// <summary>The first auto-save of the new day renews all five daily allowances.</summary>
    private static void CrossMidnight(GameHost game)
    {
        // All allowances are put in a used state first, so that a renewal can be seen. The ad
        // count runs upwards, so used is 7 and renewed is 0, while the click and play counts run
        // down.
        game.Get<IUIEquipSkillModel>().UpgradeLimit.OnClickCount = 0;
        game.Get<IBlessingsModel>().DailyOnClickCount.OnClickCount.Value = 0;
        game.Get<IFreeAdModel>().LookAdCount.Value = 7;
        // The postfix decrement yields the old value: with 3 plays, freePlays is 3 and the model
        // holds 2.
        var freePlays = game.Get<IUIExperienceModel>().PlayCount.Value--;
        ClaimGoals(game);
        var yesterday = (0, true, 0, 7, freePlays - 1);

        // Relies on a clock that starts near noon. Twelve hours less 90 seconds plus 61 seconds
        // stops about 29 seconds short of midnight, where nothing may have changed; the next 61
        // seconds end about 32 seconds past it.
        game.Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromMinutes(1.5));
        game.Play(61f);
        Assert.Equal(yesterday, Allowances());
        game.Play(61f);
        Assert.Equal((UISkillDetailUpgradeLimit.PerDay, false, BlessingsDailyCount.Limit, 0, freePlays), Allowances());

        (int, bool, int, int, int) Allowances() => (
            game.Get<IUIEquipSkillModel>().UpgradeLimit.OnClickCount,
            game.Get<IDailyMissionsModel>().Dic_ToDayMissionEntry[DailyMissionsConfig.LoginMissionID].IsGetReward,
            game.Get<IBlessingsModel>().DailyOnClickCount.OnClickCount.Value,
            game.Get<IFreeAdModel>().LookAdCount.Value,
            game.Get<IUIExperienceModel>().PlayCount.Value);
    }

    private static void ClaimIdleIncome(GameHost game)
    {
        var elixir = game.Menu.ElixirNumber.Value;
        game.Tap(game.Panel<MainMenuPanel>().HangUp_Btn);
        game.WatchAd(game.Panel<UIHangUpPanel>().UpgradeCap_Btn);
        game.Tap(game.Panel<UIHangUpPanel>().GetAll_Btn);
        Assert.True(game.Menu.ElixirNumber.Value > elixir);
    }

    /// <summary>Twice each, and a blessing's button serves once an opening.</summary>
    private static void TakeEveryBlessing(GameHost game)
    {
        for (var opening = 0; opening < 2; opening++)
        {
            game.Tap(game.Panel<MainMenuPanel>().Blessings_Btn);
            var panel = game.Panel<UIAdRewardBuffPanel>();
            foreach (var row in (UIAdBuffView[])[panel.UIAdBuffView_Attack, panel.UIAdBuffView_Health, panel.UIAdBuffView_Elixir])
                game.WatchAd(row.EquipBuff_Btn);
            game.Tap(panel.MaskClose_btn);
        }
    }

    /// <summary>Ends a fight, so that an achievement is due, and claims everything on both tabs.</summary>
    private static void ClaimGoals(GameHost game)
    {
        game.StartFight();
        game.LeaveFight();
        game.Tap(game.Panel<MainMenuPanel>().Achievement_Btn);
        var panel = game.Panel<UIAchievementPanel>();
        // The row dictionaries are picked up before their tabs are tapped, so the panel has to
        // fill these same objects. The search starts over after each claim, because a claim can
        // change the rows, and it ends when no shown reward button can be pressed.
        foreach (var (tab, rows) in new[] { (panel.AchievementToggle, panel.Dic_ActiveAchievementUIView), (panel.DailyMissionsToggle, panel.Dic_ActiveDailyMissionView) })
        {
            game.Tap(tab);
            while (rows.Values.FirstOrDefault(row => row.GetReward_Btn is { IsShown: true, Interactable: true }) is { } due)
                game.Tap(due.GetReward_Btn);
        }
        game.Tap(panel.MaskClose_Btn);
        Assert.False(game.Get<IDailyMissionSystem>().CheckIsHaveCompleteMission() || game.Get<IAchievementSystem>().CheckIsHaveCompleteAchievement());
        // Guards against an empty success: with no achievement claimed, the rebirth would have no
        // claim to reset.
        Assert.Contains(game.Get<IAchievementModel>().GetAllAchievementItems().Values, achievement => achievement.IsGetReward);
    }

    private static void AssertPaidAndStartingOver(GameHost game, int[] items)
    {
        var rebirth = game.Get<IRebirthModel>();
        Assert.Equal((200_000L, 10_000, 0, 0), (game.Menu.ElixirNumber.Value, game.Menu.CrystalNumber.Value, game.Menu.PassLevelCount.Value, game.Menu.GetLevelBestWaveRank(0)));
        Assert.Equal((6000, 200), (game.Get<IUISpiritBeastModel>().SpiritLeafNumber.Value, game.Get<IUIFriendModel>().JadeNumber.Value));
        // The 5 balls held before are kept and the rebirth pays 195 more, 200 in all.
        Assert.Equal((1, 5 + 195), (rebirth.RebirthNumber.Value, rebirth.RebirthBall.Value));
        Assert.All(rebirth.Dic_RuleData.Values, rule => Assert.Equal(2, rule.Level));
        Assert.All(rebirth.Dic_DivineItemData.Values, item => Assert.Equal(items.Contains(item.ID), item.IsActive()));
    }

    private static void AssertCompanions(GameHost game, bool beastsKept, bool partnersKept)
    {
        var (beast, friends) = (game.Get<IUISpiritBeastModel>().GetCardData()[Beast], game.Get<IUIFriendModel>());
        // Both parts must agree with beastsKept: a kept beast has level 4 but has left its slot,
        // and a lost one has neither that level nor the unequipped state.
        Assert.Equal((beastsKept, beastsKept), (beast.Level == 4, beast.CardState == SpiritBeastCardState.UnEquipped));
        Assert.DoesNotContain(game.Get<IUISpiritBeastModel>().GetSlotData(), slot => slot.CardID == Beast);
        // A kept partner retains level 3, yet no partner stays equipped in either case.
        Assert.Equal((partnersKept, false), (friends.GetCharacterCurrentLevelByID(Partner) == 3, friends.CharacterIsEquip(Partner)));
        // Single also catches a modifier applied twice, once by the rebirth and again by the load.
        Assert.Equal(0.1f, Assert.Single(friends.ConversionRate.List_Modifier).FlatValue);
    }

    /// <summary>Of all that strengthened the player, only the rules and the kept blessings remain.</summary>
    private static void AssertStrength(GameHost game, int[] items)
    {
        var (player, blessings) = (game.Get<IPlayerModel>(), game.Get<IBlessingsModel>());
        // A blessing was taken twice, so a kept one is active at level 2. Without its item it is
        // back at level 1 and inactive.
        foreach (var (type, item) in new[] { (BlessingsType.Attack, 11004), (BlessingsType.MaxHealth, 11005), (BlessingsType.Elixir, 11006) })
            Assert.Equal(items.Contains(item) ? (2, true) : (1, false), (blessings.Dic_Blessing[type].Level, blessings.Dic_Blessing[type].IsActive));
        // The day's use of blessings stays counted even where the blessings themselves are lost.
        Assert.Equal(3, blessings.DailyOnClickCount.OnClickCount.Value);

        var stats = PlayerModel.Types.Select(player.Property).ToArray();
        // With items 11005 and 11003 the list is 9002 and then 100001 to 100006. The elixir
        // blessing adds no entry, even when item 11006 keeps it.
        int[] sources = [.. items.Contains(11004) ? [9001] : Array.Empty<int>(), .. items.Contains(11005) ? [9002] : Array.Empty<int>(), .. Enumerable.Range(100001, 6)];
        // Sorting makes the place of a modifier irrelevant, but a missing, surplus or doubled
        // source still fails.
        Assert.Equal(sources, stats.SelectMany(stat => stat.List_Modifiers).Select(modifier => modifier.SourceID).Order());
        Assert.All(stats, stat => Assert.Equal(1, stat.GetLevel()));
    }
}
