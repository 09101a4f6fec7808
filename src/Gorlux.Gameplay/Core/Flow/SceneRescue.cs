using Gorlux.Race;

namespace Gorlux.Core;

/// <summary>
/// Takes the player to a screen that works when another could not be built or entered, with a word of why, rather
/// than leaving him on a loading screen, an empty one or a garage without GO. The way on is the garage, and the menu
/// when the garage is what failed. A race that never started gives back what its start took.
/// </summary>
public sealed class SceneRescue : Component
{
    public const string RaceFailed = "The race could not start, so your fuel is back.";
    public const string ScreenFailed = "Something went wrong there, so the game brought you here.";

    private static readonly Singleton<SceneRescue> _instance = new();

    /// <summary>The screen that the player was sent to, and what it tells him when it is there.</summary>
    private (string Scene, string Message)? _landing;

    private static SceneRescue instance => _instance.GetOrCreate("_sceneRescue", keepAcrossScenes: true);

    /// <summary>Stands by for scenes that fail to build. A game calls it once, before its first scene loads.</summary>
    public static void Watch() => _ = instance;

    /// <summary>Logs one error, and leaves <paramref name="scene"/> for a screen that works.</summary>
    /// <param name="what">What failed, as the log tells it: "The race stopped loading at 40%".</param>
    public static void Leave(string scene, string what, Exception exception) =>
        instance.Rescue(scene, what, exception);

    /// <summary>Runs a step of building or entering <paramref name="scene"/>, and leaves it if it throws.</summary>
    /// <returns>Whether it went through.</returns>
    public static bool Survives(string scene, string what, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            Leave(scene, what, exception);
            return false;
        }
    }

    /// <summary>
    /// The screen <paramref name="scene"/> is there for the player, its loading cover gone: the word of why the
    /// player was sent there, if he was, is told now, when he can read it.
    /// </summary>
    public static void Arrived(Game.Scene scene)
    {
        if (_instance.Current is not { _landing: var (landing, message) } rescue || landing != scene.ToString()) return;

        rescue._landing = null;
        AndroidToastNotification.ShowToast(
            Localizor.GetLoc(message) ?? message, AndroidToastNotification.ToastLength.LENGTH_LONG);
    }

    protected override void OnCreate() => SceneLoader.BuildFailed += OnBuildFailed;

    protected override void OnDestroy() => SceneLoader.BuildFailed -= OnBuildFailed;

    private void OnBuildFailed(string scene, Exception exception) =>
        Rescue(scene, $"The scene {scene} could not be built", exception);

    private void Rescue(string scene, string what, Exception exception)
    {
        // There is nothing behind the menu to go back to.
        if (scene is nameof(Game.Scene.Menu) or nameof(Game.Scene.Preloader))
        {
            Log.Exception(new InvalidOperationException($"{what}: {exception.Message}", exception));
            return;
        }

        var landing = scene == nameof(Game.Scene.Garage) ? Game.Scene.Menu : Game.Scene.Garage;
        var way = landing.ToString().ToLowerInvariant();
        var told = $"{what}, so the {way} opens instead: {exception.Message}";
        Log.Exception(new InvalidOperationException(told, exception));
        _landing = (landing.ToString(), RaceFare.GiveBack() ? RaceFailed : ScreenFailed);
        Entrance.useSettings = null;
        Game.LoadLevel(landing);
    }
}
