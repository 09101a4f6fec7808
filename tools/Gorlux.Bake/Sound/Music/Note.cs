namespace Gorlux.Bake.Sound;

/// <summary>One stroke of an instrument. Times are in seconds; a drum's stroke has no length.</summary>
internal sealed record Note(float Start, float Length, int Key, float Velocity = 1, bool IsMuted = false)
{
    /// <summary>What sets off the layers of an effect.</summary>
    public static readonly Note Strike = new(0, 0, Key: 69);

    /// <summary>The points that the pitch goes through after the start, if it slides.</summary>
    public (int Key, float Time)[] Path { get; init; } = [];

    public Curve Hertz => new([(Pitch.Hertz(Key), 0), .. Path.Select(point => (Pitch.Hertz(point.Key), point.Time))]);

    public int LastKey => Path.Length > 0 ? Path[^1].Key : Key;

    public Note Transposed(int semitones) => this with
    {
        Key = Key + semitones,
        Path = Path.Length > 0 ? Array.ConvertAll(Path, point => (point.Key + semitones, point.Time)) : Path,
    };

    /// <summary>This note, held on and slid into the next without a new stroke.</summary>
    public Note Into(Note next, float glide) => this with
    {
        Length = next.Start + next.Length - Start,
        Path = [.. Path, (LastKey, next.Start - Start), (next.Key, next.Start - Start + Math.Min(glide, next.Length))],
    };
}
