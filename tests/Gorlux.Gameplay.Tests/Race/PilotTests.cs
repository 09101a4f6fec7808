/*
 * Follows the pilot on foot and in the car: his gun, his running and jumping, his health and the
 * ways in and out. Wrecking the car is the usual way to put him on his feet, and he is then
 * steered with the same keys as the car. Shots are observed through OnShoot or through a target,
 * and his movement through the state of his animator. Equipment is written to the save before the
 * game starts, because he is set up from it.
 */
using System.Diagnostics;
using Brannet.DebugModule;
using Gorlux.Combat;
using Gorlux.Content.Race;
using Gorlux.Gameplay.Tests.Combat;
using Gorlux.Race;
using SerializableClasses;

namespace Gorlux.Gameplay.Tests.Race;

public sealed class PilotTests
{
    [Fact]
    public void On_foot_he_fires_while_the_button_is_held_and_reloads_after_a_magazine()
    {
        using var game = GameDriver.OnEmptyTrack();
        var (pilot, shots) = (game.Pilot, new List<double>());
        game.WreckCar();
        pilot.OnShoot += () => shots.Add(Clock.GameSeconds);
        // Two seconds without the key prove that on foot he does not fire by himself.
        game.RunFor(2);
        Assert.Empty(shots);

        game.Press(Key.X);
        // The reload begins after one shot more than storageCapacity, so that many are awaited
        // before his movement is checked.
        game.RunUntil(() => shots.Count == pilot.Gun.storageCapacity + 1);
        game.Step();
        Assert.Equal(PilotMoves.Reload, Move(pilot));

        game.RunUntil(() => shots.Count == pilot.Gun.storageCapacity + 2);
        // Of the last three shots, the first two lie a normal delay apart and the last two a
        // reload. The tolerance of 0.06 allows for shots that fall on whole frames.
        Assert.Equal(pilot.Gun.shootdelay, shots[^2] - shots[^3], 0.06);
        Assert.Equal(pilot.Gun.rechargeTime, shots[^1] - shots[^2], 0.06);
    }

    [Fact]
    public void A_shot_of_more_bullets_than_the_pool_holds_fires_them_all_in_a_moment()
    {
        using var game = GameDriver.OnEmptyTrack();
        var pilot = game.Pilot;
        game.WreckCar();
        // Far more than the pool can supply, so the shot must end when the pool is empty instead
        // of counting on to the full number.
        pilot.Gun.rocketsNumber = 1e8f;
        var shots = 0;
        pilot.OnShoot += () => shots++;
        var watch = Stopwatch.StartNew();

        game.Press(Key.X);
        game.RunUntil(() => shots > 0, seconds: 2);

        // This is real time, not game time, and would show a loop that goes through all the
        // bullets.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 1);
        Assert.InRange(shots, 1, RocketsPool.CopiesOfEachKind);
        Assert.Empty(RocketsPool.instance.GetRockets(pilot.Gun.BuletName));
    }

    [Fact]
    public void He_runs_smoothly_over_the_hills_and_jumps_only_from_the_ground()
    {
        using var game = GameDriver.OnTrack(TestTrack.Hills);
        var pilot = game.Pilot;
        game.WreckCar();
        game.RunFor(1.5);
        while (pilot.Owner.Position.X < 600)
        {
            game.Step();
            // Checked in each frame, so a single frame of another move on a crest fails the test.
            Assert.Equal(PilotMoves.Run, Move(pilot));
        }

        game.Tap(Key.Space);
        game.RunFor(0.4);
        var rising = pilot.Body.Velocity.Y;
        game.Tap(Key.Space);
        Assert.Equal(PilotMoves.Jump, Move(pilot));
        // The second tap comes in the air. He may still be rising, but no faster than before it.
        Assert.InRange(pilot.Body.Velocity.Y, 0, rising);
    }

    /// <summary>
    /// The truck takes the level that was bought, the bike has level 5 although 1 was bought, and
    /// the super gun overrides both with level 6 and a bullet of its own.
    /// </summary>
    [Theory]
    [InlineData(Vehicles.Truck, 2, false, 2, "Bullet")]
    [InlineData(Vehicles.Bike, 1, false, 5, "Bullet")]
    [InlineData(Vehicles.Truck, 1, true, 6, "SuperBullet")]
    public void He_shoots_with_the_gun_that_the_save_gives_him(
        int vehicle, int bought, bool super, int level, string shot)
    {
        using var game = GameDriver.OnEmptyTrack(() =>
            (Progress.game.activeCar, Progress.Player.gunActLev, Progress.premium.superGunEquiped) =
                (vehicle, bought, super));
        var target = Target.At(game.Car.Owner.Position + new Vector2(60, 8));

        // No key is pressed: in the car he fires at the target by himself.
        game.RunUntil(() => target.Hits.Count > 0, seconds: 2);

        // Gun levels count from one and the table of bullets from zero.
        Assert.Equal(
            (Config.Load<PlayerData>("PlayerSettings").Bullets[level - 1].dmg, DamageInfo.Type.bullet), target.Hits[0]);
        Assert.Equal(shot, RocketsPool.instance.GetRocket(game.Pilot.Gun.BuletName)!.transform.Name);
        Assert.Contains(
            game.Pilot.Owner.FindAllBelow<SpriteRenderer>(), part => part.Sprite!.Name == $"pilot/pilot/gun.{level}");
    }

    [Fact]
    public void His_clothes_add_health_once_also_after_a_revive()
    {
        using var game = GameDriver.OnEmptyTrack(() =>
            (Progress.Player.hatActLev, Progress.Player.shoesActLev) = (0, 4));
        var (health, clothes) = (game.Pilot.HealthModule.Barrel, Config.Load<PlayerData>("PlayerSettings"));
        // Hat level 0 already counts as worn, so both pieces are part of the full health.
        var full = Config.Load<PlayerValues.PlayerStartData>("PlayerStartValue")._health.BaseValue
            + clothes.Hat + clothes.Footwear;
        game.WreckCar();
        game.Pilot.Wound(-10);
        Assert.Equal(full - 10, health.Value);

        // The revive sets his health up again. Were the clothes added a second time, the maximum
        // would come out above the full value.
        game.Race.SetRevive();

        Assert.Equal((full, full), (health.Value, health.MaxValue));
    }

    [Fact]
    public void The_keys_for_getting_out_and_in_belong_to_the_debug_panel()
    {
        using var game = GameDriver.OnEmptyTrack();
        game.Tap(Key.O);
        Assert.True(game.Pilot.IsInCar);

        // Until the panel has been shown, the key is ignored, as the first tap proves.
        DebugFacade.instance.OnShow();
        game.Tap(Key.O);
        Assert.False(game.Pilot.IsInCar);
        game.Tap(Key.I);
        Assert.True(game.Pilot.IsInCar);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void He_enters_no_wreck_and_no_car_when_dead(bool carIsWrecked)
    {
        using var game = GameDriver.OnEmptyTrack();
        // He gets out first, so that InCar below is refused for the wreck or for his death and not
        // because he is already seated.
        game.Pilot.OutCar();
        if (carIsWrecked) game.Car.Death();
        else game.Pilot.Death();

        game.Pilot.InCar();

        Assert.Equal((false, false), (game.Pilot.IsInCar, game.Car.Enabled));
    }

    /// <summary>
    /// Reads the state by name, to be compared with the constants in PilotMoves.
    /// </summary>
    private static string? Move(PlayerController pilot) => pilot.Owner.FindBelow<Animator>()!.State;
}
