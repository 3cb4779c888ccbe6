using System.Reflection;

namespace Morrowcairn.Engine;

/// <summary>The application as the operating system sees it.</summary>
public static class App
{
    public static string Version { get; } = Assembly.GetExecutingAssembly().GetName().Version!.ToString(3);

    public static IDataFolder Data => Runtime.Current.Platform.Data;

    public static PreferenceStore Prefs => Runtime.Current.Prefs;

    /// <summary>Raised once on an orderly quit, while the game is still whole.</summary>
    public static Signal Quitting => Runtime.Current.Quitting;

    /// <summary>Decides whether closing the window ends the game; a quit that the system asks for is never held.</summary>
    public static void GuardClosing(Func<bool> mayClose) => Runtime.Current.CloseGuard = mayClose;

    /// <summary>Ends the game after the current frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>Opens an http or https address in the browser; false for anything else.</summary>
    public static bool OpenWebPage(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;
        Runtime.Current.Platform.Shell.OpenWebPage(uri);
        return true;
    }

    /// <summary>Lets a task run on its own; a failure is reported like that of any other callback.</summary>
    public static async void Forget(this Task task) => await task;
}
