namespace Morrowcairn.Engine.UI;

/// <summary>Points of a rectangle to hang a widget from.</summary>
public static class Anchors
{
    public static Vector2 TopLeft => new(0f, 0f);
    public static Vector2 Top => new(0.5f, 0f);
    public static Vector2 TopRight => new(1f, 0f);
    public static Vector2 Left => new(0f, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1f, 0.5f);
    public static Vector2 BottomLeft => new(0f, 1f);
    public static Vector2 Bottom => new(0.5f, 1f);
    public static Vector2 BottomRight => new(1f, 1f);
}

/// <summary>Places a widget in its parent, and hands it back.</summary>
public static class Placement
{
    /// <summary>By its top left corner and size.</summary>
    public static T At<T>(this T widget, float x, float y, float width, float height) where T : Widget =>
        widget.Sized(width, height).Centered(x + width / 2f, y + height / 2f);

    /// <summary>By its centre, from the parent's top left.</summary>
    public static T Centered<T>(this T widget, float x, float y) where T : Widget => widget.Pinned(Anchors.TopLeft, x, y);

    /// <summary>By its centre, from an anchor of the parent.</summary>
    public static T Pinned<T>(this T widget, Vector2 anchor, float x = 0f, float y = 0f) where T : Widget
    {
        (widget.Anchor, widget.LocalPosition) = (anchor, new Vector2(x, y));
        return widget;
    }

    public static T Sized<T>(this T widget, float width, float height) where T : Widget
    {
        widget.Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>Over the whole parent, less a margin.</summary>
    public static T Fill<T>(this T widget, float margin = 0f) where T : Widget => widget.Fill(margin, margin, margin, margin);

    public static T Fill<T>(this T widget, float left, float top, float right, float bottom) where T : Widget
    {
        widget.Inset = new Vector2(left + right, top + bottom);
        return widget.Pinned(Anchors.Center, (left - right) / 2f, (top - bottom) / 2f);
    }

    public static T Hidden<T>(this T widget) where T : Widget
    {
        widget.Active = false;
        return widget;
    }
}
