/*
 * Keeps the player's archives as files in a local folder, with a JSON index that lists them. Calls
 * go through Serve, which waits for RoundTrip, reads the index anew and runs the operation on that
 * list. An upload writes its file first, and Commit then replaces the index and deletes the files
 * it no longer lists. The order matters: a break between these steps leaves an index that points
 * at files still there.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morrowcairn.Game.Services;

// The archives belong to the computer rather than to a profile, so that they outlive a lost preferences file and the profile in it.
public sealed partial class LocalAccountService
{
    public const string ArchiveFolder = "LocalCloud";
    private const string IndexPath = ArchiveFolder + "/archives.json";
    private const int NoSuchArchive = 400002, StorageUnavailable = 400008;

    public Task<IReadOnlyList<ArchiveEntry>> ListArchives() => Serve<IReadOnlyList<ArchiveEntry>>(archives => archives);

    public Task<ArchiveEntry?> CreateArchive(ArchiveMetadata metadata, string filePath, string coverPath) => Serve<ArchiveEntry?>(archives =>
    {
        archives.Add(Receive(Guid.NewGuid().ToString("N"), metadata, filePath));
        Commit(archives);
        return archives[^1];
    });

    public Task<ArchiveEntry?> UpdateArchive(string archiveId, ArchiveMetadata metadata, string filePath, string coverPath) => Serve<ArchiveEntry?>(archives =>
    {
        // The position is looked up before Receive runs, so an unknown id throws with no file
        // written. The entry gets a new file id, and Commit removes the old file because nothing
        // lists it now.
        var entry = archives[IndexOf(archives, archiveId)] = Receive(archiveId, metadata, filePath);
        Commit(archives);
        return entry;
    });

    /// <summary>
    /// Null unless the file id is the archive's current one and its file exists, so an id listed
    /// before an update fetches nothing. An unknown archive id throws instead.
    /// </summary>
    public Task<byte[]?> FetchArchive(string archiveId, string fileId) => Serve(archives =>
        archives[IndexOf(archives, archiveId)].FileId == fileId && App.Data.Exists(PathOf(fileId)) ? App.Data.Read(PathOf(fileId)) : null);

    public Task DeleteArchive(string archiveId) => Serve(archives =>
    {
        archives.RemoveAt(IndexOf(archives, archiveId));
        Commit(archives);
        // Serve needs a result; callers see a plain Task.
        return archives;
    });

    private async Task<T> Serve<T>(Func<List<ArchiveEntry>, T> operation)
    {
        await RoundTrip();
        try
        {
            // No await stands between reading the index and committing it, so two calls on the
            // game's thread cannot overwrite each other's changes.
            return operation(ReadIndex());
        }
        catch (IOException fault)
        {
            // Turns storage faults into the exception that ICloudArchives promises. The one thrown
            // by IndexOf is no IOException and passes unchanged.
            throw new AccountServiceException(StorageUnavailable, fault.Message);
        }
    }

    private static string PathOf(string fileId) => $"{ArchiveFolder}/{fileId}.archive";

    private static int IndexOf(List<ArchiveEntry> archives, string archiveId)
    {
        var index = archives.FindIndex(entry => entry.ArchiveId == archiveId);
        return index >= 0 ? index : throw new AccountServiceException(NoSuchArchive, "There is no such archive.");
    }

    /// <summary>Each upload gets a file of its own, so one that breaks off leaves the archive before it whole.</summary>
    private static ArchiveEntry Receive(string archiveId, ArchiveMetadata metadata, string filePath)
    {
        var entry = new ArchiveEntry(archiveId, Guid.NewGuid().ToString("N"), metadata);
        App.Data.Write(PathOf(entry.FileId), App.Data.Read(filePath));
        return entry;
    }

    private static List<ArchiveEntry> ReadIndex()
    {
        try
        {
            var listed = App.Data.Exists(IndexPath) ? JsonSerializer.Deserialize(App.Data.Read(IndexPath), ArchiveJson.Default.ListArchiveEntry) : null;
            // A missing index or a JSON null gives an empty list, and null elements are dropped
            // because the operations read each entry's fields.
            return listed?.FindAll(entry => entry is not null) ?? [];
        }
        catch (JsonException)
        {
            // Refusing instead would bar every later upload.
            return [];
        }
    }

    private static void Commit(List<ArchiveEntry> archives)
    {
        App.Data.Replace(IndexPath, JsonSerializer.SerializeToUtf8Bytes(archives, ArchiveJson.Default.ListArchiveEntry));
        // Paths are compared as text, so List must return them with the folder in front, as PathOf
        // and IndexPath do, or listed files would be deleted. The index is excepted because it
        // lies in the same folder.
        foreach (var unlisted in App.Data.List(ArchiveFolder).Except([IndexPath, .. archives.Select(entry => PathOf(entry.FileId))]))
            App.Data.Delete(unlisted);
    }
}

[JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(List<ArchiveEntry>))]
internal sealed partial class ArchiveJson : JsonSerializerContext;
