namespace Gorlux.Content.Tutorials;

/// <summary>
/// Flaffy, who explains things by radio from his cage, and the hand that points at them. Both move also while game
/// time stands.
/// </summary>
internal static class GuideKit
{
    public static readonly Rgba HeadingColor = Rgba.Hex(0xd8367f);

    private const float MascotScale = 0.44f;
    private const float TapSeconds = 1;
    private const int EyesOpen = 0, EyesShut = 1, Smiling = 0, Cheering = 1;

    private static readonly Vector2 FootBesideTail = new(-138, -92), FootUnderTail = new(-24, -240);
    private static readonly Vector2 AerialTip = new(-74, 243);

    /// <summary>A speech bubble with a heading, and the radio at its tail.</summary>
    /// <param name="tail">A point of the bubble's left or bottom edge, from 0 to 1.</param>
    /// <param name="footRoom">Kept free at the bottom of the bubble.</param>
    /// <returns>The label of the explanation; its parent is the bubble.</returns>
    public static Label Guide(
        this SceneObject parent, string headingKey, string textKey, Xy at, Xy size, Xy tail, float footRoom = 0)
    {
        var guide = parent.Group("Guide", at, size);
        guide.Radio(at: (tail - Anchors.Centre) * size + (tail.X == 0 ? FootBesideTail : FootUnderTail));

        var text = guide.Bubble(textKey, size, tail: tail);
        text.Area.Size -= new Vector2(0, 54 + footRoom);
        text.Owner.LocalPosition = new Vector2(0, footRoom / 2 - 24);
        text.Owner.Parent!.Arrives(after: 0.15f).Caption(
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

    /// <summary>It jumps up, with Flaffy behind the bars on its screen.</summary>
    private static void Radio(this SceneObject parent, Xy at)
    {
        var radio = parent.Group("Radio", at, size: (0, 0));
        radio.Pivoted("tutorial/radio/cell");
        radio.Mascot(at: (0, 30));
        radio.Pivoted("tutorial/radio/case");
        var signal = radio.Pivoted("tutorial/radio/signal", AerialTip);
        radio.WhenShown().Stretch(radio, Ease.Overshoot, (0, (0.5f, 0)), (0.3f, (1, 1)));
        signal.Owner.WhileShown(1).Grow(signal.Owner, Ease.Out, (0, 0.6f), (1, 1.15f))
            .Fade(signal, (0, 0), (0.15f, 1), (0.7f, 1), (1, 0));
    }

    /// <summary>It says a few words, and then waves and blinks.</summary>
    private static void Mascot(this SceneObject parent, Xy at)
    {
        var flaffy = parent.CanvasFigure("fortune/mascot", at, MascotScale);
        var syllables = Enumerable.Range(0, 11).Select(i => (i * 0.16f, i % 2 == 0 ? Smiling : Cheering));
        flaffy.Root.WhenShown().Look(flaffy, "mouth", [.. syllables]);
        flaffy.Root.WhileShown(3.6f)
            .Bob(flaffy["body"], (0, 5), times: 3)
            .Swing(flaffy["right-arm"], 18, times: 4, around: 22)
            .Swing(flaffy["left-arm"], 5, times: 3, around: 40)
            .Swing(flaffy["left-ear"], 6, times: 3)
            .Swing(flaffy["right-ear"], -6, times: 3)
            .Look(flaffy, "eyes", (0, EyesOpen), (2.8f, EyesShut), (2.92f, EyesOpen));
    }
}
