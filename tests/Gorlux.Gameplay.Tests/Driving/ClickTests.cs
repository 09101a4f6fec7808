/*
 * Checks how GameDriver.Click finds a widget by name or path, and that it refuses what a player
 * could not click. The constructor builds one canvas of buttons for each test, and every button
 * adds its full path to _clicked when pressed, which shows exactly which one was hit.
 */
namespace Gorlux.Gameplay.Tests.Driving;

public sealed class ClickTests : IDisposable
{
    private readonly List<string> _clicked = [];
    private readonly GameDriver _game;

    public ClickTests() => _game = GameDriver.OnScene(() =>
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        // Buried and Lid share one place, and Lid, added later, lies on top.
        AddButton(canvas, "Buried", x: -600);
        AddButton(canvas, "Lid", x: -600);
        AddButton(canvas, "Away", x: 2000);
        AddButton(canvas, "Asleep", x: -300).SetActive(false);
        AddButton(new SceneObject("Row", new SceneObject("Shop", canvas)), "Close", x: 0);
        AddButton(new SceneObject("Pause", canvas), "Close", x: 300);
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_path_picks_one_of_two_buttons_of_the_same_name()
    {
        // The path leaves out Row, which lies between Shop and the button, so its parts need not
        // be direct parent and child.
        _game.Click("Shop/Close");

        Assert.Equal(["Canvas/Shop/Row/Close"], _clicked);
    }

    [Theory]
    [InlineData("Buried", "covered by Canvas/Lid")]
    [InlineData("Away", "off the screen")]
    [InlineData("Asleep", "hidden")]
    [InlineData("Close", "ambiguous")]
    [InlineData("Pause/Lid", "no widget")]
    public void What_a_player_could_not_click_fails_with_the_reason(string name, string reason)
    {
        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => _game.Click(name)).Message);
        // A refused click must not have pressed anything, not even the button on top.
        Assert.Empty(_clicked);
    }

    private SceneObject AddButton(SceneObject parent, string name, float x)
    {
        var button = new SceneObject(name, parent) { LocalPosition = new Vector2(x, 0) };
        button.Add<Picture>().Area.Size = new Vector2(200, 100);
        button.Add<Button>().Clicked += () => _clicked.Add(button.ToString());
        return button;
    }
}
