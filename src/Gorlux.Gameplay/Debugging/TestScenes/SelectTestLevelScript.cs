namespace Gorlux.Debugging;

/// <summary>The menu of the scenes that try out one system of the race each.</summary>
public sealed class SelectTestLevelScript : Component
{
    public const string SceneName = "SelectTestLevelScene";

    /// <summary>Hidden; the list's buttons are copied from it.</summary>
    public SceneObject buttonOrigin = null!;

    public static IReadOnlyList<string> TestScenes { get; } =
        ["CarControllerTest", "EnemyTestScene", "TestGenerators", "TestScraps", "TestRocketPool", "TestParallax"];

    public void SpawnButton(string testSceneName) =>
        buttonOrigin.CloneLabelled<Button>(testSceneName).Clicked += () => RunScene(testSceneName);

    public void RunScene(string sceneName) => SceneLoader.Load(sceneName);

    public void onTrip() => RunScene(CustomTripOptionsScene.SceneName);

    public void onBack() => Game.LoadLevel(Game.Scene.Menu);

    protected override void OnStart()
    {
        // The cheat menu leads here from a paused race too, and no test scene would start time again.
        Clock.Scale = 1;
        foreach (var name in TestScenes) SpawnButton(name);
    }
}
