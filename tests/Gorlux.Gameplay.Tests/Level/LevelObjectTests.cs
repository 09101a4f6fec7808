/*
 * Runs short races over tracks built for each test and checks what obstacles, ramps, pickups,
 * houses and balconies do to the car and the pilot. Tests append pieces to a Pattern, mostly the
 * flat Road, and RaceOn starts a GameDriver on it; the test then moves the race on with RunToX or
 * RunUntil and reads the race, the pilot or the statistics. Pattern places count from the
 * pattern's own beginning and scene positions from a point Start further on, so each target is
 * written as the place minus Start. The test with shots uses a TrackView and sends damage
 * directly.
 */
using Gorlux.Combat;
using Gorlux.Content.Patterns;
using Gorlux.Level;

namespace Gorlux.Gameplay.Tests.Level;

public sealed class LevelObjectTests
{
    private const float Start = TestTrack.Start;

    [Fact]
    public void The_car_takes_what_it_drives_through_and_misses_what_takes_a_jump()
    {
        // Of the three candies only the one raised by 5 is out of a driving car's reach, which
        // leaves 2 candies beside the 5 coins.
        using var game = RaceOn(Road.Coins(150, 5).Candy(180, up: 5).PrizeCandy(200).Candy(220));
        game.RunToX(260 - Start);

        Assert.Equal((5, 2), (game.Race.collectedCoins, game.Race.candyOnLevel));
    }

    [Fact]
    public void Ramming_an_obstacle_breaks_it_once_and_costs_its_whole_damage()
    {
        using var game = RaceOn(Road.Put(160, Obstacle.BrickWall));
        // Starts at full health, so the check for 0.9 also fails if the event never fires.
        var health = 1f;
        game.Car.OnHeathChanged += share => health = share;
        game.RunToX(200 - Start);

        Assert.Equal(1, Progress.statistics.obstaclesDestroyed);
        Assert.Equal(0.9f, health, 0.001f);
        Assert.Equal(4, PoolScrapsDynamic.instance.Owner.Children.Count(piece => piece.IsActive));
    }

    [Fact]
    public void Shots_wear_an_obstacle_down_and_an_explosive_one_throws_its_neighbour()
    {
        using var view =
            new TrackView(TestTrack.Of(Road.Put(90, Obstacle.FuelBarrel).Put(97, Obstacle.Crate).Ramp(100)));
        // Sorting by X makes the order match the places 90, 97 and 100, whatever order the scene
        // lists its actors in.
        var things = Scenery.FindAll<ObjectActor>(
            ).OrderBy(actor => actor.Owner.Position.X).Select(actor => actor.Owner).ToList();
        var (barrel, crate, ramp) = (things[0], things[1], things[2]);
        // Half the barrel's health: the first shot must leave it standing and the second must
        // break it, while the ramp has to outlast its own.
        var shot = new DamageInfo { dmg = Obstacle.FuelBarrel.Health / 2 };

        ramp.SendDamage(shot);
        barrel.SendDamage(shot);
        Assert.True(barrel.IsActive && ramp.IsActive);

        barrel.SendDamage(shot);
        Assert.False(barrel.IsActive);
        // The crate stands 7 to the right of the barrel, so the blast has to push it towards
        // positive X.
        Assert.InRange(crate.Get<RigidBody>().Velocity.X, 8, 10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_foot_a_wall_hurts_and_dynamite_kills(bool explodes)
    {
        // The with expression changes a copy, so the preset that other tests use keeps its own
        // health.
        var obstacle = (explodes ? Obstacle.Dynamite : Obstacle.BrickWall) with { Health = 1000 };
        using var game = RaceOn(Road.Put(140, obstacle));
        game.WreckCar();
        game.RunUntil(() => Progress.statistics.obstaclesDestroyed == 1);

        Assert.Equal(explodes, game.Pilot.isDie);
    }

    [Fact]
    public void A_revive_clears_the_obstacles_and_leaves_the_ramp()
    {
        using var game = RaceOn(Road.Stack(130, Obstacle.Crate, 2, 1).Ramp(140));
        game.WreckCar();
        game.Race.SetRevive();

        // Single throws unless exactly one actor is left, so both crates must be gone; the layer
        // then tells that the survivor is the ramp.
        Assert.Equal(Layers.Constructions, Scenery.FindAll<ObjectActor>().Single().Owner.Layer);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_pilot_runs_through_the_house_and_finds_the_car_waiting(int vehicle)
    {
        using var game = RaceOn(new Pattern("house").Flat(720).House(300, bays: 8).Balcony(340), vehicle);
        // Still 100 short of the house, yet revival must already be off while the pilot is
        // driving.
        game.RunToX(200 - Start);
        Assert.True(game.Pilot.IsInCar && !game.Race.canRevive);

        game.RunToX(380 - Start);
        Assert.True(!game.Pilot.IsInCar && game.Race.IsPlayerInHouse && !game.Race.canRevive);
        // The car has to stay behind in front of the house, and is found further on, at 510, once
        // the pilot is through.
        Assert.InRange(game.Car.Owner.Position.X, 0, 300 - Start);

        game.RunUntil(() => game.Pilot.IsInCar);
        Assert.Equal(510 - Start, game.Car.Owner.Position.X, 3f);
        Assert.True(game.Race.canRevive && !game.Race.IsPlayerInHouse);
        game.RunToX(600 - Start, seconds: 5);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void The_pilot_runs_under_a_balcony_or_jumps_onto_it(bool jumps, int coins)
    {
        // The coins hang 15 up over the balcony that starts at 340, so the runner below gets 0 and
        // the jumper all 3.
        using var game = RaceOn(new Pattern("house").Flat(720).House(300).Balcony(340).Coins(351, 3, up: 15));
        game.RunToX(324 - Start);
        if (jumps) game.Pilot.Jump();
        game.RunToX(353 - Start, seconds: 1.5);

        Assert.Equal(jumps, game.Pilot.Owner.Position.Y > 8);
        game.RunToX(370 - Start, seconds: 1);
        Assert.Equal(coins, game.Race.collectedCoins);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_pilot_does_not_hang_on_the_edge_of_a_balcony_wherever_it_meets_him(int vehicle)
    {
        using var game = RaceOn(new Pattern("house").Flat(720).House(300).Balcony(340), vehicle);
        game.RunToX(330 - Start);
        var floor = game.Pilot.Owner.Position.Y;
        // Tries 40 heights, from 2 to 11.75 above the floor. Each one puts the pilot at rest 3
        // short of the balcony's edge and gives him 2 seconds to get 5 past it; the test rests on
        // RunToX for this.
        for (var height = 2f; height < 12; height += 0.25f)
        {
            (game.Pilot.Owner.Position, game.Pilot.Body.Velocity) = (new(337 - Start, floor + height), Vector2.Zero);
            game.RunToX(345 - Start, seconds: 2);
        }
    }

    [Fact]
    public void A_wrecked_car_does_not_wait_behind_the_house()
    {
        using var game = RaceOn(new Pattern("house").Flat(720).House(300, bays: 4));
        game.WreckCar();
        game.RunToX(460 - Start);

        Assert.True(!game.Pilot.IsInCar && game.Race.canRevive);
    }

    [Fact]
    public void A_ramp_throws_the_first_truck_through_its_coins()
    {
        using var game = RaceOn(Road.Stunt(240));
        game.RunToX(330 - Start);

        Assert.Equal(6, game.Race.collectedCoins);
    }

    /// <summary>
    /// Builds a new pattern on each access, so the pieces one test appends do not turn up in
    /// another.
    /// </summary>
    private static Pattern Road => new Pattern("road").Flat(540);

    private static GameDriver RaceOn(Pattern pattern, int vehicle = 0) =>
        GameDriver.OnTrack(TestTrack.Of(pattern), () => Progress.game.activeCar = vehicle);
}
