using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>
/// The flourishes that the screens share. They move in real time, as windows also open over a paused race.
/// </summary>
public static class ScreenKit
{
    /// <summary>A clip that plays once each time the object is shown.</summary>
    public static Clip WhenShown(this SceneObject owner) => owner.AutoClip("Shown", inRealTime: true);

    /// <summary>A clip that loops while the object is shown.</summary>
    public static Clip WhileShown(this SceneObject owner, float seconds) => owner.Idle(seconds, inRealTime: true);

    /// <summary>Pops up after a delay each time it is shown, so that a row of things arrives one by one.</summary>
    public static SceneObject Arrives(this SceneObject piece, float after)
    {
        piece.WhenShown().Grow(piece, Ease.Overshoot, (0, 0.6f), (after, 0.6f), (after + 0.24f, 1))
            .Fade(piece.GetOrAdd<GroupFade>(), (0, 0), (after, 0), (after + 0.1f, 1));
        return piece;
    }

    /// <summary>A whole screen that fades in over the one below, and keeps the pointer from it.</summary>
    public static SceneObject Cover(this SceneObject parent, string name, float after = 0)
    {
        var cover = parent.Group(name).Catching();
        cover.WhenShown().Fade(cover.Add<GroupFade>(), (after, 0), (after + 0.15f, 1));
        return cover;
    }

    /// <summary>Lets a rectangle that shows nothing stop the pointer.</summary>
    public static SceneObject Catching(this SceneObject group) =>
        group.Add(new Picture { Tint = Rgba.ClearWhite }).Owner;

    /// <summary>A sprite at its own size, with the pivot that it was drawn about at that point.</summary>
    public static Picture Pivoted(this SceneObject parent, string sprite, Xy at = default)
    {
        var picture = parent.Picture(sprite, at);
        picture.Area.Pivot = -picture.Sprite!.Bounds.Min / picture.Sprite.Bounds.Size;
        return picture;
    }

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

    /// <summary>A button that asks to be pressed.</summary>
    public static Button Throbbing(this Button button)
    {
        button.Owner.WhileShown(1.2f).Pulse(button.Owner, 0.03f);
        return button;
    }

    /// <summary>Makes the counter jump whenever its number changes.</summary>
    public static Counter Popping(this Counter counter)
    {
        counter.Root.Clip("Pop").Grow(counter.Root, Ease.Out, (0, 1), (0.06f, 1.16f), (0.3f, 1));
        counter.Root.Add(new CounterPop { number = counter.Text, pop = counter.Root.Get<ClipPlayer>() });
        return counter;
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
