/*
 * Photographs the start-up logo during and after its fade, then loads the preloader again and
 * again until three different pictures have come up, and last lays the loading cover over it.
 */
using Gorlux.Content.Interface;
using Gorlux.Core;

namespace Gorlux.Playtest;

/// <summary>The splash, and the preloader with each of its pictures.</summary>
public sealed class StartUpTour : ITourArea
{
    public void Walk(Tour tour)
    {
        using var game = GameDriver.Start();
        var logo = Scenery.Get<AlphaActor>().target;
        game.RunUntil(() => logo.Tint.A > 0.4f);
        tour.Stop("logo-fading-in");
        game.RunFor(1);
        tour.Stop("logo");

        // A load may repeat an earlier choice, so only new ones count; choice 0 is saved as
        // "preloader-1".
        for (HashSet<int> seen = []; seen.Count < 3;)
        {
            SceneLoader.Load(nameof(Game.Scene.Preloader));
            game.Step(2);
            if (seen.Add(PreloaderImage.LastChoice)) tour.Stop($"preloader-{PreloaderImage.LastChoice + 1}");
        }

        LoadingScreen.Cover().Text.Text += " 100%";
        game.RunFor(0.2);
        tour.Stop("cover");
    }
}
