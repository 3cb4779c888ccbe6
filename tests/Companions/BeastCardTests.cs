/*
 * Drives the spirit beast cards through the menu's own buttons and commands, then checks the
 * model, the saved text and the fight that follows. A test prepares a state through InMenu, opens
 * the beast tab or the farm, and taps its way on. Results are read back through Beasts, Slots and
 * Bonuses, which look the model up again on every use and so follow the game that runs at the
 * time, also after a restart. The bonus is checked apart from the card because it lives as a
 * modifier in the player model, where it could outlast or double the card that gave it.
 */
using System.Text.Json.Nodes;

namespace Morrowcairn.Tests.Companions;

public class BeastCardTests
{
    private static IUISpiritBeastModel Beasts => MenuArchitecture.Get<IUISpiritBeastModel>();

    /// <summary>
    /// Evaluated when enumerated, so it shows the slots as they are at the assertion. A card ID of
    /// 0 stands for an empty slot.
    /// </summary>
    private static IEnumerable<(SpiritBeastSlotState, int)> Slots => Beasts.GetSlotData().Select(slot => (slot.SlotState, slot.CardID));

    [Fact]
    public void A_beast_is_won_equipped_raised_and_advanced_and_fights_at_that_level_after_a_restart()
    {
        using var game = InMenu(() =>
        {
            // Four are given but the detail panel later shows 3, since one goes into winning the
            // card. The zero for 5002 must leave its card locked.
            MenuArchitecture.Send(new GetSpiritBestCommand(5001, 4));
            MenuArchitecture.Send(new GetSpiritBestCommand(5002, 0));
        });
        var (tab, config) = (game.OpenBeastTab(), Beasts.GetSpiritBeastConfigByID(5001));
        var card = tab.Dic_ActiveSpiritCardViews[5001];
        Assert.Equal((false, true), (card.LockState.IsShown, tab.Dic_ActiveSpiritCardViews[5002].LockState.IsShown));
        // Equipping, taking off through the slot and equipping again proves that the bonus and the
        // figure at the foot point go with the beast and come back once, not twice.
        game.Tap(card.Equip_Btn);
        game.Tap(tab.List_ActiveSpiritSlotViews[0].UnEquip_Btn);
        Assert.Empty(Bonuses(5001));
        Assert.Empty(tab.List_ActiveSpiritSlotViews[0].FootPoint.Children);
        game.Tap(card.Equip_Btn);
        Assert.Single(tab.List_ActiveSpiritSlotViews[0].FootPoint.Children);

        var firstAdvance = config.List_LevelConfig.First(level => level.CostType == ResourcesType.Debris);
        // Exactly the leaf that the levels before the first debris level cost, so the upgrades
        // below use it up just as the button turns from upgrading to advancing.
        MenuArchitecture.Send(new IncreaseSpiritLeafInMenuCommand(config.List_LevelConfig.Take(firstAdvance.Level - 1).Sum(level => level.UpgradeCostValue)));
        game.Tap(card.ShowDetail_Btn);
        var detail = game.Panel<UISpiritBeastDetailPanel>();
        // The leaf condition ends the loop should the button never change its text, and the
        // assertion after it then reports the difference.
        while (detail.Btn_Text.Text == "升级" && Beasts.SpiritLeafNumber.Value > 0)
            game.Tap(detail.Upgrade_Btn);
        Assert.Equal(("进阶", $"3/{firstAdvance.UpgradeCostValue}", 1), (detail.Btn_Text.Text, detail.Cost_Text.Text, card.Starters.Children.Count));

        // One long press pays for the advance and goes on to the next level, which cannot be paid.
        // The message may appear once only, however long the button is held.
        game.Hold(detail.Upgrade_Btn, 1f);
        var reached = config.AtLevel(firstAdvance.Level + 1);
        Assert.Equal(["资源不足"], game.SystemMessages);
        Assert.Equal(($"等级{reached.Level}", 2), (card.Level_Text.Text, card.Starters.Children.Count));

        using var again = game.Restart();
        Assert.Equal([reached.BonusValue], Bonuses(5001));
        // Of the three debris left after winning the card, the advance has taken its cost, and the
        // remainder has to survive the restart.
        Assert.Equal(3 - firstAdvance.UpgradeCostValue, Beasts.GetSpiritBeastDebrisCountByID(5001));
        again.StartFight();
        // The player's attack in this fight is 20 without the beast, and the bonus of the reached
        // level is added flat.
        Assert.Equal(20f + reached.BonusValue, FightContext.Player.GetAttackValue());
        Assert.Equal(reached.DefaultDamageValue, again.Fight<ISpiritBeastSystem>().Dic_EquipSpiritBeastInstance[5001].mSpiritBeastModel.DefaultDamage);
    }

    [Fact]
    public void Slots_are_bought_in_order_and_a_beast_needs_a_free_one()
    {
        using var game = InMenu(() =>
        {
            // The second slot costs 2000, which leaves 4999, and that is too little for the third.
            Prepared.Wallet(0, crystal: 6999);
            PreparedBeasts.Equipped(1, 5001);
            PreparedBeasts.Owned(1, 5002);
        });
        var tab = game.OpenBeastTab();
        var (slots, card) = (tab.List_ActiveSpiritSlotViews, tab.Dic_ActiveSpiritCardViews[5002]);
        // The one open slot holds 5001, so this tap gives the first of the two messages. The third
        // slot offers no unlock button until the second has been bought.
        game.Tap(card.Equip_Btn);
        Assert.False(slots[2].UnLock_Btn.IsShown);
        game.Tap(slots[1].UnLock_Btn);
        game.Tap(slots[2].UnLock_Btn);
        Assert.Equal(["没有空的灵兽栏！", "仙晶不足，不能解锁！"], game.SystemMessages);

        game.Tap(card.Equip_Btn);
        game.Tap(tab.Dic_ActiveSpiritCardViews[5001].UnEquip_Btn);
        // 5002 stays in the second slot when 5001 leaves the first, as cards do not move up. The
        // third is now clickable but still locked.
        Assert.Equal([(SpiritBeastSlotState.UnlockedEmptyCard, 0), (SpiritBeastSlotState.EquippedCard, 5002), (SpiritBeastSlotState.LockedClickable, 0)], Slots);
        Assert.Equal(4999, game.Menu.CrystalNumber.Value);
    }

    [Fact]
    public void Every_beast_grows_to_the_last_star_with_a_real_bonus_and_a_full_one_takes_no_leaf()
    {
        using var game = InMenu(() => PreparedBeasts.Leaf(int.MaxValue));
        // This card has not been won, yet its level can be raised with leaf. Raising it to 2 must
        // not unlock it.
        var view = game.OpenBeastTab().Dic_ActiveSpiritCardViews[5021];
        game.Tap(view.ShowDetail_Btn);
        game.Tap(game.Panel<UISpiritBeastDetailPanel>().Upgrade_Btn);
        game.Tap(game.Panel<UISpiritBeastDetailPanel>().MaskClose_Btn);
        Assert.Equal((2, SpiritBeastCardState.Locked), (Beasts.GetCardLevelByID(5021), Beasts.GetCardData()[5021].CardState));

        foreach (var id in Beasts.GetSpiritBeastWeight().Keys)
        {
            PreparedBeasts.Equipped(1, id);
            // The sum counts the levels paid in leaf as well, so the debris is enough for every
            // advance on the way up.
            MenuArchitecture.Send(new GetSpiritBestCommand(id, Beasts.GetSpiritBeastConfigByID(id).List_LevelConfig.Sum(level => level.UpgradeCostValue)));
            // From level 1 to 210 takes 209 steps. The other eleven calls meet a full card and
            // must change nothing.
            for (var i = 0; i < 220; i++)
                Beasts.UpgradeSpiritBeastCardByID(id);
            var card = Beasts.GetCardData()[id];
            Assert.Equal((210, 19, 4, 5), (card.Level, card.UpgradeCount, card.StarLevel, card.StarCount));
            // A single modifier after all those levels shows that a raise replaces the former
            // bonus instead of adding another.
            Assert.True(Assert.Single(Bonuses(id)) > 0f);
        }

        // The loop has filled the card behind this view as well, so the next tap meets a full
        // beast and may neither take leaf nor pass in silence.
        var leaf = Beasts.SpiritLeafNumber.Value;
        game.Tap(view.ShowDetail_Btn);
        game.Tap(game.Panel<UISpiritBeastDetailPanel>().Upgrade_Btn);
        Assert.Equal(("灵兽等级已满", leaf), (Assert.Single(game.SystemMessages), Beasts.SpiritLeafNumber.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_harvested_beast_can_be_equipped_on_coming_back_from_the_farm_and_strikes_in_the_next_fight(bool byFarmTip)
    {
        // This seed always brings a beast.
        using var game = InMenu(() => PreparedFarm.Ripe(2007));
        game.Play(1.5f);
        game.Tap(byFarmTip ? game.Panel<MainMenuPanel>().FarmTip_Btn : game.OpenBeastTab().GetSpiritBeast_Btn);
        game.Tap(game.Panel<UIFarmPanel>().GetAllGrow_Btn);
        game.Play(2f);
        game.Tap(game.Panel<UIHarvestPanel>().MskClose_Btn);
        game.Tap(game.Panel<UIFarmPanel>().Back_Btn);
        // The test does not name the harvested beast, so it looks for the one card that is no
        // longer locked. Single also fails if the harvest unlocked a second.
        game.Tap(game.Panel<UISpiritBeastPanel>().Dic_ActiveSpiritCardViews.Values.Single(card => !card.LockState.IsShown).Equip_Btn);
        game.Tap(game.Panel<UITabPanel>().MenuToggle);

        var arena = new Arena(game);
        // With the sword put away, damage to the enemy has to come from the beast.
        arena.SheatheSword();
        var enemy = arena.Spawn(2f, -1f);
        game.PlayUntil(() => Arena.DamageTo(enemy) > 0f, atMostSeconds: 5f);
    }

    /// <summary>
    /// Keeping the model saves level 25 and the opened slots, but the beast is still taken out of
    /// its slot. Without it the card falls back to level 1 and locked.
    /// </summary>
    [Theory]
    [InlineData(true, 25, SpiritBeastCardState.UnEquipped, SpiritBeastSlotState.UnlockedEmptyCard)]
    [InlineData(false, 1, SpiritBeastCardState.Locked, SpiritBeastSlotState.LockedUnclickable)]
    public void Rebirth_takes_leaf_debris_and_bonus_and_spares_only_kept_cards(bool kept, int level, SpiritBeastCardState state, SpiritBeastSlotState lastSlot)
    {
        using var game = InMenu(() =>
        {
            PreparedBeasts.Equipped(25, 5002);
            PreparedBeasts.Leaf(50);
            MenuArchitecture.Send(new GetSpiritBestCommand(5002, 3));
        });
        var rule = new SaveRule();
        // Naming another model gives a rule that is not empty but does not cover the beasts.
        rule.AddSaveObjectName(kept ? "UISpiritBeastModel" : "UIFriendModel");
        Events.Send(new RebirthEvent(rule));

        var card = Beasts.GetCardData()[5002];
        Assert.Equal((level, state, 0, 0), (card.Level, card.CardState, Beasts.SpiritLeafNumber.Value, Beasts.GetSpiritBeastDebrisCountByID(5002)));
        Assert.Equal(((SpiritBeastSlotState.UnlockedEmptyCard, 0), (lastSlot, 0)), (Slots.First(), Slots.Last()));
        Assert.Empty(Bonuses(5002));
    }

    [Fact]
    public void A_save_that_contradicts_itself_is_put_right_and_can_be_played()
    {
        // The save holds a negative leaf count, a level and stars far out of range, an undefined
        // card state, an unknown beast 4242, one beast in two slots and a slot too many. Loading
        // has to repair these one by one rather than reject the whole.
        using var game = InMenu(() => Beasts.LoadFunction(new UISpiritBeastSaveData
        {
            LeafNumber = -5,
            Dic_SpiritBeastCardSaveData = new()
            {
                [5001] = new() { Level = 210, StarLevel = 4, StarCount = 4 },
                [5002] = new() { Level = 210, StarLevel = 4, StarCount = 4 },
                [5003] = new() { Level = 9999, StarLevel = 0, StarCount = 77, cardState = (SpiritBeastCardState)9 },
                [4242] = new(),
            },
            List_SlotSaveData = [.. new[] { 4242, 5001, 5001, 5002 }.Select(id => new SpiritBeastCardSlotSaveData { CardID = id, slotState = SpiritBeastSlotState.EquippedCard })],
            Dic_SpiritBeastDebris = new() { [5001] = -1, [4242] = 3 },
        }));
        Assert.Equal([(210, 5, SpiritBeastCardState.Equipped), (210, 4, SpiritBeastCardState.UnEquipped), (210, 5, SpiritBeastCardState.Locked)],
            Beasts.GetCardData().Values.Take(3).Select(card => (card.Level, card.StarCount, card.CardState)));
        // From 4242, 5001, 5001 and 5002 the unknown one is emptied, the first 5001 stays, its
        // double is emptied and the fourth entry has no slot to go to. That is why 5002 above is
        // no longer equipped.
        Assert.Equal([0, 5001, 0], Beasts.GetSlotData().Select(slot => slot.CardID));
        // The repaired values must also be the ones written, or the next start would load the
        // contradictions again.
        Assert.Contains("""{"LeafNumber":0,"Dic_SpiritBeastCardSaveData":{"5001":{"ID":5001,"Level":210,"StarLevel":4,"StarCount":5,"UpgradeCount":0,"cardState":0},""", game.SavedText);
        // A raw string that begins with a quotation mark needs the multi-line form. The line
        // breaks around the text do not belong to it.
        Assert.Contains("""
            "5021":0},"upgradeLimit":null}
            """, game.SavedText);

        game.OpenBeastTab();
        game.Tap(game.Panel<UITabPanel>().MenuToggle);
        game.StartFight();
    }

    [Fact]
    public void A_beast_record_that_had_to_be_reset_takes_its_bonus_with_it_and_equipping_again_gives_one()
    {
        using var sound = InMenu(() => PreparedBeasts.Equipped(30, 5001));
        var document = JsonNode.Parse(sound.SavedText)!;
        // A number where an object belongs makes this one record unreadable while the rest of the
        // save, with the player's modifiers in it, stays whole.
        document["UISpiritBeastModel"] = 7;
        foreach (var elixir in new[] { 1, 2 })
        {
            // Two different texts, so that the older file is damaged too.
            document["MenuModel"]!["elixirNumber"] = elixir;
            sound.Get<IStorage>().SaveString(SaveSystem.DataSaveKey, document.ToJsonString());
        }
        // The restart has to find the damaged texts in storage, so the game being left may not
        // write its own sound state over them.
        using var game = sound.Restart(crash: true);
        // The modifier was saved with the player, not with the beast, so resetting the beast's
        // record does not remove it by itself.
        Assert.Empty(Bonuses(5001));
        Assert.Contains("灵兽无从寻回", game.Panel<UIQuitPanel>().Message_Text.Text);

        game.Tap(game.Panel<UIQuitPanel>().Yes_Btn);
        MenuArchitecture.Send(new GetSpiritBestCommand(5001, 1));
        game.Tap(game.OpenBeastTab().Dic_ActiveSpiritCardViews[5001].Equip_Btn);
        // Equipping has already given the bonus. Sending the command again must leave one
        // modifier, with the value of level 1 and not of the lost level 30.
        MenuArchitecture.Send(new EquipSpiritBestAddModifier(5001));
        Assert.Equal([Beasts.GetSpiritBeastConfigByID(5001).AtLevel(1).BonusValue], Bonuses(5001));
    }

    /// <summary>
    /// The realm is set before the test's own preparation, so that the beast tab can be opened in
    /// every test here.
    /// </summary>
    private static GameHost InMenu(Action prepare) => GameHost.InMenu(() =>
    {
        Prepared.Realm(UITabModel.BeastLevel);
        prepare();
    });

    /// <summary>
    /// Picks the modifiers by the beast's ID as their source, on the property that its config
    /// names. The query runs anew at each enumeration.
    /// </summary>
    private static IEnumerable<float> Bonuses(int id) => MenuArchitecture.Get<IPlayerModel>().Property(Beasts.GetSpiritBeastConfigByID(id).PropertyType)
        .List_Modifiers.Where(modifier => modifier.SourceID == id).Select(modifier => modifier.FlatValue);
}
