/*
 * Checks where anchors, lists and grids put their children. Each test starts from a panel of 200
 * by 100 whose lower left corner is pinned to the origin, resizes or fills it, and reads bounds in
 * which Y grows upwards.
 */
namespace Gorlux.Engine.Tests.Widgets;

public sealed class LayoutTests : StageTest
{
    private readonly WidgetRect _panel;

    public LayoutTests()
    {
        _panel = Box(new SceneObject("canvas").Add<Canvas>().Area, 200, 100);
        _panel.Pivot = Vector2.Zero;
        _panel.Pin(Vector2.Zero, default);
    }

    [Fact]
    public void Children_follow_their_anchors_down_the_tree_when_a_parent_is_resized()
    {
        var cover = Box(_panel, 1, 1).Stretch();
        var corner = Box(cover, 20, 20).Pin(Anchors.TopRight, new Vector2(-10));
        var middle = Box(_panel, 20, 20);

        _panel.Size = new Vector2(400, 300);

        Assert.Equal(new Rect(0, 0, 400, 300), cover.ScreenBounds);
        // The corner's centre is 10 in from the panel's top right, at 390, 290.
        Assert.Equal(new Rect(380, 280, 20, 20), corner.ScreenBounds);
        Assert.Equal(new Vector2(100, 100), middle.ScreenBounds.Centre);
    }

    [Fact]
    public void A_list_closes_up_over_a_hidden_row_and_is_as_high_as_the_rest()
    {
        _panel.Owner.Add(new ListLayout { Spacing = new Vector2(10), Padding = 5, FitsHeight = true });
        var (first, hidden, last) = (Box(_panel, 200, 30), Box(_panel, 200, 30), Box(_panel, 100, 50));
        // Lays the list out with all three rows first, so that hiding one leaves a gap to close.
        Step();

        hidden.Owner.SetActive(false);
        Step();

        // Padding, two rows and one gap: 5 + 30 + 10 + 50 + 5 = 100.
        Assert.Equal(100, _panel.Size.Y);
        Assert.Equal((new Rect(0, 65, 200, 30), new Rect(50, 5, 100, 50)), (first.ScreenBounds, last.ScreenBounds));
    }

    [Theory]
    [InlineData(false, 65, 10)]
    [InlineData(true, 90, 25)]
    public void A_grid_is_centred_and_filled_row_by_row(bool countsRows, float lastX, float lastY)
    {
        _panel.Owner.Add(
            new GridLayout { Count = 2, CountsRows = countsRows, CellSize = new(20), Spacing = new(30, 10) });
        var cells = Enumerable.Range(0, 5).Select(_ => Box(_panel, 1, 1)).ToList();

        Step();

        // Two columns make a block of 70 by 80 from 65, 10; two rows make 120 by 50 from 40, 25.
        // The fifth cell is the first of the third row, or the second of the second.
        Assert.Equal(new Rect(lastX, lastY, 20, 20), cells[^1].ScreenBounds);
    }

    private static WidgetRect Box(WidgetRect parent, float width, float height) =>
        new SceneObject("box", parent.Owner).Add(new WidgetRect { Size = new Vector2(width, height) });
}
