namespace Gorlux.Content.Interface;

/// <summary>
/// A titled panel that pops up over a dimmed screen. Code shows and hides its root; it starts hidden.
/// </summary>
public sealed record Window(SceneObject Root, SceneObject Panel, Label Title)
{
    private const float DimSeconds = 0.15f;

    public static Window On(SceneObject canvas, string name, string titleKey, Xy size, Xy at = default)
    {
        var root = canvas.Group(name).Hidden();
        var dimmer = root.Dimmer();
        dimmer.Owner.WhenShown().Fade(dimmer, (0, 0), (DimSeconds, dimmer.Tint.A));
        var panel = root.Panel("Panel", size, at).PopsIn();
        return new Window(root, panel, panel.Title(titleKey));
    }

    /// <summary>Says that there is no video to be had.</summary>
    public static (SceneObject Root, Button Close) NoVideo(SceneObject canvas)
    {
        var (root, panel, _) = On(canvas, "NoVideo", "NO VIDEO", size: (620, 500));
        panel.Showpiece(Icons.Video, at: (0, 75), size: 150);
        panel.Caption("There is no video right now. Please try again later.", TextStyles.Body, (0, -56), (500, 80));
        var ok = panel.Button("OK", Kit.Green, at: (0, -156), size: (240, 84));
        return (root.ClosesOnBack(ok), ok);
    }
}
