using Gorlux.Hud;
using Gorlux.Race;

namespace Gorlux.Core;

/// <summary>
/// Takes the player to a screen that works when another could not be built or entered, with a word of why, rather
/// than leaving him on a loading screen, an empty one or a garage without GO. The way on is the garage, and the menu
/// when the garage is what failed. A race that never started gives back what its start took. A window added over a
/// screen is gone whole when it fails, so the player stays where he was; a vehicle other than the truck gives way to
/// the truck.
/// </summary>
public sealed class SceneRescue : Component
{
    public const string RaceFailed = "The race could not start, so your fuel is back.";
    public const string ScreenFailed = "Something went wrong there, so the game brought you here.";
    public const string VehicleFailed = "That vehicle could not be set up, so the truck is ready instead.";
    public const string WindowFailed = "That window could not open, so you stay where you were.";

    /// <summary>Scenes added over a screen that cannot go on without them: the race's controls, the ending.</summary>
    private static readonly string[] PartsOfTheirScreen = [GUILogic.SceneName, nameof(Game.Scene.FinalComics)];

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
    /// The garage could not build <paramref name="vehicle"/>. Were it kept as the active one, every visit to the garage
    /// would fail the same way and no race could start, so the truck takes its place in a garage opened afresh. Only
    /// the truck itself leaves the garage for the menu.
    /// </summary>
    /// <param name="what">What failed, as the log tells it: "The garage could not show the vehicle 2".</param>
    public static void LeaveVehicle(int vehicle, string what, Exception exception)
    {
        if (vehicle == Vehicles.Truck)
        {
            Leave(nameof(Game.Scene.Garage), what, exception);
            return;
        }

        // A vehicle that was only looked at leaves the active one as it is.
        var wasActive = Math.Min(Progress.game.activeCar, Vehicles.Raptor) == vehicle;
        if (wasActive) Progress.game.activeCar = Vehicles.Truck;
        instance.Land(Game.Scene.Garage, $"{what}, so the truck takes its place", exception,
            wasActive ? VehicleFailed : ScreenFailed);
    }

    /// <summary>
    /// The screen <paramref name="scene"/> is there for the player, its loading cover gone: the word of why the
    /// player was sent there, if he was, is told now, when he can read it.
    /// </summary>
    public static void Arrived(Game.Scene scene)
    {
        // A garage that gave up its vehicle is opened afresh, and the word waits for that one.
        if (_instance.Current is not { _landing: var (landing, message) } rescue
            || landing != scene.ToString() || SceneLoader.IsLeaving)
        {
            return;
        }

        rescue._landing = null;
        Tell(message);
    }

    protected override void OnCreate() => SceneLoader.BuildFailed += OnBuildFailed;

    protected override void OnDestroy() => SceneLoader.BuildFailed -= OnBuildFailed;

    /// <summary>
    /// What a start took is owed only on the way to its race, which goes through the preloader. Kept any longer, it
    /// would be given back by a later rescue that has nothing to do with it.
    /// </summary>
    protected override void OnSceneLoaded()
    {
        if (SceneLoader.Current is not (nameof(Game.Scene.Preloader) or nameof(Game.Scene.Trip))) RaceFare.Settle();
    }

    private static void Tell(string message) => AndroidToastNotification.ShowToast(
        Localizor.GetLoc(message) ?? message, AndroidToastNotification.ToastLength.LENGTH_LONG);

    private void OnBuildFailed(string scene, Exception exception)
    {
        var what = $"The scene {scene} could not be built";

        // A failed load that replaces sets the current scene to the one that failed; an added one leaves it.
        var screen = SceneLoader.Current;
        if (scene == screen || PartsOfTheirScreen.Contains(scene))
        {
            Rescue(scene, what, exception);
            return;
        }

        Report($"{what}, so {screen} goes on without it", exception);
        Tell(WindowFailed);
    }

    private void Rescue(string scene, string what, Exception exception)
    {
        // There is nothing behind the menu to go back to.
        if (scene is nameof(Game.Scene.Menu) or nameof(Game.Scene.Preloader))
        {
            Report(what, exception);
            return;
        }

        var landing = scene == nameof(Game.Scene.Garage) ? Game.Scene.Menu : Game.Scene.Garage;
        var way = landing.ToString().ToLowerInvariant();
        var message = RaceFare.GiveBack() ? RaceFailed : ScreenFailed;
        Land(landing, $"{what}, so the {way} opens instead", exception, message);
    }

    private static void Report(string told, Exception exception) =>
        Log.Exception(new InvalidOperationException($"{told}: {exception.Message}", exception));

    private void Land(Game.Scene landing, string told, Exception exception, string message)
    {
        Report(told, exception);
        _landing = (landing.ToString(), message);
        Entrance.useSettings = null;
        Game.LoadLevel(landing);
    }
}
