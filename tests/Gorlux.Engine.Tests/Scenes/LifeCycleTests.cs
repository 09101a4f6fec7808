/*
 * Pins down which life-cycle hooks run, in what order and in which frame, for scene loads, failed
 * builds, destruction, messages and reparenting. Most tests hang a Spy on each object, act, step
 * the stage, and compare the notes from Spy.Take, which also empties them for the next stage of
 * the test. An assert that fails inside a hook may only be logged, and the check of the log in
 * StageTest then fails the test.
 */
namespace Gorlux.Engine.Tests.Scenes;

public sealed class LifeCycleTests : StageTest
{
    [Fact]
    public void A_frame_runs_its_hooks_in_order()
    {
        var order = new SceneObject("o").Add<EveryHook>().Order;

        Step();

        // "not yet" is missing because a frame wait that began in this frame ends in the next one.
        Assert.Equal(["start", "physics", "stepped", "frame", "delayed", "after", "end"], order);
    }

    [Fact]
    public void A_scene_is_wired_before_any_hook_and_a_switched_off_component_is_created_but_not_enabled()
    {
        SceneObject? hidden = null;
        Catalog.Scenes["first"] = () =>
        {
            var a = new SceneObject("a");
            // The builder sets hidden after this line, so the check holds only if hooks wait until
            // the builder has returned.
            a.Add(new Spy { Created = () => Assert.NotNull(hidden) });
            new SceneObject("off", a).Add(new Spy { IsOn = false });
            hidden = new SceneObject("hidden", a);
            hidden.Add<Spy>();
            hidden.SetActive(false);
        };
        SceneLoader.Load("first");

        Step();
        // All creations come before the first enable. The hidden object gets neither, and a.start
        // is left for the next frame.
        Assert.Equal("a.create off.create a.enable", Spy.Take());
        // A switched-off component on an active object is counted, so these are a and off; the
        // third, below, is on the inactive object.
        Assert.Equal(2, Scenery.FindAll<Spy>().Count);
        Assert.Equal(3, Scenery.FindAll<Spy>(inactiveToo: true).Count);

        hidden!.SetActive(true);
        Assert.Equal("hidden.create hidden.enable", Spy.Take());
        Step();
        Assert.Equal("a.start hidden.start", Spy.Take());

        hidden.Root.SetActive(false);
        hidden.Root.SetActive(true);
        Step();
        // Creation and start happen once in a life, so a second activation brings only enable.
        Assert.Equal("a.disable hidden.disable a.enable hidden.enable", Spy.Take());
    }

    [Fact]
    public void A_replacing_load_clears_the_old_scene_then_builds_then_tells_those_that_were_kept()
    {
        Catalog.Scenes["next"] = () => new SceneObject("new").Add<Spy>();
        new SceneObject("old1").Add<Spy>();
        new SceneObject("old2").Add<Spy>();
        new SceneObject("kept").Add<Spy>().Owner.KeepAcrossScenes();
        Step();
        // Throws away the notes of the set-up, so that the next ones belong to the load alone.
        Spy.Take();

        SceneLoader.Load("next");
        // Load only files a request, which the next step carries out.
        Assert.Empty(Spy.Take());
        Step();

        // Both disables come before either destroy, so an old object can still reach the other
        // while it is being disabled.
        Assert.Equal(
            "old1.disable old2.disable old1.destroy old2.destroy new.create new.enable kept.loaded", Spy.Take());
    }

    [Fact]
    public void A_scene_that_throws_halfway_is_taken_away_whole_and_its_listener_told_before_the_kept_hear_of_it()
    {
        Catalog.Scenes["broken"] = () =>
        {
            new SceneObject("made").Add<Spy>();
            throw new InvalidDataException("No more.");
        };
        Catalog.Scenes["fallback"] = () => new SceneObject("fallback").Add<Spy>();
        new SceneObject("kept").Add<Spy>().Owner.KeepAcrossScenes();
        var told = new List<string>();
        SceneLoader.BuildFailed += (scene, exception) =>
        {
            told.Add($"{scene}: {exception.Message}");
            // This request is made while the failure is being handled, and it is met one step
            // later.
            SceneLoader.Load("fallback");
        };
        Step();
        Spy.Take();

        SceneLoader.Load("broken");
        Step();

        Assert.Equal(["broken: No more."], told);
        // What was built before the exception still goes through its whole life in pairs, and the
        // kept object hears nothing yet.
        Assert.Equal("made.create made.enable made.disable made.destroy", Spy.Take());
        Assert.Null(Scenery.Find("made"));
        Assert.DoesNotContain("broken", SceneLoader.Loaded);
        Step();
        // The kept object is told once, for the scene that did load.
        Assert.Equal("fallback.create fallback.enable kept.loaded", Spy.Take());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_that_throws_halfway_leaves_what_it_made_to_be_kept_as_a_scene_change_would(bool replaces)
    {
        Catalog.Scenes["broken"] = () =>
        {
            new SceneObject("service").Add<Spy>().Owner.KeepAcrossScenes();
            new SceneObject("made").Add<Spy>();
            throw new InvalidDataException("No more.");
        };
        SceneLoader.BuildFailed += (_, _) => { };

        if (replaces) SceneLoader.Load("broken");
        else SceneLoader.Add("broken");
        Step();

        Assert.Null(Scenery.Find("made"));
        Assert.True(Scenery.Find("service")?.IsActive);
        // Only the object that wasn't kept is disabled and destroyed, whether the scene was to
        // replace the old one or be added to it.
        Assert.Equal(
            "service.create made.create service.enable made.enable made.disable made.destroy", Spy.Take());
        Step();
        Assert.Equal("service.start", Spy.Take());
    }

    [Fact]
    public void A_destroyed_thing_is_absent_at_once_and_gets_its_last_hooks_at_the_end_of_the_frame()
    {
        var killer = new SceneObject("killer").Add<Spy>();
        // The victim sits below a holder, so destroying the root must reach it, and it must do so
        // before its own frame hook fails the test.
        var victim = new SceneObject("victim", new SceneObject("holder")).Add(new Spy { Framed = () => Assert.Fail() });
        killer.Framed = () =>
        {
            victim.Owner.Root.Destroy();
            Assert.False(victim.Exists());
            Assert.Null(Scenery.Find("victim"));
            // Both had started before the first frame hook ran, and no disable has been noted so
            // far.
            Assert.Equal("killer.start victim.start", Spy.Take());
        };
        Spy.Take();

        Step();

        Assert.Equal("victim.disable victim.destroy", Spy.Take());
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        var frames = 0;
        new SceneObject("bad").Add(new Spy { Framed = () => throw new InvalidOperationException("oops") });
        new SceneObject("good").Add(new Spy { Framed = () => frames++ });

        Step();

        Assert.Equal(1, frames);
        Assert.Contains(nameof(Spy), Assert.Single(Logged).StackTrace);
        // StageTest fails a test that leaves an exception in the log, so the expected one is taken
        // out.
        Logged.Clear();
    }

    [Fact]
    public void A_message_climbs_the_path_that_it_was_sent_on_and_skips_switched_off_receivers()
    {
        var top = new SceneObject("top").Add<Spy>();
        var off = new SceneObject("off", top.Owner).Add(new Spy { IsOn = false });
        var low = new SceneObject("low", off.Owner).Add<Spy>();
        Spy.Take();

        low.Owner.SendUp<Spy>(spy =>
        {
            spy.Ping();
            // The sender leaves the tree while the message is at its first receiver, yet top must
            // still get it.
            low.Owner.SetParent(null);
        });
        top.Owner.Send("Answer", "yes");
        // Ping takes no argument, so the text is dropped and the method still runs. The next
        // message has no receiver and leaves no trace.
        top.Owner.Send("Ping", "ignored");
        top.Owner.Send("Nobody");

        Assert.Equal("low.ping top.ping top.yes top.ping", Spy.Take());
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world()
    {
        var holder = new SceneObject("holder") { Position = new(10, 5), Rotation = 90, LocalScale = new(2) };
        var thing = new SceneObject("thing") { Position = new(10, 9), Rotation = 30 };

        thing.SetParent(holder);

        // The thing is 4 above the holder. Turned back by 90 degrees that is (4, 0), and halved by
        // the scale of 2 it is (2, 0).
        Assert.True(Vector2.Distance(new(2, 0), thing.LocalPosition) < 0.001f);
        Assert.Equal((30, Vector2.One), (thing.Rotation, thing.Scale));
    }

    private sealed class EveryHook : Component
    {
        public List<string> Order { get; } = [];

        protected override void OnStart()
        {
            // The waits are started out of order, so the order noted comes from the frame's phases
            // and not from the order of these calls.
            Order.Add("start");
            StartRoutine(Note(Wait.EndOfFrame, "end"));
            StartRoutine(Note(Wait.Frame, "not yet"));
            CallAfter(0, () => Order.Add("delayed"));
            StartRoutine(Note(Wait.PhysicsStep, "stepped"));
        }

        protected override void OnPhysicsStep() => Order.Add("physics");

        protected override void OnFrame() => Order.Add("frame");

        protected override void OnAfterFrame() => Order.Add("after");

        private IEnumerator<Wait> Note(Wait wait, string note)
        {
            yield return wait;
            Order.Add(note);
        }
    }
}
