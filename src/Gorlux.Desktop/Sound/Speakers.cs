using Microsoft.Xna.Framework.Audio;

namespace Gorlux.Desktop;

/// <summary>Plays the game's sounds on the machine's sound device. Without one it is silent.</summary>
public sealed class Speakers : ISpeakers, IDisposable
{
    /// <summary>More effects are dropped, well short of the device's limit, so that music always finds room.</summary>
    private const int MostEffects = 48;

    /// <summary>A longer clip is music: it is never dropped, loads on another thread and is not kept.</summary>
    private const float LongestEffectSeconds = 4;

    private readonly Dictionary<SoundClip, Task<SoundEffect>> _samples = [];
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly Lazy<bool> _hasDevice = new(OpenDevice);

    public void Play(int voice, SoundClip clip, float volume, bool loop)
    {
        Stop(voice);
        var isMusic = IsMusic(clip);
        if (!_hasDevice.Value || (!isMusic && !loop && _voices.Count >= MostEffects)) return;

        if (!_samples.TryGetValue(clip, out var samples))
        {
            _samples[clip] = samples = isMusic ? Task.Run(() => Load(clip)) : LoadNow(clip);
        }

        (_voices[voice] = new Voice(clip, samples, volume, loop)).StartIfLoaded();
    }

    public void SetVolume(int voice, float volume) => _voices.GetValueOrDefault(voice)?.SetVolume(volume);

    public void Pause(int voice) => _voices.GetValueOrDefault(voice)?.SetPaused(true);

    public void Resume(int voice) => _voices.GetValueOrDefault(voice)?.SetPaused(false);

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var stopped)) stopped.Dispose();
    }

    /// <summary>Once for each picture: starts the voices that waited for samples, and frees what has ended.</summary>
    public void Update()
    {
        foreach (var (number, voice) in _voices)
        {
            voice.StartIfLoaded();
            if (voice.HasEnded) Stop(number);
        }

        FreeUnusedMusic();
    }

    /// <summary>Must come before the window's end, which closes the device.</summary>
    public void Dispose()
    {
        foreach (var voice in _voices.Keys) Stop(voice);

        Task.WhenAll(_samples.Values.Cast<Task>()).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing)
            .GetAwaiter().GetResult();
        foreach (var samples in _samples.Values.Where(loaded => loaded.IsCompletedSuccessfully))
            samples.Result.Dispose();

        _samples.Clear();
    }

    private static bool IsMusic(SoundClip clip) => clip.Seconds > LongestEffectSeconds;

    /// <summary>A piece takes several megabytes. One that is still loading is freed on a later call.</summary>
    private void FreeUnusedMusic()
    {
        foreach (var (clip, samples) in _samples)
        {
            if (!IsMusic(clip) || !samples.IsCompletedSuccessfully || IsInUse(clip)) continue;

            samples.Result.Dispose();
            _samples.Remove(clip);
        }
    }

    private bool IsInUse(SoundClip clip)
    {
        foreach (var voice in _voices.Values)
        {
            if (voice.Clip == clip) return true;
        }

        return false;
    }

    private static bool OpenDevice()
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("There is no sound device; the game plays on in silence.");
            return false;
        }
    }

    /// <summary>
    /// A file that was whole when the game started may have gone since. Its voices end at once, as music's do
    /// when its loading fails.
    /// </summary>
    private static Task<SoundEffect> LoadNow(SoundClip clip)
    {
        try
        {
            return Task.FromResult(Load(clip));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sound {clip.Path} cannot be read ({exception.Message}), so it stays silent.");
            return Task.FromException<SoundEffect>(exception);
        }
    }

    private static SoundEffect Load(SoundClip clip)
    {
        using var file = File.OpenRead(clip.Path);
        var samples = new byte[file.Length - SoundClip.HeaderBytes];
        file.Position = SoundClip.HeaderBytes;
        file.ReadExactly(samples);
        return new SoundEffect(samples, clip.SampleRate, (AudioChannels)clip.Channels);
    }
}
