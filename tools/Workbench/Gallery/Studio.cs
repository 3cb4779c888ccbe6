using System.Reflection;

namespace Morrowcairn.Workbench;

/// <summary>Marks a static method that takes a <see cref="Studio"/>, plays to some screens and snaps them.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class GalleryAttribute : Attribute;

/// <summary>Plays the game headless and photographs it through the real renderer, at the size of a 1080p window.</summary>
internal sealed class Studio(string folder, AtlasPainter painter)
{
    private const int Width = 450, Height = 1000;

    private readonly HashSet<string> _panelsSeen = [];

    public IPainter Painter => painter;

    public static void RenderGallery(string folder, string filter)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow().Open(hidden: true);
        var studio = new Studio(folder, window.Painter);
        var sets = typeof(Studio).Assembly.GetTypes().SelectMany(type => type.GetMethods()).Where(method => method.IsDefined(typeof(GalleryAttribute)));
        foreach (var set in sets.Where(set => $"{set.DeclaringType!.Name}.{set.Name}".Contains(filter, StringComparison.OrdinalIgnoreCase)))
            set.CreateDelegate<Action<Studio>>()(studio);

        using var game = new GameHost();
        if (filter.Length == 0 && Panels.Names.Except(studio._panelsSeen).ToArray() is [_, ..] missing)
            throw new InvalidOperationException($"The gallery has no picture of {string.Join(", ", missing)}.");
    }

    public GameHost InMenu(Action? prepare = null, IDataFolder? data = null) => GameHost.InMenu(prepare, painter: painter, data: data);

    /// <summary>Plays for a moment, so that things have eased in, and writes the picture.</summary>
    public void Snap(GameHost game, string name, float after = 0.5f)
    {
        // The pointer is put away, so that nothing is caught hovered.
        if (after > 0f && !RawInput.State.IsDown)
            game.Send(new InputState(new Vector2(-1f), IsDown: false));
        game.Play(after);
        painter.BeginFrame(Height / Canvas.Height);
        Renderer.SavePng(game.Draw(), Width, Height, Path.Combine(folder, $"{name}.png"));
        _panelsSeen.UnionWith(Panels.All.Select(panel => panel.Name));

        var labels = Panels.All.SelectMany(panel => panel.Descendants()).OfType<Label>();
        var cramped = labels.Where(label => label.IsShown && label.FittedSize < Theme.Small).Select(label => $"\"{label.Text}\" at {label.FittedSize}").ToArray();
        Console.WriteLine(cramped.Length == 0 ? name : $"{name}: small text {string.Join(", ", cramped)}");
    }
}
