using Gorlux.Core;
using Gorlux.Screens;

namespace Gorlux.Playtest;

/// <summary>A spin of the fortune wheel from the candy to the prize, and the free candy.</summary>
public sealed class FortuneTour : ITourArea
{
    public void Walk(Tour tour) => BilingualWalk.Run(tour, "Menu", (game, stop) =>
    {
        (Progress.game.candy, Progress.game.currency) = (1, 1250);
        SharedWindows.ShowFortune();
        stop("ready", 1);
        game.Click("SPIN");
        stop("eating", 0.8);
        stop("spinning", 3.5);
        game.RunUntil(() => !Scenery.Get<Fortune>().spinning);
        stop("won", 0.9);
        game.ClickWhenReady("SPIN");
        stop("free-candy", 0.5);
    });
}
