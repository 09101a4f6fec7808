namespace Gorlux.Core;

/// <summary>
/// The back key: it closes the panel or window on top, and with none open goes one screen back, and out of the game
/// when it is pressed twice in the menu.
/// </summary>
public sealed class QuitGame : Component
{
    private const string Question = "Are you sure you want to quit the game?";
    private const float SecondsForSecondPress = 1.2f;

    private bool isEscape;

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.Escape) || SystemWindow.IsUp) return;
        if (ClosesOnBack.CloseTopmost()) return;

        switch (Game.currentState)
        {
            case Game.gameState.Menu when isEscape: Device.Quit(); break;
            case Game.gameState.Menu: StartRoutine(AwaitSecondPress()); break;
            case Game.gameState.Garage: Game.LoadLevel(Game.Scene.Menu); break;
            case Game.gameState.Finish: Game.LoadLevel(Game.Scene.Garage); break;
        }
    }

    private IEnumerator<Wait> AwaitSecondPress()
    {
        isEscape = true;
        AndroidToastNotification.ShowToast(
            Localizor.GetLoc(Question) ?? Question, AndroidToastNotification.ToastLength.LENGTH_LONG);
        yield return Wait.Seconds(SecondsForSecondPress);
        isEscape = false;
    }
}
