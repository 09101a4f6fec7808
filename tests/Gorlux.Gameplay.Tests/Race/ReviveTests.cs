using Gorlux.Content.Enemies;
using Gorlux.Content.Patterns;
using Gorlux.Level;

namespace Gorlux.Gameplay.Tests.Race;

public sealed class ReviveTests
{
    /// <summary>
    /// Three tanks at once, so that two are copies that the generator makes on the spot, and a stack of crates. The
    /// tanks do no harm, so that only the test wrecks the car.
    /// </summary>
    private static Pattern Crowd => new Pattern("crowd", Land.Desert).Flat(720)
        .Enemy(160, Roster.Tank, damage: 0).Enemy(185, Roster.Tank, damage: 0).Enemy(210, Roster.Tank, damage: 0)
        .Stack(240, Obstacle.Crate, 2, 1);

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_revive_clears_every_copy_and_what_it_clears_pays_drops_and_unlocks_nothing(int stock)
    {
        using var game = GameDriver.Against(Crowd, () =>
        {
            var save = Progress.game;
            (save.boostRevive, save.StaticEnemyesKilled, save.RuningEnemyesKilled, save.FlyingEnemyesKilled) =
                (stock, 20, 15, 19);
            Progress.statistics.obstaclesDestroyed = 99;
        });
        game.RunUntil(() => game.Enemies.Count == 3 && Scenery.FindAll<ObjectActor>().Count == 3, seconds: 20);
        game.WreckCar();
        var booked = Booked();

        game.ClickWhenReady("Revive");

        Assert.True(game.Race.isRevived);
        Assert.Empty(game.Enemies);
        Assert.Empty(Scenery.FindAll<ObjectActor>());
        Assert.Equal(booked, Booked());
        Assert.Equal(0, game.Race.enemyKilledCoins);
        Assert.DoesNotContain("Crate Cruncher", game.Texts);
    }

    /// <summary>What a kill of an enemy or an obstacle moves.</summary>
    private static (int, int, int, int, int, int, int, int) Booked()
    {
        var (save, statistics) = (Progress.game, Progress.statistics);
        return (save.StaticEnemyesKilled, save.RuningEnemyesKilled, save.FlyingEnemyesKilled,
            statistics.obstaclesDestroyed, statistics.rocketsKill, statistics.gunKills, statistics.bossesKilled,
            statistics.killsInHouse);
    }
}
