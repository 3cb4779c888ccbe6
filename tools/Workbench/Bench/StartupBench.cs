/*
 * Launches the game as a process of its own several times, and prints the median time until its
 * picture is on the screen. Launch samples the desktop through Look, starts the process, and
 * samples again until enough new colours have appeared. Any window of the benchmark must be closed
 * before this, or it would be part of what is sampled. The data folder is handed on through the
 * environment, so the game finds what is saved there.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using static Morrowcairn.Desktop.Xlib;
using static Morrowcairn.Workbench.Benchmark;

namespace Morrowcairn.Workbench;

/// <summary>Starts the built game as ./play does, and watches the middle of the X11 screen until a picture is there.</summary>
internal static class StartupBench
{
    private const int Launches = 5, Patch = 64, ZPixmap = 2;

    // The window is one flat colour until its first frame.
    private const int ColoursOfAPicture = 16;

    public static void Launch(string dataHome)
    {
        var display = XOpenDisplay(0);
        var game = Path.Combine(AppContext.BaseDirectory, "Morrowcairn.dll");
        var times = new List<double>();
        for (var i = 0; i < Launches; i++)
        {
            // Leaves the window of the last launch time to vanish, so that its colours are not
            // taken for the desktop's.
            Thread.Sleep(300);
            // The desktop is read before the clock starts, as the tuple is evaluated from left to
            // right.
            var (desktop, start) = (Look(display), Stopwatch.GetTimestamp());
            using var process = Process.Start(new ProcessStartInfo("dotnet", [game]) { Environment = { ["XDG_DATA_HOME"] = dataHome }, RedirectStandardError = true })!;
            // Except yields distinct colours that the desktop lacked, so a flat window adds at
            // most one, far below the 16 needed.
            while (Look(display).Except(desktop).Count() < ColoursOfAPicture)
            {
                // Serves as the pause between two looks as well as the check for an early exit, so
                // a time can be some 5 ms too long.
                if (process.WaitForExit(5))
                    throw new InvalidOperationException($"The game did not start: {process.StandardError.ReadToEnd()}");
            }
            times.Add(Milliseconds(start));
            process.Kill();
            process.WaitForExit();
        }
        Print("startup_ms", times.Percentile(50));
        _ = XCloseDisplay(display);
    }

    /// <summary>
    /// Returns the 4096 pixels of a centred square, row by row. On a screen of 1920 by 1080 its
    /// corner is at (928, 508).
    /// </summary>
    private static nuint[] Look(nint display)
    {
        var (x, y) = ((XDisplayWidth(display, 0) - Patch) / 2, (XDisplayHeight(display, 0) - Patch) / 2);
        var image = XGetImage(display, XDefaultRootWindow(display), x, y, Patch, Patch, nuint.MaxValue, ZPixmap);
        nuint[] pixels = [.. Enumerable.Range(0, Patch * Patch).Select(index => XGetPixel(image, index % Patch, index / Patch))];
        // The image belongs to the caller and is freed once its pixels are copied, as Look runs
        // many times per launch.
        _ = XDestroyImage(image);
        return pixels;
    }

    [DllImport(Library)]
    private static extern int XDisplayWidth(nint display, int screen);

    [DllImport(Library)]
    private static extern int XDisplayHeight(nint display, int screen);

    [DllImport(Library)]
    private static extern nint XGetImage(nint display, nuint window, int x, int y, int width, int height, nuint planes, int format);

    [DllImport(Library)]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport(Library)]
    private static extern int XDestroyImage(nint image);
}
