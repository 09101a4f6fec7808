namespace Gorlux.Playtest;

/// <summary>All that a driven game has logged, restarts included.</summary>
public sealed class RecordedLog
{
    private readonly List<LogEntry> _entries = [];
    private readonly List<string> _allowedErrors = [];
    private int _checked;

    /// <summary>How many messages contain <paramref name="text"/>.</summary>
    public int Count(string text) => _entries.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public bool Has(string text) => Count(text) > 0;

    /// <summary>From now on, errors that contain <paramref name="text"/> do not fail the run.</summary>
    public void AllowError(string text) => _allowedErrors.Add(text);

    internal void Add(LogEntry entry) => _entries.Add(entry);

    /// <summary>Called between frames, since the engine would catch what is thrown from inside one.</summary>
    internal void FailOnNewErrors()
    {
        while (_checked < _entries.Count)
        {
            var entry = _entries[_checked++];
            if (entry.Type is LogType.Log or LogType.Warning || IsAllowed(entry)) continue;

            _checked = _entries.Count;
            throw new PlaytestException($"The game logged an error. {entry}");
        }
    }

    private bool IsAllowed(LogEntry entry) =>
        _allowedErrors.Exists(text => entry.Message.Contains(text, StringComparison.Ordinal));
}
