using System.Text.Encodings.Web;
using System.Text.Json;

namespace Gorlux.Engine.Storage;

/// <summary>The file behind <see cref="SettingsStore"/>: one flat JSON object.</summary>
internal sealed class SettingsFile
{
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
        _values = _file.Read(Parse) ?? new(StringComparer.Ordinal);
        _backup = _file.ReadBackup(Parse);

        // The file on the disk is damaged or gone: a good copy goes in its place before anything else can go wrong.
        if (_file.IsFromBackup) FlushMended();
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

    private static SortedDictionary<string, object> Parse(Stream stream)
    {
        using var document = JsonDocument.Parse(stream);
        var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                ? entry.Value.GetString()!
                : entry.Value.GetInt32();
        }

        return values;
    }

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
