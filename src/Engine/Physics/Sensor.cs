namespace Morrowcairn.Engine;

/// <summary>A circle that reports, on the fixed step, each hit box that it has newly come to touch.</summary>
public sealed class Sensor(float radius, int mask, Vector2 offset = default) : Component
{
    // With the count of hidings, a pooled object that comes back within the circle is a new contact.
    private HashSet<(HitBox, int)> _touching = [];
    private HashSet<(HitBox, int)> _touchedBefore = [];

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
            var contact = (box, box.Object.TimesHidden);
            _touching.Add(contact);
            if (!_touchedBefore.Contains(contact))
                Entered.Raise(box);
        }
    }
}
