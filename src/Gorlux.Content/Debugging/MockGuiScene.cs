/*
 * Puts the race screen before a desert canvas and gives it to a MockLogicGUI, which two rows of
 * buttons feed with sample healths and coin amounts.
 */
using Gorlux.Content.Hud;
using Gorlux.Debugging;

namespace Gorlux.Content.Debugging;

/// <summary>A developer's scene: the race screen before a still desert, with buttons that feed it values.</summary>
public static class MockGuiScene
{
    public const string SceneName = "MockGUI";

    public static void Build()
    {
        var canvas = Kit.DesertCanvas("Mock");
        var mock = canvas.Add(new MockLogicGUI { View = GuiScene.Build() });

        var healths = canvas.Group("Healths", at: (0, 60), size: (720, 88)).InARow();
        foreach (var percent in (int[])[100, 60, 20])
        {
            // Dividing by 100f keeps the fraction, so 60 becomes 0.6; whole-number division would
            // give 0. Each pass of the loop has its own variable, so each button keeps its own
            // value.
            Feed(healths, percent, Icons.Car).Clicked += () => mock.AddHealth(percent / 100f);
        }

        var amounts = canvas.Group("Amounts", at: (0, -60), size: (720, 88)).InARow();
        foreach (var coins in (int[])[7, 350, 12480])
        {
            Feed(amounts, coins, Icons.Coin).Clicked += () => mock.AddCurrency(coins);
        }
    }

    private static Button Feed(SceneObject row, int value, string icon)
    {
        var button = row.Button("", Kit.Plum, size: (230, 88), icon: icon);
        button.Text().ShowNumber(value);
        // The name is taken from the shown number, so this must follow ShowNumber.
        return button.Named(button.Text().Text);
    }
}
