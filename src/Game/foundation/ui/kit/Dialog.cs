namespace Morrowcairn.Game.Foundation;

/// <summary>A titled paper window in the middle of a dimmed screen. Children are placed from its top left; keep them 45 pixels in.</summary>
public sealed class Dialog : Picture
{
    /// <summary>Adds itself and the dimming to the panel, and eases in.</summary>
    public Dialog(Widget panel, string title, float width, float height) : base("Kit/Window")
    {
        Dim = panel.Add(Kit.Dim());
        panel.Add(this.Sized(width, height).Pinned(Anchors.Center)).PopIn();
        Blocks = true;
        Title = Kit.Text(title, 36, Theme.PaleGold);
        Add(new Picture("Kit/Ribbon").Sized(MathF.Max(380, title.Length * 36 + 190), 84).Pinned(Anchors.Top, 0, 8)).Add(Title.Fill(76, 0, 76, 6));
        Sound.Play("Open");
    }

    public Label Title { get; }

    /// <summary>The screen around the window.</summary>
    public Button Dim { get; }

    /// <summary>Adds the close button in the corner. A tap outside the window presses it too.</summary>
    public Button AddCloseButton()
    {
        var close = Add(Pressable.Of("Kit/Close", 68, 68).Pinned(Anchors.TopRight, -22, 20));
        Dim.OnClick(() => Sound.Play("Close"));
        Dim.OnClick(close.Clicked.Raise);
        return close;
    }
}
