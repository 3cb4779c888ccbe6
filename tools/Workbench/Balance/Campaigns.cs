/*
 * Runs bot campaigns and prints their figures to the console, either for one seed or for the fixed
 * set in parallel. The parallel run groups the finished records by figure name for the medians,
 * then hands the same records, still in seed order, to ProgressPlot.
 */
namespace Morrowcairn.Workbench;

/// <summary>The commands that let the bot play.</summary>
internal static class Campaigns
{
    private static readonly int[] Seeds = [1, 2, 3];

    public static void PlayOne(int days, int seed)
    {
        var record = new Campaign(seed, Console.WriteLine).Play(days);
        foreach (var (name, value) in record.Figures)
            Console.WriteLine($"{name} {Show(value)}");
    }

    /// <summary>Plays three seeds side by side, prints each figure's three values and their median, and draws the plot.</summary>
    public static void PlayThree(int days, string plotFile)
    {
        var records = Seeds.AsParallel().AsOrdered().Select(seed => new Campaign(seed, line => Console.WriteLine($"[{seed}] {line}")).Play(days)).ToList();
        // A null sorts last as the largest value: 12, never and 9 give a median of 12, while two
        // nulls give "never".
        foreach (var figure in records.SelectMany(record => record.Figures).GroupBy(figure => figure.Name, figure => figure.Value))
            Console.WriteLine($"{figure.Key} {Show(figure.OrderBy(value => value ?? double.MaxValue).ElementAt(1))} ({string.Join(", ", figure.Select(Show))})");
        var expeditions = records.SelectMany(record => record.ExpeditionWaves).ToList();
        Console.WriteLine($"{expeditions.Count(wave => wave >= UIExperienceInGamePanel.WavesPerReward)} of {expeditions.Count} expeditions reached a reward");
        File.WriteAllText(plotFile, ProgressPlot.Draw(records, days));
    }

    private static string Show(double? value) => value is null ? "never" : $"{value:0.#}";
}
