namespace Morrowcairn.Engine;

/// <summary>A circle that reports, on the fixed step, each hit box that it has newly come to touch.</summary>
public sealed class Sensor(float radius, int mask, Vector2 offset = default) : Component
{
    // With the count of hidings, a pooled object that comes back within the circle is a new contact.
    private HashSet<(HitBox, int)> _touching = [];
    private HashSet<(HitBox, int)> _touchedBefore = [];
    private HitBox[] _found = new HitBox[32];

    public Signal<HitBox> Entered { get; } = new();

    protected override void OnHide() => _touching.Clear();

    internal void Sense()
    {
        int count;
        while ((count = Overlap.Circle(Position + offset, radius, mask, _found)) == _found.Length)
            _found = new HitBox[count * 2];

        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        for (var i = 0; i < count && IsShown; i++)
        {
            var contact = (_found[i], _found[i].Object.TimesHidden);
            _touching.Add(contact);
            if (_found[i].IsShown && !_touchedBefore.Contains(contact))
                Entered.Raise(_found[i]);
        }
    }
}
