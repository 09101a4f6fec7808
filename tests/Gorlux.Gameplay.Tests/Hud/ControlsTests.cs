/*
 * Follows keys, clicks and sliding fingers through the race screen's controls to the callbacks
 * that the base class wired in its constructor. Each callback adds a word to the shared Calls
 * list, so a test reads off what was called, how often and in what order. Disabling the buttons
 * and pausing are tried while fire is held, since a started burst still has to get its cease.
 */
using Gorlux.Hud;

namespace Gorlux.Gameplay.Tests.Hud;

public sealed class ControlsTests : BareRaceScreen
{
    private static IGUIControllsMessenger Controls => Scenery.Get<IGUIControllsMessenger>();

    [Fact]
    public void Keys_and_fingers_reach_the_first_wiring_and_then_the_listeners()
    {
        // The base class has already wired the controls, so a second wiring that took effect would
        // put "late" in the list.
        Controls.InitControlls(() => Calls.Add("late"), () => Calls.Add("late"), () => Calls.Add("late"));
        Controls.OnJumpButtonClicked += () => Calls.Add("heard jump");
        Controls.OnFireButtonClicked += () => Calls.Add("heard fire");

        Player.Press(Key.X);
        Player.Tap(Key.Space);
        Player.Click("Jump");
        Player.Release(Key.X);

        // The wired callback comes before the listener each time, and the key and the button on
        // screen give the same pair.
        Assert.Equal(["fire", "heard fire", "jump", "heard jump", "jump", "heard jump", "cease"], Calls);
    }

    [Fact]
    public void The_fire_key_keeps_firing_while_it_is_held_and_the_jump_key_jumps_once()
    {
        Player.Press(Key.X);
        Player.Press(Key.Space);
        Player.RunFor(1);
        Player.Release(Key.X);
        Player.RunFor(1);

        // One second of holding gives five shots, while Space, which is not let go in this test,
        // gives a single jump.
        Assert.Equal((5, 1), (Calls.Count(call => call == "fire"), Calls.Count(call => call == "jump")));
        Assert.Equal("cease", Calls[^1]);
    }

    [Fact]
    public void Fire_that_is_disabled_while_held_goes_on_until_it_is_let_go()
    {
        Player.Press(Key.Control);
        Controls.SetAllButtonsState(false);
        Player.Tap(Key.Up);
        Assert.Equal(["fire"], Calls);

        Player.Release(Key.Control);
        Player.Tap(Key.Control);
        // Letting go still ends the burst although the buttons are disabled, but the new tap after
        // it adds nothing.
        Assert.Equal(["fire", "cease"], Calls);

        Controls.SetAllButtonsState(true);
        Player.Press(Key.Control);
        Assert.Equal("fire", Calls[^1]);
    }

    [Fact]
    public void A_finger_may_slide_on_and_off_the_fire_button()
    {
        var (outside, on) = (Screen.Size / 2, Player.PointOn("Fire"));

        // The finger lands beside the button, so the first shot comes from sliding on and not from
        // the press.
        Player.Press(outside);
        foreach (var point in new[] { on, outside, on }) Player.Hover(point);
        Player.Release();

        Assert.Equal(["fire", "cease", "fire", "cease"], Calls);
    }

    [Fact]
    public void A_pause_lets_go_of_the_fire_and_takes_no_jump_and_the_keys_work_at_once_after_it()
    {
        Player.Press(Key.X);
        Player.Tap(Key.P);
        Player.RunFor(1);
        Player.Release(Key.X);
        Player.Tap(Key.Space);
        // The pause and the later release of the key make one cease between them, and Space adds
        // no jump.
        Assert.Equal(["fire", "cease"], Calls);

        Player.Tap(Key.P);
        Player.Tap(Key.Space);
        Assert.Equal("jump", Calls[^1]);
    }
}
