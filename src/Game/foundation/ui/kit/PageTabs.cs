namespace Morrowcairn.Game.Foundation;

/// <summary>A dark track of tabs inside a window, which shows one of their pages at a time. The first one added starts chosen.</summary>
public sealed class PageTabs : Picture
{
    private readonly Row _tabs = new();

    public PageTabs() : base("Kit/WellDark")
    {
        Size = new Vector2(592, 92);
        Add(_tabs.Fill());
    }

    public Bindable<Widget?> ShownPage { get; } = new();

    /// <summary>Adds the tab of a page, and hands it back.</summary>
    public PageTab AddTab(string icon, string caption, Widget page)
    {
        var tab = _tabs.Add(new PageTab(icon, caption));
        tab.OnClick(() => ShownPage.Value = page);
        ShownPage.Value ??= page;
        ShownPage.Bind(tab, shown => page.Active = tab.IsOn = shown == page);
        return tab;
    }
}

/// <summary>One of the <see cref="PageTabs"/>. The chosen one is paper on the dark track.</summary>
public sealed class PageTab : Pressable
{
    private readonly Picture _face = new("Kit/Card");

    internal PageTab(string icon, string caption)
    {
        Size = new Vector2(288, 80);
        Caption = Kit.Text(caption, 34).Sized(caption.Length * 34 + 8, 48);
        Add(_face.Fill(0, 2, 0, -2));
        var content = Add(new Row(8f).Fill());
        content.Add(Kit.Icon(icon, 56));
        content.Add(Caption);
        Add(RedWarning.Pinned(Anchors.TopRight, -24, 20));
    }

    public Label Caption { get; }

    public Badge RedWarning { get; } = new();

    public bool IsOn
    {
        get => _face.Active;
        internal set => (_face.Active, Caption.Colour) = (value, value ? Theme.Jade : Rgba.White);
    }
}
