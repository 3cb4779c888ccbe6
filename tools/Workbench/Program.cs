namespace Morrowcairn.Workbench;

internal static class Program
{
    private const string Usage = """
        Usage: dotnet run -c Release --project tools/Workbench -- COMMAND

          gallery DIR [WORD]   renders every screen and atlas to PNG; with WORD, only the sets whose name holds it
        """;

    private static int Main(string[] args)
    {
        switch (args)
        {
            case ["gallery", var folder, .. var filter] when filter.Length <= 1:
                Studio.RenderGallery(folder, filter.FirstOrDefault() ?? "");
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
