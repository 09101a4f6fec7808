namespace Gorlux.Desktop;

/// <summary>Keeps a second copy of the game from overwriting the first one's progress.</summary>
internal static class DataFolderLock
{
    private const string Name = "game.lock";
    private const string Probe = "game.lock.probe";
    private const int HeldOnLinux = 11;
    private const int HeldOnMacOs = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    /// <summary>
    /// The system lets go of it when the process ends, however it ends. There is none for a folder that cannot be
    /// written, where neither copy can harm the other; the game tells the player when it fails to save.
    /// </summary>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(Path.Combine(folder, Name), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult is HeldOnLinux or HeldOnMacOs or HeldOnWindows)
        {
            throw new LaunchException($"Another copy of the game is already running on {folder}.", showsOnScreen: true);
        }
        catch (Exception exception) when (IsFileTrouble(exception) && !CanWrite(folder))
        {
            return null;
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            throw new LaunchException(
                $"Cannot lock the data folder {folder}, so another copy could share it. {exception.Message}",
                showsOnScreen: true);
        }
    }

    private static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool CanWrite(string folder)
    {
        try
        {
            var path = Path.Combine(folder, Probe);
            using var probe = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1,
                FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            return false;
        }
    }
}
