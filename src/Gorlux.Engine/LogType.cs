/*
 * Sorts log messages by kind; LogEntry prints the kind before the text.
 */
namespace Gorlux.Engine;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
