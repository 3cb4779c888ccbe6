using System.Runtime.InteropServices;
using Morrowcairn.Game.Foundation;

namespace Morrowcairn.Desktop;

/// <summary>The game cannot run on this machine as it is. The message names the cause and the cure.</summary>
public sealed class StartupException(string message, bool canShow = true) : Exception(message)
{
    /// <summary>False when the cause is that no window can be opened.</summary>
    public bool CanShow { get; } = canShow;
}

internal static class Program
{
    private static volatile bool s_signalled;

    private static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (StartupException fault)
        {
            Refuse(fault.Message, fault.CanShow);
        }
        catch (ContentException fault)
        {
            Refuse(StartupAdvice.DamagedGameFile(fault.Message), canShow: true);
        }
        return 1;
    }

    private static void Refuse(string message, bool canShow)
    {
        Console.Error.WriteLine(message);
        if (canShow && FailureWindow.HasDisplay)
            FailureWindow.Show(message);
    }

    private static void Play()
    {
        var dataPath = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Morrowcairn");
        using var onlyCopy = InstanceLock.Take(dataPath);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);

        using var window = new GameWindow();
        using var speaker = new Speaker();
        var platform = new Platform(window.Painter, speaker, new DiskFolder(dataPath), TimeProvider.System, window);

        // Opening the window and loading the game each take a third of a second, so they go side by side.
        var loading = Task.Run(() => Load(platform));
        window.Open();
        using var runtime = loading.GetAwaiter().GetResult();
        runtime.MakeCurrent();
        window.SetIcon(Assets.Art("Icon/AppIcon"));
        try
        {
            window.Run(runtime, () => s_signalled);
        }
        finally
        {
            runtime.Shutdown();
        }
    }

    private static Runtime Load(Platform platform)
    {
        var runtime = new Runtime(platform, typeof(MenuArchitecture).Assembly);
        runtime.Run(MenuArchitecture.FrameWorkInit);
        return runtime;
    }

    private static void QuitInOrder(PosixSignalContext signal) => signal.Cancel = s_signalled = true;
}
