/*
 * Plays the partner menu through its buttons and then checks the model behind it: drawing partners
 * for jade, slotting two into a formation, raising levels and stats, rebirth, and loading a save.
 * Apart from the last test, which calls a text function directly, the tests start a game with a
 * lambda that prepares the state before a panel is opened. Several restart the game to prove that
 * the state was saved. The shared helpers therefore look the model up when they are used and keep
 * no reference to it.
 */
namespace Morrowcairn.Tests.Companions;

public class FriendMenuTests
{
    private const int Fire = 1001, Wind = 1002, Water = 1003, Gold = 1005;

    /// <summary>
    /// Looked up on every use, because a reference held in a field could outlive the game it came
    /// from when a test restarts.
    /// </summary>
    private static IUIFriendModel Friends => MenuArchitecture.Get<IUIFriendModel>();

    /// <summary>
    /// The two slots in order, where the position matters and -1 stands for an empty slot.
    /// </summary>
    private static int[] Slots => [.. Friends.List_CharacterSort.Select(slot => slot.CharacterID)];

    /// <summary>
    /// Equipped and unequipped cards both count, since only the locked state is left out.
    /// </summary>
    private static int UnlockedCount => Friends.GetDicCard().Values.Count(card => card.CardState != CharacterCardState.Locked);

    [Fact]
    public void Eight_draws_at_rising_prices_find_every_partner_once()
    {
        // Without jade the first tap must be refused with a message, which also shows that the
        // first draw is not free.
        using var game = GameHost.InMenu(() => PreparedFriends.TabOpen());
        var tab = game.OpenFriends();
        Assert.DoesNotContain(tab.Dic_ActiveCardView.Values, card => game.CanReach(card.OpenDetail_Btn) || game.CanReach(card.Equip_Btn));
        game.Tap(tab.GetFriend_Btn);
        Assert.Contains("缘玉不足！", game.SystemMessages);

        // The jade added is exactly the price, so a balance of 0 after the draw proves that the
        // displayed cost was the one charged. On the third pass drawn is 2 and price is 10, and
        // three partners must then be unlocked.
        foreach (var (drawn, price) in new[] { 1, 5, 10, 16, 23, 31, 40, 50 }.Index())
        {
            MenuArchitecture.Send(new IncreaseJadeInMenuCommand(price));
            Assert.Equal($"{price}", tab.GetFriend_Btn.Cost_Text.Text);
            game.Tap(tab.GetFriend_Btn);
            Assert.Equal((0, drawn + 1), (Friends.JadeNumber.Value, UnlockedCount));
            game.Tap(game.Panel<UIHarvestPanel>().MskClose_Btn);
            Assert.Equal(drawn + 1, tab.Dic_ActiveCardView.Values.Count(card => card.Equip_Btn.IsShown));
        }
        Assert.False(tab.GetFriend_Btn.IsShown);

        game.Tap(game.Panel<UITabPanel>().MenuToggle);
        using var again = game.Restart(crash: true);
        Assert.False(again.OpenFriends().GetFriend_Btn.IsShown);
        // The price stays at the last step, 50, when there is nobody left to draw.
        Assert.Equal(50, Friends.GetFriendPice());
    }

    [Fact]
    public void A_partner_paid_for_is_kept_when_the_game_quits_over_the_result()
    {
        // One jade pays for the first draw exactly. The game restarts while the result panel is
        // still open, so payment, partner and the next price of 5 must not depend on closing it.
        using var game = GameHost.InMenu(() => PreparedFriends.TabOpen(jade: 1));
        game.Tap(game.OpenFriends().GetFriend_Btn);
        using var again = game.Restart();
        Assert.Equal((0, 1, 5), (Friends.JadeNumber.Value, UnlockedCount, Friends.GetFriendPice()));
    }

    [Fact]
    public void Two_slotted_partners_form_their_formation_at_the_lower_level_and_take_it_into_the_fight()
    {
        using var game = GameHost.InMenu(() =>
        {
            // The 6 jade are meant for the two level upgrades further down. Fire starts at level 1
            // and Gold at level 2, so that the lower of the two levels can be told from the
            // higher.
            PreparedFriends.TabOpen(jade: 6);
            PreparedFriends.Unlocked(1, 1, Fire, Water);
            PreparedFriends.Unlocked(2, 1, Gold);
        });
        var tab = game.OpenFriends();
        var cards = tab.Dic_ActiveCardView;
        // Water and Fire fill both slots and form nothing, so Gold is turned away. Taking Water
        // out frees the first slot, and Gold lands there, not behind Fire: the order becomes Gold,
        // Fire.
        foreach (var id in new[] { Water, Fire, Gold })
            game.Tap(cards[id].Equip_Btn);
        Assert.Contains("没有空余上阵位置", game.SystemMessages);
        Assert.Equal("未搭配成阵", tab.FormationName_Text.Text);

        game.Tap(cards[Water].Disarm_Btn);
        game.Tap(cards[Gold].Equip_Btn);
        Assert.Equal([Gold, Fire], Slots);
        Assert.Equal(("烈火淬锋阵", Friends.GetMatchingElementFormationConfig(ElementTag.Fire)[0].Describe(1)), (tab.FormationName_Text.Text, tab.FormationNameDescription_Text.Text));

        game.Tap(cards[Fire].OpenDetail_Btn);
        var details = game.Panel<UIFriendDetailsPanel>();
        // Two taps raise Fire from 1 to 3 and use up the 6 jade. The third finds none left, so the
        // level stays at 3 and the button goes on asking for 7.
        for (var tap = 0; tap < 3; tap++)
            game.Tap(details.Upgrade_Btn);
        Assert.Contains("缘玉不足", game.SystemMessages);
        Assert.Equal(("等级3", "7", 0), (cards[Fire].Level_Text.Text, details.Upgrade_Btn.Cost_Text.Text, Friends.JadeNumber.Value));
        var formation = Friends.GetMatchingElementFormationConfig(ElementTag.Fire)[0];
        // The details panel describes the formation at Fire's own level, 3, while the tab uses the
        // lower level of the slotted pair, min(3, 2) = 2.
        Assert.Equal(formation.Describe(3), details.List_ActiveFormationEntryView[0].FormationDescription_Text.Text);
        Assert.Equal(formation.Describe(2), tab.FormationNameDescription_Text.Text);

        using var again = game.Restart();
        // The formation is read again after a restart, so the slots and both levels have to come
        // back from the save before the fight uses them.
        Assert.Equal((1103, 2), (Friends.GetCurrentUIFormationData()!.ID, Friends.GetCurrentUIFormationData()!.Level));
        again.StartFight();
        Assert.Equal(2, again.Runtime.World.Children.Count(child => child.Find<CharacterViewController>() is not null));
        Assert.Equal(FriendArt.Formation(1103), FightContext.Root.Formation.Children.Single().Find<FormationView>()!.Graphic.Art);
        again.LeaveFight();
        Assert.DoesNotContain(again.Runtime.World.Children, child => child.Find<CharacterViewController>() is not null);
    }

    [Fact]
    public void Holding_a_stat_button_spends_the_elixir_on_that_stat_until_it_runs_out()
    {
        using var game = GameHost.InMenu(() =>
        {
            PreparedFriends.TabOpen();
            PreparedFriends.Unlocked(1, 1, Wind);
        });
        game.Tap(game.OpenFriends().Dic_ActiveCardView[Wind].OpenDetail_Btn);
        var (details, friend, upgrades) = (game.Panel<UIFriendDetailsPanel>(), Friends.GetDicCharacter()[Wind], game.Get<IUpgradeSystem>());
        Assert.Equal("自身属性的10%增幅给主角", details.TipsConversionRate_Text.Text);
        foreach (var (type, row) in details.Rows)
        {
            // The wallet holds just the cost of steps 1 to 2, 2 to 3 and 3 to 4. The red point
            // therefore counts 3 affordable upgrades, and holding the button must stop at level 4
            // with nothing left. It is filled anew for each row, so no stat lives on another's
            // remainder.
            Prepared.Wallet(Enumerable.Range(1, 3).Sum(level => upgrades.GetInMenuPropertyDeplete(type, level)));
            Assert.Equal(3, row.RedPoint.Count);
            game.Hold(row.AddPropertyButton, 0.6f);
            Assert.Equal((4, upgrades.GetValueByLevelInMenu(type, 4)), (friend.Property(type).GetLevel(), friend.Property(type).GetFinalValue()));
            // The player's own stat of the same type must still be at level 1, because the elixir
            // went to the partner.
            Assert.Equal((0L, 0, 1), (game.Menu.ElixirNumber.Value, row.RedPoint.Count, game.Get<IPlayerModel>().Property(type).GetLevel()));
        }
        Assert.Contains("灵石不足", game.SystemMessages);
    }

    [Fact]
    public void At_the_maximum_nothing_more_is_offered_or_sold()
    {
        using var game = GameHost.InMenu(() =>
        {
            PreparedFriends.TabOpen(jade: 500);
            // Level 15 is one step below the top level of 16, so a single upgrade reaches it.
            PreparedFriends.Unlocked(15, int.MaxValue, Wind);
        });
        game.Tap(game.OpenFriends().Dic_ActiveCardView[Wind].OpenDetail_Btn);
        var (details, friend) = (game.Panel<UIFriendDetailsPanel>(), Friends.GetDicCharacter()[Wind]);
        game.Tap(details.Upgrade_Btn);
        Assert.False(details.Upgrade_Btn.IsShown || details.Rows.Values.Any(row => row.AddPropertyButton.IsShown));

        // Sending the commands directly goes past the hidden buttons, so the refusal has to come
        // from the commands themselves. The jade proves it: 500 less 130 for the one real upgrade
        // leaves 370.
        MenuArchitecture.Send(new CharacterLevelUpgradeCommand(friend));
        MenuArchitecture.Send(new CharacterAttackUpgradeCommand(friend));
        Assert.Equal(["已升至最高等级", "已升级至最高等级"], game.SystemMessages);
        Assert.Equal((16, 370), (friend.Level.Value, Friends.JadeNumber.Value));
    }

    [Theory]
    [InlineData(true, 2, 5, 5, 0.15f)]
    [InlineData(false, 0, 1, 1, 0.1f)]
    public void A_rebirth_always_takes_the_jade_and_empties_the_slots(bool kept, int unlocked, int level, int price, float rate)
    {
        using var game = GameHost.InMenu(() =>
        {
            PreparedFriends.TabOpen(jade: 9);
            PreparedFriends.Slotted(5, 5, Fire, Gold);
            // Moves the draw price from 1 to 5, and the modifier below lifts the rate from 0.1 to
            // 0.15, so that a kept model and a reset one differ in both values.
            Friends.TryUpgradeFriendPic();
            Friends.ConversionRate.AddModifier(new SimpleModifier(100007, 0.05f, 0f));
        });
        // The rebirth happens after a restart, so what is kept has been through the save first.
        using var again = game.Restart();
        var rule = new SaveRule();
        rule.AddSaveObjectName(kept ? "UIFriendModel" : "");
        Events.Send(new RebirthEvent(rule));

        // Slots, formation and jade are cleared in both cases. When the model is kept, its two
        // partners survive as unequipped cards at level 5; otherwise no card is unequipped and
        // Fire is back at level 1.
        Assert.Equal([-1, -1], Slots);
        Assert.Null(Friends.GetCurrentUIFormationData());
        Assert.Equal(unlocked, Friends.GetDicCard().Values.Count(card => card.CardState == CharacterCardState.UnEquipped));
        var fire = Friends.GetDicCharacter()[Fire];
        Assert.Equal((0, level, level, price), (Friends.JadeNumber.Value, fire.Level.Value, fire.Vampire.GetLevel(), Friends.GetFriendPice()));
        Assert.Equal(rate, Friends.ConversionRate.FinalValue, 1e-6f);
    }

    [Fact]
    public void A_record_that_contradicts_itself_is_put_in_order()
    {
        using var game = GameHost.InMenu(() => PreparedFriends.Slotted(1, 1, Fire, Gold));
        // Starts from a valid record and spoils it piece by piece: a price index past the end,
        // negative jade, Fire in both slots, a wrong ID, levels out of range, an undefined card
        // state and an unknown card. Loading must cope with them all at once.
        var record = (UIFriendSaveModel)Friends.SaveFunction();
        (record.PiceIndex, record.JadeNumber, record.List_CharacterSortData[1].CharacterID) = (99, -4, Fire);
        record.Dic_CharacterData[Fire] = new UICharacterSaveModel { ID = 7, SelfLevel = 99, AttackLevel = -3, MaxHealthLevel = 2, VampireLevel = 3, CriticalHitRateLevel = 4 };
        record.Dic_CardData[Wind].CardState = (CharacterCardState)9;
        record.Dic_CardData[4242] = new UICharacterCardSaveModel();
        Friends.LoadFunction(record);

        var fire = Friends.GetDicCharacter()[Fire];
        // The first slot keeps Fire and the duplicate is emptied. Gold has lost its slot, so its
        // card must fall back to unequipped.
        Assert.Equal([Fire, -1], Slots);
        // Levels 2, 3 and 4 are valid and stay. The attack level of -3 and the stats that the
        // record leaves out come out as 1.
        Assert.Equal([1, 1, 2, 3, 4, 1], UICharacterRunTimeModel.Types.Select(type => fire.Property(type).GetLevel()));
        Assert.Equal((Fire, 16, 50, 0), (fire.ID, fire.Level.Value, Friends.GetFriendPice(), Friends.JadeNumber.Value));
        Assert.Equal((CharacterCardState.UnEquipped, CharacterCardState.Locked), (Friends.GetDicCard()[Gold].CardState, Friends.GetDicCard()[Wind].CardState));
    }

    [Fact]
    public void A_description_is_filled_without_rounding_noise()
    {
        // A float cannot hold 0.3 or 0.145 exactly, so a plain multiplication by 100 may print
        // stray digits. The text must read 30% and 14.5%, while the bonus and the duration are
        // printed without a percent sign.
        var level = new FormationLevelConfig { BonusValue = 20, PrecentValue = 0.3f, HitRate = 0.145f, Duration = 1.5f };
        Assert.Equal("20 30% 14.5% 1.5", UtilityClass.FormationDescriptionToString("<A> <B> <C> <D>", level));
    }
}
