using Console = Brannet.DebugModule.Console;

namespace Gorlux.Content.Debugging;

/// <summary>The log across the upper part of the screen, clear of the debug strip and of the race's buttons.</summary>
internal static class ConsoleTemplate
{
    /// <summary>Over a loading screen, and under the cheat menu.</summary>
    private const int Order = LoadingScreen.Order + 50;

    private const float Height = 300;

    public static SceneObject Build()
    {
        var canvas = Kit.Canvas("Console", Order);

        // The text is as wide as the screen; shrinking the whole of it gives it a margin.
        var sheet = canvas.Well("Sheet", (Console.fixedSizeX + 56, Height + 28), at: (0, 150)).Scaled(0.95f);
        var view = sheet.Group("View", size: (Console.fixedSizeX, Height));
        view.Catching().Add<Mask>();

        var style = new TextStyle(FontSize: 22) { Alignment = Anchors.TopLeft };
        var text = view.Label("", style, color: Kit.SoftText);
        text.Area.Pivot = Anchors.Top;
        text.Area.Pin(Anchors.Top, default);
        return canvas.Add(new Console { text = text, scroll = view.Add(new ScrollArea { Content = text.Area }) }).Owner;
    }
}
