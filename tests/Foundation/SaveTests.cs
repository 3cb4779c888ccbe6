/*
 * Covers the life of a save: its written form, loading it when damaged, edited or out of range,
 * and saving when the disk refuses. The save is one JSON text stored as a preference, and the
 * preference file has a previous version beside it. Most tests let a host write a sound save,
 * spoil the text or the files, and start again on the same data. They then check which records
 * came back, what the player was told and what is left on disk for the next start.
 */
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
            // The modifier makes FinalValue (1 + 2) × 1.5 = 4.5, which shows that the computed
            // value is written beside its base and its modifiers.
            MenuArchitecture.Get<IPlayerModel>().mLevelProperty.AddModifier(new M_Modifier(7, 2f, 0.5f));
        });
        // Old saves must stay readable, so names, order and number format are compared as text.
        // The elixir of 3,500,000,000 is more than an int holds.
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

    /// <summary>
    /// The cases are a missing value, a wrong kind of value, an object without its members and a
    /// member of the wrong type. All parse as JSON, so only reading the record itself can find the
    /// damage.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("7")]
    [InlineData("{}")]
    [InlineData("""{"Level":{"mLevel":{"Value":"high"}}}""")]
    public void A_damaged_record_is_taken_from_the_previous_document_kept_and_told_once(string record)
    {
        var (game, damaged) = RestartWith(document => document["PlayerModel"] = JsonNode.Parse(record));
        using var _ = game;
        // Realm 5 must come from the previous document, as the newest one no longer holds it. The
        // wallet is in a record of its own and is unharmed.
        Assert.Equal((5, 500L), (game.Get<IPlayerModel>().mLevelProperty.GetLevel(), game.Menu.ElixirNumber.Value));
        Assert.Equal(damaged, Encoding.UTF8.GetString(game.Data.Read("save.json.damaged-1")));
        Assert.Equal("存档受损，境界修为已从上一份存档寻回。\n受损的原档已另行保留。", game.Panel<UIQuitPanel>().Message_Text.Text);

        game.Tap(game.Panel<UIQuitPanel>().Yes_Btn);
        // A fight and the return to the menu give the message a chance to appear again, which it
        // must not.
        game.StartFight();
        game.LeaveFight();
        Assert.False(game.IsOpen<UIQuitPanel>());
    }

    [Fact]
    public void A_wallet_that_cannot_be_read_comes_back_from_the_older_file_which_no_save_then_rotates_away()
    {
        using var sound = GameHost.InMenu(() => Prepared.Wallet(500, crystal: 3456));
        var storage = sound.Get<IStorage>();
        var many = sound.SavedText.Replace("\"crystalNumber\":3456", "\"crystalNumber\":\"many\"");
        // Storing the spoiled text moves the sound one into the previous file, where the next
        // start has to find it.
        storage.SaveString(SaveSystem.DataSaveKey, many);
        // The restart counts as a crash because a regular save on the way out would replace the
        // spoiled text.
        using var game = sound.Restart(crash: true);
        Assert.Equal((3456, 500L), (game.Menu.CrystalNumber.Value, game.Menu.ElixirNumber.Value));
        Assert.Contains("仙晶、灵石与关卡已从上一份存档寻回", game.Panel<UIQuitPanel>().Message_Text.Text);
        Assert.Equal(many, Encoding.UTF8.GetString(game.Data.Read("save.json.damaged-1")));

        // Both files hold the mended wallet, so even a crash in the middle of the next save leaves a good copy.
        Assert.All([storage.GetString(SaveSystem.DataSaveKey, ""), storage.GetPreviousString(SaveSystem.DataSaveKey)], text => Assert.Contains("\"crystalNumber\":3456", text));
        // One more save rotates the files, and deleting the current one then stands for a crash
        // before its replacement was in place. The previous file alone must be enough, without
        // another message.
        game.Get<ISaveSystem>().SaveGame();
        game.Data.Delete(PreferenceStore.FileName);
        using var again = game.Restart(crash: true);
        Assert.Equal((3456, false), (again.Menu.CrystalNumber.Value, again.IsOpen<UIQuitPanel>()));
    }

    [Fact]
    public void A_start_at_any_moment_of_mending_a_save_finds_every_record_that_was_good()
    {
        var folder = new MemoryFolder();
        using (var sound = GameHost.InMenu(() => Prepared.Wallet(500, crystal: 3456), data: folder))
        {
            // A stamp of an older version is written anew at the start as well.
            sound.Get<IStorage>().SaveString(SaveSystem.VersionKey, "1.0.9");
            sound.Get<IStorage>().SaveString(SaveSystem.DataSaveKey, sound.SavedText.Replace("\"crystalNumber\":3456", "\"crystalNumber\":\"many\""));
        }
        // The first start mends the save through this folder, which notes each state of the files
        // on the way. The loop below then starts a game from each of these states.
        var steps = new SteppedFolder(folder);
        using (var game = new GameHost(steps))
        {
            game.PlayUntil(() => game.State == GameStates.Menu);
            Assert.Equal(3456, game.Menu.CrystalNumber.Value);
        }

        // Without this check the loop could pass with nothing to go through.
        Assert.True(steps.Moments.Count >= 4);
        foreach (var moment in steps.Moments)
        {
            // Every moment gets a folder of its own, since the start made from it writes files
            // too.
            var died = new MemoryFolder();
            foreach (var (path, bytes) in moment)
                died.Files[path] = bytes;
            using var again = new GameHost(died);
            again.PlayUntil(() => again.State == GameStates.Menu);
            Assert.Equal((3456, 500L), (again.Menu.CrystalNumber.Value, again.Menu.ElixirNumber.Value));
        }
    }

    [Fact]
    public void A_record_that_neither_file_can_read_starts_afresh_and_the_player_is_told_what_was_lost()
    {
        using var sound = GameHost.InMenu(() => Prepared.Wallet(500, crystal: 3456));
        var many = sound.SavedText.Replace("\"crystalNumber\":3456", "\"crystalNumber\":\"many\"");
        sound.Get<IStorage>().SaveString(SaveSystem.DataSaveKey, many);
        // The second save pushes the sound document out of the previous file as well. Its elixir
        // of 501 makes it a different text from the first.
        sound.Get<IStorage>().SaveString(SaveSystem.DataSaveKey, many.Replace("\"elixirNumber\":500", "\"elixirNumber\":501"));
        using var game = sound.Restart(crash: true);
        // The elixir was readable but sits in the same record as the spoiled crystal, and a record
        // is kept or lost as a whole.
        Assert.Equal((0, 0L), (game.Menu.CrystalNumber.Value, game.Menu.ElixirNumber.Value));
        Assert.Equal("存档受损，仙晶、灵石与关卡无从寻回，只得从头修起。\n受损的原档已另行保留。", game.Panel<UIQuitPanel>().Message_Text.Text);
        Assert.True(game.Data.Exists("save.json.damaged-1"));
    }

    [Fact]
    public void An_unreadable_document_falls_back_to_the_previous_one()
    {
        using var game = GameHost.InMenu(() => Prepared.Wallet(500));
        // Here the text breaks off, so no record can be read and the whole document has to come
        // from the previous file.
        game.Get<IStorage>().SaveString(SaveSystem.DataSaveKey, "{\"Menu");
        using var again = game.Restart(crash: true);
        Assert.Equal(500, again.Menu.ElixirNumber.Value);
        Assert.Contains("上一份", again.Panel<UIQuitPanel>().Message_Text.Text);

        // Writing any other preference pushes the previous file out.
        again.Get<IStorage>().SaveString("other", "1");
        // The older file now holds the mended save as well, or this start would find neither a
        // sound document nor the 500.
        using var third = again.Restart(crash: true);
        Assert.Equal((500, false), (third.Menu.ElixirNumber.Value, third.IsOpen<UIQuitPanel>()));
    }

    [Fact]
    public void A_preference_file_left_by_an_editor_loads_whole()
    {
        // An editor may add a byte order mark and leave numbers or true where the game writes
        // strings. With the previous file deleted there is nothing to fall back on, so the file
        // itself must load, and without any message.
        var folder = new MemoryFolder();
        using (GameHost.InMenu(() => Prepared.Wallet(500), data: folder))
        {
        }
        var file = JsonNode.Parse(folder.Files[PreferenceStore.FileName])!;
        (file[UIPrivacyPanel.ConsentKey], file[LocalAccountService.ProfileKey], file[SaveSystem.VersionKey]) = (1, 2030, true);
        var document = JsonNode.Parse((string)file[SaveSystem.DataSaveKey]!)!;
        // Inside the document too, a number stands where a step's text id belongs, and it may not
        // cost the record.
        document["TutorialModel"]!["List_SaveStep"]![0]!["ID"] = 7;
        file[SaveSystem.DataSaveKey] = document.ToJsonString();
        folder.Files[PreferenceStore.FileName] = [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(file.ToJsonString())];
        folder.Delete(PreferenceStore.PreviousName);

        using var game = new GameHost(folder);
        game.PlayUntil(() => game.State == GameStates.Menu);
        Assert.Equal((500L, false), (game.Menu.ElixirNumber.Value, game.IsOpen<UIQuitPanel>()));
        Assert.Equal("2030", App.Prefs.GetString(LocalAccountService.ProfileKey, ""));
    }

    [Fact]
    public void A_preference_file_that_cannot_be_read_gives_way_to_the_older_one_and_the_player_is_told()
    {
        var folder = new MemoryFolder();
        using (var sound = GameHost.InMenu(() => Prepared.Wallet(500), data: folder))
        {
            // The second save puts 600 into the current file and leaves 500 in the previous one.
            // Reading 500 after the damage therefore shows which file was used.
            Prepared.Wallet(600);
            sound.Get<ISaveSystem>().SaveGame();
        }
        folder.Files[PreferenceStore.FileName] = "{\"GAME_SAVE_Data\":"u8.ToArray();

        using var game = new GameHost(folder);
        game.PlayUntil(() => game.State == GameStates.Menu);
        Assert.Equal((500L, "存档受损，全部进度已从上一份存档寻回。\n受损的原档已另行保留。"), (game.Menu.ElixirNumber.Value, game.Panel<UIQuitPanel>().Message_Text.Text));
    }

    [Theory]
    [InlineData(false, "存档受损，仙晶、灵石与关卡已从上一份存档寻回。\n受损的原档已另行保留。")]
    [InlineData(true, "存档受损，全部进度已从上一份存档寻回。")]
    public void What_the_newest_file_lacks_and_the_older_holds_is_taken_from_there_and_told(bool isFileEmpty, string told)
    {
        var folder = new MemoryFolder();
        using (var sound = GameHost.InMenu(() => Prepared.Wallet(500, crystal: 3456), data: folder))
        {
            var document = JsonNode.Parse(sound.SavedText)!.AsObject();
            // The document stays valid JSON and only lacks one record, which must be treated like
            // a damaged one and not as a new player's empty wallet.
            document.Remove("MenuModel");
            sound.Get<IStorage>().SaveString(SaveSystem.DataSaveKey, document.ToJsonString());
        }
        if (isFileEmpty)
            folder.Files[PreferenceStore.FileName] = "{}"u8.ToArray();

        // An empty file has lost the privacy consent as well, which is asked again.
        using var game = new GameHost(folder);
        // Lets the start get as far as the consent question, which only the emptied file brings up
        // again.
        game.Step(10);
        if (isFileEmpty)
            game.SignIn();
        game.PlayUntil(() => game.State == GameStates.Menu);
        Assert.Equal((3456, 500L, told), (game.Menu.CrystalNumber.Value, game.Menu.ElixirNumber.Value, game.Panel<UIQuitPanel>().Message_Text.Text));
        // An empty file holds no text worth keeping, so only the first case leaves a damaged copy.
        Assert.Equal(!isFileEmpty, folder.Exists("save.json.damaged-1"));

        // Both files hold the mended save, so the next start needs neither the older one nor a word to the player.
        folder.Delete(PreferenceStore.PreviousName);
        using var again = game.Restart(crash: true);
        Assert.Equal((3456, false), (again.Menu.CrystalNumber.Value, again.IsOpen<UIQuitPanel>()));
    }

    [Fact]
    public void A_save_lost_whole_is_told_before_the_plot_of_a_new_game_begins()
    {
        var folder = new MemoryFolder();
        using (GameHost.InMenu(() => Prepared.Wallet(500), data: folder))
        {
        }
        // The file is cut off in the middle of the save and has no previous version, so the
        // consent is gone too and SignIn is needed.
        folder.Files[PreferenceStore.FileName] = Encoding.UTF8.GetBytes("{\"GAME_SAVE_Data\":\"{\\\"Play");
        folder.Delete(PreferenceStore.PreviousName);

        using var game = new GameHost(folder);
        game.Step(10);
        game.SignIn();
        // The message has to be answered in the menu first; only then does the new game move on to
        // the fight state and its plot.
        Assert.Equal((GameStates.Menu, "存档已损坏，无从寻回，\n只得重新开始。\n受损的原档已另行保留。"), (game.State, game.Panel<UIQuitPanel>().Message_Text.Text));
        Assert.False(game.IsOpen<UIPlotPanel>());

        game.Tap(game.Panel<UIQuitPanel>().Yes_Btn);
        game.PlayUntil(game.IsOpen<UIPlotPanel>);
        Assert.Equal((GameStates.Fight, 0L), (game.State, game.Menu.ElixirNumber.Value));
        Assert.True(folder.Exists($"{PreferenceStore.FileName}.damaged-1"));
    }

    [Fact]
    public void Values_out_of_range_are_brought_back_and_unknown_members_ignored()
    {
        // The spoiled values are a level far above the highest, a stage that does not exist, a
        // negative speed index, a best wave beyond the stage's total and an emptied mission table.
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
        // The saved 2,147,483,640 is 7 below the largest int, so adding 100 must stop at the limit
        // instead of turning negative.
        MenuArchitecture.Send(new IncreaseCrystalInMenuCommand(100));
        Assert.Equal((int.MaxValue, 125, 3), (game.Menu.CrystalNumber.Value, game.Menu.CurrentChooseLevelIndex.Value, game.Menu.PassLevelCount.Value));
        Assert.Equal(game.Menu.GetLevelTotalWaveByLevelIndex(5), game.Menu.GetLevelBestWaveRank(5));
        // The mission table was emptied in the save, so the login mission must have been put back,
        // ready to claim.
        Assert.True(game.Get<IDailyMissionsModel>().Dic_ToDayMissionEntry[DailyMissionsConfig.LoginMissionID].IsClaimable);
        game.StartFight();
        // 720020 is the attack at the highest level, to which int.MaxValue was brought down.
        Assert.Equal(720020f, FightContext.Player.GetAttackValue());
    }

    [Fact]
    public void Numbers_beyond_what_their_fields_hold_stand_for_the_largest_they_hold_and_cost_nothing_else()
    {
        var beast = 0;
        var (game, _) = RestartWith(document =>
        {
            var debris = document["UISpiritBeastModel"]!["Dic_SpiritBeastDebris"]!.AsObject();
            // Takes the first beast that the save itself lists, so the test does not depend on a
            // certain id.
            beast = int.Parse(debris.First().Key);
            // Parsing from text keeps the exponent form in the file. It also allows numbers such
            // as 1e400, which no C# double literal can express.
            debris[$"{beast}"] = JsonNode.Parse("4e9");
            (document["MenuModel"]!["crystalNumber"], document["MenuModel"]!["elixirNumber"]) = (3_000_000_000, JsonNode.Parse("1e18"));
            // Here the key itself is too large for an int, and its best wave is hugely negative.
            document["MenuModel"]!["Dic_bestWave"]!["3000000000"] = JsonNode.Parse("""{"IsPass":true,"BestWave":-1e30}""");
            document["UIExperienceModel"]!["Dic_SectSaveData"] = JsonNode.Parse("""{"1":{"mNumber":1e300}}""");
            document["PlayerModel"]!["MaxHealth"]!["List_Modifiers"]!.AsArray().Add(JsonNode.Parse("""{"FlatValue":1e39,"PercentValue":-1e400}"""));
            document["FarmModel"]!["List_FieldSaveData"]![1]!["fieldStateType"] = JsonNode.Parse("5e9");
        });
        using var _ = game;
        // Nothing counts as damaged, so no record was taken from the older file and the realm is
        // still 5.
        Assert.False(game.IsOpen<UIQuitPanel>());
        Assert.False(game.Get<IFarmModel>().GetListField()[1].IsUnlocked);
        // Crystal stops at the int limit, while elixir has its own ceiling of eighteen nines, one
        // below the 1e18 in the save.
        Assert.Equal((int.MaxValue, 999_999_999_999_999_999L, 5), (game.Menu.CrystalNumber.Value, game.Menu.ElixirNumber.Value, game.Get<IPlayerModel>().mLevelProperty.GetLevel()));
        Assert.Equal(int.MaxValue, game.Get<IUISpiritBeastModel>().GetSpiritBeastDebrisCountByID(beast));
        Assert.InRange(game.Get<IPlayerModel>().mMaxHealthProperty.GetFinalValue(), 1f, float.MaxValue);
        game.Get<ISaveSystem>().SaveGame();
        Assert.Contains("\"crystalNumber\":2147483647,\"elixirNumber\":999999999999999999,", game.SavedText);
    }

    /// <summary>
    /// Both bonuses lie close to the limits of a float, so adding to them or multiplying by them
    /// could easily reach infinity or a negative value.
    /// </summary>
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
        // The lower bound shows that a negative bonus cannot push a value under 1, and the upper
        // one that a huge bonus is held far below overflow.
        Assert.All(values, value => Assert.InRange(value, 1f, 1e12f));
    }

    [Fact]
    public void It_saves_every_real_minute_whatever_the_speed_and_a_failure_is_told_while_it_lasts_and_made_good()
    {
        var folder = new MemoryFolder();
        using var game = GameHost.InMenu(data: folder);

        // Paused, a timer on game time would never fire; at eight times the speed it would fire every 7.5 seconds.
        foreach (var (scale, elixir) in new[] { (0f, 77L), (8f, 78L) })
        {
            GameTime.Scale = scale;
            Prepared.Wallet(elixir);
            game.Play(50f);
            // Nothing may be written after 50 real seconds, and the next 11 must bring the save,
            // which sets the interval at about a minute for both speeds.
            Assert.DoesNotContain($"\"elixirNumber\":{elixir},", game.SavedText);
            game.PlayUntil(() => game.SavedText.Contains($"\"elixirNumber\":{elixir},"), atMostSeconds: 11f);
        }

        GameTime.Scale = 1f;
        folder.IsFull = true;
        Prepared.Wallet(79);
        // The message has to appear, fade and appear again, so a lasting failure is not told just
        // once.
        for (var reminder = 0; reminder < 2; reminder++)
        {
            game.PlayUntil(() => game.SystemMessages.Contains("存档失败：磁盘已满，稍后将自动重试"), atMostSeconds: 61f);
            game.PlayUntil(() => !game.SystemMessages.Any(), atMostSeconds: 10f);
        }

        folder.IsFull = false;
        // A minute holds the next automatic try. The crash restart then shows that the 79 came
        // from disk and not from a save on leaving.
        game.Play(60f);
        using var again = game.Restart(crash: true);
        Assert.Equal(79, again.Menu.ElixirNumber.Value);
    }

    [Fact]
    public void A_failing_save_is_told_at_most_once_a_minute_however_often_it_is_tried_and_again_while_it_lasts()
    {
        var folder = new MemoryFolder();
        using var game = GameHost.InMenu(data: folder);
        var save = game.Get<ISaveSystem>();
        const string told = "存档失败：磁盘已满，稍后将自动重试";
        folder.IsFull = true;
        for (var minute = 0; minute < 2; minute++)
        {
            // Real time is noted just before the failure is told, as the minute of silence runs
            // from there.
            var toldAt = GameTime.RealNow;
            save.SaveGame();
            Assert.Contains(told, game.SystemMessages);
            game.PlayUntil(() => !game.SystemMessages.Any(), atMostSeconds: 10f);

            // Panels that save as they close may do so every few seconds.
            while (GameTime.RealNow - toldAt < 55)
            {
                // Each further attempt fails as well but must stay silent until the minute is
                // over.
                save.SaveGame();
                Assert.Empty(game.SystemMessages);
                game.Play(5f);
            }
            // These five seconds carry the clock past the minute, so the first save of the next
            // round has to speak again.
            game.Play(5f);
        }
    }

    [Theory]
    [InlineData(false, "存档失败：磁盘空间已满，请腾出些许空间！\n此时离去，未存的进度将会失去。")]
    [InlineData(true, "存档失败：存档所在之处不许写入，请检查其权限！\n此时离去，未存的进度将会失去。")]
    public void Closing_the_window_when_the_save_fails_names_the_cause_and_lets_the_player_stay_or_go(bool isReadOnly, string told)
    {
        var folder = new MemoryFolder();
        using var game = GameHost.InMenu(data: folder);
        (folder.IsFull, folder.IsReadOnly) = (!isReadOnly, isReadOnly);
        Prepared.Wallet(80);
        // Closing first tries to save. When that fails the request is turned down and the question
        // is shown instead.
        Assert.False(game.Runtime.RequestClose());
        Assert.Equal(told, game.Panel<UIQuitPanel>().Message_Text.Text);
        // Yes means staying: the menu goes on and no quit is pending.
        game.Tap(game.Panel<UIQuitPanel>().Yes_Btn);
        game.Play(1f);
        Assert.Equal((GameStates.Menu, false), (game.State, game.Runtime.QuitRequested));

        // Once the disk takes it, the window closes with the game saved.
        (folder.IsFull, folder.IsReadOnly) = (false, false);
        // Each attempt gets a new amount, so the saved text shows which of them reached the disk.
        Prepared.Wallet(81);
        Assert.True(game.Runtime.RequestClose());
        Assert.Contains("\"elixirNumber\":81,", game.SavedText);

        folder.IsFull = true;
        Prepared.Wallet(82);
        Assert.False(game.Runtime.RequestClose());
        game.Tap(game.Panel<UIQuitPanel>().No_Btn);
        // No means leaving without the save. The next request must then succeed although the disk
        // is still full, or the player could never get out.
        Assert.True(game.Runtime.QuitRequested && game.Runtime.RequestClose());
    }

    [Fact]
    public void A_new_player_whose_disk_is_full_still_gets_from_the_first_fight_to_the_menu_and_is_told()
    {
        // The disk is full from the very start, so not one file is ever written and the game must
        // run on what it holds in memory.
        using var game = new GameHost(new MemoryFolder { IsFull = true });
        game.Step(10);
        game.SignIn();
        game.PlayUntil(game.IsOpen<UIGamePanel>);
        game.LeaveFight();
        Assert.Equal(GameStates.Menu, game.State);
        // Single also rules out a second copy of the failure message on screen.
        Assert.Single(game.SystemMessages, message => message.StartsWith("存档失败"));
    }

    /// <summary>
    /// Writes a sound save with 500 elixir and realm 5, stores an edited version over it and
    /// restarts as after a crash. The edited text is then in the current file and the sound one in
    /// the previous. The first host is disposed on return, but the returned one belongs to the
    /// caller, who has to dispose it. The text is handed back so that a test can compare it with
    /// the kept copy.
    /// </summary>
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

    /// <summary>Notes the files after every change, each a moment at which the game might have died.</summary>
    private sealed class SteppedFolder(MemoryFolder folder) : IDataFolder
    {
        /// <summary>
        /// Each entry is a new dictionary, so later changes to the folder's table do not alter it.
        /// The byte arrays are shared and not copied.
        /// </summary>
        public List<Dictionary<string, byte[]>> Moments { get; } = [];

        public bool Exists(string path) => folder.Exists(path);

        public byte[] Read(string path) => folder.Read(path);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // The change goes through before the note is taken, so a moment shows the files after
            // it, and a write that throws leaves none.
            folder.Write(path, bytes);
            Moments.Add(new(folder.Files));
        }

        public void Move(string from, string to)
        {
            folder.Move(from, to);
            Moments.Add(new(folder.Files));
        }

        public void Delete(string path)
        {
            folder.Delete(path);
            Moments.Add(new(folder.Files));
        }

        public IReadOnlyList<string> List(string path) => folder.List(path);
    }
}
