/*
 * Listens to the log while enabled, keeps a bounded queue of entries and passes each one on
 * through the event that matches its type.
 */
namespace Brannet.DebugModule;

/// <summary>Keeps the latest messages of the log, and announces each by its type.</summary>
public sealed class LogHandler : Component
{
    public const int MostLogs = 1000;

    private readonly Queue<LogEntry> allLogs = [];

    public event Action<LogEntry>? OnError, OnAssert, OnWarning, OnLog, OnException;

    /// <summary>Oldest first.</summary>
    public List<LogEntry> GetAllLogs() => [.. allLogs];

    public List<LogEntry> GetAllLogs(LogType logType) => [.. allLogs.Where(log => log.Type == logType)];

    /// <summary>
    /// A type without a case, or an event without listeners, ends in null, and nothing is called.
    /// </summary>
    public void InvokeEvent(LogEntry log) => (log.Type switch
    {
        LogType.Error => OnError,
        LogType.Assert => OnAssert,
        LogType.Warning => OnWarning,
        LogType.Log => OnLog,
        LogType.Exception => OnException,
        _ => null,
    })?.Invoke(log);

    protected override void OnEnable() => Log.Written += HandleLog;

    protected override void OnDisable() => Log.Written -= HandleLog;

    private void HandleLog(LogEntry log)
    {
        // Making room before adding keeps the queue at 1000 entries or fewer.
        if (allLogs.Count == MostLogs) allLogs.Dequeue();
        allLogs.Enqueue(log);
        // The entry is queued first, so a listener that asks for all logs finds it there.
        InvokeEvent(log);
    }
}
