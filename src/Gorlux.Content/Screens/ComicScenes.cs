using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>The two comics. Each panel is drawn where it lies on the page.</summary>
internal static class ComicScenes
{
    private const int Panels = 5;

    /// <summary>The middle and the width of the dark strip at the foot of each opening panel.</summary>
    private static readonly (float X, float Y, float Width)[] Strips =
        [(-488, 37, 530), (48, 37, 470), (540, 37, 420), (-488, -393, 530), (140, -393, 660)];

    public static void BuildOpening()
    {
        var page = Page(Kit.Canvas("Comics"), "comic-open", out var panels);
        var comics = page.Add(new Comics { _images = panels, _playBtn = Onward(page, "PLAY") });
        foreach (var (index, (x, y, width)) in Strips.Index())
        {
            comics.Texts.Add(
                page.Caption($"COMIC {index + 1}", TextStyles.Bare(24), (x, y), (width, 46),
                    Rgba.Hex(0xfff3c4).WithAlpha(0)));
        }
    }

    public static void BuildClosing()
    {
        var canvas = Kit.Canvas("FinalComics", WindowOrder.FinalComics);
        var page = Page(canvas, "comic-end", out var panels);
        page.Add(new FinalComics { _images = panels, _garageBtn = Onward(page, "CONTINUE"), thisComics = canvas });
    }

    private static SceneObject Page(SceneObject canvas, string folder, out List<Picture> panels)
    {
        var page = canvas.Cover("Page");
        page.Group("Paper").Add(new Picture { Tint = Rgba.Hex(0x3a1d58) });
        page.Rays(at: default, size: 2600, alpha: 0.25f);
        panels = [.. Enumerable.Range(1, Panels).Select(number => page.Pivoted($"{folder}/panel-{number}"))];
        foreach (var panel in panels) panel.Tint = Rgba.ClearWhite;
        return page;
    }

    private static Button Onward(SceneObject page, string key)
    {
        var button = page.Button(key, Kit.Green, at: (636, -384), size: (292, 100), Icons.Play).Hidden();
        button.Owner.WhenShown().Fade(button.Owner.Add<GroupFade>(), (0, 0), (0.2f, 1));
        return button.Throbbing().WithKeys(Key.Space, Key.Enter);
    }
}
