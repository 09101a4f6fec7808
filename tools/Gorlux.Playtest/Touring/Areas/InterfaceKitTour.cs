/*
 * Opens the showcase scene of the interface kit and photographs it at two sizes, 720 and 1080
 * lines high.
 */
using Gorlux.Content.Debugging;
using Gorlux.Desktop;

namespace Gorlux.Playtest;

internal sealed class InterfaceKitTour : ITourArea
{
    public void Walk(Tour tour)
    {
        using var game = GameDriver.Start(KitShowcase.SceneName);
        game.RunFor(1);
        tour.Stop("720", new PixelSize(1280, 720));
        tour.Stop("1080", new PixelSize(1920, 1080));
    }
}
