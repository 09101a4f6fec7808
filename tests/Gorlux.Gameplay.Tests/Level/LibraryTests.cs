/*
 * Checks the level data against the rules that the game's code relies on, mostly without playing
 * it. The baked plan is read once, on first use, and shared; Library, Story and Endless are fresh
 * lists over its patterns, and Each runs a check on every pattern of such a list. Other tests
 * compare the patterns as written in Levels, read the bands of endless enemies, or pan a view
 * along the whole track to watch the obstacles. Because the pattern records are shared between
 * tests, a check must not change them.
 */
using GameNode;
using Gorlux.Content.Enemies;
using Gorlux.Content.Level;
using Gorlux.Content.Patterns;
using Gorlux.Level;

namespace Gorlux.Gameplay.Tests.Level;

/// <summary>
/// The rules that every pattern and both levels must keep; the game breaks quietly when one is missed.
/// </summary>
public sealed class LibraryTests
{
    /// <summary>
    /// The driver is needed only while the plan is read and is disposed right after, so nothing
    /// taken from the plan may depend on a running scene.
    /// </summary>
    private static readonly Lazy<TrackPlan> Baked = new(() =>
    {
        using var game = GameDriver.OnScene(() => { });
        return TrackPlan.ReadBaked();
    });

    private static List<PatternNode> Library => Baked.Value.Library;
    /// <summary>
    /// A name that occurs several times in the story yields the same record each time. The list
    /// itself is new on each access, so a test may remove entries from its own copy.
    /// </summary>
    private static List<PatternNode> Story => [.. Baked.Value.Story.Select(name => Library.Named(name)!)];
    private static List<PatternNode> Endless => [.. Baked.Value.Endless.Select(name => Library.Named(name)!)];

    [Fact]
    public void The_ground_is_whole_smooth_and_never_too_steep() => Each(Library, pattern =>
    {
        // Carries the end and the slope of one piece over to the next. The starting values make
        // every pattern begin at its origin and level.
        var (end, slope) = (Vector2.Zero, 0f);
        foreach (var ground in pattern.grounds)
        {
            Assert.Equal(end, ground.position);
            // P1 to P3 are offsets from the piece's position, so P1 gives the slope on entry and
            // the line from P2 to P3 the slope on leaving.
            Assert.Equal(slope, ground.P1.Y / ground.P1.X, 0.01f);
            Assert.InRange(ground.P3.X, 16, 26);
            // Limits the average slope: a piece 20 long may drop by 10 at most and climb by 7.2.
            Assert.InRange(ground.P3.Y / ground.P3.X, -0.5f, 0.36f);
            (end, slope) = (ground.End, (ground.P3 - ground.P2).Y / (ground.P3 - ground.P2).X);
        }

        // The last piece has to end level, because whichever pattern follows begins level.
        Assert.Equal(0, slope, 0.01f);
    });

    [Fact]
    public void Whatever_is_in_the_way_breaks_or_can_be_driven_on() => Each(Library, pattern =>
    {
        foreach (var thing in pattern.objects)
        {
            Assert.Equal(thing.isKinematic ? Layers.Constructions.Name : Layers.Object.Name, thing.layer);
            // Holds for a kinematic thing as it is; anything else must be mortal and have scraps
            // to break into.
            Assert.True(thing.isKinematic || !thing.immortal && thing.scraps.Count > 0);
        }
    });

    [Fact]
    public void The_roadside_is_never_bare_for_a_whole_screen() => Each(Library, pattern =>
    {
        // The two ends count as places too, so a bare stretch at either end is caught, and a
        // pattern without decor is one gap of its whole length. A negative gap fails as well,
        // which means decor must be listed from left to right.
        float[] places = [0, .. pattern.decors.Select(decor => decor.position.X), pattern.Length];
        Assert.All(places.Zip(places[1..]), gap => Assert.InRange(gap.Second - gap.First, 0, 90));
    });

    [Fact]
    public void No_two_patterns_share_a_name()
    {
        using var game = GameDriver.OnScene(() => { });
        var written = Levels.Story.Concat(Levels.Endless).Concat(Levels.Bonuses);

        // A name may be used again as long as the patterns are the same once their enemies are
        // taken out; the serialized text is what gets compared.
        Assert.All(written.GroupBy(pattern => pattern.Name), namesakes =>
            Assert.Single(namesakes.Select(Unmanned).Distinct()));

        // Only the story gives a pattern's enemies their strength.
        static string Unmanned(Pattern pattern)
        {
            var record = TestTrack.Export(pattern);
            record.enemies.Clear();
            return XML.Serialize(record);
        }
    }

    [Fact]
    public void The_story_opens_with_its_tutorial_and_ends_where_the_endless_track_begins()
    {
        var story = Story;
        Assert.InRange(story[0].Length, 150, 230);
        Assert.True(PatternNode.IsTutorial(story[1].name));
        Assert.Equal(0, story[1].End.Y);
        // With the expected tutorial gone, the checks below can forbid any other, and its length
        // stays out of the sum.
        story.RemoveAt(1);

        Assert.DoesNotContain(story.Concat(Endless), pattern => PatternNode.IsTutorial(pattern.name));
        Assert.DoesNotContain(story.Concat(Endless), pattern => PatternNode.IsBonus(pattern.name));
        Assert.Contains(Library, pattern => PatternNode.IsBonus(pattern.name));
        Assert.InRange(story.Sum(pattern => pattern.Length) / LevelGenerator.EndlessStart, 0.93f, 1.07f);

        // The backdrop's layers slide with the camera's height, and would come apart much further from the start's.
        var height = 0f;
        // The height runs on from one pattern to the next: after a climb of 15 and a drop of 10
        // the values checked are 15 and 5.
        Each(story, pattern => Assert.InRange(height += pattern.End.Y, -40, 40));
    }

    [Fact]
    public void The_story_brings_each_enemy_in_by_itself_and_repeats_nothing_but_the_boss()
    {
        var known = new HashSet<string>();
        Each(Story, pattern =>
        {
            var kinds = pattern.enemies.Select(enemy => enemy.name).ToHashSet();
            // A pattern passes if it has no enemies, only kinds met earlier, or a single kind. Two
            // kinds together fail if either is new, so the order of the story matters here.
            Assert.True(kinds.IsSubsetOf(known) || kinds.Count == 1);
            known.UnionWith(kinds);
        });

        Assert.Superset(Roster.Ordinary.Concat(Roster.Chasers).Select(kind => kind.Name).ToHashSet(), known);
        Assert.Distinct(Baked.Value.Story.Where(name => name != PatternNode.BossName));
    }

    [Fact]
    public void The_boss_stands_four_times_and_every_pattern_that_repeats_does_so_cleanly()
    {
        var stands =
            Story.Index().Where(entry => entry.Item.name == PatternNode.BossName).Select(entry => entry.Index).ToList();
        Assert.Equal(4, stands.Count);
        // Reading the entry after each stand also makes the test fail if the boss comes last in
        // the story.
        Assert.All(stands, index => Assert.NotEqual(PatternNode.BossName, Story[index + 1].name));
        Assert.Equal(PatternNode.BossName, Library.Single(pattern => Places(pattern, Roster.Emperor)).name);

        EnemyStats[] looping = [Roster.Emperor, .. Roster.Chasers];
        Each(Library.Where(pattern => Places(pattern, looping)), pattern =>
        {
            // Any rise would add up with each repeat, so these patterns must end at the height
            // they began, without triggers or extra prefabs.
            Assert.Equal((0, 0, 0), (pattern.End.Y, pattern.triggers.Count, pattern.otherPrefabs.Count));
            Assert.All(pattern.enemies, enemy => Assert.InRange(enemy.position.X, 0, pattern.Length - 200));
        });

        static bool Places(PatternNode pattern, params EnemyStats[] kinds) =>
            pattern.enemies.Exists(enemy => Array.Exists(kinds, kind => kind.Name == enemy.name));
    }

    [Fact]
    public void A_house_keeps_its_triggers_in_order_far_apart_and_too_tall_to_jump() => Each(Library, pattern =>
    {
        // Triggers come in threes, one set to a house. A leftover one or two would make a short
        // chunk, and indexing it would fail the pattern.
        foreach (var house in pattern.triggers.Chunk(3))
        {
            Assert.Equal(("OffRevive", Tags.CarOut, "CarSpawn"), (house[0].method, house[1].tag, house[2].method));
            Assert.True(house[1].position.X - house[0].position.X > 100);
            Assert.True(house[2].position.X - house[1].position.X > 130);
            Assert.All(
                house, trigger => Assert.True(trigger.collider!.isTrigger && trigger.collider.vertices[1].Y >= 100));
            // Keeps the place where the car appears clear of objects for 15 on both sides.
            Assert.DoesNotContain(pattern.objects, thing => Math.Abs(thing.position.X - house[2].position.X) < 15);
        }
    });

    [Fact]
    public void The_endless_track_stays_level_leaves_nothing_behind_and_is_manned_for_ever()
    {
        Each(Endless, pattern => Assert.Equal((0, 0), (pattern.End.Y, pattern.otherPrefabs.Count)));

        using var game = GameDriver.OnScene(() => { });
        var bands = XML.Deserialize<EndlessAIs>(ResourceStore.Text(EndlessAIs.ResourceName))!;
        Assert.All(bands.maxPerDistance, band => Assert.True(band.MaxCount > 0));
        // Both the spacing bands and the enemy settings have to reach 1000 or more, or a long
        // drive would run out of enemies.
        Assert.True(bands.maxPerDistance[^1].Area.Y >= 1000 && bands.settings.Max(enemy => enemy.Area.Y) >= 1000);
        Assert.DoesNotContain(bands.settings, enemy => enemy.AIName == Roster.Emperor.Name);
    }

    [Fact]
    public void Obstacles_stay_where_they_were_put()
    {
        using var view = new TrackView(TestTrack.Of(PatternRide.Patterns));
        var placed = new Dictionary<SceneObject, Vector2>();
        var obstacles = Scenery.Get<ObjectGenerator>().Owner.Children;
        view.PanTo(view.Finish - 60, speed: 90, () =>
        {
            foreach (var obstacle in obstacles)
            {
                // An obstacle is forgotten once it is inactive or 60 behind the view. If its
                // object were used again elsewhere, the old place would look like a long slide.
                // TryAdd keeps the first position seen, so slow creeping adds up until it passes
                // 0.6.
                if (!obstacle.IsActive || obstacle.Position.X < view.X - 60) placed.Remove(obstacle);
                else placed.TryAdd(obstacle, obstacle.Position);
            }

            foreach (var (obstacle, place) in placed)
            {
                var drift = Vector2.Distance(place, obstacle.Position);
                if (drift > 0.6f) Assert.Fail($"An obstacle slides or topples at {PatternRide.Where(place.X)}.");
            }
        });
    }

    /// <summary>
    /// Like <see cref="Assert.All{T}(IEnumerable{T}, Action{T})"/>, but names the pattern that fails.
    /// </summary>
    private static void Each(IEnumerable<PatternNode> patterns, Action<PatternNode> check)
    {
        var all = patterns.ToList();
        // A filter that finds no pattern fails here instead of passing without a single check.
        Assert.NotEmpty(all);
        foreach (var pattern in all)
        {
            if (Record.Exception(() => check(pattern)) is { } fault) Assert.Fail($"{pattern.name}: {fault}");
        }
    }
}
