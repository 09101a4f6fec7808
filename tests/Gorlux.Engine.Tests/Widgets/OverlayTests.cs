/*
 * Checks the overlay's button, text field and window against queued input. Draw adds a component
 * whose OnOverlay runs the given call, with the state kept in the test's own variables between
 * frames. Send queues its events and steps once, so the events of one call fall into one frame.
 */
namespace Gorlux.Engine.Tests;

public sealed class OverlayTests : StageTest
{
    /// <summary>At the top left, from where the overlay counts.</summary>
    private static readonly Rect Area = new(100, 100, 200, 50);

    /// <summary>
    /// Input counts Y from the bottom and the overlay from the top, so the middle of Area, at 125,
    /// is turned over.
    /// </summary>
    private static readonly Vector2 Inside = new(200, Screen.Height - 125), Outside = new(800, 450);

    [Fact]
    public void A_button_answers_each_whole_click_once_and_covers_the_canvas_under_it()
    {
        var (clicks, clicksUnder) = (0, 0);
        var under = new SceneObject("Under", new SceneObject("Canvas").Add<Canvas>().Owner);
        // The canvas button fills the screen, so a click that the overlay lets through is counted.
        under.Add<Picture>().Area.Size = Screen.Size;
        under.Add<Button>().Clicked += () => clicksUnder++;
        Draw(() => clicks += Overlay.Button(Area, "") ? 1 : 0);

        Send(InputEvent.Down(Inside), InputEvent.Up(Outside));
        Send(InputEvent.Down(Outside), InputEvent.Up(Inside));
        Assert.Equal((0, 0), (clicks, clicksUnder));

        // Both clicks fall into one frame and must count twice, and the idle frames after it must
        // add none.
        Send(InputEvent.Down(Inside), InputEvent.Up(Inside), InputEvent.Down(Inside), InputEvent.Up(Inside));
        Step(5);
        Assert.Equal((2, 0), (clicks, clicksUnder));

        Send(InputEvent.Down(Outside), InputEvent.Up(Outside));
        Assert.Equal((2, 1), (clicks, clicksUnder));
    }

    [Fact]
    public void A_field_takes_the_keyboard_from_a_click_on_it_until_a_click_elsewhere()
    {
        var text = "1";
        Draw(() => text = Overlay.TextField(Area, text));

        Send(InputEvent.Typed('a'));
        Send(InputEvent.Down(Inside), InputEvent.Up(Inside));
        // Backspace removes the 1 that was there; the a before the click and the b after the next
        // one must leave no trace.
        Send(InputEvent.Down(Key.Backspace), InputEvent.Typed('4'), InputEvent.Typed('2'));
        Send(InputEvent.Down(Outside), InputEvent.Up(Outside), InputEvent.Typed('b'));

        Assert.Equal("42", text);
    }

    [Fact]
    public void A_window_follows_a_drag_and_stays_on_the_screen()
    {
        var area = Area;
        Draw(() => area = Overlay.Window(area));

        Send(InputEvent.Down(Inside));
        Send(InputEvent.Move(Inside + new Vector2(300, -40)));
        // The pointer went down by 40, which adds 40 to a Y counted from the top.
        Assert.Equal(new Rect(400, 140, 200, 50), area);

        Send(InputEvent.Move(Screen.Size));
        Assert.Equal(new Rect(Screen.Width - 200, 0, 200, 50), area);
    }

    private void Draw(Action draw)
    {
        new SceneObject("Drawer").Add(new Drawer { Draw = draw });
        Step();
    }

    private void Send(params InputEvent[] events)
    {
        foreach (var input in events) Stage.Input.Add(input);
        Step();
    }

    private sealed class Drawer : Component
    {
        public Action? Draw;

        protected override void OnOverlay() => Draw?.Invoke();
    }
}
