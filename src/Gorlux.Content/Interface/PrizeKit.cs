namespace Gorlux.Content.Interface;

/// <summary>The pieces that show off what can be won or bought.</summary>
public static class PrizeKit
{
    /// <summary>Light that turns slowly behind a prize.</summary>
    public static Picture Rays(this SceneObject parent, Xy at, float size, float alpha = 0.6f)
    {
        var rays = parent.Picture("daily/rays", at, (size, size));
        rays.Tint = Rgba.White.WithAlpha(alpha);
        rays.Owner.WhileShown(24).Spin(rays.Owner, turns: -1);
        return rays;
    }

    /// <summary>A picture that floats before turning rays.</summary>
    public static Picture Showpiece(
        this SceneObject parent, string sprite, Xy at, float size, float? rays = null, float phase = 0)
    {
        parent.Rays(at, rays ?? size * 1.6f);
        var picture = parent.Icon(sprite, at, size);
        picture.Owner.WhileShown(2.6f).Bob(picture.Owner, (0, 4), phase: phase)
            .Swing(picture.Owner, 2, phase: phase + 0.25f);
        return picture;
    }

    /// <summary>A short text on a red slip, stuck on at a slant.</summary>
    public static Label Sticker(this SceneObject parent, string key, Xy at, float width = 112) =>
        parent.Picture("ui/fill/red", at, (width, 38)).Owner.Turned(-6)
            .Caption(key, TextStyles.Small.OneLine(), at: (0, 1), size: (width - 16, 34));

    /// <summary>An amount in gold beside its icon.</summary>
    public static Label Amount(this SceneObject parent, string icon, float y)
    {
        var row = parent.Picture("ui/pill", at: (8, y), size: (146, 48)).Owner;
        row.Icon(icon, at: (-64, 0), size: 56);
        return row.Label("", TextStyles.Heading.OneLine(), at: (14, 1), size: (96, 46), Kit.GoldText);
    }
}
