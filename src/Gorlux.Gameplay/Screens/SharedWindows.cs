namespace Gorlux.Screens;

/// <summary>
/// Opens the windows that several screens share. It belongs to the main scene, so whoever asks and however often, that
/// scene gets each window once and its buttons are bound once.
/// </summary>
public sealed class SharedWindows : Component
{
    public const string DialogScene = "DialogCanvas";
    public const string CoinsAndFuelScene = "GetCoinsAndFuel";
    public const string CoinsAndFuelRoot = "GetCoinsAndFuelCanvas";

    private static readonly Singleton<SharedWindows> _instance = new();

    private readonly WindowOpener<DialogWindowView, DialogWindowModel> _dialogWindowModel;
    private readonly WindowOpener<GetCoinsAndFuelView, GetCoinsAndFuelModel> _getCoinsAndFuelModel =
        new(CoinsAndFuelScene, view => new GetCoinsAndFuelModel(view, () => Scenery.Find(CoinsAndFuelRoot)?.Destroy()));

    private readonly WindowOpener<FortuneView, FortuneView> _fortune = new(nameof(Game.Scene.Fortune), view => view);

    private Action? _messagesClosed;

    public SharedWindows() =>
        _dialogWindowModel = new(DialogScene, view => new DialogWindowModel(view, () => _messagesClosed?.Invoke()));

    private static SharedWindows Instance => _instance.GetOrCreate("_windows");

    /// <param name="closeCallback">Runs when the messages panel closes.</param>
    public static void ShowDialog(DialogWindowModel.DialogType type, Action? closeCallback = null)
    {
        Instance._messagesClosed = closeCallback ?? Instance._messagesClosed;
        Instance._dialogWindowModel.Open(Instance, dialog => dialog.SetPanel(type, true));
    }

    public static void ShowConnection(bool isConnected) => Instance._dialogWindowModel.Open(Instance, dialog =>
    {
        dialog.SetPanel(DialogWindowModel.DialogType.Connection, true);
        dialog.SetConnectPanel(isConnected);
    });

    /// <param name="isShowCurrency">The coins tab; otherwise the fuel tab.</param>
    public static void ShowCoinsAndFuel(bool isShowCurrency) => Instance._getCoinsAndFuelModel.Open(Instance, shop =>
    {
        if (isShowCurrency) shop.ShowCurrency();
        else shop.ShowFuel();
    });

    public static void ShowFortune(Action? callbackClose = null) =>
        Instance._fortune.Open(Instance, wheel => wheel.Show(callbackClose));
}
