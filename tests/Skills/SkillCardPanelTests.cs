/*
 * Plays the skill tab of the menu by tapping its real buttons: equipping cards, buying slots,
 * drawing new cards and stepping them up by ads. Each test prepares a save inside GameHost.InMenu,
 * acts through the panels, then compares messages, crystals and the card model. Several restart
 * the host, some as a crash, and read the model again to see what was saved.
 */
namespace Morrowcairn.Tests.Skills;

public class SkillCardPanelTests
{
    /// <summary>
    /// Looked up on each use and not kept in a field, so that a test which restarts the game reads
    /// the model of the running one.
    /// </summary>
    private static IUIEquipSkillModel Cards => MenuArchitecture.Get<IUIEquipSkillModel>();

    /// <summary>
    /// Sorted by ID, so that it can be compared with other sorted lists whatever the order of the
    /// dictionary.
    /// </summary>
    private static int[] Owned => [.. Cards.Dic_SkillCard.Values.Where(card => card.CardState != SkillCardState.Locked).Select(card => card.SkillID).Order()];

    [Fact]
    public void Cards_are_equipped_into_bought_slots_and_the_next_fight_starts_with_them()
    {
        using var game = GameHost.InMenu(() =>
        {
            // One crystal short of the 200 that the second slot costs.
            Prepared.Wallet(0, 199);
            SkillCardMoves.GiveSteps(1001, 1);
            SkillCardMoves.GiveSteps(1002, 1);
        });
        var tab = game.OpenSkillTab();
        var (cards, slots) = (tab.Dic_AllSkillCardView, tab.List_AllEquipSkillSlotView);
        Assert.False(cards[1003].Equip_Btn.IsShown);
        game.Tap(cards[1001].Equip_Btn);
        game.Tap(cards[1002].Equip_Btn);
        game.Tap(slots[1].UnLockSlot_Btn);
        // The first message answers the second equip, as the only open slot was taken by 1001. The
        // other answers the attempt to buy a slot with 199 crystals.
        Assert.Equal(["没有空的技能栏位！", "仙晶不足！"], game.SystemMessages);

        game.Menu.CrystalNumber.Value = 200;
        game.Tap(slots[1].UnLockSlot_Btn);
        Assert.Equal(0, game.Menu.CrystalNumber.Value);
        // Just one slot is for sale at a time, and after the one for 200 the next asks 300.
        Assert.Equal("300", Assert.Single(slots, slot => slot.UnLockSlot_Btn.IsShown).UnLockSlot_Btn.Caption.Text);
        game.Tap(cards[1002].Equip_Btn);
        game.Tap(slots[0].Disarm_Btn);
        Assert.True(cards[1001].Equip_Btn.IsShown);
        game.Tap(tab.OnToggleCloseAnimation);

        using var again = game.Restart();
        // Slot 0 was disarmed and 1002 went into the bought slot 1. Zero marks a slot that holds
        // no card.
        Assert.Equal([0, 1002, 0, 0, 0], Cards.List_SkillSlot.Select(slot => slot.EquipSkillID));
        Assert.True(again.OpenSkillTab().OnToggleCloseAnimation.IsOn.Value);
        again.Tap(again.Panel<UITabPanel>().MenuToggle);
        var hud = again.StartFight();
        again.Step();
        Assert.Single(hud.SkillBar!.Children);
    }

    /// <summary>
    /// A draw costs 100, so 99 is one too few. In the second case the money is there, but with each
    /// card mastered there is nothing to deal.
    /// </summary>
    [Theory]
    [InlineData(99, false, "仙晶不足不能抽取！")]
    [InlineData(100, true, "所有技能都已满级！")]
    public void A_refused_draw_costs_nothing(int crystal, bool mastered, string refusal)
    {
        using var game = GameHost.InMenu(() => Prepared.Wallet(0, crystal));
        if (mastered)
            SkillCardMoves.MasterAllBut();
        Events.On<DrawSkillEvent>(new Lifetime(), _ => Assert.Fail("A refused draw was counted."));
        game.Tap(game.OpenSkillTab().Gache_Btn);
        Assert.Equal([refusal], game.SystemMessages);
        Assert.Equal(crystal, game.Menu.CrystalNumber.Value);
    }

    [Fact]
    public void Takes_grow_dearer_and_leaving_keeps_only_what_was_taken()
    {
        // Opening the draw takes 100 and leaves 149, the first take is free, and the second costs
        // 50 and leaves 99. The third costs more than that and is refused.
        using var game = GameHost.InMenu(() => Prepared.Wallet(0, 249));
        var draws = 0;
        Events.On<DrawSkillEvent>(new Lifetime(), _ => draws++);
        var tab = game.OpenSkillTab();
        var draw = game.DrawSkills();
        // A copy of the table as dealt, because the cards are read again after the takes.
        var table = draw.List_AllShowDrawSkillCardView.ToArray();
        Assert.False(game.CanReach(game.Panel<UITabPanel>().MenuToggle));
        for (var take = 0; take < 3; take++)
            game.Tap(draw.RandomGet_Btn);
        Assert.Equal(["仙晶不足！"], game.SystemMessages);
        Assert.Equal((1, 99), (draws, game.Menu.CrystalNumber.Value));
        // Gives the taken cards time to show their Acquired mark, which the next line relies on.
        game.Play(1f);
        int[] taken = [.. table.Where(card => card.Acquired.IsShown).Select(card => card.SkillID).Order()];
        Assert.Equal(2, taken.Length);

        game.Tap(draw.Close_Btn);
        // Closing asks first, and No returns to the draw. Only LeaveDraw then really ends it.
        game.Tap(game.Panel<UIQuitPanel>().No_Btn);
        game.LeaveDraw();
        Assert.True(tab.TitleAnimation.IsShown);
        Assert.All(taken, id => Assert.True(tab.Dic_AllSkillCardView[id].Equip_Btn.IsShown));
        using var again = game.Restart(crash: true);
        // The save began without cards, so the takes alone must make up what is owned, even after
        // a crash.
        Assert.Equal(taken, Owned);
    }

    /// <summary>
    /// The button for the whole table appears from six cards on, or from five if the opening
    /// animation is switched off.
    /// </summary>
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 5)]
    public void A_rich_draw_offers_the_rest_for_an_ad(bool skipsOpening, int fewest)
    {
        using var game = GameHost.InMenu(() => Prepared.Wallet(0, 100_000));
        Cards.IsOnCloseAnimation = skipsOpening;
        game.OpenSkillTab();
        // Draws again and again until a table has exactly one card too few, which is why the
        // wallet is so large. Nothing is taken here, so these draws add no cards.
        Assert.False(game.DrawSkillsUntil(table => table.List_AllShowDrawSkillCardView.Count == fewest - 1).GetAllSkill_Btn.IsShown);
        game.LeaveDraw();
        var draw = game.DrawSkillsUntil(table => table.List_AllShowDrawSkillCardView.Count == fewest);
        // The crystals are noted after the draw is paid for. The free first take and the ad must
        // then leave them as they are.
        var (dealt, crystal) = (draw.List_AllShowDrawSkillCardView.ConvertAll(card => card.SkillID), game.Menu.CrystalNumber.Value);

        game.Tap(draw.RandomGet_Btn);
        game.WatchAd(draw.GetAllSkill_Btn);
        Assert.False(draw.IsAlive);
        Assert.Equal(dealt.Order(), Owned);
        // Progress of zero at level 1 shows that the card taken by hand was not given a second
        // time with the rest.
        Assert.All(dealt, id => Assert.Equal((1, 0f), (Cards.Dic_SkillCard[id].Level, Cards.Dic_SkillCard[id].UpgradeProgress)));
        Assert.Equal(crystal, game.Menu.CrystalNumber.Value);
    }

    [Fact]
    public void Only_cards_that_can_grow_are_dealt_and_the_last_take_ends_the_draw()
    {
        // Exactly enough for a draw at 100, a free take and one at 50.
        using var game = GameHost.InMenu(() => Prepared.Wallet(0, 150));
        SkillCardMoves.MasterAllBut(1001, 2003);
        game.OpenSkillTab();
        var draw = game.DrawSkills();
        Assert.Equal([1001, 2003], draw.List_AllShowDrawSkillCardView.Select(card => card.SkillID).Order());
        game.Tap(draw.RandomGet_Btn);
        game.Tap(draw.RandomGet_Btn);
        Assert.False(draw.IsAlive);
        game.Play(1f);
        // The mastered cards count as owned, so with the two just taken no card is left locked.
        Assert.Equal(Cards.Dic_SkillCard.Count, Owned.Length);
    }

    [Fact]
    public void Ads_step_a_card_three_times_a_day_and_the_tab_follows()
    {
        using var game = GameHost.InMenu(() => Prepared.EquippedSkills(2, 1001));
        var card = Cards.Dic_SkillCard[1001];
        // One step short of the next level, so that a single ad lifts the card from level 2 to 3.
        card.UpgradeProgress = card.UpgradeCost - 1;
        var tab = game.OpenSkillTab();
        var detail = game.OpenSkillCard(1001);
        game.WatchAd(detail.Upgrade_Btn);
        Assert.Equal([Theme.Muted, Theme.OutgrownLevel, Theme.CurrentLevel], detail.List_ActiveView.Take(3).Select(row => row.Level_Text.Colour));
        Assert.Equal("每日0点刷新顿悟次数(2/3)", detail.Tip_Text.Text);
        Assert.Equal(("等级3", "等级 3"), (tab.Dic_AllSkillCardView[1001].Face.SkillLevel_Text.Text, tab.List_AllEquipSkillSlotView[0].EquipSkill.SkillLevel_Text.Text));
        game.Tap(detail.MaskClose_Btn);

        detail = game.OpenSkillCard(1002);
        game.WatchAd(detail.Upgrade_Btn);
        // The daily limit is shared by all cards: one ad went to 1001 and two go to 1002, so the
        // next tap must open no ad.
        game.WatchAd(detail.Upgrade_Btn);
        game.Tap(detail.Upgrade_Btn);
        Assert.False(game.IsOpen<UIAdPanel>());
        game.Tap(detail.MaskClose_Btn);
        using var again = game.Restart(crash: true);
        // OnClickCount holds the ads left for the day, not those used. It stays at 0 after the
        // crash, so a restart brings no new ones.
        Assert.Equal((3, 0), (Cards.Dic_SkillCard[1001].Level, Cards.UpgradeLimit.OnClickCount));
    }

    [Fact]
    public void A_card_saved_beyond_its_last_level_shows_as_full_and_takes_no_ad()
    {
        // Level 99 lies beyond the card's last level and must be treated as full, with all three
        // ads of the day kept.
        using var game = GameHost.InMenu(() => Prepared.EquippedSkills(99, 1001));
        game.OpenSkillTab();
        var detail = game.OpenSkillCard(1001);
        game.Tap(detail.Upgrade_Btn);
        Assert.Equal(["技能等级已满级"], game.SystemMessages);
        Assert.Equal(("满", 3), (detail.Progression.Caption.Text, Cards.UpgradeLimit.OnClickCount));
    }
}
