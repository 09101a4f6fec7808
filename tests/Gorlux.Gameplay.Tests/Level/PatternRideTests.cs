using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Gameplay.Tests;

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

    /// <summary>The raptor's rider is the one who cannot scramble up a ledge.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(Vehicles.Raptor)]
    public void The_pilot_runs_over_every_pattern_without_a_jump(int vehicle)
    {
        using var ride = new PatternRide(vehicle);
        ride.Game.WreckCar();
        var obstacles = Scenery.Get<ObjectGenerator>().Owner.Children;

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
        var missed = new HashSet<(string Pattern, float X, float Y)>();

        KeepsMoving(ride, () =>
        {
            ride.StepAlongTheCoins();
            foreach (var pickup in pickups.Where(pickup => pickup.IsActive && pickup.Position.X < ride.X - 20))
            {
                var (pattern, x) = PatternRide.Where(pickup.Position.X);
                missed.Add((pattern, x, pickup.Position.Y));
            }
        });

        var lean = missed.GroupBy(coin => coin.Pattern, coin => coin.X).Where(places => places.Count() > 2)
            .Select(places => $"{places.Key} at {string.Join(' ', places)}").ToList();
        Assert.True(lean.Count == 0, $"Out of reach:\n{string.Join('\n', lean)}");
    }

    private static void KeepsMoving(PatternRide ride, Action step)
    {
        while (!ride.IsAtTheEnd)
        {
            var from = ride.X;
            for (var frame = 0; frame < 90; frame++) step();
            Assert.True(ride.X > from + 10, $"Held up at {PatternRide.Where(from)}.");
        }
    }
}
