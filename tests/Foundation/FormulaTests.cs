/*
 * Holds the game's arithmetic to fixed results: upgrade values and prices, earnings, enemy
 * strength, number and stage names, modifiers, timers, weighted picks and skill texts. Formulas
 * that need the game's systems are asked through one GameHost per test, which Dispose shuts down;
 * the others are called directly. The expected numbers act as a contract, so a change of balance
 * or rounding has to be made here as well.
 */
namespace Morrowcairn.Tests.Foundation;

public sealed class FormulaTests : IDisposable
{
    private readonly GameHost _game = new();

    private UpgradeSystem Upgrades => (UpgradeSystem)_game.Get<IUpgradeSystem>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each group reads value/menu price/fight price, in the order of LevelledTypes. At level 1 the
    /// first group, 1/20/5, belongs to Level and the second, 20/10/6, to Attack.
    /// </summary>
    [Theory]
    [InlineData(1, "1/20/5 20/10/6 20/10/6 1/40/8 0/40/8 0/60/12 1.5/60/12")]
    [InlineData(3, "3/150/45 24/50/22 90/58/26 1.1/108/40 0.01/186/46 0.02/149/48 1.6/149/40")]
    [InlineData(16, "21/4005/1300 148/1090/711 1520/1345/936 1.75/1720/1223 0.075/4060/1853 0.125/2775/1452 2.25/2775/1197")]
    [InlineData(31, "61/19519/6305 500/3970/2766 5270/4930/3666 2.4/6100/4688 0.14/14830/7298 0.2/10215/5592 2.9/10215/4632")]
    [InlineData(100, "541/305500/87380 5020/40402/29607 51500/50401/39408 4.41/61024/49607 0.341/151312/78713 0.371/105297/59412 4.91/105297/49413")]
    public void Each_stats_value_menu_price_and_fight_price(int level, string expected) => Assert.Equal(expected, string.Join(' ', UpgradeSystem.LevelledTypes.Select(type =>
        $"{Upgrades.GetValueByLevelInMenu(type, level):G6}/{Upgrades.GetInMenuPropertyDeplete(type, level)}/{Upgrades.GetInGamePropertyDeplete(type, level)}")));

    [Fact]
    public void Maxima_ties_and_totals()
    {
        // The highest level differs from stat to stat, so each is asked for its own before its
        // value is read.
        Assert.Equal("1806 720020 7218000 8.02 0.59 0.6 8.15",
            string.Join(' ', UpgradeSystem.LevelledTypes.Select(type => $"{Upgrades.GetValueByLevelInMenu(type, Upgrades.GetMaxLevelByPropertyType(type)):0.###}")));
        Assert.Equal([3450, 6767, 18150, 57750, 1114092, 1318270, 1481156],
            ((int[])[15, 20, 30, 50, 166, 177, 185]).Select(level => Upgrades.GetInMenuPropertyDeplete(CharacterPropertyType.Level, level)));
        // 168 pays for four Attack levels from level 1: the first three cost 86, the fourth 82.
        // The sum from level 200 is too large for an int and has to stop at int.MaxValue instead
        // of wrapping round.
        Assert.Equal((168, 78, int.MaxValue), (Upgrades.GetTotalMenuCost(CharacterPropertyType.Attack, 1, 4),
            Upgrades.GetTotalInGameCost(CharacterPropertyType.Attack, 1, 4), Upgrades.GetTotalMenuCost(CharacterPropertyType.Attack, 200, 1000)));
    }

    /// <summary>
    /// From level 1 the Attack prices are 10, 26 and 50. With 85, two purchases leave 49, one short
    /// of the third; with 86 the third just fits. At 1195 the money would buy far more than 5, so
    /// the highest level ends the count. The last wallet is beyond int.MaxValue, so the count
    /// cannot rest on a total that stops there.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(85, 1, 2)]
    [InlineData(86, 1, 3)]
    [InlineData(9_000_000_000, 1195, 5)]
    [InlineData(2_200_000_000, 1, 1180)]
    public void The_affordable_count_is_what_the_wallet_really_buys(long elixir, int level, int count)
    {
        Prepared.Wallet(elixir);
        Assert.Equal(count, Upgrades.GetInMenuPropertyUpgradeCount(CharacterPropertyType.Attack, level));
    }

    /// <summary>
    /// A run without a single wave earns nothing in either currency.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(1, 1, 10, 4)]
    [InlineData(1, 20, 1680, 25)]
    [InlineData(5, 20, 2128, 32)]
    [InlineData(10, 30, 5904, 51)]
    [InlineData(50, 50, 42880, 190)]
    [InlineData(100, 80, 193344, 456)]
    public void Earnings(int level, int waves, int elixir, int crystal)
    {
        var earnings = _game.Get<IEarningsSystem>();
        Assert.Equal((elixir, crystal), (earnings.CalculateGameOverElixirCount(level, waves), earnings.CalculateGameOverCrystalCount(level, waves)));
    }

    [Theory]
    [InlineData(0, 9, 8, 300, 0f)]
    [InlineData(1, 0, 145, 712, 0f)]
    [InlineData(4, 5, 2451, 117391, 0f)]
    public void Enemies_grow_with_stage_and_wave(int stage, int wave, float attackOfOne, float healthOfTen, float reduction)
    {
        // The stage comes from the menu's model and the wave from a model made here, so no fight
        // has to be running.
        _game.Menu.CurrentChooseLevelIndex.Value = stage;
        var calculator = new CalculateEnemyPropertyInFight(new WaveModel { CurrentWaveIndex = { Value = wave } }, _game.Menu);
        Assert.Equal((attackOfOne, healthOfTen, reduction), (calculator.GetAttackValue(1f), calculator.GetMaxHealthValue(10f), calculator.GetDamageDeduction(0f)));
    }

    [Fact]
    public void Large_numbers_are_cut_to_their_true_first_decimal()
    {
        // Digits are cut and not rounded: 1099 is 1.099K and becomes 1K, and 999,950 stays 999.9K
        // instead of turning into 1000K. Below a thousand the fraction is dropped towards zero, so
        // -5.7 gives -5.
        Assert.Equal(["-5", "999", "1K", "1.2K", "999.9K", "1.2M", "2.5B", "1O"], ((double[])[-5.7, 999.99, 1099, 1250, 999_950, 1_234_567, 2.5e9, 1e21]).Select(NumberFormatter.Format));
        // Goes through each tenth from 1K to 999.9K. Decimal holds tenths exactly, so the
        // comparison catches a binary fraction that falls just under its tenth and would be cut
        // one too low.
        Assert.All(Enumerable.Range(10, 9990), tenths => Assert.Equal($"{tenths / 10m:0.#}K", NumberFormatter.Format(tenths * 100)));
    }

    [Fact]
    public void Names_of_stages_and_of_the_realms_that_open_tabs()
    {
        // The index -1, below the first stage, gives the first stage's name.
        Assert.Equal(["妖踪初现", "伐天·轮回", "踏平妖庭十", "寂灭原点", "归墟十一", "归墟二十", "归墟二十九", "归墟三十"],
            ((int[])[-1, 10, 20, 35, 106, 115, 124, 126]).Select(LevelName.GetLevelNameByLevelIndex));
        // Finds the first level whose name begins with each realm, which ties the tabs' unlock
        // levels to the table of level names.
        Assert.Equal([UITabModel.BeastLevel, UITabModel.FriendLevel, UITabModel.ExperienceLevel],
            ((string[])["筑基", "元婴", "真仙"]).Select(realm => Enumerable.Range(1, 186).First(level => Upgrades.GetLevelName(level).StartsWith(realm))));
    }

    [Fact]
    public void Modifiers_stack_by_their_own_rules_and_only_the_fight_rounds()
    {
        var (menu, fight, simple) = (new M_Property(), new W_PropertyInGame(CharacterPropertyType.Attack), new SimpleStatProperty { BaseValue = 2f });
        menu.SetBaseValue(10f);
        // Two menu modifiers from the same source both count: 10 × (1 + 0.125 + 0.125) = 12.5. The
        // fight makes a whole 12 of it.
        menu.AddModifier(new M_Modifier(7, 0f, 0.125f));
        menu.AddModifier(new M_Modifier(7, 0f, 0.125f));
        fight.SetBaseValueInGame(10f);
        fight.ReplaceModifiers(menu.List_Modifiers);
        Assert.Equal((12.5f, 12f), (menu.GetFinalValue(), fight.GetValue()));
        // Removing source 7 takes both modifiers from the fight but must leave the menu's list at
        // two, so the fight may not work on the menu's own list.
        fight.RemoveModifier(7);
        Assert.Equal((2, 10f), (menu.List_Modifiers.Count, fight.GetValue()));

        // In the simple property a later modifier replaces an earlier one of the same source: (2 +
        // 3) × 1.5 = 7.5. Had both been added up, the result would be 9.
        foreach (var modifier in (SimpleModifier[])[new(1, 1f, 0f), new(2, 0f, 0.5f), new(1, 3f, 0f)])
            simple.AddModifier(modifier);
        Assert.Equal(7.5f, simple.FinalValue);
    }

    /// <summary>
    /// Each character is one call that passes a second. With an interval of 2.5 the time is first
    /// reached on the third call; a repeating timer fires there and again on the sixth, and one
    /// that starts ready fires on the first call and every third one after it.
    /// </summary>
    [Theory]
    [InlineData(true, false, "--x--x-")]
    [InlineData(true, true, "x--x--x")]
    [InlineData(false, false, "--x----")]
    [InlineData(false, true, "xx-----")]
    public void A_timer_fires_by_its_kind(bool autoReset, bool startReady, string firings)
    {
        var timer = new TriggerTime(2.5f, autoReset, startReady);
        Assert.Equal(firings, string.Concat(firings.Select(_ => timer.ShouldTrigger(1f) ? 'x' : '-')));
    }

    [Fact]
    public void Weighted_picks_follow_their_weights()
    {
        var weights = new Dictionary<char, int> { ['a'] = 0, ['b'] = 3, ['c'] = 1 };
        var picks = Enumerable.Range(0, 2000).Select(_ => UtilityClass.SelectByWeight(weights)).ToList();
        Assert.DoesNotContain('a', picks);
        // Weight 3 of 4 makes 1500 of 2000 expected. The margin of 100 is about five standard
        // deviations, so chance alone hardly ever breaks the test.
        Assert.InRange(picks.Count(pick => pick == 'b'), 1400, 1600);
        // When all weights are zero the pick falls back to the first entry instead of failing.
        Assert.Equal('a', UtilityClass.SelectByWeight(new Dictionary<char, int> { ['a'] = 0, ['b'] = 0 }));
    }

    /// <summary>
    /// The id decides how the bonus of 0.125 is written, as 12% or as the plain number; the other
    /// three placeholders come out alike for both ids.
    /// </summary>
    [Theory]
    [InlineData(1004, "12% 30 30% 5")]
    [InlineData(1001, "0.125 30 30% 5")]
    public void Descriptions_are_filled_in(int id, string expected) => Assert.Equal(expected,
        UtilityClass.ValueReplaceToString("<D> <B> <E> <K>", new SkillLevelConfig { BonusValue = 0.125f, AttackRange = 0.3f, PercentValue = 0.3f, SkillCost = 5f }, id));
}
