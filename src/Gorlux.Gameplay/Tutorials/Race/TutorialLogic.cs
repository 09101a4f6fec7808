using Gorlux.Hud;
using Gorlux.Race;

namespace Gorlux.Tutorials;

/// <summary>
/// Sends a new player from the comic straight into a race, and takes each hint away at its first press.
/// </summary>
public sealed class TutorialLogic : Component
{
    private static readonly Singleton<TutorialLogic> _instance = new();

    private IGUIControllsMessenger? p_guiMessanger;

    /// <summary>Only a player who had not raced when the game started has one.</summary>
    public static TutorialLogic? instance => _instance.Current;

    private IGUIControllsMessenger guiMessenger => p_guiMessanger = p_guiMessanger.OrNull()
        ?? Scenery.Find<IGUIControllsMessenger>(inactiveToo: true)
        ?? throw new InvalidOperationException("Can't find IGUIControllsMessenger for tutorial!");

    /// <returns>Whether the race tutorial is still to come.</returns>
    public static bool InitTutorial()
    {
        if (Progress.tutorial.isRaceShown) return false;

        _instance.GetOrCreate("_tutorial", keepAcrossScenes: true);
        return true;
    }

    public static void Reset()
    {
        instance?.Owner.Destroy();
        InitTutorial();
    }

    /// <returns>Whether it has started the first race; otherwise the caller goes on to the garage.</returns>
    public static bool OnMenuPlayClick()
    {
        if (instance is null || Progress.tutorial.isRaceShown) return false;

        RaceFare.CountStart();
        Game.LoadLevel(Game.Scene.Trip);
        return true;
    }

    /// <returns>Whether the hints are shown.</returns>
    public static bool OnGameTutorialStarted()
    {
        if (instance is not { } logic) return false;

        logic.guiMessenger.OnJumpButtonClicked += logic.OnJumpClicked;
        logic.guiMessenger.OnFireButtonClicked += logic.OnShootClicked;
        TutorialGUI.TutorialJump(true);
        TutorialGUI.TutorialShoot(true);
        return true;
    }

    public void OnJumpClicked()
    {
        guiMessenger.OnJumpButtonClicked -= OnJumpClicked;
        TutorialGUI.TutorialJump(false);
        Clock.Scale = 1;
    }

    public void OnShootClicked()
    {
        guiMessenger.OnFireButtonClicked -= OnShootClicked;
        TutorialGUI.TutorialShoot(false);
        Clock.Scale = 1;
    }
}
