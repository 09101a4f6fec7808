/*
 * Follows a chaser through its phases: it waits until the car is near, drives ahead at a slightly
 * lower pace, and kills on contact unless it is shot first. The track repeats the chase pattern
 * for as long as the chaser lives. Shooting is switched off before the meeting where the chaser
 * has to survive.
 */
using Gorlux.Content.Enemies;
using Gorlux.Content.Patterns;
using Gorlux.Level;

namespace Gorlux.Gameplay.Tests.Combat;

public sealed class ChaserTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_track_loops_until_the_chaser_is_shot_down(int level)
    {
        var (chase, kind) = (SpecialPatterns.Chase(level, Land.Desert), Roster.Chasers[level - 1]);
        using var game = GameDriver.Against(chase, () => SavedGame.UpgradeTo(5));
        var chaser = game.Meet(kind);
        var laid = LevelGenerator.instance!.levelPatterns;

        // A last pattern that is marked as skipped but still bears the name of the chase is the
        // sign of the loop; after the kill, an unmarked pattern of another name must follow.
        game.RunUntil(() => laid[^1].isSkipped);
        Assert.Equal(chase.Name, laid[^1].name);

        game.FireUntil(() => !chaser.IsLive || game.Race.carDead);
        Assert.False(game.Race.carDead);
        Assert.Equal((kind.Price, level), (game.Race.enemyKilledCoins, Progress.statistics.bossesKilled));
        game.RunUntil(() => laid[^1].name != chase.Name, seconds: 12);
        Assert.False(laid[^1].isSkipped);
    }

    [Fact]
    public void It_waits_then_keeps_nine_tenths_of_the_pace_and_its_touch_kills()
    {
        using var game = GameDriver.Against(SpecialPatterns.Chase(1, Land.Desert), () => SavedGame.UpgradeTo(5));
        game.Pilot.CanShoot = false;
        var chaser = game.Meet(Roster.Dozer);
        var place = chaser.Owner.Position.X;

        game.RunUntil(() => game.Gap(chaser) <= 75);
        Assert.Equal(place, chaser.Owner.Position.X);

        game.RunToX(game.Pilot.Owner.Position.X + 300);
        // The chaser starts at a gap of 75 and loses a tenth of the distance driven: 300 travelled
        // costs 30, which leaves about 45.
        Assert.InRange(game.Gap(chaser), 43.5f, 45.5f);

        game.RunUntil(() => game.Race.carDead);
        Assert.True(game.Race.playerDead && chaser.IsLive);
        Assert.InRange(game.Gap(chaser), 10, 26);
    }

    [Fact]
    public void A_chaser_that_is_used_again_waits_again()
    {
        var chase = SpecialPatterns.Chase(1, Land.Desert);
        var track = TestTrack.Of(new Pattern("road").Flat(360), chase, chase, chase);
        using var game = GameDriver.OnTrack(track, () => SavedGame.UpgradeTo(5));
        var chaser = game.Meet(Roster.Dozer);
        game.FireUntil(() => !chaser.IsLive);

        // The same object comes back, so a chase state left over from its first life would make it
        // move at once.
        Assert.Same(chaser, game.Meet(Roster.Dozer));
        var place = chaser.Owner.Position.X;
        game.RunFor(0.5);

        Assert.Equal(place, chaser.Owner.Position.X);
    }
}
