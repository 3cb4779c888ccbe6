using Morrowcairn.Game.Foundation;
using Raylib_cs;

namespace Morrowcairn.Desktop;

/// <summary>
/// Shows why the game cannot start to a player who has no terminal to read it in: one started from a launcher, or any
/// player on Windows. It needs neither the assets nor a Chinese font, since either may be the cause.
/// </summary>
public static class FailureWindow
{
    private const int Width = 640, Margin = 32, TitleSize = 30, TextSize = 20, LineHeight = 28, HeaderHeight = 64, ButtonWidth = 160, ButtonHeight = 48;
    private const float Spacing = 2f;

    /// <summary>On Linux a window needs a display that answers; elsewhere there always is one.</summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux() || Xlib.HasDisplay();

    /// <summary>Returns when the player closes it.</summary>
    public static void Show(string message)
    {
        GameWindow.ListenToLibrary();

        // The built-in font exists only once there is a window, and the window's height depends on the text.
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, Width / 2, "Morrowcairn cannot start");
        var look = new Look(Scale());
        var font = Raylib.GetFontDefault();
        var lines = Wrap(message, look.Width - 2 * look.Margin, text => Raylib.MeasureTextEx(font, text, look.TextSize, look.Spacing).X);
        var height = look.HeaderHeight + look.Margin + lines.Count * look.LineHeight + look.Margin + look.ButtonHeight + look.Margin;
        Raylib.SetWindowSize(look.Width, height);
        var (monitor, corner) = (Raylib.GetCurrentMonitor(), Raylib.GetMonitorPosition(Raylib.GetCurrentMonitor()));
        Raylib.SetWindowPosition((int)corner.X + (Raylib.GetMonitorWidth(monitor) - look.Width) / 2, (int)corner.Y + Math.Max(0, (Raylib.GetMonitorHeight(monitor) - height) / 2));
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetExitKey(KeyboardKey.Escape);
        Raylib.SetTargetFPS(30);

        var button = new Rectangle((look.Width - look.ButtonWidth) / 2f, height - look.Margin - look.ButtonHeight, look.ButtonWidth, look.ButtonHeight);
        var held = Presses.Hear();
        var wasDown = false;
        while (!Raylib.WindowShouldClose() && !Raylib.IsKeyPressed(KeyboardKey.Enter))
        {
            // Like the game's own window, this reads the cursor as the system gives it.
            Raylib.SetMouseOffset(0, 0);
            Raylib.SetMouseScale(1f, 1f);
            var over = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
            var isDown = held.Read(Raylib.IsMouseButtonDown(MouseButton.Left));
            if (over && wasDown && !isDown)
                break;
            wasDown = isDown;
            Raylib.SetMouseCursor(over ? MouseCursor.PointingHand : MouseCursor.Default);

            Raylib.BeginDrawing();
            Draw(font, look, lines, height, button, over);
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Breaks the message at its own line ends and then between words, to fit the width. A word wider than a line, as a
    /// long path is, is broken wherever it must be.
    /// </summary>
    public static List<string> Wrap(string message, float width, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line.Length == 0 ? word : $"{line} {word}";
                if (line.Length > 0 && measure(longer) > width)
                {
                    lines.Add(line);
                    longer = word;
                }
                while (longer.Length > 1 && measure(longer) > width)
                {
                    var fits = 1;
                    while (fits + 1 < longer.Length && measure(longer[..(fits + 1)]) <= width)
                        fits++;
                    lines.Add(longer[..fits]);
                    longer = longer[fits..];
                }
                line = longer;
            }
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>Windows and X11 give the window in the screen's pixels, so it grows with their dpi; macOS scales it itself.</summary>
    private static float Scale() => OperatingSystem.IsMacOS() ? 1f : Math.Clamp(Raylib.GetWindowScaleDPI().X, 1f, 4f);

    private static void Draw(Font font, Look look, List<string> lines, int height, Rectangle button, bool over)
    {
        // The library scales what it draws by the dpi that the window opened at, and not again once it is resized; the
        // window is drawn in its own pixels instead, as the game's is.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), 0, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Raylib.ClearBackground(Colour(Theme.Paper));
        Raylib.DrawRectangle(0, 0, look.Width, look.HeaderHeight, Colour(Theme.Ink));
        Raylib.DrawRectangle(0, look.HeaderHeight - look.Size(3), look.Width, look.Size(2), Colour(Theme.Gold));
        Raylib.DrawTextEx(font, "MORROWCAIRN", new Vector2(look.Margin, (look.HeaderHeight - look.TitleSize) / 2), look.TitleSize, look.Spacing * 2, Colour(Theme.Paper));
        var inset = look.Size(6);
        Raylib.DrawRectangleLinesEx(new Rectangle(inset, look.HeaderHeight + inset, look.Width - 2 * inset, height - look.HeaderHeight - 2 * inset), look.Size(1), Colour(Theme.Gold));

        var y = look.HeaderHeight + look.Margin;
        foreach (var line in lines)
        {
            Raylib.DrawTextEx(font, line, new Vector2(look.Margin, y), look.TextSize, look.Spacing, Colour(Theme.Ink));
            y += look.LineHeight;
        }

        Raylib.DrawRectangleRec(button, Colour(over ? Theme.PaleGold : Theme.Gold));
        Raylib.DrawRectangleLinesEx(button, look.Size(2), Colour(Theme.Ink));
        var label = Raylib.MeasureTextEx(font, "CLOSE", look.TextSize, look.Spacing);
        Raylib.DrawTextEx(font, "CLOSE", button.Position + (button.Size - label) / 2f, look.TextSize, look.Spacing, Colour(Theme.Ink));
    }

    private static Color Colour(Rgba colour) => new((byte)(colour.R * 255f + 0.5f), (byte)(colour.G * 255f + 0.5f), (byte)(colour.B * 255f + 0.5f), (byte)(colour.A * 255f + 0.5f));

    /// <summary>The window's measures at the screen's scale, in its pixels.</summary>
    private readonly record struct Look(float Scale)
    {
        public int Width => Size(FailureWindow.Width);
        public int Margin => Size(FailureWindow.Margin);
        public int TitleSize => Size(FailureWindow.TitleSize);
        public int TextSize => Size(FailureWindow.TextSize);
        public int LineHeight => Size(FailureWindow.LineHeight);
        public int HeaderHeight => Size(FailureWindow.HeaderHeight);
        public int ButtonWidth => Size(FailureWindow.ButtonWidth);
        public int ButtonHeight => Size(FailureWindow.ButtonHeight);
        public float Spacing => FailureWindow.Spacing * Scale;

        public int Size(int pixels) => (int)MathF.Round(pixels * Scale);
    }
}
