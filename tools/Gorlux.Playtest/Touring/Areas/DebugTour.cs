/*
 * Drives one game through the debug panel, the cheats, a series of test scenes and a custom race,
 * with pictures on the way. Two local functions carry the walk: Stop lets the game run before it
 * takes a picture, and Visit makes a round trip from the test scene list. All steps share the same
 * game, so each relies on the screen that the one before it left open.
 */
using Gorlux.Debugging;

namespace Gorlux.Playtest;

/// <summary>A tester's walk from the credits through the debug panel and the cheats to every test scene.</summary>
public sealed class DebugTour : ITourArea
{
    public void Walk(Tour tour)
    {
        using var game = GameDriver.InMenu();
        game.UnlockDebugPanel();
        game.Cheat("Video", "fuel");
        game.RunFor(3);
        game.ClickText("FPS");
        game.ClickText("CONSOLE");
        Stop("panel");
        game.ClickText("CONSOLE");
        game.ClickText("FPS");
        game.Cheat();
        Stop("cheats");
        game.Click("Boosters");
        Stop("cheats-boosters");
        game.Click("Repair");
        game.Cheat("Test levels");
        Stop("test-levels");
        game.Tap(Key.F12);

        Visit("CarControllerTest", "car", 1, "Shooting", "Fire", "Jump");
        Visit("EnemyTestScene", "enemies", 2.5, [.. Enumerable.Repeat("Add 5", 32), "Fire"]);
        Visit("TestGenerators", "generators", 15, "Build", "Obstacles");
        Visit("TestScraps", "scraps", 0.7, "20", "10");
        Visit("TestRocketPool", "rockets", 0.5, [.. Enumerable.Repeat("Launch", 12)]);
        Visit("TestParallax", "parallax", 0.2);

        // This button is looked for on the test scene list, where the last visit ended.
        game.Click("Custom race");
        game.RunUntilScene(CustomTripOptionsScene.SceneName);
        game.Click("useParallax");
        game.Click("useDecor");
        Stop("custom-race-switches");
        game.Click("Race");
        game.RunUntilLoaded();
        game.Go();
        Stop("custom-race", 3);

        // Must begin on the test scene list and waits until it is back there, so visits can follow
        // one another. Buttons are clicked in the order given, and a repeated name is clicked
        // again.
        void Visit(string scene, string stop, double seconds, params string[] buttons)
        {
            game.Click(scene);
            game.RunFor(2);
            foreach (var button in buttons) game.Click(button);
            Stop(stop, seconds);
            // Labels are checked before Back, while the visited scene is still open.
            game.CheckLabels();
            game.Click("Back");
            game.RunUntilScene(SelectTestLevelScript.SceneName);
        }

        void Stop(string name, double afterSeconds = 1)
        {
            game.RunFor(afterSeconds);
            tour.Stop(name);
        }
    }
}
