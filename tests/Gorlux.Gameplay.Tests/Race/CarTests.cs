/*
 * Plays the car through wounds, upgrades, rockets and the two boosters, the berserker and the
 * triple rockets. Most tests start a driven race on an empty track, collect items through
 * RaceLogic as a pickup would, and let game time run before they look at the car. Results are read
 * from the car's modules and from the counters in Progress.statistics. Where a rocket or the car
 * must be the cause of something, the pilot's gun is switched off first.
 */
using Gorlux.Combat;
using Gorlux.Content.Patterns;
using Gorlux.Race;
using static Gorlux.Level.CollectibleItem.Type;

namespace Gorlux.Gameplay.Tests.Race;

public sealed class CarTests
{
    /// <summary>
    /// A charge adds 100 to the shield, and nine of them stop at 600, so a wound of 10 leaves 590.
    /// What the shield lets through is cut by the ram's 20 percent: 150 less 100 leaves 50, of
    /// which 40 reaches the hull. The look is still 0 at 40 lost, 1 at 44 and 2 at 72.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 40, 0, 0)]
    [InlineData(1, 150, 0, 40, 0)]
    [InlineData(0, 55, 0, 44, 1)]
    [InlineData(0, 90, 0, 72, 2)]
    [InlineData(9, 10, 590, 0, 0)]
    public void A_wound_takes_the_shield_first_and_then_shows_on_the_hull(
        int charges, float damage, float shieldLeft, float healthLost, int look)
    {
        using var game = GameDriver.OnEmptyTrack();
        var car = game.Car;
        // Fixed values take the place of those from the upgrades, so the figures above hold
        // whatever the settings say.
        car.RamCoefficient = 20;
        car.RestoreHealthVelue = 100;
        car.HealthModule.UpdateModuleValue(100);
        for (var i = 0; i < charges; i++) RaceLogic.Collect(RefreshHealth, 1);

        // What hits the seated pilot is the car's to take.
        game.Pilot.Owner.SendWound(-damage);

        Assert.Equal(shieldLeft, car.RestoredValue);
        Assert.Equal(100 - healthLost, car.HealthModule.Barrel.Value, 0.001f);
        Assert.Equal(1, game.Pilot.HealthModule.Barrel.Share);
        Assert.EndsWith($"damage.{look}", car.Owner.FindChild("hull/damage")!.Get<SpriteRenderer>().Sprite!.Name);
    }

    [Fact]
    public void Upgrades_set_their_values_and_their_looks()
    {
        // Levels count from one and the value tables from zero, so armour level 5 is read from
        // Health[4]. The levels are written before the race starts, because the car is built from
        // them.
        using var game = GameDriver.OnEmptyTrack(() =>
            Progress.cars[0] = new() { armorActLev = 5, launcherActLev = 2, rechargerActLev = 3, ramActLev = 1 });
        var (car, data) = (game.Car, Config.Load<SerializableClasses.CarData>("CarSettings_0"));

        Assert.Equal(
            (data.Health[4], data.Launcher[1], data.Reloader[2], data.Ram[0]),
            (car.HealthModule.Barrel.Value, RocketsPool.instance.GetRocket(car.Owner)!.Damage,
                car.WeaponModule.PauseTime,
                car.RamCoefficient));
        // The expected names come first and may be a part of what is found. The armour level
        // dresses both wheels as well as the hull.
        Assert.Superset(
            new HashSet<string> { "hull.5", "wheel-rear.5", "wheel-front.5", "launcher.2", "recharger.3", "ram.1" },
            car.Owner.FindAllBelow<SpriteRenderer>().Select(part => Path.GetFileName(part.Sprite!.Name)).ToHashSet());
    }

    [Fact]
    public void A_rocket_homes_on_an_obstacle_and_the_next_waits_for_the_reload()
    {
        using var game = GameDriver.OnTrack(TestTrack.Of(new Pattern("range").Flat(900).Put(260, Obstacle.Crate)));
        game.Pilot.CanShoot = false;
        game.RunToX(110);

        game.Tap(Key.X);
        // Comes during the reload and is refused, so the count stays at one.
        game.Tap(Key.X);
        Assert.Equal(1, Progress.statistics.rocketsShot);

        game.RunUntil(() => Progress.statistics.obstaclesDestroyed == 1, seconds: 1);
        // The car is still some 100 units short of the crate at 260, so the rocket must have
        // destroyed it.
        Assert.InRange(game.Car.Owner.Position.X, 110, 160);

        game.RunFor(game.Car.WeaponModule.PauseTime);
        game.Tap(Key.X);
        Assert.Equal(2, Progress.statistics.rocketsShot);
    }

    [Fact]
    public void A_rebound_in_the_air_does_not_carry_it_back_off_the_track()
    {
        using var game = GameDriver.OnEmptyTrack();
        game.RunToX(300);
        game.Tap(Key.Space);

        // Every body of the car gets the same speed, as after a hard rebound. Unchecked, one
        // second at -45 would take the car far behind the 290 allowed below.
        foreach (var body in game.Car.BodyRegitBodyes) body.Velocity = body.Velocity with { X = -45 };
        game.RunFor(1);

        Assert.InRange(game.Car.Owner.Position.X, 290, 300);
    }

    [Fact]
    public void Triple_rockets_and_the_berserker_never_run_together()
    {
        using var game = GameDriver.OnEmptyTrack();
        var car = game.Car;
        // Whichever booster is collected second has to wait: first the berserker behind the triple
        // rockets, then the other way round.
        RaceLogic.Collect(TripleRocket, 1);
        RaceLogic.Collect(Berserker, 1);
        game.Tap(Key.X);
        Assert.Equal((3, false), (Scenery.FindAll<RocketScript>().Count, car.IsBerserker));

        // Long enough for the triple rockets to run out.
        game.RunFor(15.1);
        RaceLogic.Collect(Berserker, 1);
        RaceLogic.Collect(TripleRocket, 1);
        Assert.False(car.IsTripleRokcets);

        // The charge that had to wait counts too.
        game.RunFor(2 * car.berserkerTimeValue - 0.1);
        Assert.True(car.IsBerserker);
    }

    [Fact]
    public void A_berserker_takes_no_wound_clears_obstacles_and_draws_coins_in()
    {
        // The dynamite stands in the way at 160, and the coins begin at 220, beyond the point
        // where the run ends.
        var track = new Pattern("gauntlet").Flat(900).Put(160, Obstacle.Dynamite).Coins(220, 5, up: 22);
        using var game = GameDriver.OnTrack(TestTrack.Of(track));
        game.Pilot.CanShoot = false;
        RaceLogic.Collect(Berserker, 1);

        game.Tap(Key.Space);
        game.Car.Wound(-1000);
        Assert.False(game.Car.isFalling);
        game.RunToX(200);

        // Clearing an obstacle as a berserker does not count as destroying it. The car stops at
        // about 200, so the five coins were drawn to it rather than driven into.
        Assert.Equal((1, 0), (game.Car.HealthModule.Barrel.Share, Progress.statistics.obstaclesDestroyed));
        Assert.Equal(5, Progress.statistics.coinsCollected);
    }

    [Theory]
    [InlineData("two overlap")]
    [InlineData("the car dies")]
    [InlineData("the car is parked")]
    [InlineData("the pilot dies in a house")]
    public void A_berserker_leaves_nothing_behind_when(string what)
    {
        using var game = GameDriver.OnEmptyTrack();
        var car = game.Car;
        // Taken before the booster changes it, as the value that must be back at the end.
        var usualSpin = car.EngineModule.MaxSpeed;
        RaceLogic.Collect(Berserker, 1);
        game.RunFor(2);
        Assert.Contains(game.Sounds.Audible, IsRoar);

        if (what == "two overlap") RaceLogic.Collect(Berserker, 1);
        else if (what == "the car dies") car.Death();
        else game.Pilot.OutCar();
        if (what == "the pilot dies in a house")
        {
            // It would outlast the race, whose result stops the time.
            RaceLogic.Collect(Berserker, 1);
            game.Pilot.Death();
        }

        // One duration after the last charge is enough in every case, also when the second was
        // collected while the first still ran.
        game.RunFor(car.berserkerTimeValue + 0.1);

        Assert.Equal((false, usualSpin), (car.IsBerserker, car.EngineModule.MaxSpeed));
        // The health module is on again only where the car is still being driven; a wreck and a
        // parked car keep it off.
        Assert.Equal(what == "two overlap", car.HealthModule.moduleEnabled);
        Assert.DoesNotContain(game.Sounds.Audible, IsRoar);
        // Looks at hidden objects too, since an effect that was merely switched off would still be
        // left behind.
        Assert.Null(car.Owner.FindBelow<BerserkerEffect>(inactiveToo: true));
        Assert.Null(Scenery.Find<BerserkerEffect>());

        static bool IsRoar(PlayedSound sound) =>
            sound.Clip == Audio.GetAction(Audio.Action.OnStartBerzerk)!.clips[0].clip;
    }

    [Fact]
    public void A_wreck_ends_triple_rockets_and_starts_no_booster()
    {
        using var game = GameDriver.OnEmptyTrack();
        RaceLogic.Collect(TripleRocket, 1);
        game.WreckCar();
        Assert.False(game.Car.IsTripleRokcets);

        // On a wreck both boosters are refused outright, so neither flag may be set.
        RaceLogic.Collect(Berserker, 1);
        RaceLogic.Collect(TripleRocket, 1);

        Assert.Equal((false, false), (game.Car.IsBerserker, game.Car.IsTripleRokcets));
    }
}
