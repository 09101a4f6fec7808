/*
 * Reads words in order while Step moves along the line and timeOf turns each place into seconds.
 * Read sends a word to the bar check, the octave shift, the drum grid or ReadNote, which finds its
 * keys and lets Add strike them or slide into them. Each call of Read appends to the same list, so
 * a caller repeats a line by reading its words again from Step.
 */
using System.Text.RegularExpressions;

namespace Gorlux.Bake.Sound;

/// <summary>Turns the words of one line into the notes of its instrument.</summary>
/// <param name="timeOf">The seconds at which a step falls.</param>
internal sealed partial class NoteReader(Line line, Instrument instrument, Harmony harmony, Func<float, float> timeOf)
{
    private const float Accented = 1, Plain = 0.75f, Ghost = 0.35f;
    private const int BendSemitones = 2;

    private readonly List<Note> _notes = [];
    /// <summary>
    /// Holds until a word gives another length, and Read does not reset it: in "C4:2 D4" both notes
    /// last two steps.
    /// </summary>
    private float _length = 1;
    private int _shift;
    private bool _isSounding;

    /// <summary>Where the next note would start.</summary>
    public float Step { get; private set; }

    /// <summary>Gives all the notes read so far.</summary>
    public List<Note> Read(IEnumerable<string> words, float firstStep)
    {
        (Step, _shift, _isSounding) = (firstStep, 0, false);
        foreach (var word in words)
        {
            if (word == "|") CheckBarLine();
            else if (word is "up" or "down") _shift += word == "up" ? Pitch.Octave : -Pitch.Octave;
            else if (word.All("xXo.".Contains)) ReadGrid(word);
            else ReadNote(word);
        }

        return _notes;
    }

    private void CheckBarLine()
    {
        if (Step % Harmony.StepsPerBar is not 0 and var over)
            throw line.Fault($"A bar line falls {over} sixteenths into bar {(int)Step / Harmony.StepsPerBar + 1}.");
    }

    private void ReadGrid(string grid)
    {
        foreach (var mark in grid)
        {
            if (mark != '.') _notes.Add(new Note(timeOf(Step), 0, instrument.Lowest, VelocityOf(mark)));
            Step++;
        }
    }

    private void ReadNote(string word)
    {
        if (NoteWord().Match(word) is not { Success: true, Groups: var parts }) throw Unknown(word);
        if (parts["length"].Success) _length = line.Parse(parts["length"].Value);

        var (start, end) = (timeOf(Step), timeOf(Step + _length));
        var names = parts["keys"].Value;
        // A rest has no keys, yet it still moves Step and ends the sounding note.
        var keys = names == "r"
            ? []
            : names.Split('+').SelectMany(name => KeysOf(name) ?? throw Unknown(word)).ToArray();
        var velocity = VelocityOf(parts["force"].Value.FirstOrDefault());
        foreach (var (index, key) in keys.Index())
        {
            // Strummed keys start one after the other but end together. With a strum of 0.02 s,
            // the third key of a 0.06 s chord waits 0.03 s, half the length, and not 0.04 s.
            var late = Math.Min(index * instrument.Strum, (end - start) / 2);
            var note = new Note(start + late, end - start - late, key + _shift, velocity, parts["mute"].Success);
            Add(note, parts["way"].Value);
        }

        // Set after the loop, as Add must see how the previous word ended. A rest or a chord
        // leaves no single note to slide from.
        _isSounding = keys.Length == 1;
        Step += _length;
    }

    private void Add(Note note, string way)
    {
        // A bend to key 60 starts at 58 and arrives after the glide. A slide with nothing sounding
        // is struck as usual, and so is a repeated key on a legato instrument.
        if (way == "^")
            _notes.Add(note with { Key = note.Key - BendSemitones, Path = [(note.Key, instrument.Glide)] });
        else if (_isSounding && (way == "/" || (instrument.IsLegato && _notes[^1].LastKey != note.Key)))
            _notes[^1] = _notes[^1].Into(note, instrument.Glide);
        else
            _notes.Add(note);
    }

    private int[]? KeysOf(string name) =>
        Pitch.KeyOf(name) is { } key ? [key] : harmony.Keys(name, Step, instrument.Lowest);

    private AssetException Unknown(string word) => line.Fault($"\"{word}\" is neither a note nor a phrase.");

    private static float VelocityOf(char mark) =>
        mark switch { 'X' or '!' => Accented, 'o' or '?' => Ghost, _ => Plain };

    /// <summary>
    /// A length needs a digit other than 0, so ":0" is refused. "^C4+E4m!:2" bends into two keys,
    /// muted, accented and two steps long.
    /// </summary>
    [GeneratedRegex(@"^(?<way>[/^])?(?<keys>[^m!?:]+)(?<mute>m)?(?<force>[!?])?(:(?<length>[\d.]*[1-9][\d.]*))?$")]
    private static partial Regex NoteWord();
}
