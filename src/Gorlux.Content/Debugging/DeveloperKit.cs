using Gorlux.Debugging;

namespace Gorlux.Content.Debugging;

/// <summary>
/// The pieces that the developers' scenes share. Their texts are for the team, and are not translated.
/// </summary>
internal static class DeveloperKit
{
    /// <summary>Over the race screen, should a scene have one.</summary>
    private const int ToolOrder = 500;

    private const float BarHeight = 116;

    /// <summary>The one panel of a screen that is all interface. It leaves room for the debug panel's strip.</summary>
    public static SceneObject Page(string title, Xy size)
    {
        var panel = Kit.DesertCanvas("Canvas").Panel("Page", size, at: (0, -40));
        panel.Title().Text = title;
        return panel;
    }

    /// <summary>A row for a test scene's buttons and read-outs, which begins with the way back to their menu.</summary>
    public static SceneObject ToolBar(float width = 1540)
    {
        var bar = Kit.Canvas("Tools", ToolOrder).Well("Bar", (width, BarHeight), at: (0, 316)).InARow(gap: 14);
        bar.IconButton(Icons.Back, Kit.Red, size: 80).Named("Back").Clicked +=
            () => SceneLoader.Load(SelectTestLevelScript.SceneName);
        return bar;
    }

    /// <summary>A button that is named after its text.</summary>
    public static Button Command(
        this SceneObject parent, string text, Hue hue, Xy at = default, float width = 240, string? icon = null)
    {
        var button = parent.Button("", hue, at, (width, 76), icon).Named(text);
        button.Text().Text = text;
        return button;
    }

    /// <summary>A value under its heading.</summary>
    public static Label ReadOut(this SceneObject parent, string heading, string value = "-", float width = 240)
    {
        var card = parent.Card(heading, (width, 88));
        card.Label(heading, TextStyles.Bare(20), at: (0, 22), color: Kit.SoftText);
        return card.Label(value, TextStyles.Outlined(30).OneLine(), (0, -10), (width - 28, 40), Kit.GoldText)
            .Named("Value");
    }
}
