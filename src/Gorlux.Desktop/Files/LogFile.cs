using System.Buffers;
using System.Globalization;
using System.Text;

namespace Gorlux.Desktop;

/// <summary>
/// The log of this run: <c>game.log</c> in the data folder or, if that cannot be written, the terminal. The log of the
/// run before, which tells of a crash, stays beside it as <c>game.previous.log</c>.
/// </summary>
public sealed class LogFile(string folder) : IDisposable
{
    private const string Name = "game.log";
    private const string PreviousName = "game.previous.log";

    /// <summary>What a run may write before the line that says it is full, however many ways its code fails.</summary>
    private const int MostBytes = 4 << 20;

    /// <summary>
    /// What one line keeps of a message, and of a stack, in letters. A line is for reading: one that quotes a whole
    /// file or reply would only use the room of hours of others.
    /// </summary>
    private const int MostLetters = 1000, MostStackLetters = 8000;

    /// <summary>The control characters, and the two that some readers take for the end of a line.</summary>
    private static readonly SearchValues<char> LineBreaking = SearchValues.Create(
        [.. Enumerable.Range(0, 0xa0).Select(code => (char)code).Where(char.IsControl), '\u2028', '\u2029']);

    private static readonly LogEntry Full = new(LogType.Warning, "The log is full; the rest of this run is not written.");

    private FileStream? _file;
    private LogEntry? _latest;
    private long _written;

    public static LogFile Create(string folder)
    {
        KeepPrevious(folder);
        var log = new LogFile(folder);
        log.TryAppend([]);
        return log;
    }

    public void Write(LogEntry entry)
    {
        // A hook that fails the same way in every frame would otherwise fill the log with one story.
        if ((entry.Type == LogType.Exception && entry == _latest) || _written > MostBytes) return;

        _latest = entry;
        var line = Line(new LogEntry(
            entry.Type, OneLine(Log.Short(entry.Message, MostLetters)), Log.Short(entry.StackTrace, MostStackLetters))
            .ToString());
        _written += Encoding.UTF8.GetByteCount(line);
        if (_written > MostBytes) line = Line(Full.ToString());
        if (!TryAppend(Encoding.UTF8.GetBytes(line))) WriteToTerminal(line);
    }

    public void Dispose() => _file?.Dispose();

    private static string Line(string text) =>
        string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {text}\n");

    /// <summary>
    /// A message may quote a server or a file, whose line breaks would otherwise start lines that seem the game's own.
    /// </summary>
    /// <returns>The message with its line breaks and other control characters written as escapes.</returns>
    private static string OneLine(string message)
    {
        if (!message.AsSpan().ContainsAny(LineBreaking)) return message;

        var line = new StringBuilder(message.Length + 16);
        foreach (var letter in message)
        {
            if (!LineBreaking.Contains(letter)) line.Append(letter);
            else if (letter == '\n') line.Append("\\n");
            else if (letter == '\r') line.Append("\\r");
            else if (letter == '\t') line.Append("\\t");
            else line.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}");
        }

        return line.ToString();
    }

    /// <summary>There is none on a first run, nor in a folder that cannot be written.</summary>
    private static void KeepPrevious(string folder)
    {
        try
        {
            File.Move(Path.Combine(folder, Name), Path.Combine(folder, PreviousName), overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>A terminal that has been closed fails every write, and the game must go on to save.</summary>
    private static void WriteToTerminal(string line)
    {
        try
        {
            Console.Error.Write(line);
        }
        catch (IOException)
        {
        }
    }

    private bool TryAppend(byte[] bytes)
    {
        try
        {
            _file ??= new FileStream(
                Path.Combine(folder, Name), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            _file.Write(bytes);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
