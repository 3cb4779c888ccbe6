namespace Morrowcairn.Desktop;

/// <summary>The systems that the game is built for, as far as a cure differs between them.</summary>
public enum HostSystem { Linux, Windows, MacOS }

/// <summary>What the player reads when the game cannot start: the cause, and the cure on the system that they are on.</summary>
public static class StartupAdvice
{
    public static HostSystem Current => OperatingSystem.IsWindows() ? HostSystem.Windows : OperatingSystem.IsMacOS() ? HostSystem.MacOS : HostSystem.Linux;

    public const string AlreadyRunning = "Morrowcairn is already running. Close the other window first: two copies would overwrite each other's save.";

    public const string NoDisplay = "There is no display to open a window on. Start the game from a desktop session, with DISPLAY set (Debian: libx11-6 and libxi6).";

    public static string NoChineseFont(HostSystem system) => "No Chinese font is installed. " + system switch
    {
        HostSystem.Windows => "Install LXGW WenKai, or add Chinese (Simplified) Supplemental Fonts under Settings, Apps, Optional features.",
        HostSystem.MacOS => "Install LXGW WenKai, or restore the system's Chinese fonts in Font Book.",
        _ => "Install LXGW WenKai (Debian and Ubuntu: apt-get install fonts-lxgw-wenkai).",
    };

    public static string NoOpenGl(HostSystem system) => "The window could not be opened: OpenGL 3.3 is needed. " + system switch
    {
        HostSystem.Windows => "Install or update the graphics driver from the maker of the graphics card.",
        HostSystem.MacOS => "Update macOS.",
        _ => "Install or update the graphics driver (Debian: libgl1 and libgl1-mesa-dri).",
    };

    public static string DamagedGameFile(string detail) => $"A game file is missing or damaged. Unpack the game again; if you built it yourself, restore the assets folder and build again.\n{detail}";
}
