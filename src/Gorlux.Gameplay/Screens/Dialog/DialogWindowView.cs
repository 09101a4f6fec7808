/*
 * Holds the notice panels of the scene and switches them as the model asks. Init ties each button
 * to its controller method, and SetPanel looks the panel up by its type. The fuel panel is not one
 * of its own but the shared shop window.
 */
namespace Gorlux.Screens;

public sealed class DialogWindowView : Component, IDialogWindowView
{
    public SceneObject _panelConnection = null!, _panelMessage = null!, _panelNoFuel = null!, _panelAskForFuel = null!;

    /// <summary>What shows without a connection, and with one.</summary>
    public List<SceneObject> _connectContent = [];

    public Button _pMessageBtnClose = null!, _pAskBtnClose = null!, _pConnectBtnClose = null!;
    public Button _pNoFuelBtnClose = null!, _pNoFuelBtnGetFuel = null!, _pNoFuelBtnAsk = null!;

    /// <summary>
    /// Subscribes without removing earlier handlers, so a second call on the same view would make
    /// each press count twice.
    /// </summary>
    public void Init(IDialogWindowController controller)
    {
        _pMessageBtnClose.Clicked += controller.OnMessageBtnClose;
        _pNoFuelBtnClose.Clicked += controller.OnNoFuelBtnClose;
        _pNoFuelBtnGetFuel.Clicked += controller.OnNoFuelBtnGet;
        _pNoFuelBtnAsk.Clicked += controller.OnNoFuelBtnAsk;
        _pAskBtnClose.Clicked += controller.OnAskBtnClose;
        _pConnectBtnClose.Clicked += controller.OnConnectBtnClose;
    }

    /// <summary>
    /// A type that PanelOf does not know is ignored.
    /// </summary>
    public void SetPanel(DialogWindowModel.DialogType type, bool show) => PanelOf(type)?.SetActive(show);

    public void ShowFuelPanel() => SharedWindows.ShowCoinsAndFuel(isShowCurrency: false);

    /// <summary>
    /// Swaps the content inside the connection panel without opening it; that takes SetPanel. The
    /// list needs both entries, first the one for no connection.
    /// </summary>
    public void SetConnectPanel(bool isConnected)
    {
        _connectContent[0].SetActive(!isConnected);
        _connectContent[1].SetActive(isConnected);
    }

    private SceneObject? PanelOf(DialogWindowModel.DialogType type) => type switch
    {
        DialogWindowModel.DialogType.Connection => _panelConnection,
        DialogWindowModel.DialogType.Messages => _panelMessage,
        DialogWindowModel.DialogType.NoFuel => _panelNoFuel,
        DialogWindowModel.DialogType.AskFoeFuel => _panelAskForFuel,
        _ => null,
    };
}
