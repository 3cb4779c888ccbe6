namespace Morrowcairn.Engine;

/// <summary>The player's data folder. Paths are relative, with forward slashes; a failure is an <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Returns once the bytes are on the disk. Folders are made as needed.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, over whatever is there.</summary>
    void Move(string from, string to);

    void Delete(string path);

    /// <summary>The paths of the files directly in a folder.</summary>
    IReadOnlyList<string> List(string folder);
}

public static class DataFolders
{
    /// <summary>Writes so that a crash leaves either the old file or the new one.</summary>
    public static void Replace(this IDataFolder folder, string path, ReadOnlySpan<byte> bytes)
    {
        folder.Write(path + ".new", bytes);
        folder.Move(path + ".new", path);
    }

    /// <summary>The first of "name.damaged-1", "name.damaged-2" and so on that is free.</summary>
    public static string NameForDamaged(this IDataFolder folder, string name) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{name}.damaged-{number}").First(path => !folder.Exists(path));
}

/// <summary>The disk has no room left for what the game writes.</summary>
public sealed class DiskFullException(string message, Exception? inner = null) : IOException(message, inner);

/// <summary>The system does not let the game write there: no permission, or a read-only disk.</summary>
public sealed class WriteDeniedException(string message, Exception? inner = null) : IOException(message, inner);

public sealed class DiskFolder(string root) : IDataFolder
{
    // The system's error numbers: on Unix the code is the errno, on Windows an HRESULT around the Win32 error.
    private static readonly int[] FullCodes = [28, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private static readonly int[] DeniedCodes = [30, 13, 1, unchecked((int)0x80070013)];

    public bool Exists(string path) => File.Exists(Full(path));

    public byte[] Read(string path)
    {
        byte[] bytes = [];
        Attempt(() => bytes = File.ReadAllBytes(Full(path)));
        return bytes;
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Full(path))!);
            using var file = new FileStream(Full(path), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw Named(fault);
        }
    }

    public void Move(string from, string to) => Attempt(() => File.Move(Full(from), Full(to), overwrite: true));

    public void Delete(string path) => Attempt(() => File.Delete(Full(path)));

    public IReadOnlyList<string> List(string folder) => Directory.Exists(Full(folder))
        ? [.. Directory.GetFiles(Full(folder)).Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')).Order()]
        : [];

    private string Full(string path) => Path.Combine(root, path);

    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw Named(fault);
        }
    }

    /// <summary>The fault as the cause that the player can do something about, where the system names one.</summary>
    private static IOException Named(Exception fault) => fault switch
    {
        UnauthorizedAccessException => new WriteDeniedException(fault.Message, fault),
        IOException when FullCodes.Contains(fault.HResult) => new DiskFullException(fault.Message, fault),
        IOException when DeniedCodes.Contains(fault.HResult) => new WriteDeniedException(fault.Message, fault),
        IOException known => known,
        _ => new IOException(fault.Message, fault),
    };
}
