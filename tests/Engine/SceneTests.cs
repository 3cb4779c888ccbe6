/*
 * Pins down the frame loop and what hangs on it: components, routines, tweens, events, pools,
 * overlap searches, sensors and puppets. Most tests tie Note actions to scene objects, drive time
 * with Host.Step or Host.Play, and compare the words that TakeLog returns. Taking the log also
 * empties it, so a second TakeLog in a test covers only what came after the first.
 */
namespace Morrowcairn.Tests.Engine;

public class SceneTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        // The callbacks are registered in another order than the one expected, so the log shows
        // the order of the phases and not that of registration. The tween lasts 0.01 seconds so
        // that it ends within the single step.
        var thing = SceneObject.Create("thing");
        thing.TweenScale(2f, 0.01f).OnComplete(Note("tween"));
        thing.After(Wait.NextFrame, Note("routine"));
        NewProbe(thing);
        GameTime.OnUpdate(thing, Note("hook"));
        Host.Runtime.Run(async () =>
        {
            await Task.Yield();
            Note("posted")();
        });

        Host.Step();
        Assert.Equal("setup posted start fixed hook update routine tween late", TakeLog());
    }

    [Fact]
    public void A_component_is_set_up_when_first_shown_and_silent_while_hidden()
    {
        var parent = SceneObject.Create("parent");
        parent.Active = false;
        NewProbe(SceneObject.Create("child", parent));
        Host.Step();
        Assert.Equal("", TakeLog());

        // Shown twice within one frame, it must still be scheduled only once.
        (parent.Active, parent.Active, parent.Active) = (true, false, true);
        Host.Step();
        Assert.Equal("setup start fixed update late", TakeLog());

        parent.Active = false;
        Host.Step();
        parent.Active = true;
        // At scale zero the fixed phase does not run, while update and late still do. Setup and
        // start stay out of the log because showing a component again does not repeat them.
        GameTime.Scale = 0f;
        Host.Step();
        Assert.Equal("update late", TakeLog());
    }

    [Fact]
    public void Destroying_twice_and_in_mid_update_releases_everything_tied_to_the_object()
    {
        var parent = SceneObject.Create("parent");
        // This runs in the update phase of the first frame, so the child gets as far as its fixed
        // phase and is then destroyed with its parent. Its routine, tween, event handler and
        // wrapped callback must all stay silent, and the second Destroy must not log another
        // "destroy".
        parent.EveryFrame(() =>
        {
            parent.Destroy();
            parent.Destroy();
        });
        var child = SceneObject.Create("child", parent);
        NewProbe(child);
        child.Every(Wait.NextFrame, Note("routine"));
        child.TweenScale(2f, 0.01f).OnComplete(Note("tween"));
        Events.On<int>(child, _ => Note("event")());
        var late = child.WhileAlive(Note("callback"));

        Host.Step(2);
        Events.Send(1);
        late();
        Assert.Equal("setup start fixed destroy", TakeLog());
        Assert.Empty(Host.Runtime.World.Children);
    }

    [Fact]
    public void Game_time_follows_the_scale_and_a_hold_but_never_leaps()
    {
        var thing = SceneObject.Create("thing");
        thing.After(Wait.Seconds(1f), Note("game"));
        thing.After(Wait.RealSeconds(1f), Note("real"));
        // The hold lasts until this lifetime ends. Two real seconds therefore finish the real wait
        // only, though the scale is 4.
        var ad = new Lifetime();
        GameTime.Hold(ad);
        GameTime.Scale = 4f;
        Host.Play(2f);
        Assert.Equal("real", TakeLog());

        ad.End();
        // 0.3 seconds at scale 4 make 1.2 game seconds, enough for the wait of one.
        Host.Play(0.3f);
        Assert.Equal("game", TakeLog());

        // Unlimited, a frame of 60 seconds at scale 4 would move game time by 240 seconds.
        Host.FrameSeconds = 60f;
        Host.Step();
        Assert.InRange(GameTime.Delta, 0.1f, 0.4f);
    }

    [Fact]
    public void A_routine_does_not_survive_its_objects_stay_in_a_pool()
    {
        // The second function runs on return and hides the object, which has to end the routine
        // still waiting on it.
        var pool = new Pool<SceneObject>(() => SceneObject.Create("pooled"), thing => thing.Active = false);
        var thing = pool.Take();
        thing.After(Wait.Frames(2), Note("stale"));
        pool.Return(thing);
        // A second return of the same object must not add it again, or two takers could be handed
        // one object.
        pool.Return(thing);
        Assert.Equal(1, pool.RestingCount);

        pool.Take().Active = true;
        Host.Step(5);
        Assert.Equal("", TakeLog());
    }

    [Fact]
    public void A_sequence_starts_each_step_from_where_the_last_ended_even_in_one_long_frame()
    {
        // The first move fills second 0 to 1, while the scale goes out and back in 2 × 0.25
        // seconds beside it. The second move starts at (10, 0), so after 1.5 seconds a linear ease
        // stands halfway, at y = 5, and the scale is 1 again.
        var thing = SceneObject.Create("thing");
        var sequence = thing.Sequence()
            .Then(thing.TweenPosition(new Vector2(10f, 0f), 1f).OnComplete(Note("first")))
            .With(thing.TweenScale(2f, 0.25f).Loops(2, yoyo: true))
            .Then(thing.TweenPosition(new Vector2(10f, 10f), 1f).Eased(Ease.Linear))
            .Call(Note("call"))
            .OnComplete(Note("done"));

        Host.Play(1.5f);
        Assert.Equal((10f, 5f, 1f), (thing.Position.X, MathF.Round(thing.Position.Y, 2), thing.Scale.X));
        // Completing runs what is left, the call included, and still in order: the call comes
        // before the sequence's own completion.
        sequence.Complete();
        Host.Step();
        Assert.Equal(("first call done", new Vector2(10f)), (TakeLog(), thing.Position));
    }

    [Fact]
    public void Overlaps_see_this_moments_positions_skip_the_hidden_and_allocate_nothing()
    {
        var parent = SceneObject.Create("parent");
        // Layer 6 answers to mask 64, which is 1 << 6, and not to 128. The box reaches 0.5 from
        // its centre and the circle at 1.4 with radius 1 reaches back to 0.4, so they overlap by
        // 0.1.
        SceneObject.Create("box", parent).Attach(new HitBox(Vector2.One, layer: 6));
        var found = new HitBox[4];
        Assert.Equal((1, 0), (Overlap.Circle(new Vector2(1.4f, 0f), 1f, 64, found), Overlap.Circle(Vector2.Zero, 1f, 128, found)));

        // No frame runs after the move, so the searches must work out the child's position from
        // its parent at once. The centre (3, 3) lies about 4.24 along the diagonal, within the 4.5
        // half length of the box turned by 45 degrees and far from the one turned by -45.
        parent.Position = new Vector2(3f, 3f);
        Assert.Equal((1, 0), (Overlap.Box(Vector2.Zero, new Vector2(9f, 0.1f), 45f, 64, found), Overlap.Box(Vector2.Zero, new Vector2(9f, 0.1f), -45f, 64, found)));
        Assert.Equal(0, Overlap.Circle(new Vector2(1.4f, 0f), 1f, 64, found));
        Assert.Equal(0, Allocations.BytesOf(() => Overlap.Circle(parent.Position, 1f, 64, found)));

        parent.Active = false;
        Assert.Empty(Overlap.Circle(parent.Position, 1f, 64));
    }

    [Fact]
    public void A_sensor_reports_each_entry_once()
    {
        var target = SceneObject.Create("target").Attach(new HitBox(Vector2.One));
        var sensor = SceneObject.Create("sensor").Attach(new Sensor(0.5f, mask: 1));
        sensor.Entered.Add(sensor, _ => Note("enter")());
        // The target enters at 0, is still inside at 0.2, leaves at 5 and enters again at 0, which
        // makes two entries.
        foreach (var x in (float[])[0f, 0.2f, 5f, 0f])
        {
            target.Position = new Vector2(x, 0f);
            Host.Step(3);
        }
        Assert.Equal("enter enter", TakeLog());
    }

    [Fact]
    public void A_sensor_touches_what_an_overlap_search_finds_wherever_it_is()
    {
        // The fixed seed gives the same boxes on each run of one library version. Sides range from
        // 0.1 to 2.6, and every other box is on layer 1, which mask 1 must leave out.
        var random = new Random(1);
        for (var i = 0; i < 300; i++)
            SceneObject.Create("box").Attach(new HitBox(Vector2.Abs(Somewhere()) / 8f + new Vector2(0.1f), layer: i % 2)).Position = Somewhere();
        foreach (var radius in (float[])[0.3f, 1f, 2f, 5f, 30f])
        {
            var (sensor, touched) = (SceneObject.Create("sensor").Attach(new Sensor(radius, mask: 1)), new List<HitBox>());
            // The sensor is moved after it was attached but before the first step, so it must
            // search from its new place.
            sensor.Position = Somewhere();
            sensor.Entered.Add(sensor, touched.Add);
            Host.Step(3);
            // The search gives its boxes in order of object id; the entries are sorted likewise,
            // because the order in which they are reported does not matter here.
            Assert.Equal(Overlap.Circle(sensor.Position, radius, mask: 1), touched.OrderBy(box => box.Object.Id));
        }

        Vector2 Somewhere() => new(random.NextSingle() * 40f - 20f, random.NextSingle() * 40f - 20f);
    }

    [Fact]
    public void A_clip_fires_its_events_however_fast_it_runs_unless_it_is_replaced_first()
    {
        // At this speed the clip is over within the few steps played, yet its cue must come before
        // its completion.
        var puppet = SceneObject.Create("boar").Attach(new Puppet("Pig") { Speed = 100f });
        puppet.Cued.Add(puppet, cue => Note(cue)());
        puppet.Completed.Add(puppet, clip => Note(clip)());
        puppet.Play("HitState");
        Host.Step(3);
        Assert.Equal("hit HitState", TakeLog());

        // The added handler changes the clip on the cue, so HitState never completes and only
        // DieState reports its end.
        puppet.Cued.Add(puppet, _ => puppet.Play("DieState"));
        puppet.Play("HitState");
        Host.Step(3);
        Assert.Equal("hit DieState", TakeLog());
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_frame_goes_on()
    {
        // The second runtime takes over the host's platform with only the fault handler replaced,
        // so the message of the exception lands in the log. "next" shows that the other callback
        // of the same object still ran.
        using var runtime = new Runtime(Host.Runtime.Platform with { OnFault = fault => Note(fault.Message)() }, GetType().Assembly);
        var thing = SceneObject.Create("thing");
        thing.EveryFrame(() => throw new InvalidOperationException("fault"));
        thing.EveryFrame(Note("next"));
        runtime.Frame(0.01f, default);
        Assert.Equal("fault next", TakeLog());
    }
}
