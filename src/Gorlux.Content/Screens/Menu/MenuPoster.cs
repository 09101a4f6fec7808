/*
 * Builds the animated picture behind the menu from a single drawing, then lays the logo over it.
 * Build creates the figure and passes it to Land, Invaders and Truck, each of which attaches clips
 * to named parts of it. Entrances play whenever their owner is shown, while the idle clips loop
 * for as long as it stays visible. No state is kept here: once Build returns, the clips run by
 * themselves.
 */
namespace Gorlux.Content.Screens;

/// <summary>The menu's key art: the truck in mid-leap, and the emperor making off with the mascot.</summary>
internal static class MenuPoster
{
    public static void Build(SceneObject canvas)
    {
        var art = canvas.CanvasFigure("menu/key-art");
        Land(art);
        Invaders(art);
        Truck(art);

        // The group drops in from 320 above its place, while the picture inside it sways and
        // swells. Keeping the two motions on separate objects stops them from competing for one
        // transform.
        var logo = canvas.Group("Logo", at: (-400, 298), size: (700, 288));
        logo.WhenShown().Move(logo, Ease.Overshoot, (0, (0, 320)), (0.55f, default));
        var letters = logo.Picture("splash/logo", size: logo.Size()).Owner;
        letters.WhileShown(4).Swing(letters, 0.8f).Pulse(letters, 0.012f, phase: 0.25f);
    }

    private static void Land(Figure art)
    {
        art.Root.WhileShown(140).Spin(art["sunburst"], turns: -1);
        art.Root.WhileShown(18)
            .Bob(art["cloud-left"], (50, 0)).Bob(art["cloud-right"], (40, 0), phase: 0.4f)
            .Bob(art["fleet"], (-24, 8), times: 2)
            .Bob(art["far-mesas"], (8, 0)).Bob(art["near-mesas"], (18, 0))
            .Pulse(art["sun-glow"], 0.08f, times: 3)
            .Pulse(art["dust"], 0.05f, times: 14);
    }

    private static void Invaders(Figure art)
    {
        var ship = art["mothership"];
        // The beam's fade has to end as it began: it is 1 at 0 and again at 4.4, the length of the
        // loop. Change the length and the last key together, or the light jumps when the loop
        // restarts.
        ship.WhileShown(4.4f)
            .Bob(ship, (0, 9)).Swing(ship, 0.7f, phase: 0.25f)
            .Bob(art["captive"], (0, 12), times: 2).Swing(art["captive"], 11, times: 2, phase: 0.3f)
            .Bob(art["beam-rings"], (0, 14), times: 4).Pulse(art["beam-rings"], -0.04f, times: 4)
            .Fade(art["beam"].Get<Picture>(), (0, 1), (1.1f, 0.7f), (2.2f, 1), (3.3f, 0.7f), (4.4f, 1))
            .Bob(art["saucer-near"], (10, 12), times: 2).Swing(art["saucer-near"], 4, times: 2, phase: 0.25f)
            .Bob(art["saucer-far"], (22, 6)).Swing(art["saucer-far"], -7, phase: 0.25f);

        var laser = art["laser"];
        // The shot is over after 0.4 of the 1.1 seconds. It has faded to 0 by then, so its return
        // to the start is unseen and the rest of the loop is a pause.
        laser.WhileShown(1.1f)
            .Move(laser, Ease.Linear, (0, (-14, 22)), (0.4f, (56, -82)))
            .Fade(laser.Get<Picture>(), (0, 0), (0.06f, 1), (0.3f, 1), (0.4f, 0));
    }

    private static void Truck(Figure art)
    {
        var truck = art["truck"];
        truck.WhenShown().Move(truck, Ease.Out, (0, (-560, -130)), (0.8f, default));
        art.Flicker("jet", framesPerSecond: 16);

        // The leap above moves the truck itself, so the floating that follows turns and swells it instead.
        truck.WhileShown(3)
            .Swing(truck, 2.2f).Pulse(truck, 0.012f, phase: 0.25f)
            .Spin(art["wheel-rear"], turns: -4).Spin(art["wheel-front"], turns: -4)
            .Swing(art["scarf"], 9, times: 10)
            .Bob(art["rocket-high"], (14, 4), times: 2).Bob(art["rocket-low"], (12, 3), times: 2, phase: 0.4f)
            .Bob(art["coin-1"], (0, 7), times: 2)
            .Bob(art["coin-2"], (0, 7), times: 2, phase: -0.15f)
            .Bob(art["coin-3"], (0, 7), times: 2, phase: -0.3f);
    }
}
