/*
 * Lays out the page that compares the cached configuration files with those on the server. Build
 * puts a view and its model on the page's root, then fills the view's fields with the widgets it
 * works with. The headings and the sample row take their places from the same constants, so a
 * column has to be moved there to keep both in line. The sample row and the loader are handed over
 * hidden.
 */
using Gorlux.Debugging;

namespace Gorlux.Content.Debugging;

/// <summary>The configuration files of the game beside those on the server.</summary>
internal static class VersionsScene
{
    /// <summary>
    /// Measured from the row's middle: the file column is two columns wide and spans -490 to -10,
    /// the cached one 0 to 240 and the server one 270 to 510, all within the half width of 520.
    /// </summary>
    private const float RowWidth = 1040, NameX = -250, CacheX = 120, ServerX = 390, Column = 240;

    public static void Build()
    {
        var page = DeveloperKit.Page("Configuration versions", size: (1180, 740));
        var canvas = page.Root;
        var view = canvas.Add(new DebugSceneView { model = canvas.Add<DebugSceneModel>() });
        Columns(page.Group("Headings", at: (-10, 278), size: (RowWidth, 36)));
        view.rectScroll = page.ScrollList("Files", (RowWidth + 40, 424), at: (0, 44), listsRows: false).Content!;
        // The row is made inside the list's content, so the scroll list has to be assigned first.
        view.configNodeView = Row(view.rectScroll.Owner);
        view.failureText = page.Label("", TextStyles.Small.OneLine(), (0, -196), (RowWidth, 36), Rgba.Hex(0xff8a8a))
            .Named("Failure");

        view.backButton = page.Command("Back", Kit.Red, at: (-440, -272), width: 200, Icons.Back);
        view.toggle = page.Toggle(at: (-270, -270)).Named("Use cache");
        page.Label("Use cache", TextStyles.Outlined(30).Left(), at: (-126, -268), size: (200, 44));
        view.clearButton = page.Command("Clear cache", Kit.Plum, at: (145, -272), width: 250);
        view.loadAllButton = page.Command("Load all", Kit.Green, at: (415, -272), width: 250);
        view.loader = Loader(canvas);

        // The switch lasts for this run only, so the way out leads into the game.
        view.backButton.Clicked += () => SceneLoader.Load(0);
    }

    private static void Columns(SceneObject line)
    {
        line.Label("File", TextStyles.Small.Left(), (NameX, 0), (2 * Column, 36), Kit.SoftText);
        line.Label("Cached", TextStyles.Small, (CacheX, 0), (Column, 36), Kit.SoftText);
        line.Label("On the server", TextStyles.Small, (ServerX, 0), (Column, 36), Kit.SoftText);
    }

    private static DebugSceneConfigNode Row(SceneObject list)
    {
        // The height is the view's own step, so the two cannot drift apart. Half of it, downward
        // from the top pin, sets the row's middle, and the band is 3 lower than the step to leave
        // a gap between neighbours.
        const float Height = DebugSceneView.RowStep;
        var row = list.Group("Row", size: (RowWidth, Height)).Hidden();
        row.Get<WidgetRect>().Pin(Anchors.Top, new Vector2(0, -Height / 2));
        row.Group("Band", size: (RowWidth, Height - 3)).Add(new Picture { Tint = Rgba.White.WithAlpha(0.06f) });
        // The server column is itself the button, and its label is what the node gets as
        // loadButtonText.
        var load = row.BlankButton("Load", Kit.Plain, (ServerX, 0), (Column, Height - 3));
        return row.Add(new DebugSceneConfigNode
        {
            nameText = row.Label("", TextStyles.Small.Left().OneLine(), (NameX, 0), (2 * Column, Height)),
            cacheDateText = row.Label("", TextStyles.Small, (CacheX, 0), (Column, Height), Kit.GoldText),
            loadButton = load,
            loadButtonText = load.Owner.Label("", TextStyles.Outlined(22), at: (0, 4)),
        });
    }

    private static SceneObject Loader(SceneObject canvas)
    {
        // The wheel hangs under the dimmer, so hiding or showing the dimmer takes the wheel with
        // it.
        var loader = canvas.Dimmer(alpha: 0.5f).Named("Loader").Owner;
        LoadingScreen.RollingWheel(loader, at: default, size: 130);
        return loader.Hidden();
    }
}
