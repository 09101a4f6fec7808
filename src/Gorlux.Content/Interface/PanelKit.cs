using Gorlux.Screens;

namespace Gorlux.Content.Interface;

/// <summary>Windows, and the surfaces within them.</summary>
public static class PanelKit
{
    private const float RibbonHeight = 96;
    private const float RibbonTail = 60;
    private const float WidestRibbon = 640;

    /// <summary>Darkens and covers all that is drawn before it.</summary>
    public static Picture Dimmer(this SceneObject canvas, float alpha = 0.72f) =>
        canvas.Group("Dimmer").Add(new Picture { Tint = Rgba.Hex(0x1a0b26).WithAlpha(alpha) });

    /// <summary>A whole screen that fades in over the one below, and keeps the pointer from it.</summary>
    public static SceneObject Cover(this SceneObject parent, string name, float after = 0)
    {
        var cover = parent.Group(name).Catching();
        cover.WhenShown().Fade(cover.Add<GroupFade>(), (after, 0), (after + 0.15f, 1));
        return cover;
    }

    /// <summary>
    /// Keep its content 44 units from the sides, 56 from the bottom, and 80 from the top if it has a title.
    /// </summary>
    public static SceneObject Panel(this SceneObject parent, string name, Xy size, Xy at = default) =>
        parent.Surface(name, "ui/panel", at, size).Owner;

    /// <summary>A ribbon across the top edge of a panel. It hides while another window lies over the panel.</summary>
    public static Label Title(this SceneObject panel, string key = "", float? width = null)
    {
        var length = width ?? MathF.Min(WidestRibbon, panel.Size().X - 150);
        var ribbon = panel.Picture("ui/ribbon", size: (length, RibbonHeight))
            .Area.Pin(Anchors.Top, new Vector2(0, -10));
        ribbon.Owner.Add(new ShownOnTopOnly { panel = panel });
        return ribbon.Owner.Caption(key, TextStyles.Title.OneLine(), at: (0, 10), size: (length - 2 * RibbonTail, 60));
    }

    /// <summary>
    /// Lets the back key shut it while nothing covers it: by pressing <paramref name="close"/>, or else by hiding it.
    /// </summary>
    /// <param name="isOpen">For one that stays on the screen for a while after it has been shut.</param>
    public static SceneObject ClosesOnBack(this SceneObject window, Button? close = null, Func<bool>? isOpen = null)
    {
        window.Add(new ClosesOnBack { closeButton = close, isOpen = isOpen });
        return window;
    }

    /// <summary>A red cross on the top right corner of a panel. It hides while another window lies over it.</summary>
    public static Button CloseButton(this SceneObject panel)
    {
        var button = panel.RoundButton(Icons.Close, Kit.Red, size: 76).Named("Close");
        button.Area.Pin(Anchors.TopRight, new Vector2(-20));
        button.Owner.Add(new ShownOnTopOnly { panel = panel });
        return button;
    }

    /// <summary>A dark hollow that gathers things.</summary>
    public static SceneObject Well(this SceneObject parent, string name, Xy size, Xy at = default) =>
        parent.Surface(name, "ui/well", at, size).Owner;

    /// <summary>A raised card or row; a chosen one has a gold rim.</summary>
    public static SceneObject Card(
        this SceneObject parent, string name, Xy size, Xy at = default, bool chosen = false) =>
        parent.Surface(name, chosen ? "ui/card.1" : "ui/card.0", at, size).Owner;

    /// <summary>A speech bubble that lets the pointer through. The label's parent is the bubble.</summary>
    /// <param name="tail">A point of its edge from 0 to 1, such as <see cref="Anchors.Bottom"/> or (0, 0.7).</param>
    public static Label Bubble(this SceneObject parent, string key, Xy size, Xy at = default, Xy? tail = null)
    {
        var bubble = parent.Picture("ui/bubble/body", at, size).Named("Bubble").Owner;
        if (tail is { } edge)
        {
            bubble.Pivoted("ui/bubble/tail").Area.Pin(edge, default).Owner
                .Turned(edge switch { (0, _) => -90, (1, _) => 90, (_, 1) => 180, _ => 0 });
        }

        return bubble.Caption(key, TextStyles.Bare(28), size: (size.X - 52, size.Y - 32), color: Kit.Ink);
    }

    /// <summary>A well whose rows scroll. Add them to the object of its <see cref="ScrollArea.Content"/>.</summary>
    /// <param name="listsRows">The content lines its children up and grows with them; otherwise code does both.</param>
    public static ScrollArea ScrollList(
        this SceneObject parent, string name, Xy size, Xy at = default, bool listsRows = true)
    {
        const float Margin = 10, Lane = 20;
        var view = parent.Well(name, size, at).Group("View", size: (size.X, size.Y - Margin));
        view.Catching().Add<Mask>();

        var content = view.Group("Content", size: (size.X - 2 * Margin - Lane, 0)).Get<WidgetRect>();
        content.Pivot = Anchors.Top;
        content.Pin(Anchors.Top, new Vector2(-Lane / 2, 0));
        if (listsRows)
        {
            content.Owner.Add(new ListLayout { Spacing = new Vector2(8), Padding = 8, FitsHeight = true });
        }

        var track = view.Group("Track", at: (size.X / 2 - Lane + 2, 0), size: (Lane, size.Y - 4 * Margin));
        return view.Add(new ScrollArea { Content = content, Handle = track.Picture("ui/handle").Area });
    }
}
