/*
 * Enters the menu state, builds the MenuModel around the scene's view and the saved settings, and
 * then starts the tutorial. The game centre follows half a second later.
 */
using Gorlux.Tutorials;

namespace Gorlux.Screens;

/// <summary>Starts the menu, and the services that outlive it.</summary>
public sealed class MenuInitializator : Component
{
    private const float SecondsBeforeConnecting = 0.5f;

    private static readonly GameLocal<bool> isConnectionTried = new();

    public MenuModel? _model { get; private set; }

    protected override void OnStart()
    {
        InitMenu();
        TutorialLogic.InitTutorial();
        Utilities.RunAfterTime(SecondsBeforeConnecting, InitGameCenter);
    }

    private static void InitGameCenter()
    {
        if (isConnectionTried.Value) return;

        // Set before Init runs, so that a later visit to the menu does not try again, even if this
        // attempt failed.
        isConnectionTried.Value = true;
        GameCenter.Instance.Init();
    }

    private void InitMenu()
    {
        Game.OnStateChange(Game.gameState.Menu);
        _model = new MenuModel(Scenery.Get<IMenuView>(), Progress.settings, callBack: _ => { });
        SceneRescue.Arrived(Game.Scene.Menu);
    }
}
