/*
 * Drives the game's own test scenes: cars, enemies, level generators, pools, backdrop, hill
 * digging, scene changes and game services. Each test starts the scene it needs, works it by
 * clicks, keys or fingers, and then checks the objects in Scenery or the read-outs on the screen.
 * Read-outs go through Value, and the shape of the ground is measured with rays cast down from
 * above.
 */
using Gorlux.Combat;
using Gorlux.Debugging;
using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Gameplay.Tests.Debugging;

public sealed class TestSceneTests
{
    /// <summary>
    /// A measured time has three decimals; a read-out that has measured nothing yet shows "-"
    /// instead.
    /// </summary>
    private const string Timing = @"^\d+\.\d{3} ms";

    [Fact]
    public void Each_test_scene_is_reached_from_the_credits_and_leads_back()
    {
        using var game = GameDriver.InMenu();
        game.UnlockDebugPanel();
        game.Cheat("Test levels");

        // "Back" in a test scene has to return to this list, or the next name would never become
        // clickable.
        foreach (var scene in SelectTestLevelScript.TestScenes)
        {
            game.ClickWhenReady(scene);
            game.RunFor(1);
            Assert.Equal(scene, SceneLoader.Current);
            game.Click("Back");
        }

        game.ClickWhenReady("Back");
        game.RunUntilScene("Menu");
    }

    [Fact]
    public void The_test_car_drives_and_shoots_only_when_that_is_switched_on()
    {
        using var game = GameDriver.Start("CarControllerTest");
        game.RunFor(2);
        // The same key is tapped before and after the switch, so the first tap shows that the guns
        // start off.
        game.Tap(Key.X);
        Assert.Empty(Scenery.FindAll<Projectile>());

        game.Click("Shooting");
        game.Tap(Key.X);
        Assert.Equal("On", Value(game, "Guns"));
        Assert.NotEmpty(Scenery.FindAll<RocketScript>());

        game.RunFor(40);
        // The lower bound shows that the car kept driving for the 40 seconds, the upper one that
        // it did not run away.
        Assert.InRange(Scenery.Get<PlayerController>().Owner.Position.X, 500, 2500);
    }

    [Fact]
    public void The_enemy_field_fills_up_fires_and_reuses_its_enemies()
    {
        using var game = GameDriver.InCrowdedEnemyTest();
        var field = Scenery.Get<EnemySceneController>();
        game.Click("Add 5");
        game.RunFor(3);
        Assert.Equal(159, Scenery.FindAll<EnemyController>().Count);
        Assert.NotEmpty(Scenery.FindAll<LaserBullet>());
        Assert.Matches(@"^\d+\.\d{3}$", Value(game, "Longest, ms"));

        // Clearing takes the enemies off the field but leaves them in Enemyes. The next five are
        // the first five of that list, and its count stays at 159 because none was made anew.
        game.Click("Clear");
        game.Click("Add 5");
        Assert.Equal(field.Enemyes[..5], Scenery.FindAll<EnemyController>());
        Assert.Equal(159, field.Enemyes.Count);
    }

    [Fact]
    public void The_generator_test_streams_until_its_list_is_used_up()
    {
        using var game = GameDriver.Start("TestGenerators");
        // Keeps the first three patterns and drops the next hundred, so the list must hold at
        // least 103 or this throws.
        Scenery.Get<TestLevelGenerator>().levelNode.patternNames.RemoveRange(3, 100);
        game.Click("Build");
        game.Click("Obstacles");
        Assert.Equal("-", Value(game, "Longest"));

        game.RunUntil(() => Scenery.Find<ObjectActor>() is not null, seconds: 30);
        Assert.Matches(Timing, Value(game, "Longest"));
        Assert.NotNull(Probe.Ray(Camera.Main!.Owner.Position + new Vector2(0, 50), -Vector2.UnitY, 200, Layers.Ground));

        // With no names left the generator has nothing to add, and the pieces already built must
        // disappear in time.
        Scenery.Get<TestLevelGenerator>().levelNode.patternNames.Clear();
        game.RunUntil(() => Scenery.Find<Ondrel2DNode>() is null, seconds: 30);
    }

    [Theory]
    [InlineData("TestRocketPool", "Launch", 2)]
    [InlineData("TestScraps", "20", 1)]
    public void A_pool_is_timed_from_its_second_use(string scene, string button, int clicks)
    {
        using var game = GameDriver.Start(scene);
        // "Latest" must still show "-" before each click. The rocket scene therefore gives no time
        // after its first launch, while one click is enough for the scraps.
        for (var i = 0; i < clicks; i++)
        {
            Assert.Equal("-", Value(game, "Latest"));
            game.Click(button);
        }

        Assert.Matches(Timing, Value(game, "Longest"));
    }

    [Fact]
    public void A_typed_number_changes_the_backdrop_and_other_text_does_not()
    {
        using var game = GameDriver.Start("TestParallax");
        game.Step(2);
        // Goes through the letters one by one: "4" selects decor_4, then "x" replaces it in the
        // field and the backdrop has to stay decor_4.
        foreach (var typed in "4x")
        {
            game.Click(new Vector2(60, Screen.Height - 20));
            game.Tap(Key.Backspace);
            game.Type($"{typed}");
            game.ClickText("SetLocation");
            game.Step(2);
            Assert.Equal("decor_4", Assert.Single(Scenery.FindAll<ParallaxInformation>()).Owner.Name);
        }
    }

    [Fact]
    public void One_finger_pans_the_backdrop_and_two_that_spread_zoom_in()
    {
        using var game = GameDriver.Start("TestParallax");
        var (camera, middle, aside) = (Camera.Main!, Screen.Size / 2, new Vector2(100, 0));
        var (x, size) = (camera.Owner.Position.X, camera.Size);

        game.Drag(middle, middle - aside);
        // A finger that moves 100 pixels to the left carries the camera 10 units to the right.
        Assert.Equal(x + 10, camera.Owner.Position.X, tolerance: 0.01);

        game.Press(middle, finger: 0);
        game.Press(middle + aside, finger: 1);
        // The gap between the fingers grows from 100 to 700 pixels. That makes the camera's size
        // smaller, which is zooming in, and must not pan it.
        game.Hover(middle - 6 * aside);
        game.Step(10);
        Assert.InRange(camera.Size, size - 5, size - 3);
        Assert.Equal(x + 10, camera.Owner.Position.X, tolerance: 0.01);
    }

    /// <summary>
    /// The speeds differ by side: a hold at a quarter of the width gives 15 units a second to the
    /// left, one at three quarters 20 to the right.
    /// </summary>
    [Theory]
    [InlineData(0.25f, -15)]
    [InlineData(0.75f, 20)]
    public void The_touch_mover_heads_for_the_side_that_is_held(float column, float unitsInASecond)
    {
        using var game = GameDriver.OnScene(() => new SceneObject("Mover").Add<InputTouchMoveFromCenter>());

        game.Press(Screen.Size * new Vector2(column, 0.5f));
        game.RunFor(1);

        // Measuring the distance to the expected point also catches any drift up or down.
        Assert.InRange(Vector2.Distance(new(unitsInASecond, 0), Scenery.Find("Mover")!.Position), 0, 0.5f);
    }

    [Fact]
    public void A_click_dents_the_ground_and_its_collider_across_a_join_and_nowhere_else()
    {
        const float Join = 12;
        using var game = GameDriver.Start("HillDestruction");
        // Two places lie a hair to either side of the join at 12, so a dent that stops at the edge
        // of one piece would show. The third is 7 units away and must stay as it was.
        float[] places = [Join - 0.01f, Join + 0.01f, Join + 7];
        var before = Array.ConvertAll(places, HeightAt);

        game.Click(Camera.Main!.WorldToScreen(new Vector2(Join, before[0])));

        Assert.Equal([1, 1, 0], places.Select((x, i) => MathF.Round(before[i] - HeightAt(x), 1)));

        static float HeightAt(float x) =>
            Probe.Ray(new Vector2(x, 50), -Vector2.UnitY, 100, Layers.Ground)!.Value.Point.Y;
    }

    /// <summary>A slow frame, or a quick hand, puts two whole clicks into one frame.</summary>
    [Fact]
    public void Clicks_that_come_within_one_frame_each_dent_the_ground()
    {
        using var game = GameDriver.Start("HillDestruction");
        float[] places = [5, 40];
        var before = Array.ConvertAll(places, HeightAt);

        // Both clicks are queued before the first step, so the game gets two downs and two ups in
        // the same frame.
        foreach (var (x, i) in places.Select((x, i) => (x, i)))
        {
            var at = Camera.Main!.WorldToScreen(new Vector2(x, before[i]));
            game.Stage.Input.Add(InputEvent.Down(at));
            game.Stage.Input.Add(InputEvent.Up(at));
        }

        game.Step(4);

        // The places are 35 units apart, too far for one dent to reach both, so a lost click
        // leaves its own place at 0 and fails.
        Assert.All(places.Select((x, i) => before[i] - HeightAt(x)), dent => Assert.InRange(dent, 0.5f, 2));

        static float HeightAt(float x) =>
            Probe.Ray(new Vector2(x, 50), -Vector2.UnitY, 100, Layers.Ground)!.Value.Point.Y;
    }

    [Fact]
    public void The_scene_changer_walks_to_the_race_and_back()
    {
        using var game = GameDriver.Start("SceneChanger");
        foreach (var button in (string[])["Garage -->", "Trip -->", "<-- Garage"])
        {
            // Strips the arrows and spaces, so that "<-- Garage" and "Garage -->" both give the
            // scene name "Garage".
            var scene = button.Trim('<', '-', '>', ' ');
            game.ClickText(button);
            game.RunUntilScene(scene);
            Assert.Equal(scene, Game.currentState.ToString());
            game.RunFor(3);
        }
    }

    [Fact]
    public void The_game_services_screen_sends_rising_scores()
    {
        using var game = GameDriver.Start("TestAch");
        game.Click("Leaderboards");
        foreach (var button in (string[])["score", "score", "distance", "distance"]) game.Click($"Submit {button}");
        game.Click("Show scores");

        Assert.Contains("300", game.Texts);
        Assert.Contains(game.Texts, text => text.StartsWith("900", StringComparison.Ordinal));
    }

    private static string Value(GameDriver game, string readOut) => game.TextOn($"{readOut}/Value");
}
