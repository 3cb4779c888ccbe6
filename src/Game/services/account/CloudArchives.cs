namespace Morrowcairn.Game.Services;

/// <summary><paramref name="PlayTime"/> carries the Unix second of the upload, and <paramref name="Summary"/> the game's version.</summary>
public sealed record ArchiveMetadata(string Name, string Summary, string Extra, int PlayTime);

public sealed record ArchiveEntry(string ArchiveId, string FileId, ArchiveMetadata Metadata);

/// <summary>The account service refused or failed a call.</summary>
public sealed class AccountServiceException(int code, string message) : Exception(message)
{
    public int Code { get; } = code;
}

/// <summary>The player's archives at the account service. Paths are in the data folder. Any call may throw <see cref="AccountServiceException"/>.</summary>
public interface ICloudArchives
{
    /// <summary>The latest is last.</summary>
    Task<IReadOnlyList<ArchiveEntry>> ListArchives();

    Task<ArchiveEntry?> CreateArchive(ArchiveMetadata metadata, string filePath, string coverPath);

    Task<ArchiveEntry?> UpdateArchive(string archiveId, ArchiveMetadata metadata, string filePath, string coverPath);

    Task<byte[]?> FetchArchive(string archiveId, string fileId);

    Task DeleteArchive(string archiveId);
}
