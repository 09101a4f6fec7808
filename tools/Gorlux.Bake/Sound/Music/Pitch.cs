namespace Gorlux.Bake.Sound;

/// <summary>Keys are counted in semitones, with middle C (<c>C4</c>) at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertKey = 69;
    private const float ConcertHertz = 440;

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static float Hertz(int key) => ConcertHertz * Ratio(key - ConcertKey);

    /// <summary>The semitones above C of a name such as <c>F#</c> or <c>Bb</c>.</summary>
    public static int? ClassOf(string name) =>
        name is [>= 'A' and <= 'G'] or [>= 'A' and <= 'G', '#' or 'b']
            ? Letters.IndexOf(name[0], StringComparison.Ordinal) + name[^1] switch { '#' => 1, 'b' => -1, _ => 0 }
            : null;

    /// <summary>The key of a name such as <c>F#4</c>.</summary>
    public static int? KeyOf(string name) =>
        name is [.. var letters, >= '0' and <= '8' and var octave]
            ? ClassOf(letters) + Octave * (octave - '0' + 1)
            : null;

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int key) => lowest + ((key - lowest) % Octave + Octave) % Octave;
}
