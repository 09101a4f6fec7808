/*
 * Turns presses on the notice panels into sounds and panel changes, which the view carries out.
 * The constructor connects it to the view; from then on presses arrive through the controller
 * methods, while other code can open or close a panel silently with SetPanel. Closing the messages
 * also runs the optional callback.
 */
namespace Gorlux.Screens;

/// <summary>The four notices and lists that screens put over themselves; see <see cref="SharedWindows"/>.</summary>
public sealed class DialogWindowModel : IDialogWindowController
{
    private readonly IDialogWindowView _view;
    private readonly Action? _closeCallback;

    /// <param name="closeCallback">Runs when the messages panel closes.</param>
    public DialogWindowModel(IDialogWindowView view, Action? closeCallback)
    {
        (_view, _closeCallback) = (view, closeCallback);
        view.Init(this);
    }

    /// <summary>
    /// The view maps each value to a panel in PanelOf; a value without an arm there would show
    /// nothing and raise no error.
    /// </summary>
    public enum DialogType
    {
        Connection,
        Messages,
        NoFuel,
        AskFoeFuel,
    }

    public void SetPanel(DialogType type, bool show) => _view.SetPanel(type, show);

    public void SetConnectPanel(bool isConnected) => _view.SetConnectPanel(isConnected);

    public void OnMessageBtnClose()
    {
        Audio.PlayAction(Audio.Action.OnClick);
        // Runs while the messages panel is still showing; the panel is hidden afterwards.
        _closeCallback?.Invoke();
        SetPanel(DialogType.Messages, false);
    }

    public void OnNoFuelBtnClose() => ClickPanel(DialogType.NoFuel, show: false);

    /// <summary>
    /// The notice stays open beneath, as only its own close button hides it.
    /// </summary>
    public void OnNoFuelBtnGet()
    {
        Audio.PlayAction(Audio.Action.OnClick);
        _view.ShowFuelPanel();
    }

    /// <summary>
    /// Opens on top of the fuel notice, so closing it brings the player back there.
    /// </summary>
    public void OnNoFuelBtnAsk() => ClickPanel(DialogType.AskFoeFuel, show: true);

    public void OnAskBtnClose() => ClickPanel(DialogType.AskFoeFuel, show: false);

    public void OnConnectBtnClose() => ClickPanel(DialogType.Connection, show: false);

    private void ClickPanel(DialogType type, bool show)
    {
        Audio.PlayAction(Audio.Action.OnClick);
        SetPanel(type, show);
    }
}
