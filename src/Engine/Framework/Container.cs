namespace Morrowcairn.Engine.Framework;

/// <summary>A member of a container. What it registers with itself as owner ends with the container.</summary>
public abstract class Member : IOwner
{
    private readonly Lifetime _lifetime = new();

    public bool IsAlive => _lifetime.IsAlive;

    public void Own(IDisposable registration) => _lifetime.Own(registration);

    protected internal virtual void OnInit()
    {
    }

    protected virtual void OnDeinit()
    {
    }

    internal void Deinit()
    {
        OnDeinit();
        _lifetime.End();
    }
}

/// <summary>Holds state. Models are initialised before systems.</summary>
public abstract class Model : Member;

/// <summary>Holds logic.</summary>
public abstract class GameSystem : Member;

/// <summary>A change of state.</summary>
public abstract class Command
{
    protected internal abstract void OnExecute();
}

/// <summary>A question that changes nothing.</summary>
public abstract class Query<TResult>
{
    protected internal abstract TResult OnAsk();
}

/// <summary>Models, systems and utilities that find each other by interface. It is built on first use.</summary>
public abstract class Container<TSelf> where TSelf : Container<TSelf>, new()
{
    private readonly OrderedDictionary<Type, object> _members = [];

    /// <summary>Raised right after <see cref="Init"/>, for registrations that only some builds need.</summary>
    public static Signal<TSelf> OnRegisterPatch => Runtime.Singleton<Slot>().Patch;

    public static bool IsBuilt => Runtime.Singleton<Slot>().Instance is not null;

    private static TSelf Instance => Runtime.Singleton<Slot>().Instance ?? Build();

    public static T Get<T>() where T : class => Instance._members.TryGetValue(typeof(T), out var member)
        ? (T)member
        : throw new InvalidOperationException($"{typeof(TSelf).Name} holds no {typeof(T).Name}.");

    public static void Send(Command command)
    {
        _ = Instance;
        command.OnExecute();
    }

    public static TResult Ask<TResult>(Query<TResult> query)
    {
        _ = Instance;
        return query.OnAsk();
    }

    /// <summary>Tears the container down, systems first; the next use builds a fresh one.</summary>
    public static void Deinit()
    {
        var slot = Runtime.Singleton<Slot>();
        if (slot.Instance is not { } container)
            return;
        foreach (var member in container.All<GameSystem>().Concat(container.All<Model>()))
            member.Deinit();
        slot.Instance = null;
    }

    public void Register<T>(T member) where T : class => _members[typeof(T)] = member;

    protected abstract void Init();

    private static TSelf Build()
    {
        var slot = Runtime.Singleton<Slot>();
        var container = slot.Instance = new TSelf();
        container.Init();
        slot.Patch.Raise(container);
        foreach (var member in container.All<Model>().Concat(container.All<GameSystem>()))
            member.OnInit();
        return container;
    }

    private IEnumerable<Member> All<T>() where T : Member => _members.Values.OfType<T>();

    private sealed class Slot
    {
        public TSelf? Instance { get; set; }
        public Signal<TSelf> Patch { get; } = new();
    }
}
