namespace Gorlux.Desktop;

/// <summary>One playing of a clip. It takes commands at once, and is heard from when its samples are loaded.</summary>
internal sealed class Voice(SoundClip clip, Task<short[]> samples, float volume, bool loop) : IDisposable
{
    private Track? _track;
    private bool _isPaused;

    public SoundClip Clip => clip;

    public bool HasEnded => _track is { HasEnded: true } || samples.IsFaulted;

    public void SetVolume(float value)
    {
        volume = value;
        _track?.Volume = value;
    }

    public void SetPaused(bool paused)
    {
        _isPaused = paused;
        _track?.IsPaused = paused;
    }

    public void StartIfLoaded(Mixer mixer)
    {
        if (_track is not null || _isPaused || !samples.IsCompletedSuccessfully) return;

        _track = new Track(samples.Result, clip.Channels, clip.SampleRate, volume, loop);
        mixer.Add(_track);
    }

    public void Dispose() => _track?.Stop();
}
