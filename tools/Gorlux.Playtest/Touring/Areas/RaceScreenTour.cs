/*
 * Photographs the race screen and its panels. The mock scene and the victory are shown once, then
 * a story race and an endless race are played for each language. Each race starts a new game with
 * prepared progress and hands it to Story or Endless, which force events such as pickups, wrecks
 * and deaths through direct calls instead of waiting for them to happen.
 */
using Gorlux.Content.Debugging;
using Gorlux.Core;
using Gorlux.Level;
using Gorlux.Localization;
using Gorlux.Race;

namespace Gorlux.Playtest;

/// <summary>Every panel of the race screen in each language, and the endless race's counters and result.</summary>
public sealed class RaceScreenTour : ITourArea
{
    public void Walk(Tour tour)
    {
        Mock(tour);
        Victory(tour);
        foreach (var language in LanguageSelector.LanguageList)
        {
            Race(Game.Scene.Trip, best: 300, Story);
            Race(Game.Scene.TripEndless, best: 16240, Endless);

            // Sets up one race and passes it to the given walk. The story race gets no revive
            // boosters and the endless race two, so the revive panel is seen both without stock
            // and with it.
            void Race(Game.Scene level, int best, Action<GameDriver, BilingualWalk.Stop> walk)
            {
                using var game = GameDriver.AtTheStart(track: null, level: level, prepare: () =>
                {
                    // The language is set while the save is prepared, so that the screen already
                    // comes up in it.
                    LanguageSelector.Instance.language = language;
                    (Progress.statistics.days, Progress.statistics.distanceMaxReached) = (7, best);
                    (Progress.game.boostRepair, Progress.game.boostRevive) = (5, level == Game.Scene.Trip ? 0 : 2);
                    SavedGame.UpgradeTo(4);

                    // The endless rider wears a hat, which his badge in the top bar shows when he is on foot.
                    if (level == Game.Scene.TripEndless) Progress.Player.hatActLev = 0;
                });
                walk(game, BilingualWalk.StopsOf(tour, game, language));
            }
        }
    }

    private static void Mock(Tour tour)
    {
        using var game = GameDriver.Start(MockGuiScene.SceneName);
        game.Click("Healths/20");
        game.Click("Amounts/12480");
        game.RunFor(3);
        tour.Stop("mock");
    }

    private static void Victory(Tour tour)
    {
        using var game = GameDriver.OnTrack(track: null, () => Progress.statistics.days = 30);
        game.RunToX(200);
        // Ends the race at once, so the victory screen needs no drive to the finish.
        game.Race.EndGame();
        game.RunUntil(() => game.CanClick("CONTINUE"), seconds: 30);
        game.Click("CONTINUE");
        game.RunFor(7);
        tour.Stop("victory");
    }

    private static void Story(GameDriver game, BilingualWalk.Stop stop)
    {
        stop("boosters", 0.5);
        // The save holds five repair boosters, enough for these three charges.
        for (var charge = 0; charge < 3; charge++) game.Click("REPAIR SHIELD/Charge");
        stop("boosters-charged", 0.5);
        game.Go();
        game.FireUntil(() => game.Pilot.Owner.Position.X > 620, seconds: 30);
        RaceLogic.Collect(CollectibleItem.Type.Candy, 1);
        RaceLogic.Collect(CollectibleItem.Type.TripleRocket, 1);
        game.RunFor(1);
        // The damage comes just before the coins and the picture follows after 0.12 seconds, to
        // catch the short-lived reaction to both.
        game.Car.IncreaseHealth(-30);
        RaceLogic.Collect(CollectibleItem.Type.Coins, 1);
        stop("hit", 0.12);
        game.Tap(Key.P);
        stop("pause", 0.5);
        // The second tap lifts the pause, so that the game runs again for the wreck.
        game.Tap(Key.P);
        game.WreckCar();
        stop("revive", 0.8);
        // Ends the pilot's life directly, and the two stops that follow catch the result first
        // while it is counting and then 3 seconds later.
        game.Pilot.Death();
        stop("result-counting", 4.5);
        stop("result", 3);
    }

    private static void Endless(GameDriver game, BilingualWalk.Stop stop)
    {
        game.Go();
        game.RunToX(LevelGenerator.EndlessStart + 120);
        RaceLogic.Collect(CollectibleItem.Type.Berserker, 1);
        stop("endless", 1);
        // The berserk state has to run out first, so that it does not overlap with the wreck.
        game.RunUntil(() => !game.Car.IsBerserker);
        game.WreckCar();
        game.RunFor(0.5);
        // Takes off 80 per cent of the barrel's value, for example 40 when it is 50, so that the
        // pilot is pictured hurt.
        game.Pilot.HealthModule.ChangeHealth(-0.8f * game.Pilot.HealthModule.Barrel.Value);
        stop("revive-from-stock", 0.3);
        game.Pilot.Death();
        stop("endless-result", 7);
    }
}
