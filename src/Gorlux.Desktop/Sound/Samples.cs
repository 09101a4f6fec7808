namespace Gorlux.Desktop;

/// <summary>
/// The frames of a clip that a <see cref="Track"/> reads: a short clip held whole, or a window onto a long one that
/// a <see cref="MusicStream"/> keeps filled ahead of the playing. Frames are counted from the start of the playing,
/// on through every loop, and each sits at that count modulo the frames held.
/// </summary>
internal class Samples(short[] held, int channels, int rate, long clipFrames, bool loop)
{
    /// <summary>Held whole: every frame is there from the start.</summary>
    public Samples(short[] clip, int channels, int rate, bool loop)
        : this(clip, channels, rate, clip.Length / channels, loop)
    {
    }

    public int Channels => channels;
    public int Rate => rate;
    public long ClipFrames => clipFrames;
    public bool Loop => loop;

    /// <summary>Frames from the start of the playing that are there to be read.</summary>
    public virtual long Ready => long.MaxValue;

    /// <summary>Where the track is reading, which tells a stream how much room it has.</summary>
    public virtual long Played
    {
        set { }
    }

    /// <summary>Set by the mixer when it had to wait for frames that were not there yet.</summary>
    public virtual void Starved()
    {
    }

    protected short[] Held => held;
    protected int HeldFrames { get; } = held.Length / channels;

    public short At(long frame, int channel) => held[(int)(frame % HeldFrames) * channels + channel];
}
