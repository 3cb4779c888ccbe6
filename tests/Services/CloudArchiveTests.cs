/*
 * Exercises upload and download of the cloud archive through the settings panel, against an
 * account service and a data folder held by the game host. `Press` taps a button and returns the
 * message it brings, which most checks compare. Archives that the game would not make itself are
 * planted: the content is written to a file, then handed to the account service with a chosen
 * version and stamp. Restarts show which save survived.
 */
using System.Text;

namespace Morrowcairn.Tests.Services;

public class CloudArchiveTests
{
    private const string Damaged = "云存档已损坏，本地存档未改动！";

    [Fact]
    public void An_upload_starts_a_cool_down_and_the_next_one_replaces_it()
    {
        using var game = GameHost.InMenu(() => Prepared.Wallet(111));
        // A leftover in the folder must be gone after the upload, which leaves just the archive
        // there.
        game.Data.Write("VK/SaveData/stray.tmp", "x"u8);
        var settings = game.OpenSettings();
        Assert.Equal("可上传云存档", settings.CreateCloudSaveCD_Text.Text);
        Assert.Equal("云存档上传成功！", Press(game, settings.CreateCloudData_Btn));
        Assert.Equal("02:00:00", settings.CreateCloudSaveCD_Text.Text);
        Assert.Equal([SaveSystem.ArchivePath], game.Data.List("VK/SaveData"));
        Assert.StartsWith("{\n  \"PlayerModel\": {", Encoding.UTF8.GetString(game.Data.Read(SaveSystem.ArchivePath)));

        // Of 7200 seconds, 7195 and one more pass, so about four are left. Under an hour the label
        // shows minutes and seconds, such as 00:03. The next five seconds end the cool-down.
        game.Clock.Advance(TimeSpan.FromSeconds(7195));
        game.Play(1f);
        Assert.StartsWith("00:0", settings.CreateCloudSaveCD_Text.Text);
        Assert.Equal("上传间隔小于120分钟", Press(game, settings.CreateCloudData_Btn));
        game.Play(5f);
        Assert.Equal("可上传云存档", settings.CreateCloudSaveCD_Text.Text);
        game.Menu.ElixirNumber.Value = 222;
        Assert.Equal("云存档上传成功！", Press(game, settings.CreateCloudData_Btn));
        var archive = Assert.Single(game.Data.List(LocalAccountService.ArchiveFolder), path => path.EndsWith(".archive"));
        Assert.Contains(": 222", Encoding.UTF8.GetString(game.Data.Read(archive)));
    }

    // An archive half a day old in a zone far from Greenwich is taken for one stamped in local time.
    [Theory]
    [InlineData(-11, 12.5, "30:00", "上传间隔小于120分钟")]
    [InlineData(-11, 1, "01:00:00", "上传间隔小于120分钟")]
    [InlineData(14, 12.5, "可上传云存档", "云存档上传成功！")]
    [InlineData(14, 1, "01:00:00", "上传间隔小于120分钟")]
    [InlineData(14, -14, "02:00:00", "上传间隔小于120分钟")]
    public void The_label_offers_an_upload_exactly_when_the_upload_is_allowed(int zoneHours, double hoursOld, string label, string outcome)
    {
        using var game = GameHost.InMenu();
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(zoneHours), null, null);
        // A stamp in local time lies the zone's offset away from Unix time. At -11 hours, one that
        // looks 12.5 hours old is read as 1.5 hours old, which leaves 30:00 of the two hours. At
        // +14, one lying 14 hours ahead is read as made just now, which leaves all of them.
        var stamp = (int)(WallClock.UnixSeconds - hoursOld * 3600);
        game.Data.Write("planted", "{}"u8);
        game.Runtime.Run(() => game.Accounts.CreateArchive(new ArchiveMetadata("", "1.1.0", "", stamp), "planted", "").Forget());

        var settings = game.OpenSettings();
        // The tuple is evaluated from left to right, so the label is read before the press can
        // change it.
        Assert.Equal((label, outcome), (settings.CreateCloudSaveCD_Text.Text, Press(game, settings.CreateCloudData_Btn)));
    }

    [Theory]
    [InlineData("继续", 111)]
    [InlineData("no answer", 111)]
    [InlineData("取消", 999)]
    public void A_download_is_safe_from_every_save_until_the_player_declines_it(string answer, long elixirAfterRestart)
    {
        using var game = GameHost.InMenu(() => Prepared.Wallet(111));
        var settings = game.OpenSettings();
        Press(game, settings.CreateCloudData_Btn);
        game.Menu.ElixirNumber.Value = 999;

        // The settings close before the download arrives, and a fight then sweeps the dialog away.
        game.Tap(settings.LoadCloudData_Btn);
        settings.Close();
        game.PlayUntil(game.IsOpen<UIQuitPanel>);
        // Saves during this minute or on entering the fight must not put 999 over the downloaded
        // 111.
        game.Play(61f);
        game.Runtime.Run(game.Get<IGameFlowSystem>().ChangeStateToFight);
        game.Step();
        var dialog = game.Panel<UIQuitPanel>();
        // "no answer" matches neither caption, so nothing is tapped and the dialog stays.
        if (new[] { dialog.Yes_Btn, dialog.No_Btn }.FirstOrDefault(button => button.Caption.Text == answer) is { } chosen)
            game.Tap(chosen);
        Assert.Equal((answer == "继续", answer == "no answer"), (game.Runtime.QuitRequested, game.IsOpen<UIQuitPanel>()));

        // This is an ordinary restart, so a save on closing is covered too. Only after declining
        // may the running game's 999 be kept.
        using var again = game.Restart();
        Assert.Equal(elixirAfterRestart, again.Menu.ElixirNumber.Value);
    }

    /// <summary>
    /// Versions compare by number: 1.0.10 is accepted although as text it sorts before 1.0.7. A
    /// byte order mark is dropped and an unknown member kept. Cut-off JSON, an object without
    /// `MenuModel` and a model of the wrong kind all count as damaged.
    /// </summary>
    [Theory]
    [InlineData("1.0.8", "\uFEFF{\"MenuModel\":{}}", null)]
    [InlineData("1.0.10", "{\"MenuModel\":{},\"Later\":1}", null)]
    [InlineData("1.0.7", "{\"MenuModel\":{}}", "云存档版本数据版本过旧！")]
    [InlineData("latest", "{\"MenuModel\":{}}", "云存档下载失败，请稍后再试！")]
    [InlineData("1.1.0", "", "没有找到云存档，请先上传一次存档！")]
    [InlineData("1.1.0", "{\"MenuModel\":{", Damaged)]
    [InlineData("1.1.0", "{\"error\":404}", Damaged)]
    [InlineData("1.1.0", "{\"MenuModel\":{},\"PlayerModel\":[]}", Damaged)]
    public void Only_a_readable_archive_of_a_known_version_replaces_the_save(string version, string content, string? refusal)
    {
        using var game = GameHost.InMenu(() => Prepared.Wallet(500));
        game.Data.Write("planted", Encoding.UTF8.GetBytes(content));
        game.Runtime.Run(() => game.Accounts.CreateArchive(new ArchiveMetadata("", version, "", 0), "planted", "").Forget());
        var local = game.SavedText;

        // On success no message comes, so `Press` returns null, which equals the missing refusal.
        Assert.Equal(refusal, Press(game, game.OpenSettings().LoadCloudData_Btn));
        Assert.Equal(refusal is null ? content.TrimStart('\uFEFF') : local, game.SavedText);
        Assert.Equal(refusal is null, game.IsOpen<UIQuitPanel>());
        // An archive that is too old is removed from the service; a damaged or unreadable one
        // stays.
        Assert.Equal(version != "1.0.7", game.Data.List(LocalAccountService.ArchiveFolder).Any(path => path.EndsWith(".archive")));

        // What the archive lacks starts afresh: it is not taken from the replaced save, as from a damaged one.
        using var again = game.Restart(crash: true);
        Assert.Equal((refusal is null ? 0 : 500, false), (again.Menu.ElixirNumber.Value, again.IsOpen<UIQuitPanel>()));
    }

    [Fact]
    public void Every_failure_is_told_and_changes_nothing()
    {
        var disk = new MemoryFolder();
        using var game = GameHost.InMenu(data: disk);
        var (settings, local) = (game.OpenSettings(), game.SavedText);
        Assert.Equal("没有找到云存档，请先上传一次存档！", Press(game, settings.LoadCloudData_Btn));
        game.Accounts.Failures.Enqueue(new AccountServiceException(400005, "full"));
        Assert.Equal("云存档上传失败，请稍后再试！", Press(game, settings.CreateCloudData_Btn));
        disk.IsFull = true;
        Assert.Equal("创建存档文件时发生异常", Press(game, settings.CreateCloudData_Btn));
        disk.IsFull = false;
        // This upload passes right after two failed ones, so a failure starts no cool-down. It
        // also provides the archive without which the downloads below would end at "not found".
        Assert.Equal("云存档上传成功！", Press(game, settings.CreateCloudData_Btn));

        game.Accounts.Failures.Enqueue(new AccountServiceException(400007, "busy"));
        Assert.Equal("云存档下载失败，请稍后再试！", Press(game, settings.LoadCloudData_Btn));
        disk.IsFull = true;
        Assert.Equal("云存档保存失败：磁盘空间已满，请腾出些许空间！", Press(game, settings.LoadCloudData_Btn));
        Assert.Equal((local, false), (game.SavedText, game.IsOpen<UIQuitPanel>()));
    }

    /// <summary>The message that a press brings, once the service has answered.</summary>
    private static string? Press(GameHost game, Widget button)
    {
        // Older messages are cleared first, so the result belongs to this press. It is null when
        // none comes, and a second message makes `SingleOrDefault` throw.
        game.Get<IMessageCenterSystem>().RecycleAllUI();
        game.Tap(button);
        game.Step(8);
        return game.SystemMessages.SingleOrDefault();
    }
}
