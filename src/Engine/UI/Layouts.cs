namespace Morrowcairn.Engine.UI;

/// <summary>Lines its active children up, each centred across the line.</summary>
public abstract class Line(Vector2 axis, float spacing, float gravity) : Widget
{
    /// <summary>Whether its length follows that of its children.</summary>
    public bool Hugs { get; init; }

    protected override void LayOut()
    {
        var length = -spacing;
        for (var i = 0; i < Children.Count; i++)
            length += Children[i] is Widget { Active: true } child ? Vector2.Dot(child.Size, axis) + spacing : 0f;
        if (Hugs)
            Size += axis * (MathF.Max(length, 0f) - Vector2.Dot(Size, axis));

        var cursor = (Vector2.Dot(Size, axis) - length) * gravity;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Active: true } child)
                continue;
            var extent = Vector2.Dot(child.Size, axis);
            var centre = axis * (cursor + extent / 2f) + (Vector2.One - axis) * Size / 2f;
            if (child.LocalPosition != centre)
                child.Centered(centre.X, centre.Y);
            cursor += extent + spacing;
        }
    }
}

/// <summary>Side by side. <paramref name="gravity"/> is 0 to pack them to the left, 0.5 for the middle, 1 for the right.</summary>
public class Row(float spacing = 0f, float gravity = 0.5f) : Line(Vector2.UnitX, spacing, gravity);

/// <summary>One under another. <paramref name="gravity"/> is 0 to pack them to the top, 0.5 for the middle, 1 for the bottom.</summary>
public class Column(float spacing = 0f, float gravity = 0f) : Line(Vector2.UnitY, spacing, gravity);

/// <summary>Lays its active children out in rows of equal cells, from the top and centred across its width.</summary>
public class Grid(int columns, Vector2 cell, Vector2 spacing) : Widget
{
    /// <summary>Whether its height follows the number of rows.</summary>
    public bool Hugs { get; init; }

    protected override void LayOut()
    {
        var pitch = cell + spacing;
        var first = new Vector2((Size.X - (columns - 1) * pitch.X) / 2f, cell.Y / 2f);
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Active: true } child)
                continue;
            var (row, column) = Math.DivRem(count++, columns);
            var centre = first + new Vector2(column, row) * pitch;
            if (child.LocalPosition != centre)
                child.Centered(centre.X, centre.Y);
        }
        if (Hugs)
            Size = Size with { Y = MathF.Max(0f, (count + columns - 1) / columns * pitch.Y - spacing.Y) };
    }
}
