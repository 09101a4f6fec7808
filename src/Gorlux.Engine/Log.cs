using System.Globalization;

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

    /// <summary>
    /// The start of a text that came from a server, a file or a save, for a message: such a text may be of any length.
    /// </summary>
    /// <returns>The text, or its first <paramref name="mostLetters"/> followed by a note of how many more it has.</returns>
    public static string Short(string? text, int mostLetters = 80)
    {
        if (text is null || text.Length <= mostLetters) return text ?? "";

        var kept = Kept(text, mostLetters);
        return string.Create(CultureInfo.InvariantCulture, $"{text.AsSpan(0, kept)}… ({text.Length - kept} more letters)");
    }

    /// <summary>Like <see cref="Short"/>, for a place with room for so many letters alone.</summary>
    /// <returns>The text, or as much of it as fits with "…" in <paramref name="mostLetters"/>.</returns>
    public static string Cut(string text, int mostLetters) =>
        text.Length <= mostLetters ? text : string.Concat(text.AsSpan(0, Kept(text, mostLetters - 1)), "…");

    /// <summary>How many of the first letters to keep, so that no pair of surrogates is cut in half.</summary>
    private static int Kept(string text, int mostLetters) =>
        mostLetters > 0 && char.IsHighSurrogate(text[mostLetters - 1]) ? mostLetters - 1 : mostLetters;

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
