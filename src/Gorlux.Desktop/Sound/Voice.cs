using Microsoft.Xna.Framework.Audio;

namespace Gorlux.Desktop;

/// <summary>One playing of a clip. It takes commands at once, and is heard from when its samples are loaded.</summary>
internal sealed class Voice(SoundClip clip, Task<SoundEffect> samples, float volume, bool loop) : IDisposable
{
    private SoundEffectInstance? _instance;
    private bool _isPaused;

    public SoundClip Clip => clip;

    public bool HasEnded => _instance?.State == SoundState.Stopped || samples.IsFaulted;

    public void SetVolume(float value)
    {
        volume = value;
        _instance?.Volume = Math.Clamp(volume, 0, 1);
    }

    public void SetPaused(bool paused)
    {
        _isPaused = paused;
        if (paused && _instance?.State == SoundState.Playing) _instance.Pause();
        if (!paused && _instance?.State == SoundState.Paused) _instance.Resume();
    }

    public void StartIfLoaded()
    {
        if (_instance is not null || _isPaused || !samples.IsCompletedSuccessfully) return;

        _instance = samples.Result.CreateInstance();
        _instance.IsLooped = loop;
        SetVolume(volume);
        try
        {
            _instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            // The device has no voice left. This one stays stopped, which counts as ended.
        }
    }

    public void Dispose() => _instance?.Dispose();
}
