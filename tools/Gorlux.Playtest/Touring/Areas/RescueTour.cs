/*
 * Breaks one part of the game's catalog at a time and photographs the message that the game then
 * shows, once for each language in the list. Walk holds the cases, and Photograph starts a new
 * game for each one, with the break applied through ChangeCatalog, then opens the broken part if
 * it has to be asked for. The picture waits until the message's text is on show. Each game is
 * disposed before the next starts.
 */
using Gorlux.Core;
using Gorlux.Localization;
using Gorlux.Race;
using Gorlux.Screens;

namespace Gorlux.Playtest;

/// <summary>
/// The word that the player gets where the game has taken him, or kept him, after a part of it failed to build: a
/// vehicle and the garage itself, and a window over the menu, the garage and a paused race.
/// </summary>
public sealed class RescueTour : ITourArea
{
    public void Walk(Tour tour)
    {
        foreach (var language in LanguageSelector.LanguageList)
        {
            // The save makes the buggy the active car, so the garage has reason to build the very
            // template that is broken.
            Photograph(tour, language, "vehicle", SceneRescue.VehicleFailed, nameof(Game.Scene.Garage),
                catalog => catalog.Break(Vehicles.Template(Vehicles.Buggy)),
                () => (Progress.premium.boughtItems[0], Progress.game.activeCar) = (true, Vehicles.Buggy));
            Photograph(tour, language, "garage", SceneRescue.ScreenFailed, nameof(Game.Scene.Garage),
                catalog => catalog.BreakOnce(Vehicles.Template(Vehicles.Truck)));
            Photograph(tour, language, "menu-window", SceneRescue.WindowFailed, nameof(Game.Scene.Garage),
                catalog => catalog.BreakSceneOnce(DailyView.SceneName), open: game =>
                {
                    game.SettleInGarage();
                    game.Click("Back");
                });
            Photograph(tour, language, "garage-window", SceneRescue.WindowFailed, nameof(Game.Scene.Garage),
                catalog => catalog.BreakSceneOnce(SharedWindows.CoinsAndFuelScene),
                open: game => game.ClickWhenReady("AddCoins"));
            // This window is reached from inside a race, so the track must be loaded and the race
            // started and paused before its fuel button can be clicked.
            Photograph(tour, language, "race-window", SceneRescue.WindowFailed, nameof(Game.Scene.Trip),
                catalog => catalog.BreakSceneOnce(SharedWindows.CoinsAndFuelScene), open: game =>
                {
                    game.RunUntilLoaded();
                    game.Go();
                    game.ClickWhenReady("Pause");
                    game.ClickWhenReady("PausePanel/Fuel/plus");
                });
        }
    }

    private static void Photograph(
        Tour tour, MLanguage language, string name, string message, string scene, Action<Catalog> breaks,
        Action? prepare = null, Action<GameDriver>? open = null)
    {
        using var game = GameDriver.Start(new DriverSetup
        {
            Scene = scene,
            Dictionary = language,
            ChangeCatalog = breaks,
            Prepare = () =>
            {
                SavedGame.KnowTheGame();
                prepare?.Invoke();
            },
        });
        // Set before the opening steps, because those may be what makes the broken part log its
        // error.
        game.Log.AllowError("could not");
        open?.Invoke(game);

        // A message without a translation is looked for by its own key.
        var shown = Localizor.GetLoc(message) ?? message;
        game.RunUntil(() => game.Texts.Contains(shown), seconds: 20);
        BilingualWalk.StopsOf(tour, game, language)(name, afterSeconds: 0.5);
    }
}
