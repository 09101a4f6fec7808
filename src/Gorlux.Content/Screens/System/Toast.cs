namespace Gorlux.Content.Screens;

/// <summary>
/// A passing message at the foot of the screen, between the race's controls, which lets the pointer through; or a
/// warning above the screen's buttons, which does not. Each builder returns the player on the root, which stops when
/// the plate has gone.
/// </summary>
public static class Toast
{
    private const float RestingY = -372;
    private const float SlideSeconds = 0.3f;

    /// <summary>
    /// The garage's foot is all buttons, GO among them, so there a message passes just above them instead, over the
    /// turntable: between the pilot and the tabs' panel, no wider than that gap, and below the cards of the items.
    /// </summary>
    private static readonly Xy InTheGarage = (-160, -250);

    private const float GarageWidth = 700;

    /// <summary>Above the menu's row of buttons, with room for their throb, and as far below its title.</summary>
    private const float WarningY = -222;

    private const float WarningRise = 12, WarningFadeSeconds = 0.2f;

    public static ClipPlayer Build(string message, float seconds)
    {
        var width = IsInTheGarage ? GarageWidth : 800;
        var (player, plate) = Plate(size: (width, 84), seconds);
        plate.Label(message, TextStyles.Heading, at: (0, 3), size: (width - 60, 64));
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

    /// <summary>
    /// The same plate as a warning about the screen under it: it rises into place clear of the buttons and fades, so
    /// that it never passes over one, stops the pointer, and belongs to the scene. It has gone when the player stops.
    /// </summary>
    public static ClipPlayer Warning(string message, float seconds)
    {
        var canvas = Kit.Canvas("Warning", SystemKit.ToastOrder);
        var plate = canvas.Picture("ui/card.1", at: (0, WarningY), size: (800, 84));
        plate.TakesPointer = true;
        plate.Owner.Label(message, TextStyles.Heading, at: (0, 3), size: (740, 64));

        Xy below = (0, -WarningRise);
        var fadeOut = seconds - WarningFadeSeconds;
        canvas.Clip("Pass")
            .Move(plate.Owner, Ease.Out, (0, below), (WarningFadeSeconds, default))
            .Fade(plate.Owner.Add<GroupFade>(), (0, 0), (WarningFadeSeconds, 1), (fadeOut, 1), (seconds, 0));
        var player = canvas.Get<ClipPlayer>();
        player.PlayInRealTime(forward: true);
        return player;
    }

    private static bool IsInTheGarage => SceneLoader.Current == nameof(Game.Scene.Garage);

    /// <summary>
    /// On a screen whose foot is a row of buttons, the place above them where a message rests; elsewhere none. The
    /// menu's is the warning's, clear of PLAY.
    /// </summary>
    private static Xy? RestingPlace => SceneLoader.Current switch
    {
        nameof(Game.Scene.Garage) => InTheGarage,
        nameof(Game.Scene.Menu) => (0, WarningY),
        _ => null,
    };

    private static (ClipPlayer Player, SceneObject Plate) Plate(Xy size, float seconds)
    {
        var canvas = SystemKit.Canvas("Toast", SystemKit.ToastOrder);
        if (RestingPlace is { } place)
        {
            // It fades in place, since a slide from the edge would pass over the buttons.
            var resting = canvas.Picture("ui/card.1", at: place, size).Owner;
            canvas.Clip("Pass").Fade(
                resting.Add<GroupFade>(), (0, 0), (SlideSeconds, 1), (seconds, 1), (seconds + SlideSeconds, 0));
            var fading = canvas.Get<ClipPlayer>();
            fading.PlayInRealTime(forward: true);
            return (fading, resting);
        }

        Xy below = (0, -170);
        var plate = canvas.Picture("ui/card.1", at: (0, RestingY), size).Owner;
        canvas.Clip("Pass").Move(
            plate, Ease.Out, (0, below), (SlideSeconds, default), (seconds, default), (seconds + SlideSeconds, below));
        var player = canvas.Get<ClipPlayer>();
        player.PlayInRealTime(forward: true);
        return (player, plate);
    }
}
