namespace Gorlux.Core;

/// <summary>
/// The back key: it closes the panel or window on top, and with none open goes one screen back, and out of the game
/// when it is pressed again while the menu asks whether to quit. It means nothing to a screen that is still loading
/// or is being left.
/// </summary>
public sealed class QuitGame : Component
{
    private const string Question = "Are you sure you want to quit the game?";

    /// <summary>As long as the question stands, which is as long as a second press quits.</summary>
    private const float SecondsForSecondPress = 2.8f;

    private SceneObject? _question;

    /// <summary>The menu asks whether to quit. The question goes with the menu.</summary>
    private bool isEscape => _question.Exists();

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.Escape) || SystemWindow.IsUp || LoadingCover.IsUp || SceneLoader.IsLeaving) return;
        if (ClosesOnBack.CloseTopmost()) return;

        switch (Game.currentState)
        {
            case Game.gameState.Menu when isEscape: Device.Quit(); break;
            case Game.gameState.Menu: Ask(); break;
            case Game.gameState.Garage: Game.LoadLevel(Game.Scene.Menu); break;
            case Game.gameState.Finish: Game.LoadLevel(Game.Scene.Garage); break;
        }
    }

    private void Ask()
    {
        var question = Localizor.GetLoc(Question) ?? Question;
        _question = Device.PopUps?.Warn(question, SecondsForSecondPress);
    }
}
