namespace Brannet.Native;

/// <summary>One of the system's yes/no dialogs. Leaving it without an answer runs neither action.</summary>
public sealed class Windows(string sTitle, string sMessage, string sYes, string sNo)
{
    private Action? _onYes;
    private Action? _onNo;

    public void Show(Action? onYes, Action? onNo)
    {
        (_onYes, _onNo) = (onYes, onNo);
        ShowWindow();
    }

    public void OnYes() => _onYes?.Invoke();

    public void OnNo() => _onNo?.Invoke();

    private void ShowWindow() => Device.PopUps?.Ask(new YesNoDialog(sTitle, sMessage, sYes, sNo), OnDialogPopupComplete);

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
