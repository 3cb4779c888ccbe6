namespace Morrowcairn.Engine.Framework;

/// <summary>A value that tells its listeners when it changes.</summary>
public sealed class Bindable<T>
{
    private Signal<T>? _changed;
    private T _value;

    public Bindable() => _value = default!;

    public Bindable(T value) => _value = value;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;
            _value = value;
            _changed?.Raise(value);
        }
    }

    public void SetSilently(T value) => _value = value;

    /// <summary>Calls back on every change.</summary>
    public IDisposable Watch(IOwner owner, Action<T> handler) => (_changed ??= new()).Add(owner, handler);

    /// <summary>Calls back at once with the current value, then on every change.</summary>
    public IDisposable Bind(IOwner owner, Action<T> handler)
    {
        var registration = Watch(owner, handler);
        if (owner.IsAlive)
            handler(_value);
        return registration;
    }
}
