using System.Diagnostics;

namespace Gorlux.Desktop;

/// <summary>
/// A clip as the mix plays it: one <see cref="Track"/>, which the game's voices that asked for the same sound at the
/// same moment share, as one louder playing of it.
/// </summary>
internal sealed class Voice
{
    /// <summary>A crowd of copies is heard at most this much louder than one: twice, or 6 dB.</summary>
    private const float LoudestCrowd = Track.MostVolume;

    private float _volume;
    private int _holders = 1, _crowd = 1;

    /// <param name="startedAt">On the <see cref="Stopwatch"/>.</param>
    public Voice(SoundClip clip, Samples samples, float volume, long startedAt)
    {
        (Clip, _volume, Stream, Loops, StartedAt) = (clip, volume, samples as MusicStream, samples.Loop, startedAt);
        Track = new Track(samples, Math.Clamp(volume, 0, 1));
    }

    public SoundClip Clip { get; }
    public bool Loops { get; }
    public Track Track { get; }
    public MusicStream? Stream { get; }
    public long StartedAt { get; }

    /// <summary>Handed to the mixer, which may play it from then on.</summary>
    public bool IsMixed { get; set; }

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
        Track.Volume = Math.Clamp(volume, 0, 1) * MathF.Min(MathF.Sqrt(_crowd), LoudestCrowd);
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
