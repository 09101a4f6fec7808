namespace Gorlux.Engine.Host;

/// <summary>The system's own dialog and passing message.</summary>
public interface IPopUps
{
    /// <summary>Returns at once; <paramref name="onComplete"/> is called once, when the dialog goes.</summary>
    void Ask(YesNoDialog dialog, Action<DialogOutcome> onComplete);

    void ShowToast(string message, bool isLong);

    /// <summary>
    /// A warning about the screen under it, which stands for <paramref name="seconds"/> clear of the screen's buttons
    /// and keeps the pointer from what it covers. It belongs to the scene and goes with it, unlike a toast.
    /// </summary>
    /// <returns>What shows it. It is destroyed when the warning has gone.</returns>
    SceneObject Warn(string warning, float seconds);
}
