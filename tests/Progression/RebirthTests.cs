namespace Morrowcairn.Tests.Progression;

public class RebirthTests
{
    private static IRebirthModel Model => MenuArchitecture.Get<IRebirthModel>();

    private static IPlayerModel Player => MenuArchitecture.Get<IPlayerModel>();

    [Theory]
    [InlineData(0, "未通过任何关卡", "0 0 0 0 0", "0 0 0 0 0")]
    [InlineData(10, "伐天·轮回", "0 0 0 0 0", "110000 5500 3300 110 6")]
    [InlineData(11, "踏平妖庭一", "110000 5500 3300 110 6", "120000 6000 3600 120 15")]
    public void The_screen_previews_this_stage_and_the_next_and_refuses_before_the_eleventh(int passed, string stage, string now, string next)
    {
        using var game = GameHost.InMenu(() => Prepared.StagesPassed(passed));
        var screen = game.OpenRebirth();
        Assert.Equal((stage, now, next), (screen.PassLevelName_Text.Text, Amounts(screen.RewardContainer), Amounts(screen.NextLevelRewadContainer)));
        game.Tap(screen.Rebirth_Btn);
        Assert.Equal((passed >= 11, passed < 11), (game.IsOpen<UIQuitPanel>(), game.SystemMessages.Contains("到达踏平妖庭一开启转生！")));
    }

    [Fact]
    public void With_every_stage_cleared_there_is_no_more_to_preview_and_saying_no_changes_nothing()
    {
        using var game = GameHost.InMenu(() => Prepared.StagesPassed(int.MaxValue));
        var screen = game.OpenRebirth();
        Assert.Equal(Amounts(screen.RewardContainer), Amounts(screen.NextLevelRewadContainer));
        game.Tap(screen.Rebirth_Btn);
        game.Tap(game.Panel<UIQuitPanel>().No_Btn);
        Assert.Equal((0, true), (Model.RebirthNumber.Value, game.Menu.IsPassLevel(0)));
    }

    [Fact]
    public void Balls_buy_rule_levels_and_reached_items_and_a_crash_in_the_shop_loses_no_bonus()
    {
        using var game = GameHost.InMenu(() =>
        {
            Prepared.StagesPassed(11);
            PreparedRebirth.Balls(106);
            PreparedRebirth.Rules(14, RuleType.FarmIncome);
        });
        var plain = Player.mAttackProperty.GetFinalValue();
        game.Tap(game.OpenRebirth().Rule_Btn);
        var shop = game.Panel<UIRulePanel>();
        var (attack, farm) = (shop.List_UIRuleEntryView[1], shop.List_UIRuleEntryView[^1]);
        game.Tap(farm.Upgrade_Btn);
        Assert.Equal(("额外增加灵田收益:600%", false), (farm.Description_Text.Text, farm.Upgrade_Btn.Active));
        game.Tap(attack.Upgrade_Btn);
        game.Tap(attack.Upgrade_Btn);
        Assert.Equal(("等级1", "增加攻击力:5000", "12"), (attack.Level_Text.Text, attack.Description_Text.Text, attack.Upgrade_Btn.Caption.Text));
        Assert.Contains("资源不足！", game.SystemMessages);

        game.Tap(shop.DivineItems_Tab);
        game.Tap(Assert.Single(shop.List_DivineItemView, card => card.UnLock_Btn.IsShown).UnLock_Btn);
        Assert.Equal((0, true), (Model.RebirthBall.Value, Model.Dic_DivineItemData[11001].IsActive()));
        Assert.DoesNotContain(shop.List_DivineItemView, card => card.UnLock_Btn.IsShown);

        game.Get<ISaveSystem>().SaveGame();
        using var again = game.Restart(crash: true);
        Assert.Equal((plain + 5000f, 7f), (Player.mAttackProperty.GetFinalValue(), again.Get<IFarmModel>().FarmInCome.FinalValue));
    }

    [Fact]
    public void A_crash_on_the_screen_after_a_rebirth_loses_no_rule()
    {
        using var game = GameHost.InMenu(() =>
        {
            Prepared.StagesPassed(20);
            PreparedRebirth.Rules(3, Enum.GetValues<RuleType>());
        });
        var before = RuledStats();
        Assert.False(game.BeReborn().Rebirth_Btn.Active);
        game.Get<ISaveSystem>().SaveGame();
        using var again = game.Restart(crash: true);
        Assert.Equal(before, RuledStats());
        Assert.Equal((1, 195), (Model.RebirthNumber.Value, Model.RebirthBall.Value));

        static float[] RuledStats() =>
        [
            .. PlayerModel.Types.Select(type => Player.Property(type).GetFinalValue()),
            MenuArchitecture.Get<IUIFriendModel>().ConversionRate.FinalValue,
            MenuArchitecture.Get<IFarmModel>().FarmInCome.FinalValue,
        ];
    }

    [Theory]
    [InlineData(new int[0], "X1 X2 X4", 4f)]
    [InlineData(new[] { 11001 }, "X1 X2 X4 X6", 6f)]
    [InlineData(new[] { 11007 }, "X1 X2 X4 X8", 8f)]
    public void The_time_items_open_their_speeds_and_a_saved_speed_that_is_not_open_falls_back(int[] items, string offered, float speed)
    {
        using var game = GameHost.InMenu(() => PreparedRebirth.DivineItems(items));
        game.Menu.LastSelectTimeScaleConfigIndex.Value = 4;
        using var again = game.Restart();
        var options = again.StartFight().Speed.Options.Children.Cast<OptionsItem>();
        again.Step(2);
        Assert.Equal((offered, speed), (string.Join(' ', options.Select(option => option.Caption.Text)), GameTime.Scale));
    }

    [Fact]
    public void Only_a_debug_build_gives_balls_for_a_key()
    {
        using var game = GameHost.InMenu();
        game.OpenRebirth();
        game.Type("s");
#if DEBUG
        Assert.Equal(100, Model.RebirthBall.Value);
#else
        Assert.Equal(0, Model.RebirthBall.Value);
#endif
    }

    private static string Amounts(Row cells) => string.Join(' ', cells.Children.Cast<HarvestItemView>().Select(cell => cell.ResourceCount_Text.Text));
}
