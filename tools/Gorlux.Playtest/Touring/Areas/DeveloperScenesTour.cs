/*
 * Photographs scenes that can be started directly by name. Show gives each picture a game of its
 * own, lets an action prepare the scene, runs it for a moment and disposes of the game after the
 * picture, so one stop does not depend on the screen left by another.
 */
using Gorlux.Debugging;

namespace Gorlux.Playtest;

/// <summary>The scenes that are started by name.</summary>
public sealed class DeveloperScenesTour : ITourArea
{
    public void Walk(Tour tour)
    {
        Show("TestAch", "achievements", _ => { });
        Show("TestAch", "leaderboards", game => game.Click("Leaderboards"));
        Show("HillBall", "ball", game => game.RunFor(4));
        // The key is pressed without a release, so it stays down during the second that Show runs
        // before the picture.
        Show("HillSphere", "sphere", game => game.Press(Key.Right));
        Show("HillDestruction", "destruction", game =>
        {
            // Six clicks climb in steps of 10, from 330 down to 280 in the second coordinate.
            for (var i = 0; i < 6; i++) game.Click(new Vector2(980, 330 - 10 * i));
            game.RunFor(1);
            game.Click(new Vector2(400, 280));
        }, seconds: 0.25);
        Show("CameraExample", "camera", _ => { });
        Show("SceneChanger", "scene-changer", _ => { });
        Show("AdvertTimer", "advert-timer", game => game.RunFor(30));
        // The same scene is shown twice, first as it comes up and then with a made-up list.
        Show("ConfigVersions", "versions-without-server", _ => { });
        Show("ConfigVersions", "versions", ListSomeFiles);

        void Show(string scene, string stop, Action<GameDriver> act, double seconds = 1)
        {
            using var game = GameDriver.Start(scene);
            act(game);
            game.RunFor(seconds);
            tour.Stop(stop);
        }
    }

    /// <summary>The tour has no server, so it hands the screen a list itself.</summary>
    private static void ListSomeFiles(GameDriver game)
    {
        var view = Scenery.Get<DebugSceneView>();
        var files = new OrderedDictionary<string, DebugConfig.ConfigPair>();
        foreach (var i in Enumerable.Range(0, 5))
        {
            var name = $"CarSettings_{i}.xml";
            // The local date is two days back in each pair, while the other goes back i days. So 0
            // and 1 are newer than the local one, 2 is level with it, and 3 and 4 are older. Only
            // 2 to 4 are marked as cached.
            var local = new DebugConfig.Config(name, Clock.UtcNow.AddDays(-2)) { cached = i > 1 };
            files[name] = new(name, new DebugConfig.Config(name, Clock.UtcNow.AddDays(-i)), local);
        }

        view.Init(files);
        // Emptied after the list is in, so that the picture shows no failure message beside it.
        view.failureText.Text = "";
    }
}
