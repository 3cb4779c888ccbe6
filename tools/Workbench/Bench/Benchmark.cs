using System.Diagnostics;

namespace Morrowcairn.Workbench;

/// <summary>Measures the game in a real window, and prints one "name value" line for each figure.</summary>
internal static class Benchmark
{
    // The menus come first, while their code and art are as cold as a player finds them.
    private static readonly (string Name, Action<GameHost, GameWindow> Measure)[] Parts =
    [
        ("panels", MenuBench.OpenPanels),
        ("save", (game, _) => MenuBench.Save(game)),
        ("frames", FightBench.Frames),
        ("memory", FightBench.HundredFights),
        ("pace", MenuBench.Pace),
    ];

    /// <summary>Runs the named parts, or all if none is named.</summary>
    public static void Run(string[] names)
    {
        var dataHome = Directory.CreateTempSubdirectory().FullName;
        try
        {
            using (var window = new GameWindow().Open())
            {
                Raylib_cs.Raylib.SetWindowSize(450, 1000);
                using var game = GameHost.InMenu(WorstFight.Prepare, painter: window.Painter, data: new DiskFolder(Path.Combine(dataHome, "Morrowcairn")));
                using var speaker = new Speaker();
                game.Speaker.Relay = speaker;
                speaker.PlayMusic(game.Speaker.Music!, 1f);
                game.FrameSeconds = 1f / game.Runtime.TargetFrameRate;
                foreach (var part in Parts.Where(part => IsWanted(part.Name)))
                    part.Measure(game, window);
            }
            if (IsWanted("startup"))
                StartupBench.Launch(dataHome);
        }
        finally
        {
            Directory.Delete(dataHome, recursive: true);
        }

        bool IsWanted(string part) => names.Length == 0 || names.Contains(part);
    }

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    public static double Milliseconds(long since) => Stopwatch.GetElapsedTime(since).TotalMilliseconds;

    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}
