/*
 * Keeps track of which of three linked steps the game is in and draws buttons to its neighbours.
 * Each step is a fixed record of the previous scene, the state and the next scene. A loaded scene
 * selects the record by name, the state is reported to Game, and OnOverlay draws from that record.
 * A button press loads a scene, which leads back to OnSceneLoaded.
 */
namespace Gorlux.Debugging;

/// <summary>Two buttons over every scene, which walk between the menu, the garage and the race.</summary>
public sealed class SceneChanger : Component
{
    private const float W = Screen.Width, H = Screen.Height;

    private static readonly tempScene tempMenu = new(Game.Scene.None, Game.gameState.Menu, Game.Scene.Garage);
    private static readonly tempScene tempGarage = new(Game.Scene.Menu, Game.gameState.Garage, Game.Scene.Trip);
    private static readonly tempScene tempTrip = new(Game.Scene.Garage, Game.gameState.Trip, Game.Scene.None);

    private static readonly Rect StateArea = new(0.4f * W, 0.1f * H, 0.2f * W, 0.1f * H);
    private static readonly Rect PreviousArea = new(0, 0.2f * H, 0.2f * W, 0.2f * H);
    private static readonly Rect NextArea = new(0.8f * W, 0.2f * H, 0.2f * W, 0.2f * H);
    private static readonly OverlayStyle Style = new(FontSize: 40) { Alignment = Anchors.Centre };

    private tempScene currentScene = tempMenu;

    protected override void OnCreate()
    {
        // The count includes this object, so more than one means that another changer exists
        // already. The newcomer destroys itself and returns before it can report the menu's state
        // over the current one.
        if (Scenery.FindAll<SceneChanger>().Count > 1)
        {
            Owner.Destroy();
            return;
        }

        Owner.KeepAcrossScenes();
        Game.OnStateChange(currentScene.stateCurrent);
    }

    protected override void OnSceneLoaded()
    {
        currentScene = SceneLoader.Current switch
        {
            nameof(Game.Scene.Menu) => tempMenu,
            nameof(Game.Scene.Garage) => tempGarage,
            nameof(Game.Scene.Trip) => tempTrip,
            _ => currentScene,
        };
        Game.OnStateChange(currentScene.stateCurrent);
    }

    protected override void OnOverlay()
    {
        Overlay.Label(StateArea, currentScene.StateText, Style);
        Offer(PreviousArea, currentScene.PreviousText, currentScene.scenePrevious);
        Offer(NextArea, currentScene.NextText, currentScene.sceneNext);
    }

    private static void Offer(Rect area, string text, Game.Scene scene)
    {
        // None marks an end of the chain; the test comes first, so no button is drawn there.
        if (scene != Game.Scene.None && Overlay.Button(area, text, Style)) Game.LoadLevel(scene);
    }

    private sealed record tempScene(Game.Scene scenePrevious, Game.gameState stateCurrent, Game.Scene sceneNext)
    {
        /// <summary>
        /// The texts are built once with the record rather than at each drawing.
        /// </summary>
        public string StateText { get; } = stateCurrent.ToString();
        public string PreviousText { get; } = "<-- " + scenePrevious;
        public string NextText { get; } = sceneNext + " -->";
    }
}
