/*
 * Builds the opening and the closing comic from the same three steps: Page lays down the pictures,
 * Captions the texts, and Onward the button that leads on. The results go to a Comics or a
 * FinalComics component on the page. Pictures and captions start fully transparent and the button
 * starts hidden, so a finished page shows just its paper until something reveals the rest.
 */
using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>The two comics. Each panel is drawn where it lies on the page.</summary>
internal static class ComicScenes
{
    /// <summary>
    /// Both strip arrays need this many entries, in panel order: pictures are counted by this
    /// number but captions by the strips, and nothing checks that they agree.
    /// </summary>
    private const int Panels = 5;

    /// <summary>
    /// The colour is already right at zero alpha, so a fade needs to raise the alpha alone.
    /// </summary>
    private static readonly Rgba UnseenCream = Rgba.Hex(0xfff3c4).WithAlpha(0);

    /// <summary>On the last panel's picture, above the strip of its caption and clear of the truck.</summary>
    private static readonly Xy OpeningOnward = (612, -292), ClosingOnward = (632, -294), OnwardSize = (260, 92);

    /// <summary>The middle and the width of the dark strip at the foot of each panel.</summary>
    private static readonly (float X, float Y, float Width)[]
        OpeningStrips = [(-488, 37, 530), (48, 37, 470), (540, 37, 420), (-488, -393, 530), (275, -393, 940)],
        ClosingStrips = [(-448, 47, 600), (332, 47, 820), (-596, -393, 320), (-204, -393, 370), (392, -393, 706)];

    public static void BuildOpening()
    {
        var page = Page(Kit.Canvas("Comics"), "comic-open", out var panels);
        var captions = Captions(page, "COMIC", OpeningStrips);
        page.Add(new Comics { _images = panels, Texts = captions, _playBtn = Onward(page, "PLAY", OpeningOnward) });
    }

    public static void BuildClosing()
    {
        // The canvas is kept in a variable because FinalComics is given the whole of it, not just
        // the page.
        var canvas = Kit.Canvas("FinalComics", WindowOrder.FinalComics);
        var page = Page(canvas, "comic-end", out var panels);
        page.Add(new FinalComics
        {
            _images = panels,
            Texts = Captions(page, "ENDING", ClosingStrips),
            _garageBtn = Onward(page, "CONTINUE", ClosingOnward),
            thisComics = canvas,
        });
    }

    /// <summary>
    /// Keys count from 1, so the first strip of the opening takes "COMIC 1" and the last "COMIC 5".
    /// </summary>
    private static List<Label?> Captions(SceneObject page, string key, (float X, float Y, float Width)[] strips) =>
    [
        .. strips.Select((strip, index) => page.Caption(
            $"{key} {index + 1}", TextStyles.Bare(24), (strip.X, strip.Y), (strip.Width, 46), UnseenCream)),
    ];

    private static SceneObject Page(SceneObject canvas, string folder, out List<Picture> panels)
    {
        var page = canvas.Cover("Page");
        page.Surface("Paper", LoadingScreen.Ground, default, Screen.Size);
        panels = [.. Enumerable.Range(1, Panels).Select(number => page.Pivoted($"{folder}/panel-{number}"))];
        // The pictures are active but clear, so they are revealed by tint and not by being shown.
        foreach (var panel in panels) panel.Tint = Rgba.ClearWhite;
        return page;
    }

    private static Button Onward(SceneObject page, string key, Xy at)
    {
        var button = page.Button(key, Kit.Green, at, OnwardSize, Icons.Play).Hidden();
        // The fade is tied to being shown, so it plays when the hidden button is switched on: from
        // nothing to full in 0.2 seconds.
        button.Owner.WhenShown().Fade(button.Owner.Add<GroupFade>(), (0, 0), (0.2f, 1));
        return button.Throbbing().WithKeys(Key.Space, Key.Enter);
    }
}
