/*
 * Turns tagged text into coloured letters, breaks them into lines and draws them glyph by glyph.
 * Set reads the text once, then breaks it again at ever smaller sizes until it fits. Advances and
 * line widths are kept at size 1, so a new size only scales them, while Extent is in the box's own
 * pixels. Draw uses the box, alignment and lines of the last Set, which must therefore come first.
 */
using System.Globalization;

namespace Morrowcairn.Engine;

public enum TextAlign { Left, Center, Right, TopLeft }

/// <summary>Text set into a box: colour tags read, lines broken, and the size lowered until it fits.</summary>
internal sealed class TextBlock
{
    private const int SmallestSize = 10;
    private const float LineSpacing = 1.3f;
    private const float BaselineBelowMiddle = 0.36f;
    private const string ColourTag = "<color=#";
    private const string EndTag = "</color>";
    private const string NeverStartsLine = "，。、；：！？）》」”…%,.!?:;)";

    private readonly List<Letter> _letters = [];
    /// <summary>
    /// Start is the first letter's index, End is one past the last.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private (string Text, int Size, Vector2 Box, TextAlign Align, bool Wrap) _setting;

    /// <summary>The size at which it fits.</summary>
    public int Size { get; private set; }

    public Vector2 Extent { get; private set; }

    public void Set(IPainter painter, string text, int size, Vector2 box, TextAlign align, bool wrap)
    {
        if (_setting == (text, size, box, align, wrap))
            return;
        _setting = (text, size, box, align, wrap);
        Read(painter, text);
        for (Size = size; ; Size--)
        {
            // The room is in units of size 1: a box 300 wide at size 30 has room for 10.
            BreakLines(wrap ? box.X / Size : float.MaxValue);
            // A single line has only to fit in width, and at the smallest size the text is
            // accepted even if it overflows.
            if (Size <= SmallestSize || (Extent.X <= box.X + 0.01f && (_lines.Count == 1 || Extent.Y <= box.Y)))
                break;
        }
    }

    public void Draw(DrawList list, in Matrix3x2 matrix, Rgba colour, Rgba? outline, Rgba tint)
    {
        // The outlines of all letters go first, so that none covers its neighbour's fill.
        if (outline is { } edge)
            DrawLetters(list, matrix, edge, tint, outline: true);
        DrawLetters(list, matrix, colour, tint, outline: false);
    }

    private void DrawLetters(DrawList list, in Matrix3x2 matrix, Rgba colour, Rgba tint, bool outline)
    {
        var (box, align, pixels) = (_setting.Box, _setting.Align, list.Painter.PixelScale);
        var isUpright = matrix.M12 == 0f && MathF.Abs(matrix.M11 - 1f) < 0.001f;
        // The first baseline. In a box 100 high, one line at size 20 has an extent of 26, so y is
        // 37 + 20.2 = 57.2, which is 7.2 below the middle.
        var y = (align == TextAlign.TopLeft ? 0f : (box.Y - Extent.Y) / 2f) + Size * (LineSpacing / 2f + BaselineBelowMiddle);
        foreach (var (start, end, width) in _lines)
        {
            var x = (box.X - width * Size) * align switch { TextAlign.Center => 0.5f, TextAlign.Right => 1f, _ => 0f };
            for (var i = start; i < end; x += _letters[i++].Advance * Size)
            {
                var placed = matrix;
                placed.Translation = Vector2.Transform(new Vector2(x, y), matrix);

                // On whole device pixels the glyph is copied rather than filtered, and stays crisp.
                if (isUpright)
                    placed.Translation = Vector2.Round(placed.Translation * pixels) / pixels;
                var glyph = list.Painter.Glyph(_letters[i].Character, Size, outline, list.Sheet);
                // The outline keeps one colour throughout; colour tags affect only the fill.
                list.Region(glyph, glyph.Bounds, placed, (outline ? colour : _letters[i].Colour ?? colour) * tint);
            }
            y += Size * LineSpacing;
        }
    }

    private void Read(IPainter painter, ReadOnlySpan<char> text)
    {
        _letters.Clear();
        Rgba? colour = null;
        while (!text.IsEmpty)
        {
            // Needs six hex digits and a closing bracket; a malformed tag falls through and is
            // shown as plain letters.
            if (text.StartsWith(ColourTag) && text[ColourTag.Length..] is [_, _, _, _, _, _, '>', ..] rest
                && uint.TryParse(rest[..6], NumberStyles.HexNumber, null, out var rgb))
            {
                colour = Rgba.Hex(rgb);
                text = rest[7..];
            }
            else if (text.StartsWith(EndTag))
            {
                // Returns to the label's colour, not to that of an enclosing tag, so tags do not
                // nest.
                colour = null;
                text = text[EndTag.Length..];
            }
            else
            {
                _letters.Add(new Letter(text[0], painter.Advance(text[0]), colour));
                text = text[1..];
            }
        }
    }

    private void BreakLines(float room)
    {
        _lines.Clear();
        var widest = 0f;
        for (var start = 0; start < _letters.Count;)
        {
            var (end, width) = (start, 0f);
            var (lastBreak, widthAtBreak) = (start, 0f);
            for (; end < _letters.Count && _letters[end].Character != '\n'; width += _letters[end++].Advance)
            {
                if (end > start && CanBreakBefore(end))
                    (lastBreak, widthAtBreak) = (end, width);
                // Without an earlier break the line runs over, which keeps a long word whole and
                // makes Set try a smaller size. With advances of 1 and room for 4, "ab cd" breaks
                // before the c, and the first line's width of 3 includes the space.
                if (width + _letters[end].Advance > room && lastBreak > start)
                {
                    (end, width) = (lastBreak, widthAtBreak);
                    break;
                }
            }
            _lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            // The newline belongs to no line. Two in a row leave an empty line, but one at the
            // very end adds none.
            start = end < _letters.Count && _letters[end].Character == '\n' ? end + 1 : end;
        }
        Extent = new Vector2(widest, _lines.Count * LineSpacing) * Size;
    }

    private bool CanBreakBefore(int index)
    {
        var (before, next) = (_letters[index - 1].Character, _letters[index].Character);
        // Two visible ASCII characters in a row count as one word; other scripts, such as Chinese,
        // may break between any two characters except before closing punctuation.
        var splitsWord = before is > ' ' and < '\x7f' && next is > ' ' and < '\x7f';
        return !splitsWord && !NeverStartsLine.Contains(next);
    }

    private readonly record struct Letter(char Character, float Advance, Rgba? Colour);
}
