namespace Morrowcairn.Desktop;

/// <summary>Keeps a second copy of the game away from the data folder. The system lets go of it however the process ends.</summary>
internal static class InstanceLock
{
    // How "another process has it" is reported on Linux, macOS and Windows.
    private static readonly int[] InUse = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Null for a folder that cannot be written: the game still runs, and tells the player when a save fails.</summary>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (InUse.Contains(fault.HResult))
        {
            throw new StartupException(StartupAdvice.AlreadyRunning);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
