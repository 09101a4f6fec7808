/*
 * Photographs track patterns in two ways: Visit pans a camera over a pattern with no truck, and
 * Drive takes a truck through it in a real game. Between the two come the light of the further
 * locations, a sheet of bonuses and effects, and a row of obstacles before and after they are
 * destroyed. Every call builds its own view or game and disposes it, so the order of the calls in
 * Walk is free, while the stops inside one call follow the track.
 */
using Gorlux.Content.Patterns;
using Gorlux.Level;

namespace Gorlux.Playtest;

/// <summary>
/// The track by itself (each land, the house, the lights, what flies about), and then with a truck on it.
/// </summary>
public sealed class TrackTour : ITourArea
{
    public void Walk(Tour tour)
    {
        Visit(tour, DesertPatterns.Dunes, ("desert", 100), ("desert-crates", 350));
        Visit(tour, DesertPatterns.Mesa, ("ramp", 185));
        Visit(tour, TownPatterns.MainStreet, ("town", 70), ("town-wall", 310));
        Visit(tour, TownPatterns.Saloon, ("house-front", 165), ("house-inside", 255), ("house-back", 345));
        Visit(tour, ScrapyardPatterns.Heaps, ("scrapyard", 80), ("scrapyard-ramp", 300));
        Visit(tour, InvadedPatterns.Craters, ("invaded", 150), ("invaded-block", 350));
        for (var location = 2; location <= ParallaxSystem.Locations; location++)
        {
            using var view = new TrackView(location: location);
            view.PanTo(100 * location);
            tour.Stop($"light-{location}");
        }

        ShowEffects(tour);
        ShowObstacles(tour);
        Drive(tour, DesertPatterns.Mesa, ("drive-climb", 70), ("drive-ramp", 192));
        Drive(tour, TownPatterns.MainStreet, ("drive-town", 45));
        Drive(tour, TownPatterns.Saloon, ("drive-house", 172), ("drive-balcony", 235), ("drive-car-waits", 345));
        Drive(tour, ScrapyardPatterns.Quarry, ("drive-scrapyard", 212));
        Drive(tour, InvadedPatterns.Ridge, ("drive-invaded", 250));
    }

    /// <summary>
    /// Each X is measured from the start of the pattern, so the end of the run-up is added to it.
    /// The stops must be listed in ascending order, since the truck drives on from one to the next.
    /// The second run-up piece leaves track beyond the pattern.
    /// </summary>
    private static void Drive(Tour tour, Pattern pattern, params (string Name, float X)[] stops)
    {
        var runUp = SpecialPatterns.Start;
        using var game = GameDriver.OnTrack(TestTrack.Of(runUp, pattern, runUp));
        // Enemies are turned off once the track exists, so that none gets in the way of the truck.
        LevelGenerator.instance!.Generators.Enemies!.IsOn = false;
        foreach (var (name, x) in stops)
        {
            game.RunToX(runUp.Ground.End.X + x - TestTrack.Start);
            tour.Stop(name);
        }
    }

    /// <summary>
    /// The pattern comes first on this track, so X needs no run-up added, only the shift by
    /// TestTrack.Start.
    /// </summary>
    private static void Visit(Tour tour, Pattern pattern, params (string Name, float X)[] stops)
    {
        using var view = new TrackView(TestTrack.Of(pattern, SpecialPatterns.Start));
        foreach (var (name, x) in stops)
        {
            view.PanTo(x - TestTrack.Start, speed: 60);
            view.Driver.RunFor(0.5);
            tour.Stop(name);
        }
    }

    private static void ShowEffects(Tour tour)
    {
        using var view = new TrackView(TestTrack.Of(new Pattern("effects", Land.Desert).Flat(360)));
        Pool.Objects[] bonuses =
            [Pool.Objects.BerzerkerBonus, Pool.Objects.RestoreBonus, Pool.Objects.TripleRockets, Pool.Objects.Flaffy];
        // The four bonuses stand 14 apart, at X -12, 2, 16 and 30.
        foreach (var (i, bonus) in bonuses.Index()) Pool.Animate(Pool.Name(bonus), new Vector2(i * 14 - 12, 20));
        view.Driver.RunFor(3);

        // The first enum value is skipped. The rest are spread 11 apart at two heights in turn:
        // the first at (-44, 14), the second at (-33, 24). The ground explosion is put on the
        // ground at X -34 instead.
        foreach (var (i, effect) in Enum.GetValues<Pool.Particles>()[1..].Index())
        {
            var isOnGround = effect == Pool.Particles.rocketGroundExplosion;
            Pool.Animate(
                effect, isOnGround ? TrackView.GroundAt(-34)!.Value : new Vector2(i * 11 - 44, 14 + i % 2 * 10));
        }

        view.Driver.Step(8);
        tour.Stop("effects");
        view.Driver.Step(10);
        tour.Stop("effects-later");
    }

    private static void ShowObstacles(Tour tour)
    {
        // Obstacles are found by reflection, so a new static property of this type joins the row
        // by itself; an instance property would make GetValue(null) throw.
        var kinds = typeof(Obstacle).GetProperties().Where(property => property.PropertyType == typeof(Obstacle));
        var yard = new Pattern("obstacles", Land.Desert).Flat(360);
        foreach (var (i, kind) in kinds.Index()) yard.Put(34 + i * 7, (Obstacle)kind.GetValue(null)!);

        using var view = new TrackView(TestTrack.Of(yard));
        tour.Stop("obstacles");
        foreach (var obstacle in Scenery.FindAll<ObjectActor>()) obstacle.ObjectDestroy();
        view.Driver.RunFor(0.35);
        tour.Stop("debris");
    }
}
