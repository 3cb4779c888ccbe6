using System.Text;
using System.Text.Json.Nodes;

namespace Morrowcairn.Tests.Foundation;

public class SaveTests
{
    [Fact]
    public void The_document_has_its_fixed_form()
    {
        using var game = GameHost.InMenu(() =>
        {
            Prepared.Wallet(3_500_000_000, 120);
            MenuArchitecture.Get<IPlayerModel>().mLevelProperty.AddModifier(new M_Modifier(7, 2f, 0.5f));
        });
        Assert.StartsWith("""{"PlayerModel":{"Level":{"mLevel":{"Value":1},"FinalValue":{"Value":4.5},"BaseValue":1.0,"List_Modifiers":[{"FlatValue":2.0,"PercentValue":0.5,"SourceID":7}]},"AttackValue":""", game.SavedText);
        Assert.Contains("""
            "MenuModel":{"crystalNumber":120,"elixirNumber":3500000000,"currenChoiceLevel":0,"passLevelCount":0,"lastSelectTimeScaleIndex":0,"isFirstGameOver":true,"Dic_bestWave":{"0":{"IsPass":false,"BestWave":0},
            """, game.SavedText);
        Assert.Contains("""
            "lastStartGameTime":"2030-03-04T12:00:00+08:00","isDailyGiveReward":false,"accumulateFreeAdCount":0,"adModel":0}
            """, game.SavedText);
        Assert.Contains("""{"List_SaveStep":[{"ID":"点击下方按钮提高灵气生产能力","progress":0,"mState":0},""", game.SavedText);
        Assert.Equal("1.1.0", App.Prefs.GetString(SaveSystem.VersionKey, ""));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("7")]
    [InlineData("{}")]
    [InlineData("""{"Level":{"mLevel":{"Value":"high"}}}""")]
    public void A_damaged_record_costs_only_its_model_and_is_kept_and_told_once(string record)
    {
        var (game, damaged) = RestartWith(document => document["PlayerModel"] = JsonNode.Parse(record));
        using var _ = game;
        Assert.Equal((1, 500L), (game.Get<IPlayerModel>().mLevelProperty.GetLevel(), game.Menu.ElixirNumber.Value));
        Assert.Equal(damaged, Encoding.UTF8.GetString(game.Data.Read("save.json.damaged-1")));

        game.Tap(game.Panel<UIQuitPanel>().Yes_Btn);
        game.StartFight();
        game.LeaveFight();
        Assert.False(game.IsOpen<UIQuitPanel>());
    }

    [Fact]
    public void An_unreadable_document_falls_back_to_the_previous_one()
    {
        using var game = GameHost.InMenu(() => Prepared.Wallet(500));
        game.Get<IStorage>().SaveString(SaveSystem.DataSaveKey, "{\"Menu");
        using var again = game.Restart(crash: true);
        Assert.Equal(500, again.Menu.ElixirNumber.Value);
        Assert.Contains("上一份", again.Panel<UIQuitPanel>().Message_Text.Text);

        // Writing any other preference pushes the previous file out.
        again.Get<IStorage>().SaveString("other", "1");
        using var third = again.Restart(crash: true);
        Assert.Equal((500, false), (third.Menu.ElixirNumber.Value, third.IsOpen<UIQuitPanel>()));
    }

    [Fact]
    public void Values_out_of_range_are_brought_back_and_unknown_members_ignored()
    {
        var (game, _) = RestartWith(document =>
        {
            document["Foo"] = 1;
            document["DailyMissionsModel"]!["Dic_ToDataMission"] = new JsonObject();
            document["PlayerModel"]!["AttackValue"]!["mLevel"]!["Value"] = int.MaxValue;
            document["MenuModel"] = JsonNode.Parse("""
                {"crystalNumber":2147483640,"currenChoiceLevel":999,"passLevelCount":2,"lastSelectTimeScaleIndex":-4,"Dic_bestWave":{"4":{"IsPass":true},"5":{"BestWave":999},"777":{}}}
                """);
        });
        using var _ = game;
        MenuArchitecture.Send(new IncreaseCrystalInMenuCommand(100));
        Assert.Equal((int.MaxValue, 125, 3), (game.Menu.CrystalNumber.Value, game.Menu.CurrentChooseLevelIndex.Value, game.Menu.PassLevelCount.Value));
        Assert.Equal(game.Menu.GetLevelTotalWaveByLevelIndex(5), game.Menu.GetLevelBestWaveRank(5));
        Assert.True(game.Get<IDailyMissionsModel>().Dic_ToDayMissionEntry[DailyMissionsConfig.LoginMissionID].IsClaimable);
        game.StartFight();
        Assert.Equal(720020f, FightContext.Player.GetAttackValue());
    }

    [Theory]
    [InlineData(-3.4e38)]
    [InlineData(3.4e38)]
    public void Saved_bonuses_neither_weaken_nor_overflow(double bonus)
    {
        var (game, _) = RestartWith(document =>
        {
            JsonNode?[] lists =
            [
                document["PlayerModel"]!["MaxHealth"]!["List_Modifiers"],
                document["UIFriendModel"]!["conversionRate"]!["List_Modifier"],
                document["FarmModel"]!["farmIncomeValue"]!["List_Modifier"],
            ];
            foreach (var list in lists)
                list!.AsArray().Add(new JsonObject { ["FlatValue"] = 1, ["PercentValue"] = bonus });
        });
        using var _ = game;
        float[] values = [game.Get<IPlayerModel>().mMaxHealthProperty.GetFinalValue(), game.Get<IUIFriendModel>().ConversionRate.FinalValue, game.Get<IFarmModel>().FarmInCome.FinalValue];
        Assert.All(values, value => Assert.InRange(value, 1f, 1e12f));
    }

    [Fact]
    public void It_saves_every_real_minute_and_a_failure_is_told_once_and_made_good()
    {
        var folder = new MemoryFolder();
        using var game = GameHost.InMenu(data: folder);
        folder.IsFull = true;
        GameTime.Scale = 0f;
        Prepared.Wallet(77);
        game.Play(65f);
        Assert.Empty(game.SystemMessages);

        GameTime.Scale = 1f;
        game.PlayUntil(() => game.SystemMessages.Any(message => message.StartsWith("存档失败")), atMostSeconds: 60f);
        game.Play(60.5f);
        Assert.Empty(game.SystemMessages);

        folder.IsFull = false;
        game.Play(60f);
        using var again = game.Restart(crash: true);
        Assert.Equal(77, again.Menu.ElixirNumber.Value);
    }

    [Fact]
    public void A_new_player_whose_disk_is_full_still_gets_from_the_first_fight_to_the_menu_and_is_told()
    {
        using var game = new GameHost(new MemoryFolder { IsFull = true });
        game.Step(10);
        game.SignIn();
        game.PlayUntil(game.IsOpen<UIGamePanel>);
        game.LeaveFight();
        Assert.Equal(GameStates.Menu, game.State);
        Assert.Single(game.SystemMessages, message => message.StartsWith("存档失败"));
    }

    private static (GameHost Game, string Text) RestartWith(Action<JsonNode> edit)
    {
        using var game = GameHost.InMenu(() =>
        {
            Prepared.Wallet(500);
            Prepared.Realm(5);
        });
        var document = JsonNode.Parse(game.SavedText)!;
        edit(document);
        game.Get<IStorage>().SaveString(SaveSystem.DataSaveKey, document.ToJsonString());
        return (game.Restart(crash: true), document.ToJsonString());
    }
}
