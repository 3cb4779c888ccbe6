/*
 * Tests the engine's building blocks through the order in which they call back: events, bindable
 * values, the container, panels and assets. Handlers write to the inherited log, and one string
 * compared at the end proves both what ran and when.
 */
namespace Morrowcairn.Tests.Engine;

public class FrameworkTests : EngineTest
{
    [Fact]
    public void Handlers_run_in_order_and_may_add_remove_and_send_during_a_call()
    {
        var owner = new Lifetime();
        IDisposable? second = null;
        Events.On<int>(owner, depth =>
        {
            Note($"a{depth}")();
            // Runs before the second handler has its turn, so that one must stay silent. The
            // nested call disposes it again, which must do no harm.
            second!.Dispose();
            if (depth > 0)
                return;
            Events.On<int>(owner, inner => Note($"new{inner}")());
            Events.Send(1);
        });
        second = Events.On<int>(owner, _ => Note("removed")());
        Events.On<int>(owner, depth => Note($"c{depth}")());

        Events.Send(0);
        // The handler added during Send(0) hears the nested Send(1) but not the 0 already under
        // way, so there is no new0. The nested send finishes before c0.
        Assert.Equal("a0 a1 c1 new1 c0", TakeLog());
    }

    [Fact]
    public void A_bindable_tells_only_of_real_changes()
    {
        var value = new Bindable<int>(1);
        value.Bind(new Lifetime(), now => Note($"{now}")());
        (value.Value, value.Value) = (1, 2);
        value.SetSilently(3);
        // The 1 comes from Bind, which reports the current value at once. Setting 1 again and
        // SetSilently(3) add nothing.
        Assert.Equal("1 2", TakeLog());
    }

    [Fact]
    public void A_container_inits_models_before_systems_and_is_fresh_after_its_teardown()
    {
        var patch = new Lifetime();
        Events.On<string>(new Lifetime(), what => Note(what)());
        // Registered as a plain Model, the patch joins the box's own model and is initialised
        // after it, but still before the system. Ending its lifetime removes it from the next
        // build.
        Box.OnRegisterPatch.Add(patch, box => box.Register<Model>(new Announcing("patched")));
        var first = Box.Get<Announcing>();
        Assert.Equal("model patched system", TakeLog());

        patch.End();
        Box.Deinit();
        Assert.False(first.IsAlive);
        Assert.NotSame(first, Box.Get<Announcing>());
        Assert.Equal("model system", TakeLog());
    }

    [Fact]
    public void A_panel_opens_once_and_its_layer_decides_what_it_covers()
    {
        // The upper panel is opened first, so the result must come from the layer and not from the
        // opening order.
        var upper = Panels.Open<UpperPanel>(Layer.PopUp);
        var lower = Panels.Open<LowerPanel>(Layer.Constant);
        Assert.Same(lower, Panels.Open(nameof(LowerPanel), Layer.Constant));
        Assert.Equal((true, false), (Host.CanReach(upper), Host.CanReach(lower)));

        Panels.Close(nameof(UpperPanel));
        // The panel was just closed by name, and closing it again must change nothing.
        upper.Close();
        Assert.True(Host.CanReach(lower));
        Assert.Single(Panels.All);
    }

    [Fact]
    public void A_missing_asset_is_named()
    {
        Assert.Contains("Resources/Atlas/Kit/Nothing.svg", Assert.Throws<ContentException>(() => Assets.Art("Kit/Nothing")).Message);
        Assert.Contains("Dance", Assert.Throws<ContentException>(() => new Puppet("Pig").Play("Dance")).Message);
    }

    private sealed class Box : Container<Box>
    {
        protected override void Init()
        {
            // The system is registered first on purpose, so that only the container can put the
            // model ahead of it.
            Register(new AnnouncingSystem());
            Register(new Announcing("model"));
        }
    }

    private sealed class Announcing(string name) : Model
    {
        protected override void OnInit() => Events.Send(name);
    }

    private sealed class AnnouncingSystem : GameSystem
    {
        protected override void OnInit() => Events.Send("system");
    }
}

public class LowerPanel : Panel
{
    protected override void Build() => Blocks = true;
}

public sealed class UpperPanel : LowerPanel;
