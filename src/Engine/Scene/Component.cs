namespace Morrowcairn.Engine;

/// <summary>A behaviour on a scene object. It is silent while the object is hidden.</summary>
public abstract class Component : IOwner
{
    private bool _isSetUp;

    public SceneObject Object { get; internal set; } = null!;

    public bool IsAlive => Object.IsAlive;

    public bool IsShown { get; private set; }

    public Vector2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    internal bool HasStarted { get; set; }

    /// <summary>Whether the scheduler's lists hold it; a hidden one stays in them until the frame ends.</summary>
    internal bool IsScheduled { get; set; }

    public void Own(IDisposable registration) => Object.Own(registration);

    /// <summary>Once, when the object is first shown.</summary>
    protected virtual void OnSetUp()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    protected internal virtual void OnLateUpdate()
    {
    }

    protected virtual void OnHide()
    {
    }

    /// <summary>Only for a component that was set up.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void SetShown(bool shown)
    {
        if (shown == IsShown)
            return;
        IsShown = shown;
        Runtime.Current.Scheduler.Track(this);
        if (!shown)
        {
            OnHide();
        }
        else if (!_isSetUp)
        {
            _isSetUp = true;
            OnSetUp();
        }
    }

    internal void Destroyed()
    {
        if (_isSetUp)
            OnDestroy();
    }
}
