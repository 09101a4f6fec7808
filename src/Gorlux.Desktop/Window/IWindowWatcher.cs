namespace Gorlux.Desktop;

/// <summary>Looks on while the window runs. A watched window does not wait for the monitor.</summary>
public interface IWindowWatcher
{
    /// <summary>While this holds, each picture gets one frame and the next follows at once.</summary>
    bool IsUncapped { get; }

    /// <summary>Called on the game's thread, between two frames.</summary>
    void AfterPicture(int drawCalls);
}
