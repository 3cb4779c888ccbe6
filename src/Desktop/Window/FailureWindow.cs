using Morrowcairn.Game.Foundation;
using Raylib_cs;

namespace Morrowcairn.Desktop;

/// <summary>
/// Shows why the game cannot start to a player who has no terminal to read it in: one started from a launcher, or any
/// player on Windows. It needs neither the assets nor a Chinese font, since either may be the cause.
/// </summary>
internal static class FailureWindow
{
    private const int Width = 640, Margin = 32, TitleSize = 30, TextSize = 20, LineHeight = 28, HeaderHeight = 64;
    private const float Spacing = 2f;

    private static readonly Vector2 ButtonSize = new(160, 48);

    /// <summary>On Linux a window needs a display; elsewhere there always is one.</summary>
    public static bool HasDisplay => !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Returns when the player closes it.</summary>
    public static void Show(string message)
    {
        GameWindow.ListenToLibrary();

        // The built-in font exists only once there is a window, and the window's height depends on the text.
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, Width / 2, "Morrowcairn cannot start");
        var font = Raylib.GetFontDefault();
        var lines = Wrap(font, message, Width - 2 * Margin);
        var height = HeaderHeight + Margin + lines.Count * LineHeight + Margin + (int)ButtonSize.Y + Margin;
        Raylib.SetWindowSize(Width, height);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetExitKey(KeyboardKey.Escape);
        Raylib.SetTargetFPS(30);

        var button = new Rectangle((Width - ButtonSize.X) / 2f, height - Margin - ButtonSize.Y, ButtonSize);
        var quickClicks = OperatingSystem.IsLinux() ? new QuickClicks() : null;
        while (!Raylib.WindowShouldClose() && !Raylib.IsKeyPressed(KeyboardKey.Enter))
        {
            // Like the game's own window, this reads the cursor as the system gives it.
            Raylib.SetMouseOffset(0, 0);
            Raylib.SetMouseScale(1f, 1f);
            var over = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
            var clicked = Raylib.IsMouseButtonReleased(MouseButton.Left);
            clicked |= quickClicks?.TakeMissedClick(Raylib.IsMouseButtonDown(MouseButton.Left)) == true;
            if (over && clicked)
                break;
            Raylib.SetMouseCursor(over ? MouseCursor.PointingHand : MouseCursor.Default);

            Raylib.BeginDrawing();
            Draw(font, lines, height, button, over);
            quickClicks?.Listen();
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
    }

    private static void Draw(Font font, List<string> lines, int height, Rectangle button, bool over)
    {
        Raylib.ClearBackground(Colour(Theme.Paper));
        Raylib.DrawRectangle(0, 0, Width, HeaderHeight, Colour(Theme.Ink));
        Raylib.DrawRectangle(0, HeaderHeight - 3, Width, 2, Colour(Theme.Gold));
        Raylib.DrawTextEx(font, "MORROWCAIRN", new Vector2(Margin, (HeaderHeight - TitleSize) / 2), TitleSize, Spacing * 2, Colour(Theme.Paper));
        Raylib.DrawRectangleLinesEx(new Rectangle(6, HeaderHeight + 6, Width - 12, height - HeaderHeight - 12), 1f, Colour(Theme.Gold));

        var y = HeaderHeight + Margin;
        foreach (var line in lines)
        {
            Raylib.DrawTextEx(font, line, new Vector2(Margin, y), TextSize, Spacing, Colour(Theme.Ink));
            y += LineHeight;
        }

        Raylib.DrawRectangleRec(button, Colour(over ? Theme.PaleGold : Theme.Gold));
        Raylib.DrawRectangleLinesEx(button, 2f, Colour(Theme.Ink));
        var label = Raylib.MeasureTextEx(font, "CLOSE", TextSize, Spacing);
        Raylib.DrawTextEx(font, "CLOSE", button.Position + (button.Size - label) / 2f, TextSize, Spacing, Colour(Theme.Ink));
    }

    /// <summary>Breaks the message at its own line ends and then between words, to fit the width.</summary>
    private static List<string> Wrap(Font font, string message, float width)
    {
        var lines = new List<string>();
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line.Length == 0 ? word : $"{line} {word}";
                if (line.Length > 0 && Raylib.MeasureTextEx(font, longer, TextSize, Spacing).X > width)
                {
                    lines.Add(line);
                    longer = word;
                }
                line = longer;
            }
            lines.Add(line);
        }
        return lines;
    }

    private static Color Colour(Rgba colour) => new((byte)(colour.R * 255f + 0.5f), (byte)(colour.G * 255f + 0.5f), (byte)(colour.B * 255f + 0.5f), (byte)(colour.A * 255f + 0.5f));
}
