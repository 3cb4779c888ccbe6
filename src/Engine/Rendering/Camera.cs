namespace Morrowcairn.Engine;

/// <summary>The orthographic view of the world, centred on its origin.</summary>
public sealed class Camera
{
    /// <summary>Art is drawn at this many of its pixels to a world unit.</summary>
    public const float PixelsPerUnit = 100f;

    private long[] _keys = [];
    private int[] _sorted = [];

    public static Camera Main => Runtime.Current.Camera;

    /// <summary>Half the height that it shows, in world units.</summary>
    public float Size { get; set; } = 8f;

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect View => Rect.Around(Vector2.Zero, Canvas.Bounds.Size / Zoom);

    private float Zoom => Canvas.Height / 2f / Size;

    private Matrix3x2 Matrix => new(Zoom, 0f, 0f, -Zoom, Canvas.Width / 2f, Canvas.Height / 2f);

    public Vector2 ToCanvas(Vector2 world) => Vector2.Transform(world, Matrix);

    public Vector2 ToWorld(Vector2 canvas) => (canvas - Canvas.Bounds.Center) / new Vector2(Zoom, -Zoom);

    internal void Draw(DrawList list, List<Visual> visuals)
    {
        if (_keys.Length < visuals.Count)
            (_keys, _sorted) = (new long[visuals.Count * 2], new int[visuals.Count * 2]);

        var count = 0;
        for (var i = 0; i < visuals.Count; i++)
        {
            if (visuals[i] is { IsShown: true } visual)
                (_keys[count], _sorted[count++]) = ((long)visual.Order << 32 | (uint)visual.Object.Id, i);
        }
        Array.Sort(_keys, _sorted, 0, count);

        var pixelsToUnits = Matrix3x2.CreateScale(1f / PixelsPerUnit, -1f / PixelsPerUnit);
        var toCanvas = Matrix;
        foreach (var index in _sorted.AsSpan(0, count))
        {
            var visual = visuals[index];
            visual.Draw(list, pixelsToUnits * visual.Object.WorldMatrix * toCanvas, visual.Tint);
        }
    }
}
