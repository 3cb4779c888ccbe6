/*
 * Times what a player waits for outside a fight: screens that open, a save, and the pace of the
 * game's own loop. OpenPanels presses a button and lets Show play the frames that follow, keeping
 * the longest as that screen's stall. It needs a game in which these screens have not been opened
 * yet, since a second opening would find code and art already loaded.
 */
using System.Diagnostics;
using static Morrowcairn.Workbench.Benchmark;

namespace Morrowcairn.Workbench;

internal static class MenuBench
{
    /// <summary>The longest frame, drawing aside, as each screen opens for the first time.</summary>
    public static void OpenPanels(GameHost game, GameWindow window)
    {
        // The result is dropped, so that the menu's own first frames are not counted as a stall.
        Show(game, window, seconds: 3f);

        var (tabs, stalls) = (game.Panel<UITabPanel>(), new List<double>());
        Func<MainMenuPanel, Widget>[] sideButtons = [menu => menu.Setting_Btn, menu => menu.HangUp_Btn, menu => menu.Achievement_Btn, menu => menu.ResourceLibrary_btn, menu => menu.Blessings_Btn];
        foreach (var tab in (Widget[])[tabs.PetToggle, tabs.SkillToggle, tabs.PartnerToggle, tabs.ExperienceToggle, tabs.MenuToggle])
            Open(tab);
        foreach (var button in sideButtons)
        {
            // Remembers what was open, so that only the panels this button brought up are closed
            // again and the next button can be reached.
            var before = Panels.All.ToArray();
            Open(button(game.Panel<MainMenuPanel>()));
            game.Runtime.Run(() => Panels.CloseAll(panel => !before.Contains(panel)));
        }
        Open(game.Panel<MainMenuPanel>().Rebirth_Btn);
        game.Tap(game.Panel<UIRebirthPanel>().Close_Btn);
        // Five tabs, five side buttons and the rebirth panel make 11 stalls, so the median is the
        // sixth shortest. The fight is opened after this, to stay out of both figures.
        Print("panel_first_open_p50_ms", stalls.Percentile(50));
        Print("panel_first_open_max_ms", stalls.Max());

        Open(game.Panel<MainMenuPanel>().StartGame_Btn);
        Print("fight_first_open_ms", stalls[^1]);
        game.LeaveFight();

        void Open(Widget button)
        {
            // Only the press is sent here, outside the timing. The first frame of Show sends the
            // release that completes the tap.
            game.Send(new InputState(button.Position, IsDown: true));
            stalls.Add(Show(game, window, seconds: 0.5f));
        }
    }

    /// <summary>A whole save to the disk, all of which the game's thread waits for.</summary>
    public static void Save(GameHost game)
    {
        var times = new List<double>();
        for (var i = 0; i < 50; i++)
        {
            // Changes a value before each save, so that no two saves hold the same data.
            game.Menu.ElixirNumber.Value++;
            var start = Stopwatch.GetTimestamp();
            game.Get<ISaveSystem>().SaveGame();
            times.Add(Milliseconds(start));
        }
        Print("save_p50_ms", times.Percentile(50));
        Print("save_max_ms", times.Max());
    }

    /// <summary>The game's own loop, in a window so small that even a software renderer leaves it time to sleep.</summary>
    public static void Pace(GameHost game, GameWindow window)
    {
        Raylib_cs.Raylib.SetWindowSize(180, 400);
        Show(game, window, seconds: 0.5f);
        var (frames, start, cpu) = (0, Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        window.Run(game.Runtime, () => ++frames > 360);
        // The loop stops when its callback is called for the 361st time. 360,000 is 360 frames
        // times 1000 ms, so 6000 ms gives 60 frames a second.
        Print("paced_fps", 360_000 / Milliseconds(start));
        // Processor time over clock time: 1 is one core kept busy throughout, and several busy
        // threads can take it higher.
        Print("paced_cpu_cores", (Environment.CpuUsage.TotalTime - cpu) / Stopwatch.GetElapsedTime(start));
    }

    /// <summary>Plays with the pointer released, and returns the longest frame's update and composing.</summary>
    private static double Show(GameHost game, GameWindow window, float seconds)
    {
        var longest = 0.0;
        // Counts game time: half a second at 1/60 s a frame is about 30 frames, however long they
        // take.
        for (var played = 0f; played < seconds; played += game.FrameSeconds)
        {
            var start = Stopwatch.GetTimestamp();
            // Only the button state is changed. The pointer stays where it was, so a release lands
            // on the widget that was pressed.
            game.Send(RawInput.State with { IsDown = false });
            var list = window.Compose(game.Runtime);
            longest = Math.Max(longest, Milliseconds(start));
            window.Present(list);
        }
        return longest;
    }
}
