namespace Gorlux.Desktop;

/// <summary>The system's own message box, for what the player must know when the game has no window to say it in.</summary>
internal static class MessageBox
{
    private const uint Error = 0x10;
    private const string Title = "Gorlux";

    /// <summary>Returns once the player has closed it, or at once where there is no display to show it on.</summary>
    public static void Show(string message)
    {
        // SDL would otherwise try every way that it knows of, and start programs to do it.
        if (OperatingSystem.IsLinux() && !Has("DISPLAY") && !Has("WAYLAND_DISPLAY")) return;

        Sdl.ShowSimpleMessageBox(Error, Title, message, window: 0);
    }

    private static bool Has(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
