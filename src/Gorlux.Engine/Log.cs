namespace Gorlux.Engine;

public static class Log
{
    private static readonly GameLocal<Action<LogEntry>?> Listeners = new();

    public static event Action<LogEntry>? Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogType.Log, message));

    public static void Warning(string message) => Write(new LogEntry(LogType.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogType.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogType.Exception, exception.Message, exception.ToString()));

    /// <summary>Runs the game's code on the engine's behalf: what it throws is logged, and the frame goes on.</summary>
    internal static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry) => Listeners.Value?.Invoke(entry);
}
