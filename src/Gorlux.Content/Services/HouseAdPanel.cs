namespace Gorlux.Content.Services;

/// <summary>The window that shows one of the publisher's other games.</summary>
internal static class HouseAdPanel
{
    private const string Slot = "menu";

    public static void Build()
    {
        var canvas = Kit.Canvas("HouseAdverts", WindowOrder.HouseAdvert);
        var (root, panel, _) = Window.On(canvas, "Advert", "MORE GAMES", size: (900, 720));
        var frame = panel.Well("Picture", size: (800, 460), at: (0, 46));
        var picture = frame.Group("Image", size: (776, 436)).Add(new Picture { KeepsShape = true });
        var visit = panel.Button("TAKE A LOOK", Kit.Green, at: (0, -258), size: (400, 88), Icons.Globe);

        // On the window itself, so that a slot without a picture leaves no empty frame behind.
        root.Add(new PtAdRenderer
        {
            slotName = Slot,
            defaultLocationAndroid = RateUsLinks.Package,
            buttons = [frame.Add<Button>(), visit],
        });
        var close = panel.CloseButton();
        canvas.Add(new PtManager { Advert = root.ClosesOnBack(close), image = picture, closeBtn = close });
    }
}
