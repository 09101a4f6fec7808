/*
 * Checks when routines resume, by counting frames of a sixtieth of a second against each kind of
 * wait. A started routine runs at once up to its first yield, and the expected counts rest on
 * that. The routines live on a Spy that serves only as their host, apart from one on an object
 * that is destroyed midway.
 */
namespace Gorlux.Engine.Tests.Routines;

public sealed class RoutineTests : StageTest
{
    private readonly Spy _host;

    public RoutineTests() => _host = new SceneObject("host").Add<Spy>();

    [Fact]
    public void Game_waits_stand_while_time_is_stopped_and_real_ones_do_not()
    {
        var game = _host.StartRoutine(Sleep(Wait.Seconds(0.5f)));
        var real = _host.StartRoutine(Sleep(Wait.RealSeconds(1)));
        var physics = _host.StartRoutine(Sleep(Wait.PhysicsStep));
        // Time stops only now, when all three routines are already waiting.
        Clock.Scale = 0;

        Step(59);
        Assert.False(real.IsDone);
        Step();
        Assert.Equal((false, true, false), (game.IsDone, real.IsDone, physics.IsDone));

        Clock.Scale = 1;
        // Half a second takes 30 frames, counted from here because the stopped ones added nothing.
        Step(29);
        Assert.Equal((false, true), (game.IsDone, physics.IsDone));
        Step();
        Assert.True(game.IsDone);
    }

    [Fact]
    public void A_routine_outlives_its_switch_but_not_its_object_and_none_starts_on_an_inactive_one()
    {
        var ticks = 0;
        _host.StartRoutine(Tick());
        _host.IsOn = false;
        Step(2);
        // One tick came from the start itself and two from the frames, although the component was
        // off.
        Assert.Equal(3, ticks);

        _host.Owner.SetActive(false);
        _host.StartRoutine(Tick());
        _host.Owner.SetActive(true);
        Step(2);
        // The first routine ended with its object's deactivation, and the second was refused
        // outright, without even its first tick.
        Assert.Equal(3, ticks);

        IEnumerator<Wait> Tick()
        {
            for (; ; )
            {
                ticks++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void Waiting_for_another_routine_costs_no_extra_frame_and_ends_when_that_one_is_cut_short()
    {
        var frames = new List<long>();
        var doomed = new SceneObject("doomed").Add<Spy>();
        _host.StartRoutine(Outer());
        Step(5);
        doomed.Owner.Destroy();
        Step();

        // The one-frame sleep and the empty routine both hand back in frame 1. The long sleep is
        // cut short after frame 5, so its waiter goes on in frame 6.
        Assert.Equal([1, 1, 6], frames);

        IEnumerator<Wait> Outer()
        {
            yield return _host.StartRoutine(Sleep(Wait.Frame));
            frames.Add(Clock.Frame);
            yield return _host.StartRoutine(Enumerable.Empty<Wait>().GetEnumerator());
            frames.Add(Clock.Frame);
            yield return doomed.StartRoutine(Sleep(Wait.Seconds(100)));
            frames.Add(Clock.Frame);
        }
    }

    [Fact]
    public void An_added_scene_is_there_one_frame_later()
    {
        Catalog.Scenes["window"] = () => _ = new SceneObject("view");
        SceneObject? view = null;
        _host.Framed = () =>
        {
            // Cleared first, so the second frame doesn't open the scene again.
            _host.Framed = null;
            _host.StartRoutine(Open());
        };

        // The first frame asks for the scene and the second looks for its object.
        Step(2);

        Assert.NotNull(view);

        IEnumerator<Wait> Open()
        {
            SceneLoader.Add("window");
            yield return Wait.Frame;
            view = Scenery.Find("view");
        }
    }

    private static IEnumerator<Wait> Sleep(Wait wait)
    {
        yield return wait;
    }
}
