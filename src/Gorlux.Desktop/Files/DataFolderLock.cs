namespace Gorlux.Desktop;

/// <summary>Keeps a second copy of the game from overwriting the first one's progress.</summary>
internal static class DataFolderLock
{
    private const int HeldOnLinux = 11;
    private const int HeldOnMacOs = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    /// <summary>
    /// The system lets go of it when the process ends, however it ends. There is none for a folder that cannot be
    /// written, where there is nothing to protect.
    /// </summary>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "game.lock");
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult is HeldOnLinux or HeldOnMacOs or HeldOnWindows)
        {
            throw new LaunchException($"Another copy of the game is already running on {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
