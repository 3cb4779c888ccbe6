using System.Runtime.InteropServices;

namespace Morrowcairn.Game.Combat;

/// <summary>Finds enemies by their hurt boxes, without allocating. A search sees at most <paramref name="capacity"/> boxes, dying ones included.</summary>
public sealed class EnemySearch(int capacity = EnemySearch.WholeField)
{
    /// <summary>Far more than are ever on the field at once.</summary>
    private const int WholeField = 2048;

    private readonly HitBox[] _boxes = new HitBox[capacity];
    private readonly List<Enemy> _found = [];
    private readonly List<float> _distances = [];

    /// <summary>The living enemies that touch a circle. The list is reused by the next search.</summary>
    public List<Enemy> InCircle(Vector2 center, float radius) => Collect(Overlap.Circle(center, radius, LayerDefine.Mask_Enemy, _boxes));

    /// <summary>As <see cref="InCircle"/>, with the bodies that have yet to fade.</summary>
    public List<Enemy> InCircleWithDying(Vector2 center, float radius) => Collect(Overlap.Circle(center, radius, LayerDefine.Mask_Enemy, _boxes), withDying: true);

    public List<Enemy> InBox(Vector2 center, Vector2 size, float angle = 0f) => Collect(Overlap.Box(center, size, angle, LayerDefine.Mask_Enemy, _boxes));

    public List<Enemy> NearestFirst(Vector2 center, float radius)
    {
        _distances.Clear();
        foreach (var enemy in InCircle(center, radius))
            _distances.Add(Vector2.DistanceSquared(center, enemy.HurtCenter));
        CollectionsMarshal.AsSpan(_distances).Sort(CollectionsMarshal.AsSpan(_found));
        return _found;
    }

    private List<Enemy> Collect(int count, bool withDying = false)
    {
        _found.Clear();
        foreach (var box in _boxes.AsSpan(0, count))
        {
            if (box.Owner<Enemy>() is { } enemy && (withDying || !enemy.IsDie()))
                _found.Add(enemy);
        }
        return _found;
    }
}
