using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Morrowcairn.Desktop;

/// <summary>The portrait window: it gathers input, paces the frames and shows the canvas letterboxed.</summary>
public sealed class GameWindow : IShell, IDisposable
{
    // No OpenGL, too old an OpenGL, and any other failure to open.
    private static readonly string[] FatalWarnings = ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Failed to initialize"];

    private readonly DrawList _drawList = new();
    private HeldButton _button = new();
    private bool _showsHand;

    public GameWindow()
    {
        // Without a display the library would blame OpenGL.
        if (!FailureWindow.HasDisplay)
            throw new StartupException(StartupAdvice.NoDisplay, canShow: false);
        ListenToLibrary();
    }

    public AtlasPainter Painter { get; } = new(new GlyphRasteriser());

    private static Vector2 Target => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    private static bool IsVisible => !Raylib.IsWindowMinimized() && Target.X * Target.Y > 0f;

    /// <summary>Until this, the painter can measure text but not paint.</summary>
    public GameWindow Open(bool hidden = false)
    {
        // Hidden until it has its size, so that no window manager clamps a first size that the screen cannot hold.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(450, 1000, "Morrowcairn");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(180, 400);
        _button = Presses.Hear();
        if (!hidden)
        {
            FitMonitor();
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }
        return this;
    }

    public void Run(Runtime runtime, Func<bool> shouldQuit)
    {
        if (runtime.VerticalSync)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        var clock = Stopwatch.StartNew();
        var (lastFrame, nextFrame) = (0.0, 0.0);
        while (!runtime.QuitRequested && !shouldQuit())
        {
            if (Raylib.WindowShouldClose() && runtime.RequestClose())
                break;
            var now = clock.Elapsed.TotalSeconds;
            runtime.Frame((float)(now - lastFrame), ReadInput());
            lastFrame = now;
            ShowCursor(runtime.Pointer.IsOverControl);
            Present(Compose(runtime));

            nextFrame = Math.Max(nextFrame + 1.0 / runtime.TargetFrameRate, now);
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0.0, nextFrame - clock.Elapsed.TotalSeconds)));
        }
    }

    /// <summary>Lists the quads of the game as it stands, rasterising what is new. The next call reuses the list.</summary>
    public DrawList Compose(Runtime runtime)
    {
        if (IsVisible)
        {
            Painter.BeginFrame(Renderer.Letterbox(Target).Height / Canvas.Height);
            runtime.Draw(_drawList);
        }
        return _drawList;
    }

    public void Present(DrawList list)
    {
        Raylib.BeginDrawing();
        if (IsVisible)
            Renderer.Submit(list, Target);
        Raylib.EndDrawing();
    }

    public unsafe void SetIcon(Art art)
    {
        using var icon = SvgLibrary.Rasterise(art, 0.5f).Pixels;
        Raylib.SetWindowIcon(new Image { Data = (void*)icon.GetPixels(), Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }

    public void OpenWebPage(Uri address) => Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();

    public string ReadClipboard() => Raylib.GetClipboardText_() ?? "";

    public void Dispose()
    {
        if (Raylib.IsWindowReady())
            Raylib.CloseWindow();
    }

    /// <summary>Keeps the library's chatter off the terminal, and says why when it cannot open a window.</summary>
    public static unsafe void ListenToLibrary()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
    }

    // The library crashes right after it has warned that it got no window, so this is the last chance to say why.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!FatalWarnings.Any(warning.StartsWith))
            return;
        Console.Error.WriteLine(StartupAdvice.NoOpenGl(StartupAdvice.Current));
        Environment.Exit(1);
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var corner = Raylib.GetMonitorPosition(monitor);
        var room = new Rect(corner.X, corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (WorkArea.Find() is { } area && area.Intersect(room) is { Width: > 0, Height: > 0 } free)
            room = free;

        // Room for the title bar and a task bar; a multiple of 20 keeps the width whole.
        var height = Math.Clamp((int)(room.Height * 0.93f) / 20 * 20, 400, 2000);
        var size = new Vector2(height * Canvas.Width / Canvas.Height, height);
        corner = room.Min + (room.Size - size) / 2f;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private InputState ReadInput()
    {
        var view = Renderer.Letterbox(Target);
        var pointer = (ReadCursor() - view.Min) * Canvas.Height / MathF.Max(view.Height, 1f);
        var isDown = _button.Read(Raylib.IsMouseButtonDown(MouseButton.Left));

        string? typed = null;
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            typed += char.ConvertFromUtf32(character);
        var paste = false;
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            // With Control or Command held, V types nothing.
            paste |= key == KeyboardKey.V && typed is null;
            if (key == KeyboardKey.Backspace)
                typed += '\b';
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            typed += '\b';
        return new InputState(pointer, isDown, Raylib.GetMouseWheelMove(), typed, paste);
    }

    /// <summary>The cursor in the framebuffer's pixels, the space that the canvas is drawn in.</summary>
    private static Vector2 ReadCursor()
    {
        // The library scales the cursor by the size that the window first asked for against the one that it got, which
        // is wrong as soon as a window manager resizes it, so the cursor is read as the system gives it.
        Raylib.SetMouseOffset(0, 0);
        Raylib.SetMouseScale(1f, 1f);

        // Only macOS gives it in points rather than pixels.
        return Raylib.GetMousePosition() * (OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One);
    }

    private void ShowCursor(bool hand)
    {
        if (hand != _showsHand)
            Raylib.SetMouseCursor((_showsHand = hand) ? MouseCursor.PointingHand : MouseCursor.Default);
    }
}
