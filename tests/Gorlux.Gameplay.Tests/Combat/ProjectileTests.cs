/*
 * Flies shots from the rocket pool through a running game and checks how many there are, how they
 * turn, what they hit and when they expire. A test calls Launch, which sets up the pool, takes a
 * shot out, activates it and sends it off, then runs the game's time and reads the shot's
 * transform or what a Target noted. Pool and clock are reached through static members, so the
 * driver has to exist before the first Launch.
 */
using Gorlux.Combat;
using Gorlux.Content.Race;

namespace Gorlux.Gameplay.Tests.Combat;

public sealed class ProjectileTests : IDisposable
{
    private const string Kind = "kind";

    private readonly GameDriver _game = GameDriver.OnScene(() => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_pool_hands_out_35_copies_and_then_only_those_that_come_back()
    {
        var shots = Enumerable.Range(0, 35).Select(_ => Launch(Shots.Bullet)).ToList();
        // Launch calls Init before each of the 35 shots, so this null also shows that repeated
        // Init calls add no copies.
        Assert.Null(RocketsPool.instance.GetRocket(Kind));

        shots[7].Explosion();

        Assert.Same(shots[7], RocketsPool.instance.GetRocket(Kind));
        Assert.Null(RocketsPool.instance.GetRocket("unknown"));
    }

    [Fact]
    public void A_rocket_turns_to_its_target_and_hits_it_once()
    {
        var target = Target.At(new Vector2(40, 45));
        var rocket = Launch(Shots.Rocket, target.Owner);

        _game.RunFor(1);

        Assert.Equal([(7, DamageInfo.Type.rocket)], target.Hits);
        Assert.False(rocket.transform.IsActive);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(2.2f)]
    [InlineData(3)]
    public void A_rocket_that_runs_out_of_time_does_not_leap_across_the_level(float flyTime)
    {
        var rocket = Launch(Shots.Rocket, flyTime: flyTime);

        _game.RunUntil(() => !rocket.transform.IsActive);

        // The bounds grow with the flight time: 2.2 seconds allow 440 to 990, so a jump at expiry
        // would land beyond the upper one.
        Assert.InRange(rocket.transform.Position.X, 200 * flyTime, 450 * flyTime);
    }

    [Theory]
    [InlineData(Shots.Laser, 30, 0)]
    [InlineData(Shots.Mine, 0, -5)]
    public void An_enemy_shot_wounds_the_car(string template, float x, float y)
    {
        var car = Target.At(new Vector2(x, y), Layers.Car);
        car.Owner.Tag = Tags.CarMain;
        Launch(template);

        _game.RunFor(0.9);

        // The damage of 7 from Launch arrives as -7, and a second hit would add a second entry.
        Assert.Equal([-7], car.Wounds);
    }

    [Theory]
    [InlineData(Shots.Laser)]
    [InlineData(Shots.Mine)]
    public void A_fuse_stands_while_time_is_stopped(string template)
    {
        var shot = Launch(template).transform;
        Clock.Scale = 0;
        // Three stopped seconds take nothing from the fuse of 1: it still burns after another 0.9
        // and is out by 1.1.
        _game.RunFor(3);
        Clock.Scale = 1;

        _game.RunFor(0.9);
        Assert.True(shot.IsActive);
        _game.RunFor(0.2);
        Assert.False(shot.IsActive);
    }

    private static IItemBase Launch(string template, SceneObject? target = null, float flyTime = 1)
    {
        RocketsPool.instance.Init(flyTime, angulerSpeed: 9, speed: 60, dmg: 7, imp: 0, rad: 0, template, Kind);
        var shot = RocketsPool.instance.GetRocket(Kind)!;
        shot.transform.SetActive(true);
        shot.Go(target);
        return shot;
    }
}
