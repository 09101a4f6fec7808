/*
 * Checks which widget a press reaches by feeding input events to a stage and reading the names
 * that the buttons write into a shared click list. Each test builds its widgets under the canvas
 * made in the constructor. Send queues its events and steps one frame, so how events are grouped
 * into calls decides which of them share a frame. Pointer positions are offsets from the middle of
 * the screen, where a button at x = 0 is centred.
 */
namespace Gorlux.Engine.Tests;

public sealed class PointingTests : StageTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly SceneObject _canvas;
    private readonly List<string> _clicks = [];

    public PointingTests() => _canvas = new SceneObject("Canvas").Add<Canvas>().Owner;

    [Fact]
    public void The_topmost_widget_takes_the_click_even_when_it_does_nothing_with_it()
    {
        // Under spans -50 to 50 and Over 10 to 110, so a click at -40 meets Under alone while one
        // at 40 lies on both.
        AddButton("Under", _canvas);
        var over = AddButton("Over", _canvas, x: 60);
        over.Owner.Add(new Label { Text = "A label lets the pointer through" });

        Click(x: -40);
        Click(x: 40);
        // A button that is switched off still takes the click, so the next one adds no name; only
        // deactivating its object lets the same spot reach Under.
        over.Interactable = false;
        Click(x: 40);
        over.Owner.SetActive(false);
        Click(x: 40);
        AddButton("Window", new SceneObject("Higher").Add(new Canvas { Order = 1 }).Owner);
        Click(x: 40);

        Assert.Equal(["Under", "Over", "Under", "Window"], _clicks);
    }

    [Fact]
    public void A_click_within_one_frame_counts_and_a_press_let_go_elsewhere_does_not()
    {
        AddButton("Button", _canvas);

        Send(InputEvent.Down(Middle), InputEvent.Up(Middle), InputEvent.Down(Middle), InputEvent.Up(Middle));
        // The release lands 200 to the right, far beyond the button's half width of 50.
        Send(InputEvent.Down(Middle));
        Send(InputEvent.Up(Middle + new Vector2(200, 0)));

        Assert.Equal(2, _clicks.Count);
    }

    [Fact]
    public void A_key_presses_its_button_only_while_a_finger_could()
    {
        AddButton("Jump", _canvas).Owner.Add(new KeyBinding { Keys = [Key.Space] });
        var cover = new SceneObject("Cover", _canvas);
        // The picture has no click handler, yet it must block the key just as it would block a
        // finger.
        cover.Add<Picture>().Area.Stretch();

        Send(InputEvent.Down(Key.Space), InputEvent.Up(Key.Space));
        Assert.Empty(_clicks);

        cover.SetActive(false);
        Send(InputEvent.Down(Key.Space), InputEvent.Up(Key.Space));
        Assert.Equal(["Jump"], _clicks);
    }

    [Fact]
    public void Dragging_a_list_by_a_row_scrolls_it_without_a_click_and_the_mask_hides_what_left_it()
    {
        var list = new SceneObject("List", _canvas);
        list.Add<Mask>().Area.Size = new Vector2(100, 200);
        var content = new SceneObject("Content", list).Add(new WidgetRect { Size = new Vector2(100, 600) });
        var scroll = list.Add(new ScrollArea { Content = content });
        AddButton("Row", content.Owner).Owner.LocalPosition = new Vector2(0, 200);
        scroll.Offset = 0;

        Send(InputEvent.Down(Middle));
        Send(InputEvent.Move(Middle + new Vector2(0, 30)));
        Send(InputEvent.Up(Middle + new Vector2(0, 30)));
        Assert.Equal(30, scroll.Offset, 1);
        Assert.Empty(_clicks);

        // At offset 0 the row is in the middle; offset 100 moves it to y = 100, where it spans 50
        // to 150 while the mask ends at 100. A click at 120 is thus on the row but masked, and one
        // at 80 counts.
        scroll.Offset = 100;
        Click(y: 120);
        Assert.Empty(_clicks);
        Click(y: 80);
        Assert.Equal(["Row"], _clicks);
    }

    [Fact]
    public void A_canvas_in_the_world_is_hit_where_the_camera_shows_it()
    {
        var camera = new SceneObject("Camera").Add(new Camera { Size = 30 });
        AddButton("Button", _canvas, x: 200);
        _canvas.Get<Canvas>().MoveIntoWorld(camera);

        Click(x: 200);
        // Half the size doubles the magnification: the button moves from 200 to 400 and spans 300
        // to 500, so a click at 200 now misses.
        camera.Size = 15;
        Click(x: 200);
        Assert.Single(_clicks);

        Click(x: 400);
        Assert.Equal(2, _clicks.Count);
    }

    private Button AddButton(string name, SceneObject parent, float x = 0)
    {
        var face = new SceneObject(name, parent) { LocalPosition = new Vector2(x, 0) };
        face.Add<Picture>().Area.Size = new Vector2(100);
        var button = face.Add<Button>();
        button.Clicked += () => _clicks.Add(name);
        return button;
    }

    private void Click(float x = 0, float y = 0)
    {
        Send(InputEvent.Down(Middle + new Vector2(x, y)));
        Send(InputEvent.Up(Middle + new Vector2(x, y)));
    }

    private void Send(params InputEvent[] inOneFrame)
    {
        foreach (var input in inOneFrame) Stage.Input.Add(input);
        Step();
    }
}
