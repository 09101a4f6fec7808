using System.Globalization;
using System.Runtime.InteropServices;

namespace Gorlux.Desktop;

/// <summary>Plays the game's sounds on the machine's sound device. Without one it is silent.</summary>
public sealed class Speakers : ISpeakers, IDisposable
{
    /// <summary>More effects at once are dropped: a crowd of them is only heard as noise.</summary>
    private const int MostEffects = 48;

    /// <summary>A longer clip is music: it is never dropped, loads on another thread and is not kept.</summary>
    private const float LongestEffectSeconds = 4;

    private readonly Dictionary<SoundClip, Task<short[]>> _samples = [];
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly Lazy<Mixer?> _mixer = new(OpenDevice);

    public void Play(int voice, SoundClip clip, float volume, bool loop)
    {
        Stop(voice);
        var isMusic = IsMusic(clip);
        if (_mixer.Value is not { } mixer || (!isMusic && !loop && _voices.Count >= MostEffects)) return;

        if (!_samples.TryGetValue(clip, out var samples))
        {
            _samples[clip] = samples = isMusic ? Task.Run(() => Load(clip)) : LoadNow(clip);
        }

        (_voices[voice] = new Voice(clip, samples, volume, loop)).StartIfLoaded(mixer);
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
        if (!_mixer.IsValueCreated || _mixer.Value is not { } mixer) return;

        foreach (var (number, voice) in _voices)
        {
            voice.StartIfLoaded(mixer);
            if (voice.HasEnded) Stop(number);
        }

        FreeUnusedMusic();
    }

    /// <summary>Must come before the window's end.</summary>
    public void Dispose()
    {
        foreach (var voice in _voices.Keys) Stop(voice);

        Task.WhenAll(_samples.Values.Cast<Task>()).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing)
            .GetAwaiter().GetResult();
        _samples.Clear();
        if (!_mixer.IsValueCreated || _mixer.Value is not { } mixer) return;

        mixer.Dispose();
        var limiter = mixer.Limiter;
        var share = limiter.Frames > 0 ? (double)limiter.FramesTurnedDown / limiter.Frames : 0;
        var deepest = Math.Abs(20 * Math.Log10(limiter.LowestGain));
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"The limiter turned the sound down {share:0.0%} of the time, by {deepest:0.0} dB at most."));
        if (mixer.Gaps > 0) Log.Warning($"The sound broke off {mixer.Gaps} times, as its thread was kept waiting.");
    }

    private static bool IsMusic(SoundClip clip) => clip.Seconds > LongestEffectSeconds;

    /// <summary>A piece takes several megabytes, which its last track lets go of. One still loading waits.</summary>
    private void FreeUnusedMusic()
    {
        foreach (var (clip, samples) in _samples)
        {
            if (IsMusic(clip) && samples.IsCompleted && !IsInUse(clip)) _samples.Remove(clip);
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

    private static Mixer? OpenDevice()
    {
        var mixer = Mixer.Open();
        if (mixer is null) Log.Warning("There is no sound device; the game plays on in silence.");
        return mixer;
    }

    /// <summary>
    /// A file that was whole when the game started may have gone since. Its voices end at once, as music's do
    /// when its loading fails.
    /// </summary>
    private static Task<short[]> LoadNow(SoundClip clip)
    {
        try
        {
            return Task.FromResult(Load(clip));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sound {clip.Path} cannot be read ({exception.Message}), so it stays silent.");
            return Task.FromException<short[]>(exception);
        }
    }

    private static short[] Load(SoundClip clip)
    {
        using var file = File.OpenRead(clip.Path);
        var samples = new short[(file.Length - SoundClip.HeaderBytes) / sizeof(short)];
        file.Position = SoundClip.HeaderBytes;
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
