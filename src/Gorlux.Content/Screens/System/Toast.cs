namespace Gorlux.Content.Screens;

/// <summary>
/// A passing message at the foot of the screen, between the race's controls. It lets the pointer through. Each builder
/// returns the player on the toast's root, which stops when the toast has gone.
/// </summary>
public static class Toast
{
    private const float RestingY = -372;
    private const float SlideSeconds = 0.3f;

    public static ClipPlayer Build(string message, float seconds)
    {
        var (player, plate) = Plate(size: (800, 84), seconds);
        plate.Label(message, TextStyles.Heading, at: (0, 3), size: (740, 64));
        return player;
    }

    public static ClipPlayer Build(Achievement earned, float seconds)
    {
        var (player, plate) = Plate(size: (560, 104), seconds);
        Audio.PlayAction(Audio.Action.OnTakeAchievement);
        var medal = plate.Medal(earned, isEarned: true, at: (-250, 4), size: 136);
        medal.WhileShown(seconds: 1.4f).Swing(medal, degrees: 7);
        plate.Caption("ACHIEVEMENT UNLOCKED", TextStyles.Outlined(22).OneLine(), (40, 24), (420, 30), Kit.GoldText);
        plate.Caption(earned.NameKey, TextStyles.Heading.OneLine(), at: (40, -11), size: (420, 44));
        return player;
    }

    private static (ClipPlayer Player, SceneObject Plate) Plate(Xy size, float seconds)
    {
        Xy below = (0, -170);
        var canvas = SystemKit.Canvas("Toast", SystemKit.ToastOrder);
        var plate = canvas.Picture("ui/card.1", at: (0, RestingY), size).Owner;
        canvas.Clip("Pass").Move(
            plate, Ease.Out, (0, below), (SlideSeconds, default), (seconds, default), (seconds + SlideSeconds, below));
        var player = canvas.Get<ClipPlayer>();
        player.PlayInRealTime(forward: true);
        return (player, plate);
    }
}
