/*
 * Takes the presses of the notice panels' buttons, one method for each.
 */
namespace Gorlux.Screens;

public interface IDialogWindowController
{
    void OnMessageBtnClose();
    void OnNoFuelBtnClose();
    void OnNoFuelBtnGet();
    void OnNoFuelBtnAsk();
    void OnAskBtnClose();
    void OnConnectBtnClose();
}
