using Gorlux.Screens;

namespace Gorlux.Content.Interface;

/// <summary>The ways in which pieces come and go. Place a piece first: its clips count from where it stands.</summary>
public static class MotionKit
{
    private const float PopSeconds = 0.26f;
    private const float SlideSeconds = 0.35f;

    /// <summary>It pops up by itself whenever it is shown, also while the game is paused.</summary>
    public static SceneObject PopsIn(this SceneObject piece)
    {
        Pop(piece.WhenShown(), piece);
        return piece;
    }

    /// <summary>Pops up after a delay each time it is shown, so that a row of things arrives one by one.</summary>
    public static SceneObject Arrives(this SceneObject piece, float after)
    {
        piece.WhenShown().Grow(piece, Ease.Overshoot, (0, 0.6f), (after, 0.6f), (after + 0.24f, 1))
            .Fade(piece.GetOrAdd<GroupFade>(), (0, 0), (after, 0), (after + 0.1f, 1));
        return piece;
    }

    /// <summary>Hides the dimmer, and lets it fade in whenever it is shown.</summary>
    public static Picture FadesIn(this Picture dimmer)
    {
        dimmer.Hidden().Owner.WhenShown().Fade(dimmer, (0, 0), (0.2f, dimmer.Tint.A));
        return dimmer;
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

    /// <summary>A clip for code to play: forward it pops up, backward it goes.</summary>
    public static ClipPlayer PopClip(this SceneObject piece)
    {
        Pop(piece.Clip("Pop"), piece);
        return piece.Get<ClipPlayer>();
    }

    /// <summary>A clip for code to play: forward it slides to its place from that far away.</summary>
    public static ClipPlayer SlideInClip(this SceneObject piece, string name, Xy from, float seconds = SlideSeconds)
    {
        piece.Clip(name).Move(piece, Ease.Overshoot, (0, from), (seconds, default));
        return piece.Get<ClipPlayer>();
    }

    /// <summary>A clip for code to play: forward it slides that far away, backward it eases into its place.</summary>
    public static ClipPlayer SlideOutClip(this SceneObject piece, string name, Xy to, float seconds = SlideSeconds)
    {
        piece.Clip(name).Move(piece, Ease.In, (0, default), (seconds, to));
        return piece.Get<ClipPlayer>();
    }

    private static void Pop(Clip clip, SceneObject piece) => clip
        .Grow(piece, Ease.Overshoot, (0, 0.7f), (PopSeconds, 1))
        .Fade(piece.GetOrAdd<GroupFade>(), (0, 0), (PopSeconds / 3, 1));
}
