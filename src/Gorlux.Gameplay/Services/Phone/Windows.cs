/*
 * Shows a yes/no question through the device's pop-ups and routes the answer to one of two
 * callbacks. Show stores them, and OnDialogPopupComplete picks which one runs.
 */
namespace Brannet.Native;

/// <summary>One of the system's yes/no dialogs. Leaving it without an answer runs neither action.</summary>
public sealed class Windows(string sTitle, string sMessage, string sYes, string sNo)
{
    private readonly string r_title = sTitle, r_message = sMessage, r_yes = sYes, r_no = sNo;
    private Action? _onYes;
    private Action? _onNo;

    public void Show(Action? onYes, Action? onNo)
    {
        (_onYes, _onNo) = (onYes, onNo);
        // The callbacks must be stored by now, because the answer handler reads them from the
        // fields. Without a pop-up service nothing is asked and neither runs.
        ShowWindow();
    }

    public void OnYes() => _onYes?.Invoke();

    public void OnNo() => _onNo?.Invoke();

    private void ShowWindow() =>
        Device.PopUps?.Ask(new YesNoDialog(r_title, r_message, r_yes, r_no), OnDialogPopupComplete);

    private void OnDialogPopupComplete(DialogOutcome outcome)
    {
        if (outcome == DialogOutcome.Yes)
        {
            OnYes();
            Log.Info("Yes button pressed");
        }
        else if (outcome == DialogOutcome.No)
        {
            OnNo();
            Log.Info("No button pressed");
        }
    }
}
