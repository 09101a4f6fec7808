namespace Gorlux.Engine.Host;

/// <summary>The system's own dialog and passing message.</summary>
public interface IPopUps
{
    /// <summary>Returns at once; <paramref name="onComplete"/> is called once, when the dialog goes.</summary>
    void Ask(YesNoDialog dialog, Action<DialogOutcome> onComplete);

    void ShowToast(string message, bool isLong);
}
