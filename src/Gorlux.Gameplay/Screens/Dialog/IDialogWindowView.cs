namespace Gorlux.Screens;

public interface IDialogWindowView
{
    void Init(IDialogWindowController controller);

    /// <summary>Panels are independent: showing one hides no other.</summary>
    void SetPanel(DialogWindowModel.DialogType type, bool show);

    /// <summary>Opens the coins and fuel window on its fuel tab.</summary>
    void ShowFuelPanel();

    void SetConnectPanel(bool isConnected);
}
