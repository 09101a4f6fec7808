using System.Globalization;
using System.Text;

namespace Gorlux.Desktop;

/// <summary>
/// The log of this run: <c>game.log</c> in the data folder or, if that cannot be written, the terminal.
/// </summary>
internal sealed class LogFile(string folder) : IDisposable
{
    private FileStream? _file;
    private LogEntry? _latest;

    public static LogFile Create(string folder)
    {
        var log = new LogFile(folder);
        log.TryAppend("");
        return log;
    }

    public void Write(LogEntry entry)
    {
        // A hook that fails in every frame would otherwise fill the disk.
        if (entry.Type == LogType.Exception && entry == _latest) return;

        _latest = entry;
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {entry}\n");
        if (!TryAppend(line)) Console.Error.Write(line);
    }

    public void Dispose() => _file?.Dispose();

    private bool TryAppend(string text)
    {
        try
        {
            _file ??= new FileStream(
                Path.Combine(folder, "game.log"), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            _file.Write(Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
