namespace Morrowcairn.Engine.Framework;

/// <summary>Keeps objects for reuse, and makes more when it runs dry.</summary>
public sealed class Pool<T> where T : class
{
    private readonly Func<T> _make;
    private readonly Action<T>? _reset;
    private readonly Stack<T> _resting = new();
    private readonly HashSet<T> _isResting = new(ReferenceEqualityComparer.Instance);

    public Pool(Func<T> make, Action<T>? reset = null, int prepared = 0)
    {
        _make = make;
        _reset = reset;
        for (var i = 0; i < prepared; i++)
        {
            _resting.Push(make());
            _isResting.Add(_resting.Peek());
        }
    }

    public int RestingCount => _resting.Count;

    public T Take()
    {
        if (!_resting.TryPop(out var item))
            return _make();
        _isResting.Remove(item);
        return item;
    }

    /// <summary>Resets the object and keeps it. One that is already resting is left alone.</summary>
    public void Return(T item)
    {
        if (!_isResting.Add(item))
            return;
        _reset?.Invoke(item);
        _resting.Push(item);
    }

    /// <summary>Empties the pool, destroying the scene objects that rest in it.</summary>
    public void Clear()
    {
        while (_resting.TryPop(out var item))
            (item as SceneObject ?? (item as Component)?.Object)?.Destroy();
        _isResting.Clear();
    }
}
