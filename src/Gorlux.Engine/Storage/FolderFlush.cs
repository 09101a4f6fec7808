using System.Runtime.InteropServices;

namespace Gorlux.Engine.Storage;

/// <summary>
/// Puts a folder's list of names on the disk. A file renamed into place has its bytes there once they are flushed, but
/// its new name only once its folder is, and a power cut in between brings the old file back.
/// </summary>
internal static class FolderFlush
{
    private const int ReadOnly = 0;

    /// <summary>A folder that cannot be flushed is left as it is: the rename has happened all the same.</summary>
    public static void Flush(string folder)
    {
        // Windows journals a rename with the file and has no handle on a folder to flush.
        if (OperatingSystem.IsWindows()) return;

        var handle = Open(folder, ReadOnly);
        if (handle < 0) return;

        Sync(handle);
        Close(handle);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
