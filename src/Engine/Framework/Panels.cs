/*
 * The static calls pass to the panel stack of the thread's current runtime, which holds one widget
 * per layer and the list of open panels. Opening reuses the panel of that exact type or constructs
 * one, puts it on its layer and hands it the data. A new one is then listed, built and
 * initialised, and the open hook comes last.
 */
namespace Morrowcairn.Engine.Framework;

/// <summary>Opens and closes panels. At most one of each kind is open.</summary>
public static class Panels
{
    public static IReadOnlyList<Panel> All => Runtime.Current.Panels.Opened;

    public static IEnumerable<string> Names => Runtime.Current.Catalog.Panels.Keys;

    public static T Open<T>(Layer layer, object? data = null) where T : Panel => (T)Runtime.Current.Panels.Open(typeof(T), layer, data);

    public static Panel Open(string name, Layer layer, object? data = null) =>
        Runtime.Current.Panels.Open(Runtime.Current.Catalog.Panels[name], layer, data);

    /// <summary>The open panel of a kind, or null.</summary>
    public static T? Get<T>() where T : Panel
    {
        foreach (var panel in Runtime.Current.Panels.Opened)
        {
            if (panel is T match)
                return match;
        }
        return null;
    }

    public static void Close<T>() where T : Panel => Get<T>()?.Close();

    public static void Close(string name) => Runtime.Current.Panels.Opened.Find(panel => panel.Name == name)?.Close();

    /// <summary>Closes the panels that match, the newest first.</summary>
    public static void CloseAll(Func<Panel, bool> match)
    {
        // Copied to an array first, since closing a panel removes it from the list being read.
        foreach (var panel in All.Where(match).Reverse().ToArray())
            panel.Close();
    }
}

internal sealed class PanelStack
{
    private readonly Widget[] _layers;

    public PanelStack()
    {
        Root = new Widget { Name = "Canvas", IsRoot = true }.At(0f, 0f, Canvas.Width, Canvas.Height);
        // Made in the order of the enum's values, so a layer cast to int indexes its own widget.
        _layers = [.. Enum.GetNames<Layer>().Select(name => Root.Add(new Widget { Name = name }.Fill()))];
    }

    public Widget Root { get; }

    public List<Panel> Opened { get; } = [];

    public Panel Open(Type type, Layer layer, object? data)
    {
        var existing = Opened.Find(open => open.GetType() == type);
        var panel = existing ?? (Panel)Catalog.Construct(type);
        var parent = _layers[(int)layer];
        // Taken as an array because the adding below changes the children it is read from.
        var onTop = parent.Children.Where(other => other != panel && other is Panel { StaysOnTop: true }).ToArray();
        parent.Add(panel);
        foreach (var other in onTop)
            parent.Add(other);

        // Data arrives before building, so both Build and OnInit can read it.
        panel.Receive(data);
        if (existing is null)
        {
            Opened.Add(panel);
            panel.Build();
            panel.OnInit();
        }
        // Building or initialising may already have closed the panel.
        if (panel.IsAlive)
            panel.OnOpen();
        return panel;
    }

    public void Close(Panel panel)
    {
        // Unlisted first, so that its closing hook may open another of its kind.
        if (!Opened.Remove(panel))
            return;
        try
        {
            panel.OnClose();
        }
        finally
        {
            // Runs even if the closing hook throws, so an unlisted panel does not linger in the
            // scene.
            panel.Destroy();
        }
    }
}
