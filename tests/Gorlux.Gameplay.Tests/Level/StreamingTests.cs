/*
 * Checks how the level is laid out ahead of a moving camera: which patterns come in which order,
 * what is left out, repeated or added, and how the distance is counted meanwhile. Most tests build
 * a track of equal flat patterns with Track, pan a TrackView along it and read the result back
 * with Laid, or with Meet for the enemies. Distances are compared through
 * LevelGenerator.DistanceWithoutBonusAndLoop, which turns a position on the track into the
 * distance that counts. Looping is switched through static calls on LevelGenerator, at set points
 * between two pans.
 */
using GameNode;
using Gorlux.Combat;
using Gorlux.Content.Enemies;
using Gorlux.Content.Patterns;
using Gorlux.Level;

namespace Gorlux.Gameplay.Tests.Level;

public sealed class StreamingTests
{
    /// <summary>
    /// The track begins 80 before x = 0, so the first patterns end at 280, 640, 1000 and 1360. The
    /// places the tests pan to and the distances they expect follow from these borders.
    /// </summary>
    private const float Length = 360;

    [Fact]
    public void A_long_fast_drive_leaves_no_gap_and_no_pool_keeps_growing()
    {
        using var view = new TrackView(level: Game.Scene.TripEndless);
        var layers = Scenery.Get<ParallaxSystem>().LocationComponent;
        var (start, mostBatches) = (view.X, 0);

        view.PanTo(start + 20000, speed: 90, CheckView);
        // Counted after 20000, when the pools have had time to fill; the next 10000 must not add
        // one object to the scene.
        var objects = CountObjects();
        view.PanTo(start + 30000, speed: 90, CheckView);

        Assert.Equal(objects, CountObjects());
        Assert.InRange(mostBatches, 1, 8);
        Assert.Equal(0, view.Driver.Log.Count("ground nodes is empty"));

        static int CountObjects() => Scenery.Roots.Sum(root => root.Tree().Count());

        void CheckView()
        {
            var seen = view.Camera.View;
            Assert.NotNull(TrackView.GroundAt(seen.Min.X));
            // Ground has to lie ready 90 beyond the right edge of the view, not just up to it.
            Assert.NotNull(TrackView.GroundAt(seen.Max.X + 90));
            mostBatches = Math.Max(mostBatches, view.Driver.Stage.Picture.Batches.Length);
            foreach (var layer in layers)
            {
                // The two pieces of a layer swap places as the camera moves on, so either may be
                // the left one. Together they must cover the view, and standing exactly one width
                // apart they leave neither a gap nor an overlap.
                var (a, b) = (layer.Decor[0].Position.X, layer.Decor[1].Position.X);
                Assert.True(Math.Min(a, b) + layer.distanceLeft <= seen.Min.X);
                Assert.True(Math.Max(a, b) + layer.distanceRight >= seen.Max.X);
                Assert.Equal(layer.distanceRight - layer.distanceLeft, Math.Abs(a - b), 0.02f);
            }
        }
    }

    /// <summary>
    /// A best of 500 is not enough. 501 falls in b, which ends at 640, so the bonus follows b; 900
    /// falls in c, which ends at 1000, so it follows c.
    /// </summary>
    [Theory]
    [InlineData(500, "a b c d")]
    [InlineData(501, "a b platform c d")]
    [InlineData(900, "a b c platform d")]
    public void One_bonus_stands_past_a_best_distance_over_500_and_does_not_count(int best, string expected)
    {
        using var view = new TrackView(
            Track("a b c d", extra: "platform"), prepare: () => Progress.statistics.distanceMaxReached = best);
        view.PanTo(2000);

        Assert.Equal(expected, Laid(view));
        // The bonus makes the track one pattern longer than the finish allows for, and the
        // conversion has to take that out again.
        Assert.Equal(view.Finish, LevelGenerator.DistanceWithoutBonusAndLoop(view.Level.lastPosition.X));
    }

    [Theory]
    [InlineData(0, "a sentiel_05 b sentiel_05 c sentiel_05 d")]
    [InlineData(2, "a b c sentiel_05 d")]
    public void Beaten_bosses_are_left_out_and_still_count_as_driven(int beaten, string expected)
    {
        using var view = new TrackView(
            Track("a sentiel_05 b sentiel_05 c sentiel_05 d"), prepare: () => Progress.game.bossLevel = beaten);
        view.PanTo(2600);

        Assert.Equal(expected, Laid(view));
        // All seven patterns count in both cases: 7 * 360 - 80 = 2440, even where two bosses are
        // not laid and the track itself is 720 shorter.
        Assert.Equal(7 * Length - 80, view.Finish);
        Assert.Equal(view.Finish, LevelGenerator.DistanceWithoutBonusAndLoop(view.Level.lastPosition.X));
    }

    [Fact]
    public void The_tutorial_repeats_until_it_is_over_and_is_dropped_once_seen()
    {
        using (var first = new TrackView(Track("a Tutorial b")))
        {
            first.PanTo(1000);
            // The tutorial loops without being told to. By now the third copy has already been
            // laid ahead, so b can only come after it.
            LevelGenerator.SetLoopPattern(false);
            first.PanTo(1800);

            Assert.Equal("a Tutorial Tutorial Tutorial b", Laid(first));
            // The distance stops at 280, where a ends, and the tutorial adds nothing to it from
            // its first copy on.
            Assert.Equal(280, LevelGenerator.DistanceWithoutBonusAndLoop(700));
            Assert.Equal(first.Finish, LevelGenerator.DistanceWithoutBonusAndLoop(first.Level.lastPosition.X));
        }

        using var later = new TrackView(Track("a Tutorial b"), prepare: () => Progress.tutorial.isRaceShown = true);
        later.PanTo(700);
        Assert.Equal("a b", Laid(later));
    }

    [Fact]
    public void A_looped_pattern_repeats_without_enemies_and_stops_the_distance()
    {
        using var view = new TrackView(Track("a b c"));
        var events = "";
        LevelGenerator.OnDistancePaused += () => events += "paused ";
        LevelGenerator.OnDistanceResumed += () => events += "resumed";

        var met = Meet(view, 300);
        // The camera is inside b at this point, so b is the pattern that repeats. When the loop
        // ends at 1000 the third b is already down, and c follows from 1360.
        LevelGenerator.SetLoopPattern(true);
        met.AddRange(Meet(view, 1000));
        LevelGenerator.SetLoopPattern(false);
        met.AddRange(Meet(view, 1500));

        Assert.Equal("a b b b c", Laid(view));
        Assert.Equal("paused resumed", events);
        // Indexes 1 and 4 are the first b and c; the two repeats of b at 2 and 3 bring no enemy.
        Assert.Equal([1, 4], met.Select(enemy => enemy.Pattern));
        float[] places = [600, 1000, 1360, 1400];
        // The distance stands at 640, the end of the first b, until c begins at 1360; 1400 is
        // therefore 640 + 40.
        Assert.Equal([600, 640, 640, 680], places.Select(LevelGenerator.DistanceWithoutBonusAndLoop));
    }

    [Fact]
    public void A_missing_pattern_is_reported_and_passed_over()
    {
        using var view = new TrackView(Track("a b"));
        view.Driver.Log.AllowError("Error! Not found pattern lost");
        // Goes in front of the patterns the track was built with, so a and b have to follow from
        // the start as if it were not there.
        view.Level.levelNode.patternNames.Insert(0, "lost");
        view.PanTo(700);

        Assert.Equal("a b", Laid(view));
        Assert.Equal(1, view.Driver.Log.Count("Not found pattern"));
    }

    [Fact]
    public void The_endless_track_opens_once_and_then_goes_round_in_one_order()
    {
        using var view = new TrackView(Track("first a b c d"), Game.Scene.TripEndless);
        view.PanTo(view.X + 9 * Length);

        var laid = Laid(view).Split(' ');
        Assert.Equal((14920, "first"), (view.Level.levelPatterns[0].minX, laid[0]));
        // Sorted before comparing, since the first round may come in any order. The second round
        // must then repeat that same order, and first must not return.
        Assert.Equal(["a", "b", "c", "d"], laid[1..5].Order());
        Assert.Equal(laid[1..5], laid[5..9]);
    }

    /// <summary>
    /// A spacing of 60 puts 360 / 60 = 6 enemies in a pattern. Zero and negative spacings still
    /// have to give 4, neither none nor a loop without end.
    /// </summary>
    [Theory]
    [InlineData(60, 6)]
    [InlineData(0, 4)]
    [InlineData(-5, 4)]
    public void Endless_enemies_come_from_their_band_at_its_spacing_and_bosses_one_to_a_pattern(
        int spacing, int expected)
    {
        var bands = new EndlessAIs
        {
            settings =
            [
                new() { AIName = Roster.Trap.Name, Area = new(0, 1) },
                new() { AIName = Roster.Dozer.Name, Area = new(0.9f, 9), HealthMultiplier = 3 },
            ],
            maxPerDistance = [new() { Area = new(0, 9), MaxCount = spacing }],
        };
        // Joined delegates run in order, so the bands are set after the track has filled the
        // catalog.
        using var view = new TrackView(
            Track("first a") + (catalog => catalog.Texts[EndlessAIs.ResourceName] = () => XML.Serialize(bands)),
            Game.Scene.TripEndless);

        // The second pattern lies in the first band, the third in neither, the fourth in the second.
        Assert.Equal(
            [.. Enumerable.Repeat((1, Roster.Trap.Name, 1f), expected), (3, Roster.Dozer.Name, 3f)],
            Meet(view, view.X + 1200));
    }

    /// <summary>Flat patterns of these names, with an enemy each; the extra one is in the library alone.</summary>
    private static Action<Catalog> Track(string names, string? extra = null) => TestTrack.Of(
        [.. names.Split(' ').Select(Flat)], extra is null ? [] : [Flat(extra)]);

    private static Pattern Flat(string name) => new Pattern(name).Flat(Length).Enemy(100, Roster.Trap);

    /// <summary>
    /// Cuts off a prefix by its length alone, so it relies on all laid patterns being named with
    /// it.
    /// </summary>
    private static string Laid(TrackView view) =>
        string.Join(' ', view.Level.levelPatterns.Select(laid => laid.name["Pattern_Pat_".Length..]));

    /// <summary>Pans to <paramref name="x"/> and lists the enemies that wake on the way.</summary>
    private static List<(int Pattern, string Name, float Health)> Meet(TrackView view, float x)
    {
        var met = new List<(int, string, float)>();
        // Runs again on each call, and the loop test calls this three times on one view, so it
        // must leave the patterns already laid in place.
        view.Level.Init();
        view.PanTo(x, eachFrame: () =>
        {
            foreach (var enemy in view.Level.Generators.Enemies!.Owner.Children.Where(enemy => enemy.IsActive))
            {
                // The first pattern that ends beyond the enemy is the one it stands in; this needs
                // the patterns in order along the track.
                var pattern = view.Level.levelPatterns.FindIndex(laid => laid.maxX > enemy.Position.X);
                met.Add((pattern, enemy.Name, enemy.Get<EnemyController>().HealthMultiplier));
                // Switched off as soon as it is noted, so the next frame does not list it again.
                enemy.SetActive(false);
            }
        });
        return met;
    }
}
