namespace Gorlux.Content.Interface;

/// <summary>The ways in which pieces come and go. Place a piece first: its clips count from where it stands.</summary>
public static class MotionKit
{
    private const float PopSeconds = 0.26f;
    private const float SlideSeconds = 0.35f;

    /// <summary>It pops up by itself whenever it is shown, also while the game is paused.</summary>
    public static SceneObject PopsIn(this SceneObject piece)
    {
        Pop(piece.AutoClip("Pop", inRealTime: true), piece);
        return piece;
    }

    /// <summary>A clip for code to play: forward it pops up, backward it goes.</summary>
    public static ClipPlayer PopClip(this SceneObject piece, string name = "Pop")
    {
        Pop(piece.Clip(name), piece);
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
