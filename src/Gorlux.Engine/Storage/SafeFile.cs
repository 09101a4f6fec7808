using System.Text.Json;

namespace Gorlux.Engine.Storage;

/// <summary>
/// A JSON file that survives a crash and a power cut: it is replaced in one step, and the one before it is kept as a
/// backup. Trouble with it is logged and never stops the game.
/// </summary>
public sealed class SafeFile(string path)
{
    /// <summary>
    /// Some two thousand times the store of a new game, and far beyond what years of play add to it. A file in the
    /// place of a save that is larger, or that has no end at all, is set aside unread.
    /// </summary>
    public const int MostBytes = 16 << 20;

    private bool _hasComplained;

    /// <summary>The file on the disk is no good copy, so the next write must not make it the backup.</summary>
    private bool _keepsBackup;

    /// <summary>What the latest read gave came from the backup: the file on the disk holds none of it.</summary>
    public bool IsFromBackup { get; private set; }

    private string Backup => path + ".bak";

    /// <summary>
    /// The file, or else its backup, or else null. What cannot be read is kept aside under another name.
    /// </summary>
    public T? Read<T>(Func<Stream, T?> parse) where T : class
    {
        if (TryRead(path, parse) is { } content) return content;

        _keepsBackup = true;
        if (TryRead(Backup, parse) is not { } earlier) return null;

        Log.Warning($"Using the backup {Path.GetFileName(Backup)}.");
        IsFromBackup = true;
        return earlier;
    }

    /// <summary>The backup alone, left where it is whatever it holds; null if it cannot be read.</summary>
    public T? ReadBackup<T>(Func<Stream, T?> parse) where T : class
    {
        try
        {
            return NoContent(Backup) is null ? parse(Whole(Backup)) : null;
        }
        catch (Exception exception) when (IsDamage(exception) || IsFileTrouble(exception))
        {
            return null;
        }
    }

    /// <summary>
    /// Copies the file aside as it is, for a file that has been read but had damage inside it mended.
    /// </summary>
    /// <returns>Where the copy is, for the log.</returns>
    public string KeepCopyAside()
    {
        var aside = FreeNameBeside(path);
        try
        {
            File.Copy(path, aside);
            return $"it is kept as {Path.GetFileName(aside)}";
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            return "it could not be copied aside";
        }
    }

    /// <summary>
    /// Damage has been found inside the file on the disk. The next write replaces it without making it the backup,
    /// which stays the last good copy.
    /// </summary>
    public void KeepBackupOnNextWrite() => _keepsBackup = true;

    /// <summary>False when it could not be written.</summary>
    public bool Write(Action<Stream> write)
    {
        var temporary = path + ".tmp";
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
            Directory.CreateDirectory(folder);
            using (var stream = File.Create(temporary))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            // A folder in the backup's place would fail this write and every one after it.
            if (Directory.Exists(Backup)) Log.Warning($"{Path.GetFileName(Backup)} is a folder; {KeepAside(Backup)}.");
            if (_keepsBackup || !File.Exists(path)) File.Move(temporary, path, overwrite: true);
            else File.Replace(temporary, path, Backup);
            FolderFlush.Flush(folder);
            _keepsBackup = IsFromBackup = false;
            return true;
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            if (!_hasComplained) Log.Warning($"Cannot write {path}; changes will be lost. {exception.Message}");
            _hasComplained = true;
            return false;
        }
    }

    private static JsonException TooLarge() => new($"It is larger than {MostBytes >> 20} MB, which no save can be.");

    private static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool IsDamage(Exception exception) =>
        exception is JsonException or InvalidOperationException or FormatException;

    /// <summary>Why the file, which is there, can hold nothing to read; null when it may.</summary>
    private static string? NoContent(string file)
    {
        if (Directory.Exists(file)) return "It is a folder, not a file.";
        if (!File.Exists(file)) return null;

        return LengthOf(file) switch
        {
            0 => "It holds nothing.",
            > MostBytes => TooLarge().Message,
            _ => null,
        };
    }

    /// <summary>
    /// The length of what a file written by the game, or by hand, stands for. A pipe would wait for a writer for ever,
    /// and a device such as /dev/zero gives without end: both are 0 here, so that neither need be opened. A link's own
    /// length is that of the name it holds, so it is followed.
    /// </summary>
    internal static long LengthOf(string file) =>
        new FileInfo(File.ResolveLinkTarget(file, returnFinalTarget: true)?.FullName ?? file).Length;

    /// <summary>The stream's bytes, up to the most that a save can be, however long the stream goes on.</summary>
    /// <returns>A stream whose buffer can be had whole.</returns>
    internal static MemoryStream Whole(Stream stream)
    {
        var whole = new MemoryStream(stream.CanSeek ? (int)Math.Min(stream.Length + 1, MostBytes + 1L) : 0);
        var piece = new byte[1 << 16];
        for (int count; (count = stream.Read(piece)) > 0;)
        {
            whole.Write(piece, 0, count);
            if (whole.Length > MostBytes) throw TooLarge();
        }

        whole.Position = 0;
        return whole;
    }

    private static MemoryStream Whole(string file)
    {
        using var stream = File.OpenRead(file);
        return Whole(stream);
    }

    private static T? TryRead<T>(string file, Func<Stream, T?> parse) where T : class
    {
        if (!Path.Exists(file)) return null;

        try
        {
            if (NoContent(file) is { } nothing) throw new JsonException(nothing);

            return parse(Whole(file)) ?? throw new JsonException("It holds nothing.");
        }
        catch (Exception exception) when (IsDamage(exception) || IsFileTrouble(exception))
        {
            Log.Warning($"{Path.GetFileName(file)} is damaged; {KeepAside(file)}. {exception.Message}");
            return null;
        }
    }

    private static string FreeNameBeside(string file) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged-{n}").First(n => !Path.Exists(n));

    private static string KeepAside(string file)
    {
        var aside = FreeNameBeside(file);
        try
        {
            if (Directory.Exists(file)) Directory.Move(file, aside);
            else File.Move(file, aside);
            return $"it is kept as {Path.GetFileName(aside)}";
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            return "it could not be moved aside";
        }
    }
}
