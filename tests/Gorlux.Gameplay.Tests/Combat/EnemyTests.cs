/*
 * Puts ordinary enemies on a road and checks each way they can end: shot, rammed, jumped, passed
 * or cleared by a revive. A typical test adds enemies to Road, lets the driver meet them and then
 * reads coins, statistics and what is left in the scene. Theories carry names, which Kind turns
 * back into stats. Where an enemy has to reach the car alive, shooting is switched off before the
 * meeting.
 */
using Gorlux.Combat;
using Gorlux.Content.Enemies;
using Gorlux.Content.Patterns;
using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Gameplay.Tests.Combat;

public sealed class EnemyTests
{
    public static TheoryData<string> Ordinary => [.. Roster.Ordinary.Select(kind => kind.Name)];

    public static TheoryData<string> Armed =>
        [.. Roster.Ordinary.Where(kind => kind.Gun is not null).Select(kind => kind.Name)];

    /// <summary>
    /// Built anew at each read, so that every test adds its enemies to a pattern of its own.
    /// </summary>
    private static Pattern Road => new Pattern("fight").Flat(720);

    [Theory]
    [MemberData(nameof(Ordinary))]
    public void Each_is_shot_down_pays_and_leaves_its_wreck(string name)
    {
        var kind = Kind(name);
        using var game = GameDriver.Against(Road.Enemy(100, kind), () => SavedGame.UpgradeTo(4));
        var enemy = game.Meet(kind);

        // Fire opens at a gap of 80, so the 3 seconds below measure how long the kill takes and
        // not the approach.
        game.RunUntil(() => game.Gap(enemy) < 80);
        game.FireUntil(() => !enemy.IsLive, seconds: 3);

        Assert.Equal(kind.Price, game.Race.enemyKilledCoins);
        // Either weapon may land the last hit, but the kill must be counted once.
        Assert.Equal(1, Progress.statistics.rocketsKill + Progress.statistics.gunKills);
        Assert.Empty(EnemyBars());
        var pieces = PoolScrapsDynamic.instance.Owner.FindAllBelow<SpriteRenderer>()
            .Select(piece => piece.Sprite!.Name);
        // The wreck must contain every sprite on the scrap list; other pieces in the pool are
        // allowed, and repeats fall away in the sets.
        Assert.Superset(enemy.Owner.Get<ObjectType>().scrapList.ToHashSet(), pieces.ToHashSet());
    }

    /// <summary>A gun aims at where the car is, so one that is mounted too high could never hit.</summary>
    [Theory]
    [MemberData(nameof(Armed))]
    public void Each_gun_can_hit_a_car_that_does_nothing(string name)
    {
        // Damage 0 takes the harm out of ramming, so health that is lost must come from a shot.
        using var game = GameDriver.Against(Road.Enemy(100, Kind(name), damage: 0));
        game.Pilot.CanShoot = false;
        game.Meet(Kind(name));

        game.RunUntil(() => game.Car.HealthModule.Barrel.Share < 1, seconds: 8);
    }

    /// <summary>
    /// The number is the gap at which the car jumps, and null means that it stays down. The rabbit
    /// shows both sides: it is passed from the ground but hit by a jump at 35. An enemy counts as
    /// passed if it is still alive, since contact ends it.
    /// </summary>
    [Theory]
    [InlineData("Dcr_Enemy_Trap", 28f, true)]
    [InlineData("Dcr_Enemy_Tank", 31f, true)]
    [InlineData("Dcr_Enemy_Monowheel", 43f, true)]
    [InlineData("Dcr_Enemy_Pylon", 30f, false)]
    [InlineData("Dcr_Enemy_Rabbit", null, true)]
    [InlineData("Dcr_Enemy_Rabbit", 35f, false)]
    public void Some_are_passed_by_jumping_and_some_by_staying_down(string name, float? jumpAt, bool isPassed)
    {
        using var game = GameDriver.Against(Road.Enemy(100, Kind(name)));
        game.Pilot.CanShoot = false;
        var enemy = game.Meet(Kind(name));

        game.RunUntil(() => game.Gap(enemy) < (jumpAt ?? 40));
        if (jumpAt is not null) game.Tap(Key.Space);
        // Waits until the enemy is 20 behind the car or has died on it, whichever comes first.
        game.RunUntil(() => game.Gap(enemy) < -20 || !enemy.IsLive);

        Assert.Equal(isPassed, enemy.IsLive);
    }

    [Fact]
    public void A_constructor_shows_the_variant_of_its_name_and_kills_that_one()
    {
        using var game = GameDriver.OnScene(() =>
        {
            // The tank is cloned active and the walker inactive, so a constructor that changed
            // nothing would show the tank.
            var holder = new SceneObject("Variants").Add<EnemyConstructor>().Owner;
            ResourceStore.Clone(Roster.Tank.Name, holder, active: true);
            ResourceStore.Clone(Roster.Walker.Name, holder);
        });
        Assert.Equal(Roster.Walker.Name, Assert.Single(game.Enemies).Owner.Name);

        Scenery.Get<EnemyConstructor>().DestroyEnemy();

        Assert.Empty(game.Enemies);
    }

    [Fact]
    public void Ramming_wounds_by_the_scaled_damage_and_pays_without_stopping_the_car()
    {
        using var game = GameDriver.Against(Road.Enemy(100, Roster.Pylon, damage: 2));
        game.Pilot.CanShoot = false;
        var pylon = game.Meet(Roster.Pylon);
        // Taken before the impact, as the pace that the car must still have three frames after it.
        var speed = game.Car.Body.Velocity.X;

        game.RunUntil(() => !pylon.IsLive);
        game.Step(3);

        var health = game.Car.HealthModule.Barrel;
        Assert.Equal(health.MaxValue - 2 * Roster.Pylon.Ram, health.Value);
        Assert.Equal(Roster.Pylon.Price, game.Race.enemyKilledCoins);
        // Ramming pays the price but is credited to neither weapon.
        Assert.Equal(0, Progress.statistics.rocketsKill + Progress.statistics.gunKills);
        Assert.InRange(game.Car.Body.Velocity.X, speed - 3, speed + 3);
    }

    [Fact]
    public void Copied_and_reused_enemies_start_from_the_base_values_with_a_bar_each()
    {
        var trap = Roster.Trap;
        // The second pair stands 400 further on, so it arrives after the first has been passed and
        // returned. It must get 5 times and once the base health; multipliers applied to used
        // values would give 15 times or the like.
        using var game = GameDriver.Against(Road
            .Enemy(100, trap, health: 3, damage: 0).Enemy(120, trap, health: 2, damage: 0.5f)
            .Enemy(500, trap, health: 5).Enemy(520, trap));
        game.Pilot.CanShoot = false;

        game.RunUntil(() => game.Enemies.Count == 2, seconds: 15);
        Assert.Equal([(trap.Health * 3, 0), (trap.Health * 2, trap.Ram / 2)], game.Enemies.Select(Strength));
        AssertABarEach();

        // Both are passed alive.
        game.Enemies.ForEach(enemy => enemy.Owner.Get<BoxCollider>().IsOn = false);
        game.RunUntil(() => game.Enemies.Count == 0);
        Assert.Empty(EnemyBars());

        game.RunUntil(() => game.Enemies.Count == 2);
        Assert.Equal([(trap.Health * 5, trap.Ram), (trap.Health, trap.Ram)], game.Enemies.Select(Strength));
        AssertABarEach();
        // One extra copy is made, for the first pair; the second pair must find both of its traps
        // free.
        Assert.Equal(1, game.Log.Count($"No free enemy \"{trap.Name}\""));

        static (float, float) Strength(EnemyController enemy) => (enemy.Health, enemy.Damage);

        void AssertABarEach()
        {
            // The bars need a frame to move to their enemies before positions are compared.
            game.Step();
            Assert.Equal(
                game.Enemies.Select(enemy => enemy.Owner.Position.X),
                EnemyBars().Select(bar => bar.Owner.Position.X).Order());
        }
    }

    [Theory]
    [InlineData("Dcr_Enemy_Turret", Pool.Objects.RestoreBonus)]
    [InlineData("Dcr_Enemy_Soldier", Pool.Objects.BerzerkerBonus)]
    [InlineData("Dcr_Enemy_Wasp", Pool.Objects.TripleRockets)]
    public void Enough_kills_of_a_kind_drop_its_booster(string name, Pool.Objects booster)
    {
        using var game = GameDriver.Against(Road.Enemy(100, Kind(name)).Enemy(250, Kind(name)), () =>
        {
            var (save, most) = (Progress.game, new BoostersManager());
            // All three counters start one short of their limit, so the same setup serves a
            // standing, a running and a flying enemy.
            save.StaticEnemyesKilled = most.MaxStaticEnemies - 1;
            save.RuningEnemyesKilled = most.MaxMovingEnemies - 1;
            save.FlyingEnemyesKilled = most.MaxFlyEnemies - 1;
        });

        game.FireUntil(() => game.Race.enemyKilledCoins == Kind(name).Price);
        // The first kill must not drop the booster yet; the second has to.
        Assert.Null(Scenery.Find(Pool.Name(booster)!));

        game.FireUntil(() => game.Race.enemyKilledCoins == 2 * Kind(name).Price);
        Assert.NotNull(Scenery.Find(Pool.Name(booster)!));
    }

    [Fact]
    public void A_revive_clears_the_road_and_credits_no_boss_that_is_not_there()
    {
        using var game = GameDriver.Against(Road.Enemy(100, Roster.Tank), () => Progress.game.boostRevive = 1);
        var tank = game.Meet(Roster.Tank);
        game.WreckCar();

        game.ClickWhenReady("Revive");

        Assert.True(game.Race.isRevived);
        Assert.False(tank.IsLive);
        // The revive removes the tank without a fight, and that must not pass for a beaten boss.
        Assert.Equal((0, 0), (Progress.statistics.bossesKilled, Progress.game.bossLevel));
    }

    /// <summary>
    /// Single throws on an unknown or repeated name, so a misspelt case fails at once instead of
    /// testing nothing.
    /// </summary>
    private static EnemyStats Kind(string name) => Roster.Ordinary.Single(kind => kind.Name == name);

    /// <summary>
    /// Keeps bars whose MovePoint sits below an enemy, which leaves out those without a MovePoint
    /// and those that follow something else.
    /// </summary>
    private static List<Bar> EnemyBars() =>
        Scenery.FindAll<Bar>().FindAll(bar => bar.MovePoint?.FindAbove<EnemyController>() is not null);
}
