using System.Diagnostics;

namespace Gorlux.Desktop;

/// <summary>
/// A clip as the mix plays it: one <see cref="Track"/>, which the game's voices that asked for the same sound at the
/// same moment share, as one louder playing of it.
/// </summary>
internal sealed class Voice
{
    /// <summary>A crowd of copies is heard at most this much louder than one: twice, or 6 dB.</summary>
    private const float LoudestCrowd = 2;

    private float _volume;
    private int _holders = 1, _crowd = 1;

    public Voice(SoundClip clip, Samples samples, float volume)
    {
        (Clip, _volume, Stream, Loops) = (clip, volume, samples as MusicStream, samples.Loop);
        Track = new Track(samples, volume);
    }

    public SoundClip Clip { get; }
    public bool Loops { get; }
    public Track Track { get; }
    public MusicStream? Stream { get; }
    public long StartedAt { get; } = Stopwatch.GetTimestamp();

    /// <summary>Stopped by the game or cut for a newer copy: it is fading out, and takes no one else.</summary>
    public bool IsLetGo { get; private set; }

    public bool HasEnded => Track.HasEnded;

    /// <summary>One more voice asked for this sound at the same moment.</summary>
    public void Join()
    {
        _holders++;
        _crowd++;
        SetVolume(_volume);
    }

    public void SetVolume(float volume)
    {
        _volume = volume;
        Track.Volume = volume * MathF.Min(MathF.Sqrt(_crowd), LoudestCrowd);
    }

    /// <summary>One of its voices is done with it; the last one stops it.</summary>
    public void Release()
    {
        if (--_holders == 0) LetGo();
    }

    public void LetGo()
    {
        IsLetGo = true;
        Track.Stop();
    }
}
