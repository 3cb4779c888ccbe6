namespace Morrowcairn.Engine;

/// <summary>A circle that reports, on the fixed step, the hit box of each object that it has newly come to touch.</summary>
public sealed class Sensor(float radius, int mask, Vector2 offset = default) : Component
{
    // Each is an object's id and its count of hidings, so a pooled object that comes back within the circle is a new contact.
    private HashSet<long> _touching = [];
    private HashSet<long> _touchedBefore = [];

    public Signal<HitBox> Entered { get; } = new();

    protected override void OnHide() => _touching.Clear();

    internal void Sense(BroadPhase boxes)
    {
        var disc = new Overlap.Disc(Position + offset, radius);
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        foreach (var box in boxes.Near(disc.Bounds))
        {
            if (!IsShown || !box.IsShown || (box.Mask & mask) == 0 || !disc.Touches(box.Bounds))
                continue;
            var contact = (long)box.Object.TimesHidden << 32 | (uint)box.Object.Id;
            if (_touching.Add(contact) && !_touchedBefore.Contains(contact))
                Entered.Raise(box);
        }
    }
}
