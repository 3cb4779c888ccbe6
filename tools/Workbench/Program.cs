namespace Morrowcairn.Workbench;

internal static class Program
{
    private const string Usage = """
        Usage: dotnet run -c Release --project tools/Workbench -- COMMAND

          gallery DIR [WORD]               renders every screen and atlas to PNG; with WORD, only the sets whose name holds it
          campaign --days N --seed S       lets the bot play a new game, and prints its progress and the pacing figures
          campaigns --days N --plot FILE   does so for three seeds at once; prints the medians, and plots stage and realm as SVG
        """;

    private static int Main(string[] args)
    {
        switch (args)
        {
            case ["gallery", var folder, .. var filter] when filter.Length <= 1:
                Studio.RenderGallery(folder, filter.FirstOrDefault() ?? "");
                return 0;
            case ["campaign", "--days", var days, "--seed", var seed] when int.TryParse(days, out var count) && int.TryParse(seed, out var number):
                Campaigns.PlayOne(count, number);
                return 0;
            case ["campaigns", "--days", var days, "--plot", var file] when int.TryParse(days, out var count):
                Campaigns.PlayThree(count, file);
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
