/*
 * Exercises the car's modules directly: the turbo, the suspension, the barrels that store fuel or
 * ammunition, and the weapon. Each test sets a module of the car on an empty track to simple
 * figures, lets game time run and reads the module again. The tests may change the car freely,
 * because xUnit makes a new instance of the class, and with it a new game, for each of them.
 */
using Gorlux.Race;

namespace Gorlux.Gameplay.Tests.Race;

/// <summary>What the modules can do beyond what a race asks of them.</summary>
public sealed class ModuleTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.OnEmptyTrack();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_turbo_pushes_along_its_angle_and_drains_and_an_empty_one_refuses()
    {
        var (car, turbo) = (_game.Car, Turbo());
        (turbo.Power, turbo.Angle) = (100, 3);
        // Without drive from the engine the speed below can come from the turbo alone.
        car.EngineModule.Torque = 0;

        car.Turbo(true);
        _game.RunFor(0.5);
        Assert.InRange(car.Body.Velocity.X, 30, 60);
        // Half a second at 50 a second takes 25 from the 100 in the barrel.
        Assert.Equal(75, turbo.Barrel.Value, 2f);

        // So small a rest counts as empty: the turbo does not start, and the rest is cleared.
        turbo.Barrel.Value = 0.04f;
        car.Turbo(true);
        Assert.Equal((false, 0), (turbo.isUsed, turbo.Barrel.Value));
    }

    [Fact]
    public void An_automatic_turbo_waits_for_a_full_barrel_and_keeps_a_second_of_it()
    {
        var turbo = Turbo();
        (turbo.Power, turbo.Barrel.Restore, turbo.Barrel.RestoreTime) = (1, true, 5);

        // Difficulty 2 raises the power by a fifth, from 1 to 1.2, and shortens the refill by a
        // fifth, from 5 to 4.
        turbo.InitAI(_game.Car.BodyRegitBodyes, null, difficulty: 2);
        Assert.Equal((1.2f, 4), (turbo.Power, turbo.Barrel.RestoreTime));

        // Turbo() filled the barrel to 100, yet the turbo waits until it holds 120. It stops at
        // 50, which is one second of use.
        _game.RunUntil(() => turbo.isUsed);
        Assert.Equal(120, turbo.Barrel.Value, 1f);
        _game.RunUntil(() => !turbo.isUsed);
        Assert.Equal(50, turbo.Barrel.Value, 2f);
    }

    [Fact]
    public void A_shake_bobs_the_springs_within_its_height_until_it_is_stopped()
    {
        var spring = _game.Car.SuspensionModule.Springs[0];
        _game.Car.Shake(true);

        // The anchor has to rise to 0.15 and come back down in time, which shows a full swing and
        // not just a push.
        _game.RunUntil(() => spring.Anchor.Y >= 0.15f, seconds: 0.5);
        _game.RunUntil(() => spring.Anchor.Y < 0.01f, seconds: 0.6);
        _game.Car.Shake(false);
        // The anchor stays where the stop caught it, which need not be its lowest point.
        var rest = spring.Anchor;
        _game.Step(3);

        Assert.Equal(rest, spring.Anchor);
    }

    [Fact]
    public void A_store_whose_maximum_is_below_nothing_holds_nothing_and_goes_on_refilling()
    {
        var barrel = _game.Car.WeaponModule.Barrel;
        (barrel.Restore, barrel.RestoreTime) = (true, 1);
        // With a maximum of -50 no value from zero upwards fits. Both the change and the refill in
        // the next step must then settle on zero without an exception.
        barrel.Fill(-50);

        barrel.Change(10);
        _game.Step();

        Assert.Equal(0, barrel.Value);
    }

    [Fact]
    public void A_volley_leaves_at_its_rate_for_as_long_as_there_is_ammunition()
    {
        var weapon = _game.Car.WeaponModule;
        // A refill during the volley would supply the third shot and hide the limit.
        weapon.Barrel.Restore = false;
        weapon.Barrel.Fill(2);
        SceneObject[] shots = [new("first"), new("second"), new("third")];
        foreach (var shot in shots) shot.SetActive(false);

        // Four a second is one every 0.25 seconds. The first leaves at once, the second between
        // the two checks at 0.2 and 0.7, and the third, due at 0.5, finds no ammunition.
        weapon.Fire(shots, shotPesSec: 4, muzzle: Vector2.Zero, dir: Vector2.UnitX);
        Assert.Equal((false, weapon.Body.Position), (weapon.canShoot, shots[0].Position));
        _game.RunFor(0.2);
        Assert.Equal([true, false, false], shots.Select(shot => shot.IsActive));
        _game.RunFor(0.5);
        Assert.Equal([true, true, false], shots.Select(shot => shot.IsActive));
    }

    /// <summary>The car's turbo, with two seconds in its barrel.</summary>
    private Car2DPowerModuleBase Turbo()
    {
        var turbo = _game.Car.TurboModule;
        turbo.Barrel.Fill(100);
        turbo.Barrel.UsageValue = 50;
        return turbo;
    }
}
