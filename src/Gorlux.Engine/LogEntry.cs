/*
 * Formats a log message, with its stack trace on a new line if present.
 */
namespace Gorlux.Engine;

public sealed record LogEntry(LogType Type, string Message, string StackTrace = "")
{
    public override string ToString() => $"{Type}: {Message}{(StackTrace.Length > 0 ? "\n" : "")}{StackTrace}";
}
