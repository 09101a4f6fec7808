using System.Text.RegularExpressions;

namespace Gorlux.Bake.Sound;

/// <summary>The chords of a section, which turn the degrees in an accompaniment into keys.</summary>
internal sealed partial class Harmony
{
    public const int StepsPerBar = 16;

    public static readonly Harmony None = new([]);

    private const int MinorThird = 3, MajorThird = 4, Fifth = 7, Seventh = 10;

    /// <summary>The semitones of the degrees 1 to 7. The third is the chord's own, and the seventh is flat.</summary>
    private static readonly int[] Scale = [0, 2, MajorThird, 5, Fifth, 9, Seventh];

    private readonly Chord[][] _bars;

    private Harmony(Chord[][] bars) => _bars = bars;

    public int Steps => _bars.Length * StepsPerBar;

    /// <summary>A word for each bar. Chords that share a bar are joined by commas.</summary>
    public static Harmony Read(IEnumerable<string> words, Line line) => new([.. words
        .Where(word => word != "|")
        .Select(bar => Array.ConvertAll(bar.Split(','), name => ReadChord(name, line)))]);

    /// <summary>The keys of a degree such as <c>5</c>, <c>b3</c> or <c>5,</c>, or of <c>T</c>; else null.</summary>
    public int[]? Keys(string name, float step, int lowest)
    {
        if (_bars.Length == 0) return null;

        var bar = _bars[(int)(step / StepsPerBar) % _bars.Length];
        var chord = bar[(int)(step % StepsPerBar * bar.Length / StepsPerBar)];
        if (name == "T") return [.. chord.Tones.Select(tone => Pitch.Above(lowest, chord.Root + tone)).Order()];
        if (Degree().Match(name) is not { Success: true, Groups: var parts }) return null;

        var (octave, index) = Math.DivRem(int.Parse(parts["number"].ValueSpan, provider: null) - 1, Scale.Length);
        var semitones = parts["flat"].Success ? Scale[index] - 1
            : Scale[index] == MajorThird ? chord.Tones[1]
            : Scale[index];
        return [Pitch.Above(lowest, chord.Root) + semitones + Pitch.Octave * (octave - parts["lower"].Length)];
    }

    private static Chord ReadChord(string name, Line line)
    {
        var triad = name.TrimEnd('7');
        var root = Pitch.ClassOf(triad.TrimEnd('m')) ?? throw line.Fault($"\"{name}\" is not a chord.");
        int[] tones = [0, triad.EndsWith('m') ? MinorThird : MajorThird, Fifth];
        return new Chord(root, triad == name ? tones : [.. tones, Seventh]);
    }

    [GeneratedRegex("^(?<flat>b)?(?<number>[1-9]|1[0-5])(?<lower>,?)$")]
    private static partial Regex Degree();

    private sealed record Chord(int Root, int[] Tones);
}
