namespace Morrowcairn.Engine.UI;

/// <summary>One line of typed or pasted text. It has the keyboard for as long as it is shown.</summary>
public class TextField : Widget
{
    private readonly Label _label;
    private readonly Label _hint;
    private readonly Widget _caret;

    public TextField(Label label, Label hint)
    {
        Blocks = true;
        _hint = Add(hint.Fill());
        _label = Add(label.Fill());
        _caret = Add(new Swatch(label.Colour).Sized(2f, label.FontSize));
        EveryFrame(ReadKeyboard);
    }

    public int MaxLength { get; init; } = 64;

    public string Text
    {
        get => _label.Text;
        set
        {
            // Labels draw one char at a time, so a symbol that takes two, such as an emoji, is dropped.
            _label.Text = string.Concat(value.Where(character => !char.IsControl(character) && !char.IsSurrogate(character)).Take(MaxLength));
            _hint.Active = _label.Text.Length == 0;
        }
    }

    public void Paste() => Text += Runtime.Current.Platform.Shell.ReadClipboard().Trim();

    private void ReadKeyboard()
    {
        var input = RawInput.State;
        if (input.Paste)
            Paste();
        foreach (var character in input.Typed ?? "")
            Text = character == '\b' ? Text[..Math.Max(0, Text.Length - 1)] : Text + character;

        var end = _label.Align == TextAlign.Center ? (Size.X + _label.Extent.X) / 2f : _label.Extent.X;
        _caret.Pinned(Anchors.Left, end + 2f).Alpha = GameTime.RealNow % 1.0 < 0.55 ? 1f : 0f;
    }
}
