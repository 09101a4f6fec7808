/*
 * Checks the shipped track data against rules that the running track depends on: where bosses may
 * stand, how the endless bands join, and how many chasers a pattern brings. The first two tests
 * only read the resource store, and the third drives a track with bands of its own. Each starts a
 * game first, even where nothing is driven.
 */
using GameNode;
using Gorlux.Combat;
using Gorlux.Content.Enemies;
using Gorlux.Content.Level;

namespace Gorlux.Gameplay.Tests.Combat;

public sealed class EnemyPlacementTests
{
    /// <summary>Patterns are picked 100 beyond the view and enemies wake 50 beyond it.</summary>
    private const float LatestPlaceBeforeTheEnd = 60;

    [Fact]
    public void Whatever_loops_the_track_stands_early_on_a_pattern_that_can_repeat()
    {
        using var game = GameDriver.OnScene(() => { });
        var bosses = ResourceStore.Settings<TrackPlan>(TrackPlan.ResourceName)!.Library
            .SelectMany(pattern => pattern.enemies, (pattern, enemy) => (pattern, enemy))
            .Where(placed => Template(placed.enemy.name).Type == EnemyController.enemyType.bossEnemy)
            .ToList();

        // Compares sorted names both ways: each chaser and the Emperor must be placed somewhere,
        // and no other enemy may have the boss type.
        Assert.Equal(
            Roster.Chasers.Append(Roster.Emperor).Select(kind => kind.Name).Order(),
            bosses.Select(placed => placed.enemy.name).Distinct().Order());
        Assert.All(bosses, placed =>
        {
            // A pattern that ended higher or lower than it began could not follow itself without a
            // step in the road.
            Assert.Equal(placed.pattern.Start.Y, placed.pattern.End.Y);
            // When the next pattern is picked, the end of this one is 100 beyond the view. A boss
            // more than 60 before that end is then less than 40 beyond the view and already awake,
            // with 10 to spare.
            Assert.True(placed.enemy.position.X < placed.pattern.End.X - LatestPlaceBeforeTheEnd);
            Assert.Empty(placed.pattern.triggers);
        });
    }

    [Fact]
    public void The_endless_track_is_manned_all_the_way_and_keeps_getting_harder()
    {
        using var game = GameDriver.OnScene(() => { });
        var bands = XML.Deserialize<EndlessAIs>(ResourceStore.Text(EndlessAIs.ResourceName))!;
        var plan = ResourceStore.Settings<TrackPlan>(TrackPlan.ResourceName)!;
        // Band areas count in thousands, so a pattern 500 long becomes 0.5. Bands from 0 to 2 and
        // from 1.5 to 4 overlap by just enough to hold it.
        var longest = plan.Library.Where(pattern => plan.Endless.Contains(pattern.name))
            .Max(pattern => pattern.Length) / 1000;
        var walkers = bands.settings.FindAll(entry => entry.AIName == Roster.Walker.Name);

        Assert.All(walkers.Zip(walkers.Skip(1)), pair =>
        {
            Assert.True(pair.First.Area.Y - pair.Second.Area.X >= longest, "A pattern could lie in neither band.");
            Assert.True(pair.Second.HealthMultiplier > pair.First.HealthMultiplier);
        });
        Assert.True(walkers[^1].Area.Y > 1000);
        Assert.All(bands.settings, entry => Assert.IsNotType<BossController>(Template(entry.AIName)));
    }

    [Fact]
    public void An_endless_pattern_brings_one_chaser_at_most()
    {
        var bands = new EndlessAIs { settings = [new() { AIName = Roster.Dozer.Name, Area = new(0, 9) }] };
        // The added delegate runs after the flat track's own, so its text of bands is the one that
        // stays in the catalog.
        using var game = GameDriver.OnTrack(
            TestTrack.Flat + (catalog => catalog.Texts[EndlessAIs.ResourceName] = () => XML.Serialize(bands)),
            level: Game.Scene.TripEndless);
        // A chaser that was shot down would make room for another and blur the count.
        game.Pilot.CanShoot = false;

        game.Meet(Roster.Dozer);
        game.RunFor(5);

        Assert.Single(game.Enemies);
    }

    private static EnemyController Template(string name) => ResourceStore.Template(name)!.Get<EnemyController>();
}
