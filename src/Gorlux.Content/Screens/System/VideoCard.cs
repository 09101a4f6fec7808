namespace Gorlux.Content.Screens;

/// <summary>The card that is shown in the place of a rewarded video, with a bar for its caller to fill.</summary>
public static class VideoCard
{
    public static (SystemWindow Window, Slider Bar) Build()
    {
        var (window, panel) = SystemKit.Window("VideoCard", size: (900, 700), at: (0, -16));
        panel.Title("REWARD ON ITS WAY", width: 700);
        panel.Picture("loading/chase", at: (0, 34), size: (810, 468));

        var bar = panel.Bar("Progress", Kit.Gold, at: (-24, -256), size: (700, 44), value: 0);
        var prize = panel.Icon(Icons.Star, at: (340, -252), size: 96).Owner;
        prize.WhileShown(seconds: 1).Pulse(prize, share: 0.08f, times: 2).Swing(prize, degrees: 8);
        bar.Handle = bar.Owner.Icon(Icons.Car, at: (0, 6), size: 84).Owner;
        panel.PopsIn();
        return (window, bar);
    }
}
