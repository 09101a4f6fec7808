/*
 * Photographs the race itself: loading, each vehicle at speed and in a jump, the boosters, the
 * pilot on foot and the defeat. Each part starts its own game with just the progress that it
 * needs, so the parts do not affect one another. Within a part the order matters, since the car is
 * wrecked, revived and boarded again in a single run.
 */
using Gorlux.Core;
using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Playtest;

/// <summary>Each vehicle at speed, the boosters, and all that can happen to the pilot.</summary>
public sealed class RaceTour : ITourArea
{
    public void Walk(Tour tour)
    {
        Loading(tour);
        string[] names = ["truck", "buggy", "bike", "jet", "raptor"];
        // The index is also the value stored as activeCar, so the order of the names has to match
        // the game's vehicles.
        for (var vehicle = 0; vehicle < names.Length; vehicle++) Drive(tour, vehicle, names[vehicle]);
        Boosters(tour);
        OnFoot(tour);
        Defeat(tour);
    }

    private static void Loading(Tour tour)
    {
        using var game = GameDriver.Start(nameof(Game.Scene.Trip));
        // One second is meant to fall within the loading, so the picture comes before the wait for
        // its end.
        game.RunFor(1);
        tour.Stop("loading");
        game.RunUntilLoaded();
        tour.Stop("start");
    }

    private static void Drive(Tour tour, int vehicle, string name)
    {
        using var game = GameDriver.OnTrack(track: null, () => Progress.game.activeCar = vehicle);
        // Each vehicle drives 110 further than the one before, from 200 for the first to 640 for
        // the fifth, so the pictures show different stretches of the track.
        game.RunToX(200 + 110 * vehicle);
        game.Tap(Key.X);
        // Ten steps after the tap, the shot is under way when the picture is taken.
        game.Step(10);
        tour.Stop(name);
        game.Tap(Key.Space);
        game.RunFor(0.4);
        tour.Stop($"{name}-jump");
    }

    private static void Boosters(Tour tour)
    {
        using var game = GameDriver.OnTrack(track: null, () =>
        {
            (Progress.Car.armorActLev, Progress.Car.launcherActLev) = (5, 5);
            (Progress.Car.rechargerActLev, Progress.Car.ramActLev) = (5, 5);
            (Progress.Player.hatActLev, Progress.Player.jacketActLev, Progress.premium.superGunEquiped) = (3, 3, true);
        });
        game.RunToX(100);
        RaceLogic.Collect(CollectibleItem.Type.Berserker, 1);
        game.RunFor(2);
        tour.Stop("berserker");
        // The first booster has to end before the next is collected, so that the rockets are
        // pictured without it.
        game.RunUntil(() => !game.Car.IsBerserker);
        RaceLogic.Collect(CollectibleItem.Type.TripleRocket, 1);
        game.RunFor(1.5);
        game.Tap(Key.X);
        game.Step(12);
        tour.Stop("triple-rockets");
    }

    private static void OnFoot(Tour tour)
    {
        // Holds the one revive that the click on Revive below uses.
        using var game = GameDriver.OnTrack(track: null, () => Progress.game.boostRevive = 1);
        game.RunToX(120);
        game.Car.IncreaseHealth(-80);
        game.RunFor(1);
        tour.Stop("battered");
        game.WreckCar();
        game.RunFor(0.3);
        tour.Stop("wreck");
        game.RunFor(1.5);
        // X is held down over the two steps and the picture, so the pilot is caught firing, and it
        // is released only afterwards.
        game.Press(Key.X);
        game.Step(2);
        tour.Stop("on-foot");
        game.Release(Key.X);
        game.Tap(Key.Space);
        game.RunFor(0.5);
        tour.Stop("on-foot-jump");

        game.ClickWhenReady("Revive");
        game.RunFor(1.3);
        tour.Stop("helicopter");
        // The car is whole again before the pilot is back in it, so the two waits give separate
        // pictures of the drop and the climb.
        game.RunUntil(() => !game.Car.IsWrecked);
        game.RunFor(0.4);
        tour.Stop("dropped");
        game.RunUntil(() => game.Pilot.IsInCar);
        game.RunFor(0.2);
        tour.Stop("climbing-in");
    }

    private static void Defeat(Tour tour)
    {
        // The same short drive is lost twice. It ends soon after 60, far short of a best of 9000
        // but beyond a best of 0, so only the second defeat sets a record.
        foreach (var (best, stop) in new[] { (9000, "defeat"), (0, "defeat-with-record") })
        {
            using var game = GameDriver.OnTrack(track: null, () => Progress.statistics.distanceMaxReached = best);
            game.RunToX(60);
            game.WreckCar();
            game.RunFor(1.5);
            // The car is wrecked first and the pilot wounded 1.5 seconds later, since the wreck
            // alone leaves him on foot.
            game.Pilot.Wound(-1000);
            game.RunFor(2);
            tour.Stop(stop);
        }
    }
}
