/*
 * Proves that the game refuses to start when one of its data files is cut short, and that the
 * error names the file. Each case builds a temporary copy of the assets, halves one JSON file in
 * it and starts a GameHost on that copy.
 */
namespace Morrowcairn.Tests.Foundation;

public class DataFileTests
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    // Art, rigs and scores are read when first drawn or played; everything else is data.
    private static readonly string[] ReadWhenUsed = ["Atlas", "Audio", "Rig"];

    /// <summary>
    /// Paths are relative with forward slashes, such as Resources/Folder/file.json, so element 1 of
    /// the split is the folder below Resources. The sorting keeps the order of the cases stable.
    /// </summary>
    public static TheoryData<string> DataFiles => [.. Directory.EnumerateFiles(Path.Combine(Root, "Resources"), "*.json", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
        .Where(file => !ReadWhenUsed.Contains(file.Split('/')[1]))
        .Order()];

    [Theory]
    [MemberData(nameof(DataFiles))]
    public void A_truncated_data_file_refuses_the_start_and_is_named(string damaged)
    {
        var copy = Directory.CreateTempSubdirectory("assets-").FullName;
        try
        {
            foreach (var folder in Directory.EnumerateDirectories(Path.Combine(Root, "Resources")))
            {
                var target = Path.Combine(copy, "Resources", Path.GetFileName(folder));
                if (ReadWhenUsed.Contains(Path.GetFileName(folder)))
                {
                    // The parent must exist before a link can be made in it, and a linked folder
                    // may be the first one met.
                    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                    Directory.CreateSymbolicLink(target, folder);
                    continue;
                }
                Directory.CreateDirectory(target);
                foreach (var file in Directory.EnumerateFiles(folder))
                    File.Copy(file, Path.Combine(target, Path.GetFileName(file)));
            }
            var text = File.ReadAllText(Path.Combine(Root, damaged));
            // The file was copied above, so this overwrites the copy and leaves the source whole.
            File.WriteAllText(Path.Combine(copy, damaged), text[..(text.Length / 2)]);

            // Dispose is reached only if the start wrongly succeeds, and then it releases the host
            // before the assertion fails.
            var fault = Assert.Throws<ContentException>(() => new GameHost(assetRoot: copy).Dispose());
            Assert.StartsWith($"{damaged}: ", fault.Message);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
