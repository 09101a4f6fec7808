namespace Gorlux.Content.Interface;

/// <summary>Things that show an amount.</summary>
public static class GaugeKit
{
    private const float BadgeSize = 76;

    /// <summary>A bar; with an icon it has a badge on its left end.</summary>
    public static Slider Bar(
        this SceneObject parent, string name, Hue hue, Xy at = default, Xy? size = null, string? icon = null,
        float value = 1)
    {
        var box = size ?? (300, 40);
        var track = parent.Picture("ui/pill", at, box).Named(name).Owner;
        var rim = MathF.Min(7, box.Y * 0.22f);
        var badge = box.Y * 1.9f;

        // The fill starts where it comes out from under the badge, so that the last of it can be seen.
        var covered = icon is null ? 0 : badge / 2 - 2 * rim;
        var fill = track.Picture($"ui/fill/{hue.Part}", (covered / 2, 0), (box.X - 2 * rim - covered, box.Y - 2 * rim));
        if (icon is not null) track.IconBadge(icon, Kit.Blue, (-box.X / 2, 0), badge);

        return track.Add(new Slider { Fill = fill.Named("Fill"), Value = value });
    }

    /// <summary>An icon on a disc. The picture that is returned is the icon; its parent is the disc.</summary>
    public static Picture IconBadge(
        this SceneObject parent, string icon, Hue hue, Xy at = default, float size = BadgeSize) =>
        parent.Disc(hue, at, size).Icon(icon, size: size * 0.72f);

    /// <summary>
    /// A number or a mark on a small disc, red unless a hue is given. The label's parent is the disc.
    /// </summary>
    public static Label Badge(
        this SceneObject parent, string text, Xy at = default, Hue? hue = null, float size = 44) =>
        parent.Disc(hue ?? Kit.Red, at, size)
            .Label(text, TextStyles.Outlined(size * 0.55f).OneLine(), at: (0, 1), size: (size * 0.8f, size));

    public static SceneObject Disc(this SceneObject parent, Hue hue, Xy at = default, float size = BadgeSize) =>
        parent.Picture($"ui/disc/{hue.Part}", at, (size, size)).Named("Badge").Owner;

    /// <summary>An icon and an amount on a pill. The icon and the plus button overhang its ends by about 24.</summary>
    public static Counter Counter(
        this SceneObject parent, string name, string icon, Xy at = default, float width = 200, bool plus = false)
    {
        const float Height = 50, IconEnd = 44;
        var pill = parent.Picture("ui/pill", at, (width, Height)).Named(name).Owner;
        var farEnd = plus ? 38 : 18;
        var text = pill.Label(
            "0", TextStyles.Heading.OneLine(), ((IconEnd - farEnd) / 2, 1), (width - IconEnd - farEnd, Height));
        var button = plus ? pill.IconButton(Icons.Plus, Kit.Green, (width / 2 - 4, 0), size: 54) : null;
        return new Counter(pill, text, pill.Icon(icon, (8 - width / 2, 0), size: 66), button);
    }

    /// <summary>A row of stars, the first <paramref name="lit"/> of them gold and the rest empty.</summary>
    public static Picture[] Stars(this SceneObject parent, int count, int lit = 0, Xy at = default, float size = 36)
    {
        var row = parent.Group("Stars", at, (count * size, size));
        return
        [
            .. Enumerable.Range(0, count).Select(i =>
                row.Icon(i < lit ? Icons.Star : Icons.StarEmpty, ((i - (count - 1) / 2f) * size, 0), size)),
        ];
    }
}
