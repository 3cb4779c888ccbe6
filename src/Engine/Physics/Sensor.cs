namespace Morrowcairn.Engine;

/// <summary>A circle that reports, on the fixed step, the hit box of each object that it has newly come to touch.</summary>
public sealed class Sensor(float radius, int mask, Vector2 offset = default) : Component
{
    private HashSet<long> _touching = [];
    private HashSet<long> _touchedBefore = [];

    public Signal<HitBox> Entered { get; } = new();

    protected override void OnHide() => _touching.Clear();

    internal void Sense(BroadPhase boxes)
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        foreach (ref readonly var entry in boxes.Touching(Position + offset, radius, mask))
        {
            if (IsShown && _touching.Add(entry.Contact) && !_touchedBefore.Contains(entry.Contact) && entry.Box.IsShown)
                Entered.Raise(entry.Box);
        }
    }
}
