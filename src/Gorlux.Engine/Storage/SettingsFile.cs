using System.Text.Encodings.Web;
using System.Text.Json;

namespace Gorlux.Engine.Storage;

/// <summary>The file behind <see cref="SettingsStore"/>: one flat JSON object.</summary>
internal sealed class SettingsFile
{
    /// <summary>A key is shown whole in the log up to this length.</summary>
    private const int LongestKeyShown = 80;

    /// <summary>So many odd keys are named one by one in the log, and the rest are counted.</summary>
    private const int OddKeysNamed = 5;

    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly SafeFile _file;
    private readonly SortedDictionary<string, object> _values;

    /// <summary>The last good copy, as it was at the start, for mending a key that is damaged.</summary>
    private readonly SortedDictionary<string, object>? _backup;

    private bool _hasChanged;

    public SettingsFile(string folder)
    {
        _file = new SafeFile(Path.Combine(folder, "store.json"));
        var read = _file.Read(Parse);
        _values = read?.Values ?? new(StringComparer.Ordinal);
        _backup = _file.ReadBackup(Parse)?.Values;
        var isMended = read is { Odd.Count: > 0 } && Mend(read.Odd);

        // The file on the disk is damaged or gone: a good copy goes in its place before anything else can go wrong.
        if (_file.IsFromBackup || isMended) FlushMended();
    }

    /// <summary>The latest write did not reach the disk.</summary>
    public bool WriteFailed { get; private set; }

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            _hasChanged |= !Equals(this[key], value);
            if (value is null) _values.Remove(key);
            else _values[key] = value;
        }
    }

    public void Clear()
    {
        _hasChanged |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>For the end of every frame, where a disk that refuses must not be asked sixty times a second.</summary>
    public void FlushIfChanged()
    {
        if (_hasChanged) Flush();
    }

    public void Flush()
    {
        if (_hasChanged || WriteFailed) (_hasChanged, WriteFailed) = (false, !_file.Write(Write));
    }

    public object? InBackup(string key) => _backup?.GetValueOrDefault(key);

    /// <summary>Writes now, and keeps the backup as the last good copy, since the file on the disk is damaged.</summary>
    public void FlushMended()
    {
        _file.KeepBackupOnNextWrite();
        _hasChanged = true;
        Flush();
    }

    /// <summary>
    /// Every key that holds a text or a whole number. A key that holds anything else is that key's loss alone, so it
    /// is left out and named in <see cref="Stored.Odd"/>.
    /// </summary>
    private static Stored Parse(Stream stream)
    {
        var json = SavedJson.ObjectReader(stream);
        var stored = new Stored(new(StringComparer.Ordinal), new(StringComparer.Ordinal));
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            var isNamed = SavedJson.TryGetName(ref json, out var key);
            stored.Odd.Remove(key);
            stored.Values.Remove(key);
            json.Read();
            var isNumber = isNamed && json.TokenType == JsonTokenType.Number;
            if (isNamed && SavedJson.TryGetText(ref json, out var text)) stored.Values[key] = text;
            else if (isNumber && json.TryGetInt32(out var number)) stored.Values[key] = number;
            else
            {
                stored.Odd.Add(key);
                json.Skip();
            }
        }

        SavedJson.End(ref json);
        return stored;
    }

    /// <summary>The key as one short line of the log.</summary>
    private static string Shown(string key) =>
        $"\"{Log.Short(string.Concat(key.Select(letter => char.IsControl(letter) ? '?' : letter)), LongestKeyShown)}\"";

    /// <summary>
    /// Gives each key that holds neither a text nor a whole number the backup's value, or else its default, and keeps
    /// the file as it was beside it.
    /// </summary>
    /// <returns>Whether the store has to be written again so that the disk holds no such value.</returns>
    private bool Mend(SortedSet<string> odd)
    {
        var fromBackup = _file.IsFromBackup ? null : _backup;
        foreach (var key in odd)
        {
            if (fromBackup?.GetValueOrDefault(key) is { } earlier) _values[key] = earlier;
        }

        foreach (var key in odd.Take(OddKeysNamed))
        {
            var outcome = _values.ContainsKey(key) ? "takes its value from store.json.bak" : "starts afresh";
            Log.Warning($"The saved key {Shown(key)} holds neither a text nor a whole number, so it {outcome}.");
        }

        if (odd.Count > OddKeysNamed)
        {
            Log.Warning($"{odd.Count - OddKeysNamed} more saved keys hold neither a text nor a whole number.");
        }

        // What is in use is the backup, which stays as it is, and the damaged file is already set aside.
        if (_file.IsFromBackup) return false;

        Log.Warning($"store.json held what the game cannot read; {_file.KeepCopyAside()}.");
        return true;
    }

    /// <param name="Odd">The keys that hold what is neither a text nor a whole number.</param>
    private sealed record Stored(SortedDictionary<string, object> Values, SortedSet<string> Odd);

    private void Write(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in _values)
        {
            if (value is int number) json.WriteNumber(key, number);
            else json.WriteString(key, (string)value);
        }

        json.WriteEndObject();
    }
}
