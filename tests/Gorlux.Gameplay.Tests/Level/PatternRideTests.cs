/*
 * Sends every vehicle, and the pilot on foot, along the patterns and checks that nothing holds
 * them up, that the coins can be reached and that threats come into view in time. Each test opens
 * a PatternRide and hands KeepsMoving an action that advances the ride by one frame. The action
 * may also jump, or note what was missed or hidden, and those notes are judged once the ride is
 * over. KeepsMoving itself fails the test when the ride stalls.
 */
using Gorlux.Content.Patterns;
using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Gameplay.Tests.Level;

/// <summary>Every pattern of the library under real wheels and feet.</summary>
public sealed class PatternRideTests
{
    public static TheoryData<int> EveryVehicle => [0, 1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(EveryVehicle))]
    public void Every_vehicle_gets_over_every_pattern_without_a_jump(int vehicle)
    {
        using var ride = new PatternRide(vehicle);

        KeepsMoving(ride, ride.Step);
    }

    [Theory]
    [MemberData(nameof(EveryVehicle))]
    public void No_badly_timed_jump_stops_a_vehicle_at_a_high_road(int vehicle)
    {
        const int deck = 126, tries = 90;
        var road = new Pattern("high").Flat(252).Trestle(deck, spans: 3);
        // The same road is laid 90 times end to end, so a single ride makes all the tries.
        using var ride = new PatternRide(GameDriver.OnTrack(
            TestTrack.Of([.. Enumerable.Repeat(road, tries)]), () => Progress.game.activeCar = vehicle));
        // The lowest integer keeps both jumps from firing until the first take-off sets the
        // counter to 0. Lap 0 is therefore driven without a jump.
        var (lap, frames) = (0, int.MinValue);

        // Each try takes off a little later, and leaves another pause before the second jump.
        KeepsMoving(ride, () =>
        {
            // Splits the distance into the copy of the road and the place within it: with copies
            // 252 long, 600 is copy 2 at 96.
            var (now, x) = Math.DivRem((int)(ride.X + TestTrack.Start), (int)road.Ground.End.X);
            // Try 1 takes off at 126 - 90 + 1 = 37 and try 89 at 125, just before the deck.
            if (now > lap && x >= deck - tries + now) (lap, frames) = (now, 0);
            // The second jump follows 5 to 64 frames after the first: 18 frames on lap 1, and 10
            // on lap 5, where 65 wraps round to 5.
            if (frames == 0 || frames == 5 + lap * 13 % 60) ride.Jump();
            frames++;
            ride.Step();
        });
    }

    /// <summary>The raptor's rider is the one who cannot scramble up a ledge.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(Vehicles.Raptor)]
    public void The_pilot_runs_over_every_pattern_without_a_jump(int vehicle)
    {
        using var ride = new PatternRide(vehicle);
        ride.Game.WreckCar();
        var obstacles = Scenery.Get<ObjectGenerator>().Owner.Children;

        // The force is cleared before every step, so an obstacle that turned up during the last
        // one is covered too.
        KeepsMoving(ride, () =>
        {
            // Explosives would be the end of him, so he has to shoot or jump those.
            foreach (var obstacle in obstacles) obstacle.Find<ObjectActor>()?.ExplosionForce = 0;
            ride.Step();
        });
    }

    [Theory]
    [MemberData(nameof(EveryVehicle))]
    public void Whoever_jumps_where_the_coins_say_gets_nearly_all_of_them(int vehicle)
    {
        using var ride = new PatternRide(vehicle);
        var pickups = Scenery.Get<CollectibleGenerator>().Owner.Children;
        // A missed pickup is seen again frame after frame; the set counts it once.
        var missed = new HashSet<(string Pattern, float X, float Y)>();

        KeepsMoving(ride, () =>
        {
            ride.StepAlongTheCoins();
            // Still active 20 behind the rider means that it was not picked up.
            foreach (var pickup in pickups.Where(pickup => pickup.IsActive && pickup.Position.X < ride.X - 20))
            {
                var (pattern, x) = PatternRide.Where(pickup.Position.X);
                missed.Add((pattern, x, pickup.Position.Y));
            }
        });

        // The coins are laid for the truck. One that jumps much higher overshoots the top of a double jump.
        var mostInOne = missed.CountBy(coin => coin.Pattern).Select(pattern => pattern.Value).DefaultIfEmpty().Max();
        // The division drops the remainder: with 95 coins collected, at most 8 pickups may be
        // missed. Vehicle 0 may also miss no more than 2 in any one pattern.
        Assert.True(
            missed.Count < ride.Game.Race.collectedCoins / 10 && (vehicle != 0 || mostInOne <= 2),
            $"Out of reach:\n{string.Join('\n', missed)}");
    }

    [Fact]
    public void In_the_story_every_threat_is_in_view_for_about_a_second_before_it_is_met()
    {
        const float warning = 0.9f;
        const int painful = 10;
        using var ride = new PatternRide(GameDriver.OnTrack(TestTrack.Of(
            [.. PatternRide.Patterns.Where(pattern => !HasAFight(pattern))])));
        var obstacles = Scenery.Get<ObjectGenerator>().Owner.Children;
        var enemies = Scenery.Get<EnemyGenerator>().Owner.Children;
        var hidden = new HashSet<string>();

        KeepsMoving(ride, () =>
        {
            ride.Step();
            // An obstacle without an ObjectActor compares as null and drops out; enemies count
            // whatever their damage.
            var threats = obstacles.Where(obstacle => obstacle.Find<ObjectActor>()?.Damage >= painful).Concat(enemies);
            foreach (var threat in threats.Where(threat => threat.IsActive))
            {
                var closing = ride.Game.Pilot.Body.Velocity.X - threat.Get<RigidBody>().Velocity.X;
                // Looks only at threats between 0.8 and 0.9 seconds away. At 25 against an enemy
                // coming at 5, the two close at 30, so one 25.5 ahead is 0.85 seconds off and is
                // checked. Testing closing first leaves out threats that keep their distance or
                // draw away, and avoids dividing by zero.
                var isNear = closing > 0 && (threat.Position.X - ride.X) / closing is > warning - 0.1f and < warning;
                if (isNear && !ride.Game.Car.IsBerserker && !Camera.Main!.View.Contains(threat.Position))
                {
                    hidden.Add($"{threat.Name} at {PatternRide.Where(threat.Position.X)}");
                }
            }
        });

        Assert.True(hidden.Count == 0, $"Out of sight:\n{string.Join('\n', hidden)}");

        static bool HasAFight(Pattern pattern) =>
            pattern.Name == GameNode.PatternNode.BossName || pattern.Name.Contains("chase", StringComparison.Ordinal);
    }

    private static void KeepsMoving(PatternRide ride, Action step)
    {
        // The end is looked for only between rounds of 90 frames, so a ride may run on past it,
        // and the last round too has to gain more than 10.
        while (!ride.IsAtTheEnd)
        {
            var from = ride.X;
            for (var frame = 0; frame < 90; frame++) step();
            Assert.True(ride.X > from + 10, $"Held up at {PatternRide.Where(from)}.");
        }
    }
}
