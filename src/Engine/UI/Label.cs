namespace Morrowcairn.Engine.UI;

/// <summary>Text in a box. It reads &lt;color=#rrggbb&gt; tags, and shrinks to fit before it would overflow.</summary>
public class Label(string text, int fontSize, Rgba colour) : Widget
{
    private readonly TextBlock _block = new();

    public string Text { get; set; } = text;
    public int FontSize { get; set; } = fontSize;
    public Rgba Colour { get; set; } = colour;
    public Rgba? Outline { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Wraps { get; set; }

    /// <summary>The room that the text takes as it is set now.</summary>
    public Vector2 Extent => Block.Extent;

    /// <summary>The font size after shrinking.</summary>
    public int FittedSize => Block.Size;

    private TextBlock Block
    {
        get
        {
            _block.Set(Runtime.Current.Platform.Painter, Text, FontSize, Size, Align, Wraps);
            return _block;
        }
    }

    protected override void Draw(DrawList list, in Matrix3x2 matrix, Rgba tint) => Block.Draw(list, matrix, Colour, Outline, tint);
}
