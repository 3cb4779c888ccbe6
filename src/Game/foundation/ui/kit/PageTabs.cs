namespace Morrowcairn.Game.Foundation;

/// <summary>A row of tabs inside a window, which shows one of their pages at a time. The first one added starts chosen.</summary>
public sealed class PageTabs() : Row(12f)
{
    private readonly Bindable<Widget?> _shown = new();

    /// <summary>Adds the tab of a page, and hands it back.</summary>
    public Pressable AddTab(string caption, Widget page, float width = 220f)
    {
        var tab = Add(new Pressable().Sized(width, 68));
        var face = tab.Add(new Picture().Fill());
        var label = tab.Add(Kit.Text(caption, 30).Fill(16, 0, 16, 6));
        tab.OnClick(() => _shown.Value = page);
        _shown.Value ??= page;
        _shown.Bind(tab, shown =>
        {
            page.Active = shown == page;
            face.Show(page.Active ? "Kit/SegmentOn" : "Kit/SegmentOff");
            (label.Colour, label.Outline) = page.Active ? (Rgba.White, Theme.Ink) : (Theme.Ink, (Rgba?)null);
        });
        return tab;
    }
}
