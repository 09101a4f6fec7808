using Gorlux.Content.Screens;

namespace Gorlux.Content.Tutorials;

/// <summary>Flaffy, who explains things, and the hand that points at them. Both move also while game time stands.</summary>
internal static class GuideKit
{
    public static readonly Rgba HeadingColor = Rgba.Hex(0xd8367f);

    private const float MascotScale = 0.56f;
    private const float TapSeconds = 1;
    private const int EyesOpen = 0, EyesShut = 1, Smiling = 0, Cheering = 1;

    /// <summary>Flaffy under a speech bubble, the foot of which is at <paramref name="at"/>.</summary>
    /// <param name="footRoom">Kept free at the bottom of the bubble.</param>
    /// <returns>The label of the explanation; its parent is the bubble.</returns>
    public static Label Guide(
        this SceneObject parent, string headingKey, string textKey, Xy at, Xy size, float footRoom = 0, float across = 0.3f)
    {
        var guide = parent.Group("Guide", at, size: (0, 0));
        guide.Mascot(at: ((across - 0.5f) * size.X, -224));

        var text = guide.Group("Speech", size: (0, 0)).Arrives(after: 0.15f)
            .Bubble(textKey, size, at: (0, size.Y / 2), tail: (across, 0));
        text.Area.Size -= new Vector2(0, 54 + footRoom);
        text.Owner.LocalPosition = new Vector2(0, footRoom / 2 - 24);
        text.Owner.Parent!.Caption(
            headingKey, TextStyles.Bare(38).OneLine(), at: (0, size.Y / 2 - 46), size: (size.X - 52, 50), HeadingColor);
        return text;
    }

    /// <summary>A hand that taps at a point, over and over.</summary>
    /// <param name="degrees">At 0 it points straight up.</param>
    public static SceneObject Hand(this SceneObject parent, Xy at, float degrees = 25)
    {
        var root = parent.Group("Hand", at, size: (0, 0)).Turned(degrees).Arrives(after: 0.3f);
        var ripple = root.Picture("tutorial/halo", size: (130, 130));
        var hand = root.Pivoted("tutorial/hand");
        root.WhileShown(TapSeconds)
            .Move(hand.Owner, Ease.Smooth, (0, (0, -26)), (0.3f, default), (0.45f, default), (TapSeconds, (0, -26)))
            .Grow(hand.Owner, Ease.Smooth, (0, 1), (0.3f, 0.88f), (0.45f, 0.88f), (TapSeconds, 1))
            .Grow(ripple.Owner, Ease.Out, (0.3f, 0.2f), (0.9f, 1))
            .Fade(ripple, (0.28f, 0), (0.3f, 1), (0.9f, 0));
        return root;
    }

    /// <summary>A dimmer that fades in whenever it is shown.</summary>
    public static Picture Dusk(this SceneObject parent, float alpha)
    {
        var dimmer = parent.Dimmer(alpha).Hidden();
        dimmer.Owner.WhenShown().Fade(dimmer, (0, 0), (0.2f, alpha));
        return dimmer;
    }

    /// <summary>It jumps up, says a few words, and then waves and blinks.</summary>
    private static void Mascot(this SceneObject parent, Xy at)
    {
        var flaffy = parent.CanvasFigure("fortune/mascot", at, MascotScale);
        flaffy.Root.WhenShown()
            .Stretch(flaffy.Root, Ease.Overshoot, (0, (0.5f, 0)), (0.3f, (1, 1)))
            .Look(flaffy, "mouth", [.. Enumerable.Range(0, 11).Select(i => (i * 0.16f, i % 2 == 0 ? Smiling : Cheering))]);
        flaffy.Root.WhileShown(3.6f)
            .Bob(flaffy["body"], (0, 5), times: 3)
            .Swing(flaffy["right-arm"], 18, times: 4, around: 22)
            .Swing(flaffy["left-arm"], 5, times: 3, around: 40)
            .Swing(flaffy["left-ear"], 6, times: 3)
            .Swing(flaffy["right-ear"], -6, times: 3)
            .Look(flaffy, "eyes", (0, EyesOpen), (2.8f, EyesShut), (2.92f, EyesOpen));
    }
}
