using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Gorlux.Desktop;

/// <summary>Plays the game's sounds on the machine's sound device. Without one it is silent.</summary>
public sealed class Speakers : ISpeakers, IDisposable
{
    /// <summary>More effects at once are dropped: a crowd of them is only heard as noise.</summary>
    private const int MostEffects = 48;

    /// <summary>
    /// A sound with more copies playing than this fades out its oldest: the newest few make a pile-up as loud as it
    /// need be, and more would only push the mix into its limiter. Variants count as copies of one sound.
    /// </summary>
    private const int MostCopies = 4;

    /// <summary>Copies asked for this close together, in one frame, are one playing heard louder.</summary>
    private static readonly long CrowdTicks = Stopwatch.Frequency / 50;

    /// <summary>A longer clip is music: it is never dropped, and is read from its file as it plays.</summary>
    private const float LongestEffectSeconds = 4;

    /// <summary>Pictures with nothing heard before the device library stops asking for the mix.</summary>
    private const int QuietPictures = 30;

    /// <summary>A device that asks for nothing in this time is not waited for as the game closes.</summary>
    private static readonly TimeSpan LongestFadeOut = TimeSpan.FromMilliseconds(100);

    private readonly Dictionary<SoundClip, short[]?> _effects = [];
    private readonly Dictionary<int, Voice> _voices = [];

    /// <summary>All that is still in the mix, fading out included, oldest first.</summary>
    private readonly List<Voice> _heard = [];

    /// <summary>Music files found damaged after the game started: they are silent, and said so once each.</summary>
    private readonly HashSet<string> _unreadable = [];

    private readonly Lazy<Mixer?> _mixer;
    private readonly Lazy<MusicReader> _reader = new(() => new MusicReader());
    private readonly Func<long> _clock;
    private int _quietPictures, _starved;
    private bool _hasToldFailure;

    public Speakers()
        : this(OpenDevice, Stopwatch.GetTimestamp)
    {
    }

    /// <param name="open">Makes the mixer at the first sound, or gives null when there is no device.</param>
    /// <param name="clock">The time on the <see cref="Stopwatch"/>, by which the mixer is asked.</param>
    internal Speakers(Func<Mixer?> open, Func<long> clock) => (_mixer, _clock) = (new Lazy<Mixer?>(open), clock);

    /// <summary>The playings that are still in the mix or waiting for it, fading out included.</summary>
    internal int Heard => _heard.Count;

    public void Play(int voice, SoundClip clip, float volume, bool loop)
    {
        Stop(voice);
        if (_mixer.Value is not { } mixer) return;

        // An effect that the device would not play now would only be out of its time once it was back.
        var isHeard = mixer.IsHeard(_clock());
        var isMusic = IsMusic(clip);
        if (!isHeard && !isMusic && !loop) return;

        var playing = isMusic ? PlayMusic(clip, volume, loop) : PlayEffect(clip, volume, loop);
        if (playing is null) return;

        _voices[voice] = playing;
        if (playing.Track.HasEnded || _heard.Contains(playing)) return;

        _heard.Add(playing);
        if (isHeard) Mix(mixer, playing);
    }

    public void SetVolume(int voice, float volume) => _voices.GetValueOrDefault(voice)?.SetVolume(volume);

    public void Pause(int voice)
    {
        if (_voices.TryGetValue(voice, out var paused)) paused.Track.IsPaused = true;
    }

    public void Resume(int voice)
    {
        if (!_voices.TryGetValue(voice, out var resumed)) return;

        resumed.Track.IsPaused = false;
        _mixer.Value?.Wake(_clock());
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var stopped)) stopped.Release();
    }

    /// <summary>
    /// Once for each picture: keeps the device there, frees what has ended, and lets the device rest while nothing is
    /// heard. While the device plays nothing, what it would have played by now ends here; music and loops wait for it,
    /// to carry on where they were.
    /// </summary>
    public void Update()
    {
        if (!_mixer.IsValueCreated || _mixer.Value is not { } mixer) return;

        var now = _clock();
        mixer.Watch(now);
        var isHeard = mixer.IsHeard(now);
        foreach (var (number, voice) in _voices)
        {
            if (voice.HasEnded) _voices.Remove(number);
        }

        var isQuiet = true;
        for (var i = _heard.Count - 1; i >= 0; i--)
        {
            var voice = _heard[i];
            if (voice.Stream is { Failure: { } failure } && !voice.IsLetGo)
            {
                if (_unreadable.Add(voice.Clip.Path))
                {
                    Log.Warning($"The music {voice.Clip.Path} cannot be read ({failure.Message}), so it stops.");
                }

                voice.LetGo();
            }

            if (!isHeard && (voice.IsLetGo || !(voice.Loops || IsMusic(voice.Clip)))) voice.Track.EndNow();
            else if (isHeard && !voice.IsMixed) Mix(mixer, voice);

            if (voice.HasEnded)
            {
                Forget(voice);
                _heard.RemoveAt(i);
            }
            else
            {
                isQuiet &= voice.Track.IsSilent;
                voice.Stream?.KeepAhead();
            }
        }

        _quietPictures = isQuiet ? _quietPictures + 1 : 0;
        if (_quietPictures >= QuietPictures) mixer.Rest();
        TellFailure(mixer);
    }

    /// <summary>Must come before the window's end.</summary>
    public void Dispose()
    {
        foreach (var voice in _voices.Keys) Stop(voice);
        if (!_mixer.IsValueCreated || _mixer.Value is not { } mixer) return;

        FadeOut();
        mixer.Dispose();
        foreach (var voice in _heard) Forget(voice);
        _heard.Clear();
        if (_reader.IsValueCreated) _reader.Value.Dispose();

        var limiter = mixer.Limiter;
        var share = limiter.Frames > 0 ? (double)limiter.FramesTurnedDown / limiter.Frames : 0;
        var deepest = Math.Abs(20 * Math.Log10(limiter.LowestGain));
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"The limiter turned the sound down {share:0.0%} of the time, by {deepest:0.0} dB at most."));
        TellFailure(mixer);

        var breaks = mixer.Breaks;
        if (breaks.Count > 0)
        {
            Log.Warning(string.Create(CultureInfo.InvariantCulture,
                $"The sound broke off {breaks.Count} times, for {breaks.TotalSeconds * 1000:0} ms in all and " +
                $"{breaks.LongestSeconds * 1000:0} ms at the longest, as the device was kept waiting."));
        }

        if (_starved > 0) Log.Warning($"The music waited {_starved} times for its file to be read.");
    }

    private static bool IsMusic(SoundClip clip) => clip.Seconds > LongestEffectSeconds;

    /// <summary>Gives what was still heard the few milliseconds of its fade, so that the game does not end on a click.</summary>
    private void FadeOut()
    {
        var patience = Stopwatch.StartNew();
        while (_heard.Exists(voice => !voice.Track.IsSilent) && patience.Elapsed < LongestFadeOut) Thread.Sleep(1);
    }

    /// <summary>Variants share their name up to the number at its end: "blast.0", "blast.1".</summary>
    private static ReadOnlySpan<char> Family(SoundClip clip)
    {
        var name = clip.Name.AsSpan();
        var dot = name.LastIndexOf('.');
        return dot > 0 && int.TryParse(name[(dot + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out _)
            ? name[..dot]
            : name;
    }

    private static Mixer? OpenDevice()
    {
        var mixer = Mixer.Open();
        if (mixer is null) Log.Warning("There is no sound device; the game plays on in silence.");
        return mixer;
    }

    /// <summary>
    /// A file that was whole when the game started may have gone or shrunk since: then its voices end at once, as
    /// music's do when its reading fails. It is read no further than the clip that the game knows.
    /// </summary>
    private static short[]? Load(SoundClip clip)
    {
        try
        {
            using var file = File.OpenRead(clip.Path);
            var frames = Math.Min((file.Length - SoundClip.HeaderBytes) / (clip.Channels * sizeof(short)),
                (long)Math.Round((double)clip.Seconds * clip.SampleRate));
            if (frames < 1) throw new InvalidDataException("It holds no sound.");

            var samples = new short[frames * clip.Channels];
            file.Position = SoundClip.HeaderBytes;
            file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
            return samples;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
                                              or InvalidDataException)
        {
            Log.Warning($"The sound {clip.Path} cannot be read ({exception.Message}), so it stays silent.");
            return null;
        }
    }

    private Voice? PlayMusic(SoundClip clip, float volume, bool loop)
    {
        if (_unreadable.Contains(clip.Path)) return null;

        try
        {
            return new Voice(clip, MusicStream.Open(clip, loop, _reader.Value), volume, _clock());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
                                              or InvalidDataException)
        {
            if (_unreadable.Add(clip.Path))
            {
                Log.Warning($"The music {clip.Path} cannot be read ({exception.Message}), so it stays silent.");
            }

            return null;
        }
    }

    /// <summary>Joins a copy that has just started, or else makes room for a new one.</summary>
    private Voice? PlayEffect(SoundClip clip, float volume, bool loop)
    {
        if (!_effects.TryGetValue(clip, out var samples)) _effects[clip] = samples = Load(clip);
        if (samples is null) return null;

        var family = Family(clip);
        var (copies, effects, now) = (0, 0, _clock());
        Voice? oldest = null;
        foreach (var voice in _heard)
        {
            if (voice.IsLetGo || IsMusic(voice.Clip)) continue;

            effects++;
            if (!Family(voice.Clip).SequenceEqual(family)) continue;

            oldest ??= voice;
            copies++;
            if (!loop && !voice.Loops && now - voice.StartedAt < CrowdTicks)
            {
                voice.Join();
                return voice;
            }
        }

        if (copies >= MostCopies) oldest!.LetGo();
        else if (!loop && effects >= MostEffects) return null;

        return new Voice(clip, new Samples(samples, clip.Channels, clip.SampleRate, loop), volume, now);
    }

    /// <summary>A track that the mixer has no room for ends here, as it would never be played.</summary>
    private void Mix(Mixer mixer, Voice voice)
    {
        if (!mixer.Add(voice.Track))
        {
            voice.Track.EndNow();
            return;
        }

        voice.IsMixed = true;
        mixer.Wake(_clock());
    }

    private void Forget(Voice voice)
    {
        if (voice.Stream is not { } stream) return;

        _starved += stream.TimesStarved;
        stream.Dispose();
    }

    private void TellFailure(Mixer mixer)
    {
        if (_hasToldFailure || mixer.Failure is not { } failure) return;

        _hasToldFailure = true;
        Log.Error($"The sound stopped, as its mixing failed: {failure}");
    }
}
