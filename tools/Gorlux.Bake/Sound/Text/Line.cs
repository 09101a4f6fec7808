/*
 * Splits one line of a sound source into a verb, plain words and settings, and parses the settings
 * on demand. Text notes each key it is asked for, and Number, Gain and Curve go through it.
 * RefuseOtherSettings then faults on a key that nobody asked for, so it must come after the last
 * read. Faults carry the line's place.
 */
using System.Globalization;

namespace Gorlux.Bake.Sound;

/// <summary>A verb, then plain words and <c>key=value</c> settings in any order.</summary>
internal sealed class Line
{
    private readonly string _place;
    private readonly Dictionary<string, string> _settings = [];
    /// <summary>
    /// Holds keys that were asked for but not set as well, so it doubles as the list of accepted
    /// settings in the fault message.
    /// </summary>
    private readonly HashSet<string> _asked = [];

    public Line(string place, string[] words)
    {
        _place = place;
        Verb = words[0];
        foreach (var word in words.Skip(1))
        {
            // Splits at the first equals sign alone, so a value may contain more of them.
            if (word.Split('=', 2) is not [var key, var value]) Words.Add(word);
            else if (!_settings.TryAdd(key, value)) throw Fault($"\"{key}\" is set twice.");
        }
    }

    public string Verb { get; }

    public List<string> Words { get; } = [];

    public string Name => Words.Count > 0 ? Words[0] : throw Fault($"\"{Verb}\" needs a name.");

    public AssetException Fault(string message) => new(_place, message);

    public string? Text(string key)
    {
        _asked.Add(key);
        return _settings.GetValueOrDefault(key);
    }

    /// <summary>Without a <paramref name="fallback"/> the setting must be there.</summary>
    public float Number(string key, float? fallback = null, float least = 0, float most = float.MaxValue)
    {
        // A fallback is returned as it is, without the range check below.
        if (Text(key) is not { } text) return fallback ?? throw Fault($"\"{Verb}\" needs \"{key}\".");

        var value = Parse(text);
        if (value < least) throw Fault($"\"{key}\" must be at least {least}.");
        return value <= most ? value : throw Fault($"\"{key}\" must be at most {most}.");
    }

    /// <summary>A setting in decibels, as a factor.</summary>
    public float Gain(string key = "gain") => Signal.Gain(Number(key, 0, least: float.MinValue));

    /// <summary>
    /// Null when the setting is absent. The type needs its namespace here because this method has
    /// the same name.
    /// </summary>
    public Curve? Curve(string key) => Text(key) is { } text ? Sound.Curve.Read(text, Parse) : null;

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine. Infinity and NaN would parse, but
    /// curves and lists check no range that could stop them.
    /// </summary>
    public float Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Fault($"\"{text}\" is not a number.");

    /// <summary>Call this once all settings are read, so that a misspelt one does not pass unnoticed.</summary>
    public void RefuseOtherSettings()
    {
        if (_settings.Keys.FirstOrDefault(key => !_asked.Contains(key)) is { } stray)
            throw Fault($"\"{Verb}\" has no setting \"{stray}\". It takes: {string.Join(", ", _asked.Order())}.");
    }
}
