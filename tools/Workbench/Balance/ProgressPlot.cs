/*
 * Builds one SVG string with two charts stacked in a single image. Draw writes the header and
 * background, calls its local Chart once for stages and once for realm, then adds the legend.
 * Chart appends to the builder it shares with Draw, so the order of calls is the order of
 * painting, and the background must come first.
 */
using System.Text;

namespace Morrowcairn.Workbench;

/// <summary>Stage and realm against days, as SVG: a chart for each, and a line for each seed.</summary>
internal static class ProgressPlot
{
    private const int Width = 880, ChartHeight = 300, Left = 50, Right = 20, Top = 40, Bottom = 36;

    /// <summary>
    /// Matched to records by position; the legend indexes this array, so more records than colours
    /// would throw.
    /// </summary>
    private static readonly string[] Colours = ["#1f7a66", "#c8442f", "#b88a1c"];

    public static string Draw(IReadOnlyList<CampaignRecord> records, int days)
    {
        var svg = new StringBuilder($"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{2 * ChartHeight}" font-family="sans-serif" font-size="13">""").AppendLine();
        svg.AppendLine("""<rect width="100%" height="100%" fill="#fbf7ec"/>""");
        Chart(0, "Stages cleared in this life (a drop is a rebirth)", 140, point => point.Stage);
        Chart(ChartHeight, "Realm level", 200, point => point.Realm);
        for (var seed = 0; seed < records.Count; seed++)
            svg.AppendLine($"""<text x="{Width - 220 + 70 * seed}" y="26" fill="{Colours[seed]}">seed {seed + 1}</text>""");
        return svg.AppendLine("</svg>").ToString();

        void Chart(int offset, string title, int most, Func<(double Days, int Stage, int Realm), int> value)
        {
            double X(double day) => Math.Round(Left + day / days * (Width - Left - Right), 1);
            // SVG's y grows downwards, so larger amounts are subtracted from the baseline: stage
            // 70 of 140 in the upper chart gives 300 - 36 - 0.5 * 224 = 152. Amounts above the
            // maximum are not clamped.
            double Y(double amount) => Math.Round(offset + ChartHeight - Bottom - amount / most * (ChartHeight - Top - Bottom), 1);

            svg.AppendLine($"""<text x="{Left}" y="{offset + 26}" font-weight="bold">{title}</text>""");
            for (var amount = 0; amount <= most; amount += 20)
                svg.AppendLine($"""<path d="M{Left} {Y(amount)}H{Width - Right}" stroke="#ddd5c0"/><text x="{Left - 8}" y="{Y(amount) + 4}" text-anchor="end">{amount}</text>""");
            // Time counts from zero but labels from one, so the tick at 5 reads "day 6".
            for (var day = 0; day < days; day += 5)
                svg.AppendLine($"""<path d="M{X(day)} {Y(0)}v5" stroke="#26302f"/><text x="{X(day)}" y="{Y(0) + 20}" text-anchor="middle">day {day + 1}</text>""");
            foreach (var (record, colour) in records.Zip(Colours))
            {
                var points = string.Join(' ', record.Progress.Select(point => $"{X(point.Days)},{Y(value(point))}"));
                svg.AppendLine($"""<polyline fill="none" stroke="{colour}" stroke-width="1.6" points="{points}"/>""");
            }
        }
    }
}
