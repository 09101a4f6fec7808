/*
 * Checks how mouse events become touches that a game can follow frame by frame. The tests put
 * events into the stage's input, step one frame and read the Pointer. Its Touches may lag behind
 * the events, as they show one step a frame, while IsHeld and PlaceOf tell how the button stands
 * after all of them.
 */
namespace Gorlux.Engine.Tests;

public sealed class TouchTests : StageTest
{
    /// <summary>
    /// Presses are made at Here, moves and releases at There, so a position tells which event it
    /// came from.
    /// </summary>
    private static readonly Vector2 Here = Screen.Size / 2, There = Here + new Vector2(100, 0);

    /// <summary>
    /// What reaches the game in each frame, "|" between frames, and what the touches of the mouse show in each: a tap
    /// that was over within a frame, or a press that came in the frame of a release, is still seen to begin.
    /// </summary>
    [Theory]
    [InlineData("down up", "began | ended | -")]
    [InlineData("down | up", "began | ended | -")]
    [InlineData("down move up", "began | ended | -")]
    [InlineData("down up down up", "began | ended | began | ended | -")]
    [InlineData("down | up down | up", "began | ended | began | ended | -")]
    [InlineData("down | up down up | | ", "began | ended | began | ended | -")]
    [InlineData("move | down move | move | up move", "- | began | held | ended | -")]
    public void A_touch_shows_one_step_a_frame_so_that_no_tap_is_seen_to_end_before_it_begins(
        string frames, string shown)
    {
        var seen = new List<string>();
        var steps = frames.Split('|');
        // Runs for as many frames as are expected to show something, which may be more than bring
        // input. "down up down up" arrives in the first frame and takes four to show, and a fifth
        // to show that nothing is left.
        for (var frame = 0; frame < shown.Split('|').Length; frame++)
        {
            var inputs = frame < steps.Length ? steps[frame].Split(' ', StringSplitOptions.RemoveEmptyEntries) : [];
            foreach (var input in inputs) Stage.Input.Add(Event(input));
            Step();
            seen.Add(Pointer.Touches switch { [] => "-", [var touch] => Phase(touch), _ => "several" });
        }

        Assert.Equal(shown, string.Join(" | ", seen));

        static InputEvent Event(string input) => input switch
        {
            "down" => InputEvent.Down(Here),
            "move" => InputEvent.Move(There),
            _ => InputEvent.Up(There),
        };

        // A touch that begins and ends in one frame gets a name that is in no expected row, so it
        // fails the test.
        static string Phase(Touch touch) => (touch.Began, touch.Ended) switch
        {
            (true, false) => "began",
            (false, true) => "ended",
            (false, false) => "held",
            _ => "began and ended",
        };
    }

    [Fact]
    public void A_quick_tap_ends_where_it_was_let_go_and_the_pointer_is_held_only_while_the_button_is_down()
    {
        Stage.Input.Add(InputEvent.Down(Here));
        Stage.Input.Add(InputEvent.Up(There));
        Step();
        // The button is up again by the end of the frame, so nothing is held, though the touch is
        // only now seen to begin.
        Assert.Equal((false, null), (Pointer.IsHeld, Pointer.PlaceOf(0)));
        Assert.Equal(Here, Pointer.Touches[0].Position);

        Step();
        Assert.Equal((There, There - Here), (Pointer.Touches[0].Position, Pointer.Touches[0].Movement));

        // This press has no release, so the pointer is held and already stands at the place of the
        // move.
        Stage.Input.Add(InputEvent.Down(Here));
        Stage.Input.Add(InputEvent.Move(There));
        Step();
        Assert.Equal((true, There), (Pointer.IsHeld, Pointer.PlaceOf(0)));
    }
}
