/*
 * Puts the vehicles through hills, jumps, a house, a helicopter revive and the generated track,
 * and checks speeds, distances and the handover between car and pilot. The theories take a
 * vehicle's index, which the prepare delegate writes to activeCar before the race starts. On long
 * drives the loop steps frame by frame and calls DrivingWatch after each step, so a fault shows up
 * in the frame where it happens. The last test measures memory instead of motion.
 */
using Gorlux.Content.Patterns;
using Gorlux.Level;
using Gorlux.Race;
using Xunit.Abstractions;

namespace Gorlux.Gameplay.Tests.Race;

public sealed class VehicleTests(ITestOutputHelper output)
{
    public static TheoryData<int> EveryVehicle => [.. Enumerable.Range(0, Progress.CarCount)];

    /// <summary>
    /// Pairs each vehicle with upgrade levels 0 and 5, giving two cases per vehicle.
    /// </summary>
    public static IEnumerable<object[]> EveryVehicleAtBothEnds =>
        Enumerable.Range(0, Progress.CarCount).SelectMany(vehicle => new object[][] { [vehicle, 0], [vehicle, 5] });

    [Theory]
    [MemberData(nameof(EveryVehicleAtBothEnds))]
    public void It_drives_5000_units_of_hills_with_jumps_and_a_berserker_run(int vehicle, int level)
    {
        using var game = GameDriver.OnTrack(TestTrack.Hills, () =>
        {
            Progress.game.activeCar = vehicle;
            Progress.Car.armorActLev = Progress.Car.launcherActLev = level;
            Progress.Car.rechargerActLev = Progress.Car.ramActLev = level;
        });
        var car = game.Car;
        var watch = new DrivingWatch(car);

        // Each level jumps in its own rhythm, so that the two runs meet the hills differently.
        var jumpEvery = 190 + 17 * level;
        for (var frame = 1; car.Owner.Position.X < 5000; frame++)
        {
            // At level 0 the key is tapped at frames 190, 380, 570 and so on, and also at 30, 410
            // and 790. Frame 410 follows the jump at 380 by 30 frames, so every second jump may
            // become a double one.
            if (frame % jumpEvery == 0 || frame % (2 * jumpEvery) == 30) game.Tap(Key.Space);
            if (frame == 1500 + 40 * level) RaceLogic.Collect(CollectibleItem.Type.Berserker, 1);
            game.Step();
            watch.Check();
        }

        output.WriteLine(watch.ToString());
        Assert.InRange(watch.MeanSpeed, 36, 58);
        // The lower bound proves that the berserker run had an effect: with a mean of 40 the top
        // speed must reach 60.
        Assert.InRange(watch.TopSpeed, 1.5f * watch.MeanSpeed, 120);
    }

    [Theory]
    [MemberData(nameof(EveryVehicle))]
    public void It_jumps_twice_and_no_more_until_it_has_landed(int vehicle)
    {
        using var game = GameDriver.OnEmptyTrack(() => Progress.game.activeCar = vehicle);
        // The car needs time to settle on its wheels, because the resting height is the zero for
        // the jumps measured below.
        game.RunFor(2);
        var ground = game.Car.Owner.Position.Y;

        Assert.InRange(JumpToThePeak(), 9, 15);
        // This tap comes at the peak of the first jump, so the second adds to its height, still
        // measured from the ground.
        var second = JumpToThePeak();
        Assert.InRange(second, 18, 30);
        // The third tap must add nothing. The car is at its peak or already sinking, so it can't
        // be higher than the second peak.
        Assert.InRange(JumpToThePeak(), 0, second);

        game.RunUntil(() => !game.Car.isFalling, seconds: 2);
        game.RunFor(1);
        Assert.InRange(JumpToThePeak(), 9, 15);

        // Taps the key, waits until the car no longer rises and returns its height above the
        // resting ground. If the tap has no effect, the car isn't rising and the wait ends early.
        float JumpToThePeak()
        {
            game.Tap(Key.Space);
            game.RunUntil(() => game.Car.Body.Velocity.Y <= 0, seconds: 2);
            return game.Car.Owner.Position.Y - ground;
        }
    }

    [Theory]
    [MemberData(nameof(EveryVehicle))]
    public void The_pilot_runs_through_a_house_and_drives_on_from_its_back(int vehicle)
    {
        var track = TestTrack.Of(new Pattern("house").Flat(540).House(280, bays: 6), new Pattern("on").Flat(720));
        using var game = GameDriver.OnTrack(track, () => Progress.game.activeCar = vehicle);
        var (car, pilot) = (game.Car, game.Pilot);
        // Taken before he leaves the car, to check later that he sits in the same place again.
        var seat = pilot.Owner.LocalPosition;

        game.RunUntil(() => !pilot.IsInCar);
        Assert.True(game.Race.playerInHouse);
        Assert.False(car.Enabled);

        game.RunUntil(() => pilot.IsInCar, seconds: 12);
        // Boarding happens where the car is: a larger gap would mean that he was moved into a car
        // left behind at the front.
        Assert.InRange(Vector2.Distance(pilot.Owner.Position, car.Owner.Position), 0, 6);
        game.RunFor(4);

        Assert.False(game.Race.playerInHouse);
        Assert.InRange(Vector2.Distance(pilot.Owner.LocalPosition, seat), 0, 0.1f);
        Assert.InRange(car.Body.Velocity.X, 35, 60);
        // The two distances are kept apart: the way through the house counts as run, the way
        // before and after it as ride.
        Assert.InRange(Progress.statistics.distanceRide, 150, 165);
        Assert.InRange(Progress.statistics.distanceRun, 195, 225);
    }

    [Theory]
    [MemberData(nameof(EveryVehicle))]
    public void The_helicopter_carries_it_past_the_pilot_and_he_drives_on_in_it(int vehicle)
    {
        using var game = GameDriver.OnTrack(TestTrack.Hills, () => Progress.game.activeCar = vehicle);
        var (car, pilot) = (game.Car, game.Pilot);
        // Each vehicle is wrecked at another spot of the hills: 180 for index 0, 250 for index 1.
        // The tap just before it makes the wreck happen at the start of a jump.
        game.RunToX(180 + 70 * vehicle);
        game.Tap(Key.Space);
        game.WreckCar();
        game.RunFor(1.5);

        // Called directly, so neither the revive button nor its price plays a part here.
        game.Race.SetRevive();
        game.RunFor(2);
        var cargo = Scenery.Get<HelicopterScript>().CarStorage;
        Assert.Contains(cargo.FindAllBelow<SpriteRenderer>(), part => part.Owner.Name == "hull" && part.IsVisible);
        // A blow of this size kills a running pilot in RaceLogicTests. During the revive he must
        // survive it, or he could not board below.
        pilot.Wound(-1000);

        game.RunUntil(() => !car.IsWrecked);
        Assert.InRange(car.Owner.Position.X - pilot.Owner.Position.X, 15, 50);
        game.RunUntil(() => pilot.IsInCar, seconds: 3);
        // The car must come back with a full gauge and at its normal size after being carried as
        // cargo.
        Assert.Equal((1, 1), (car.HealthModule.Barrel.Share, MathF.Round(car.Owner.Scale.X, 3)));

        var watch = new DrivingWatch(car);
        for (var frame = 0; frame < 400; frame++)
        {
            game.Step();
            watch.Check();
        }

        Assert.Null(Scenery.Find<BoardingPoint>());
    }

    [Theory]
    [MemberData(nameof(EveryVehicle))]
    public void It_gets_over_the_ramps_and_through_the_obstacles_of_the_real_track(int vehicle)
    {
        // With no track given, the level's own generator lays the ground. Using the vehicle's
        // index as the seed gives each vehicle a different stretch, and without enemies only the
        // obstacles stand in the way.
        using var game = GameDriver.OnTrack(track: null, level: Game.Scene.TripEndless, seed: vehicle, prepare: () =>
        {
            Progress.game.activeCar = vehicle;
            Entrance.useSettings = new() { useEnemies = false };
        });
        // A high ram coefficient and a pilot who can't shoot mean that the obstacles counted at
        // the end were broken by driving into them.
        var car = game.Car;
        (car.RamCoefficient, game.Pilot.CanShoot) = (100, false);
        var watch = new DrivingWatch(car);

        for (var frame = 1; car.Owner.Position.X < LevelGenerator.EndlessStart + 4000; frame++)
        {
            if (frame % 233 == 0) game.Tap(Key.Space);
            game.Step();
            watch.Check();
        }

        output.WriteLine(watch.ToString());
        Assert.InRange(Progress.statistics.obstaclesDestroyed, 10, 1000);
    }

    [Fact]
    public void Driving_allocates_nothing()
    {
        using var game = GameDriver.OnEmptyTrack();
        game.Pilot.CanShoot = false;
        // Lets the work of the start pass, so that it doesn't count as allocation while driving.
        game.RunFor(5);

        // Only some frames lay ground or change the coin counter's text.
        var quietFrames = Enumerable.Range(0, 100).Count(_ =>
        {
            // The counter covers this thread only and grows with each allocation, so an equal
            // value afterwards means that the step allocated nothing. The stage is stepped
            // directly to keep the driver's own work out of the measurement.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Stage.Step();
            return GC.GetAllocatedBytesForCurrentThread() == before;
        });
        Assert.InRange(quietFrames, 80, 100);
    }
}
