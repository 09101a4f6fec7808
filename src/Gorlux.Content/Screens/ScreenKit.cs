namespace Gorlux.Content.Screens;

/// <summary>The flourishes that the screens share. They move in real time, as windows also open over a paused race.</summary>
public static class ScreenKit
{
    /// <summary>A clip on a player of its own, which plays once each time the object is shown.</summary>
    public static Clip WhenShown(this SceneObject owner) =>
        owner.Add(new ClipPlayer { PlaysOnEnable = true, StartsInRealTime = true }).Add(new Clip("Shown"));

    /// <summary>A clip on a player of its own, which loops while the object is shown.</summary>
    public static Clip WhileShown(this SceneObject owner, float seconds) => owner.WhenShown().Looping(seconds);

    /// <summary>Pops up after a delay each time it is shown, so that a row of things arrives one by one.</summary>
    public static SceneObject Arrives(this SceneObject piece, float after)
    {
        piece.WhenShown().Grow(piece, Ease.Overshoot, (0, 0.6f), (after, 0.6f), (after + 0.24f, 1))
            .Fade(piece.GetOrAdd<GroupFade>(), (0, 0), (after, 0), (after + 0.1f, 1));
        return piece;
    }

    /// <summary>Light that turns slowly behind a prize.</summary>
    public static Picture Rays(this SceneObject parent, Xy at, float size, float alpha = 0.5f)
    {
        var rays = parent.Picture("ui/rays", at, (size, size));
        rays.Tint = Kit.GoldText.WithAlpha(alpha);
        rays.Owner.WhileShown(24).Spin(rays.Owner, turns: -1);
        return rays;
    }

    /// <summary>A picture that floats before turning rays.</summary>
    public static Picture Showpiece(this SceneObject parent, string sprite, Xy at, float size, float phase = 0)
    {
        parent.Rays(at, size * 1.5f);
        var picture = parent.Icon(sprite, at, size);
        picture.Owner.WhileShown(2.6f).Bob(picture.Owner, (0, 4), phase: phase).Swing(picture.Owner, 2, phase: phase + 0.25f);
        return picture;
    }
}
