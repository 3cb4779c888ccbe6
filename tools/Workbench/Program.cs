/*
 * Reads the command line and hands each command to the class that carries it out. Main matches the
 * whole argument array against list patterns, so a wrong count of arguments, or a number that
 * fails its guard, falls through to the usage text. Number supplies the defaults for optional
 * trailing counts.
 */
namespace Morrowcairn.Workbench;

internal static class Program
{
    /// <summary>
    /// The indentation of the closing quotes is cut from each line, so moving them changes the
    /// printed text.
    /// </summary>
    private const string Usage = """
        Usage: dotnet run -c Release --project tools/Workbench -- COMMAND

          gallery DIR [WORD]               renders every screen and atlas to PNG; with WORD, only the sets whose name holds it
          campaign --days N --seed S       lets the bot play a new game, and prints its progress and the pacing figures
          campaigns --days N --plot FILE   does so for three seeds at once; prints the medians, and plots stage and realm as SVG
          showings                         plays expeditions, the last stage and every skill, beast and formation from prepared saves
          kills [COUNT]                    kills a saving process 200 times each on a healthy, a full and an unwritable disk (Linux)
          mutations [COUNT [FIRST]]        loads and plays 10,000 damaged copies of a late save, from trial FIRST on
          monkey [MOVES [FIRST]]           makes a million random moves, in games of 5,000, from trial FIRST on
          bench [PART...]                  measures speed and memory in a real X11 window; the parts are panels, save, frames, memory, pace and startup
        """;

    /// <summary>
    /// The result is the exit code: 2 for an unknown command, 1 when the showings report failure,
    /// and whatever the kill, mutation and monkey runs return.
    /// </summary>
    private static int Main(string[] args)
    {
        switch (args)
        {
            // The slice takes what follows the folder. With no word the filter becomes an empty
            // string, which every set name contains; two or more words lead to the usage text.
            case ["gallery", var folder, .. var filter] when filter.Length <= 1:
                Studio.RenderGallery(folder, filter.FirstOrDefault() ?? "");
                return 0;
            case ["campaign", "--days", var days, "--seed", var seed] when int.TryParse(days, out var count) && int.TryParse(seed, out var number):
                Campaigns.PlayOne(count, number);
                return 0;
            case ["campaigns", "--days", var days, "--plot", var file] when int.TryParse(days, out var count):
                Campaigns.PlayThree(count, file);
                return 0;
            case ["showings"]:
                return Showings.ShowAll() ? 0 : 1;
            case ["kills", ..]:
                return KillRun.Start(Number(args, 1, 200));
            // This command and the next are absent from the usage text. Both names must stay
            // compile-time constants to be used in a pattern.
            case [KillRun.IsolatedCommand, var kills]:
                return KillRun.RunIsolated(int.Parse(kills));
            case [KillRun.VictimCommand, var folder]:
                KillRun.SaveUntilKilled(folder);
                return 0;
            case ["mutations", ..]:
                return FaultRuns.Mutations(Number(args, 1, 10_000), Number(args, 2, 0));
            case ["monkey", ..]:
                return FaultRuns.RandomPlay(Number(args, 1, 1_000_000), Number(args, 2, 0));
            case ["bench", .. var parts]:
                Benchmark.Run(parts);
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    /// <summary>
    /// Index 0 is the command itself, so "kills" alone gives 200 and "kills 50" gives 50. A later
    /// value can only be given after the earlier ones. The fallback covers a missing argument only;
    /// text that is not an int throws.
    /// </summary>
    private static int Number(string[] args, int index, int fallback) => index < args.Length ? int.Parse(args[index]) : fallback;
}
