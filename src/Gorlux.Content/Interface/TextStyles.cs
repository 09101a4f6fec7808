namespace Gorlux.Content.Interface;

/// <summary>The kit's text. All of it shrinks to fit; change one with <c>with</c>, or with the methods here.</summary>
public static class TextStyles
{
    private const float SmallestShare = 0.55f;

    /// <summary>A score, or one word that fills the screen.</summary>
    public static TextStyle Huge => Outlined(84);

    public static TextStyle Title => Outlined(46);

    /// <summary>Also buttons and counters.</summary>
    public static TextStyle Heading => Outlined(34);

    public static TextStyle Small => Outlined(24);

    /// <summary>Sentences on a panel.</summary>
    public static TextStyle Body => Bare(28) with { Shadow = 0.08f };

    public static TextStyle Outlined(float size) => Bare(size) with { Outline = 0.095f, Shadow = 0.075f };

    /// <summary>For dark text on a light ground.</summary>
    public static TextStyle Bare(float size) =>
        new(size) { SmallestSize = size * SmallestShare, Ink = Kit.Ink, EvensLines = true };

    public static TextStyle Left(this TextStyle style) => style with { Alignment = Anchors.Left };

    public static TextStyle Right(this TextStyle style) => style with { Alignment = Anchors.Right };

    public static TextStyle OneLine(this TextStyle style) => style with { Wraps = false };
}
