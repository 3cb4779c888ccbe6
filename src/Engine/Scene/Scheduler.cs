/*
 * Sorts shown components into lists by the hooks they override and the kind they are, so that a
 * phase of the frame walks only those it concerns. Track enlists a component that is shown and
 * merely raises a flag for a hidden one, which stays listed but is skipped until Sweep drops it.
 * OnStart runs ahead of a component's first phase, and a fault in one component is reported
 * without stopping the others. Sweep belongs after the phases, since they walk the same lists by
 * index.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Morrowcairn.Engine;

/// <summary>Keeps the shown components in one list for each phase of the frame, and runs the phases.</summary>
internal sealed class Scheduler
{
    private static readonly ConcurrentDictionary<Type, (bool Fixed, bool Update, bool Late)> s_hooks = new();

    private readonly List<Component> _all = [];
    private readonly List<Component> _starting = [];
    private readonly List<Component> _fixed = [];
    private readonly List<Component> _updating = [];
    private readonly List<Component> _late = [];
    private readonly List<Puppet> _puppets = [];
    private readonly List<Sensor> _sensors = [];
    private readonly BroadPhase _broadPhase = new();
    private bool _anyHidden;

    public Signal FrameHooks { get; } = new() { ReportsFaults = true };
    public Signal FixedHooks { get; } = new() { ReportsFaults = true };
    public List<Visual> Visuals { get; } = [];
    public List<HitBox> HitBoxes { get; } = [];
    public List<TapArea> TapAreas { get; } = [];

    public void Track(Component component)
    {
        _anyHidden |= !component.IsShown;
        if (!component.IsShown)
            return;
        // A component hidden and shown again before its start is listed twice here; StartNewcomers
        // passes over the second entry because HasStarted is true by then.
        if (!component.HasStarted)
            _starting.Add(component);
        // Shown again before Sweep ran, it is still in its lists, and adding it anew would run its
        // hooks twice in a phase.
        if (component.IsScheduled)
            return;

        component.IsScheduled = true;
        _all.Add(component);
        var hooks = s_hooks.GetOrAdd(component.GetType(), FindHooks);
        Enlist(_fixed, component, hooks.Fixed);
        Enlist(_updating, component, hooks.Update);
        Enlist(_late, component, hooks.Late);
        Enlist(Visuals, component, component.Object is not Widget);
        Enlist(_puppets, component);
        Enlist(_sensors, component);
        Enlist(HitBoxes, component);
        Enlist(TapAreas, component);
    }

    public void FixedStep()
    {
        StartNewcomers();
        FixedHooks.Raise();
        Each(_fixed, 0, static (component, _) => component.OnFixedStep());
        if (_sensors.Count > 0)
            _broadPhase.Measure(HitBoxes);
        Each(_sensors, _broadPhase, static (sensor, boxes) => sensor.Sense(boxes));
    }

    public void Update()
    {
        FrameHooks.Raise();
        // Comes after the frame hooks, so that a component they bring up starts and gets its
        // OnUpdate in this same frame.
        StartNewcomers();
        Each(_updating, 0, static (component, _) => component.OnUpdate());
    }

    public void Animate(FrameClock time) => Each(_puppets, time, static (puppet, time) => puppet.Advance(time));

    public void LateUpdate()
    {
        StartNewcomers();
        Each(_late, 0, static (component, _) => component.OnLateUpdate());
    }

    /// <summary>Forgets what was hidden or destroyed during the frame.</summary>
    public void Sweep()
    {
        if (!_anyHidden)
            return;
        _anyHidden = false;
        // Hidden components lose their mark before the lists forget them; left set, it would make
        // Track turn them away when they are shown again.
        foreach (var component in _all)
            component.IsScheduled = component.IsShown;
        DropHidden(_all);
        DropHidden(_fixed);
        DropHidden(_updating);
        DropHidden(_late);
        DropHidden(Visuals);
        DropHidden(_puppets);
        DropHidden(_sensors);
        DropHidden(HitBoxes);
        DropHidden(TapAreas);
    }

    private void StartNewcomers()
    {
        // Count is read anew on each pass, so a component brought up by another's OnStart starts
        // in this loop too.
        for (var i = 0; i < _starting.Count; i++)
        {
            if (_starting[i] is not { IsShown: true, HasStarted: false } component)
                continue;
            // Set before the call, so an OnStart that throws is not tried again and the component
            // still takes part in the phases.
            component.HasStarted = true;
            try
            {
                component.OnStart();
            }
            catch (Exception fault)
            {
                Runtime.Report(fault);
            }
        }
        _starting.Clear();
    }

    private static void Each<T, TArgument>(List<T> components, TArgument argument, Action<T, TArgument> phase) where T : Component
    {
        // What is shown during a phase joins it in the next frame.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            try
            {
                if (components[i] is { IsShown: true, HasStarted: true } component)
                    phase(component, argument);
            }
            catch (Exception fault)
            {
                Runtime.Report(fault);
            }
        }
    }

    private static void Enlist<T>(List<T> list, Component component, bool wanted = true)
    {
        if (wanted && component is T member)
            list.Add(member);
    }

    private static void DropHidden<T>(List<T> list) where T : Component => list.RemoveAll(static component => !component.IsShown);

    private static (bool, bool, bool) FindHooks(Type type)
    {
        return (Overrides(nameof(Component.OnFixedStep)), Overrides(nameof(Component.OnUpdate)), Overrides(nameof(Component.OnLateUpdate)));

        // The lookup finds the most derived version, so an override inherited from a class between
        // Component and the type counts too. A type that overrides only OnUpdate yields (false,
        // true, false).
        bool Overrides(string hook) => type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
    }
}
