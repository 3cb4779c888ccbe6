namespace Morrowcairn.Engine;

/// <summary>
/// A node of the scene: a transform with children and components. In the world, y points up and a unit is 100 canvas
/// pixels. An object comes to life once it is active and hangs, through active parents, under the world or a panel layer.
/// </summary>
public class SceneObject(string name = "") : IOwner
{
    private readonly List<SceneObject> _children = [];
    private List<Component>? _components;
    private Lifetime? _lifetime;
    private Matrix3x2 _worldMatrix;
    private bool _moved = true;

    public string Name { get; set; } = name;
    public int Id { get; } = Runtime.Current.NextObjectId();
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether this object and all above it are active.</summary>
    public bool IsShown { get; private set; }

    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshShown();
        }
    } = true;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    /// <summary>Degrees, from the x axis towards the y axis.</summary>
    public float Rotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Vector2 Scale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector2.One;

    /// <summary>The place in the world or, for a widget, of its centre on the canvas.</summary>
    public virtual Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is { } parent && Matrix3x2.Invert(parent.WorldMatrix, out var inverse)
            ? Vector2.Transform(value, inverse)
            : value;
    }

    public virtual Matrix3x2 WorldMatrix
    {
        get
        {
            if (_moved)
            {
                var local = Geometry.Placement(LocalPosition, Rotation, Scale);
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _moved = false;
            }
            return _worldMatrix;
        }
    }

    internal int TimesHidden { get; private set; }
    internal int TimesMoved { get; private set; }

    internal bool IsRoot
    {
        get;
        init => field = IsShown = value;
    }

    /// <summary>An empty object in the world.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => (parent ?? Runtime.Current.World).Add(new SceneObject(name));

    /// <summary>Adopts a child, last among its siblings, keeping its local placement.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.MarkMoved();
        if (IsAlive)
            child.RefreshShown();
        else
            child.Destroy();
        return child;
    }

    /// <summary>Changes parent without moving on the screen.</summary>
    public void MoveUnder(SceneObject parent)
    {
        var position = Position;
        parent.Add(this).Position = position;
    }

    public T Attach<T>(T component) where T : Component
    {
        (_components ??= []).Add(component);
        component.Object = this;
        if (IsShown)
            component.SetShown(true);
        return component;
    }

    /// <summary>The first component of a type on this object or, failing that, on its parents.</summary>
    public T? Find<T>() where T : class
    {
        for (var i = 0; i < _components?.Count; i++)
        {
            if (_components[i] is T match)
                return match;
        }
        return Parent?.Find<T>();
    }

    public IEnumerable<SceneObject> Descendants() => _children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>Calls back once a frame while this object is shown.</summary>
    public void EveryFrame(Action step) => Attach(new FrameCallback(step));

    public void Own(IDisposable registration)
    {
        if (IsAlive)
            (_lifetime ??= new Lifetime()).Own(registration);
        else
            registration.Dispose();
    }

    /// <summary>Ends the object, its children and all that is tied to them, at once. Safe at any moment, twice included.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        RefreshShown();
        _lifetime?.End();
        DestroyChildren();
        for (var i = 0; i < _components?.Count; i++)
            _components[i].Destroyed();
        Parent?._children.RemoveAt(Parent._children.LastIndexOf(this));
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in Enumerable.Reverse(_children).ToArray())
            child.Destroy();
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    private void RefreshShown()
    {
        var shown = IsAlive && Active && (IsRoot || Parent is { IsShown: true });
        if (shown == IsShown)
            return;
        IsShown = shown;
        if (!shown)
            TimesHidden++;

        // A hook may hide the object again, so each is told the state of the moment.
        for (var i = 0; i < _components?.Count; i++)
            _components[i].SetShown(IsShown);
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshShown();
    }

    private void MarkMoved()
    {
        _moved = true;
        TimesMoved++;
        for (var i = 0; i < _children.Count; i++)
            _children[i].MarkMoved();
    }

    private sealed class FrameCallback(Action step) : Component
    {
        protected internal override void OnUpdate() => step();
    }
}
