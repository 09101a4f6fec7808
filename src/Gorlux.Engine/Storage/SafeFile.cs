using System.Text.Json;

namespace Gorlux.Engine.Storage;

/// <summary>
/// A JSON file that survives a crash: it is replaced in one step, and the one before it is kept as a backup. Trouble
/// with it is logged and never stops the game.
/// </summary>
public sealed class SafeFile(string path)
{
    private bool _hasComplained;

    private string Backup => path + ".bak";

    /// <summary>
    /// The file, or else its backup, or else null. What cannot be read is kept aside under another name.
    /// </summary>
    public T? Read<T>(Func<Stream, T?> parse) where T : class
    {
        if (TryRead(path, parse) is { } content) return content;
        if (TryRead(Backup, parse) is not { } earlier) return null;

        Log.Warning($"Using the backup {Path.GetFileName(Backup)}.");
        return earlier;
    }

    /// <summary>False when it could not be written.</summary>
    public bool Write(Action<Stream> write)
    {
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = File.Create(temporary))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(path)) File.Replace(temporary, path, Backup);
            else File.Move(temporary, path);
            return true;
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            if (!_hasComplained) Log.Warning($"Cannot write {path}; changes will be lost. {exception.Message}");
            _hasComplained = true;
            return false;
        }
    }

    private static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static T? TryRead<T>(string file, Func<Stream, T?> parse) where T : class
    {
        if (!File.Exists(file)) return null;

        try
        {
            using var stream = File.OpenRead(file);
            return parse(stream) ?? throw new JsonException("It holds nothing.");
        }
        catch (Exception exception) when (
            exception is JsonException or InvalidOperationException or FormatException || IsFileTrouble(exception))
        {
            Log.Warning($"{Path.GetFileName(file)} is damaged; {KeepAside(file)}. {exception.Message}");
            return null;
        }
    }

    private static string KeepAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged-{n}")
            .First(n => !Path.Exists(n));
        try
        {
            File.Move(file, aside);
            return $"it is kept as {Path.GetFileName(aside)}";
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            return "it could not be moved aside";
        }
    }
}
