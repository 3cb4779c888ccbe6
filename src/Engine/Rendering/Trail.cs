/*
 * Records where the object has been and draws a ribbon through those points. OnLateUpdate drops
 * points that are too old and adds one when the object has moved far enough, so the list runs from
 * oldest to newest. Draw walks it backwards from the object's present position.
 */
namespace Morrowcairn.Engine;

/// <summary>A ribbon behind a moving object that narrows and fades over <paramref name="seconds"/> of game time.</summary>
public sealed class Trail(float width, float seconds) : Visual
{
    private const float Spacing = 0.08f;

    private readonly List<(Vector2 Point, double Time)> _points = [];

    /// <summary>
    /// Otherwise an object shown again elsewhere would drag a ribbon from its old place.
    /// </summary>
    protected override void OnHide() => _points.Clear();

    protected internal override void OnLateUpdate()
    {
        var now = GameTime.Now;
        while (_points.Count > 0 && now - _points[0].Time > seconds)
            _points.RemoveAt(0);
        if (_points.Count == 0 || Vector2.Distance(_points[^1].Point, Position) > Spacing)
            _points.Add((Position, now));
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 matrix, Rgba tint)
    {
        var solid = list.Painter.Solid(list.Sheet);
        var head = Camera.Main.ToCanvas(Position);
        Vector2? headSide = null;
        for (var i = _points.Count - 1; i >= 0; i--)
        {
            var tail = Camera.Main.ToCanvas(_points[i].Point);
            var way = (head - tail).Normalized();
            // Points that coincide give no direction to widen across.
            if (way == Vector2.Zero)
                continue;
            var life = 1f - (float)(GameTime.Now - _points[i].Time) / seconds;
            var side = new Vector2(-way.Y, way.X) * (width * Camera.PixelsPerUnit / 2f * life);
            // The head reuses the last quad's side, so that neighbouring quads share corners and
            // bends show no gaps.
            list.Add(solid, head - (headSide ?? side), head + (headSide ?? side), tail + side, tail - side, tint.Faded(life));
            (head, headSide) = (tail, side);
        }
    }
}
