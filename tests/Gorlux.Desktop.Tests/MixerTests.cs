using System.Diagnostics;

namespace Gorlux.Desktop.Tests;

/// <summary>The mix as the device library asks for it, stretch by stretch, on a clock of the test's own.</summary>
public sealed class MixerTests
{
    private const double HeadroomSeconds = 0.05;
    private const int StretchFrames = Mixer.Rate / 100;

    /// <summary>What the mix lifts everything by; a track at its inverse comes out as it went in.</summary>
    private static readonly float Unity = MathF.Pow(10, -3 / 20f);

    private readonly Mixer _mixer = new(HeadroomSeconds);
    private readonly List<short> _heard = [];
    private long _now = Stopwatch.Frequency;

    public static TheoryData<string> Changes => ["stop", "pause", "pause and resume", "volume", "loop"];

    /// <summary>
    /// A tone cut off at once would step by up to its whole height; ramped over a few milliseconds, no step is much
    /// more than the tone's own from one sample to the next.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_track_changes_without_a_step_in_the_wave(string change)
    {
        const float level = 0.5f;
        const int hertz = 200;
        // A looping tone comes round many times; any other outlasts the test.
        var periods = change == "loop" ? 7 : 200;
        var tone = Clip(Mixer.Rate / hertz * periods, frame => level * MathF.Sin(MathF.Tau * hertz * frame / Mixer.Rate));
        var track = Play(tone, loop: change == "loop");

        // Each change comes a little after a crest of the tone, where a cut would fall the furthest.
        Feed(seconds: 0.1 + 1.0 / (4 * hertz) + 0.0003);
        switch (change)
        {
            case "stop":
                track.Stop();
                break;
            case "pause":
                track.IsPaused = true;
                break;
            case "pause and resume":
                track.IsPaused = true;
                Feed(seconds: 0.05);
                track.IsPaused = false;
                break;
            case "volume":
                track.Volume = Unity / 5;
                break;
        }

        Feed(seconds: 0.3);
        var height = level * short.MaxValue;
        var ownStep = height * MathF.Tau * hertz / Mixer.Rate;
        Assert.InRange(LargestStep(), ownStep * 0.9f, ownStep * 1.5f);
        Assert.Equal(change == "stop", track.HasEnded);
        if (change is "stop" or "pause") Assert.All(_heard.TakeLast(StretchFrames * 2), sample => Assert.Equal(0, sample));
    }

    /// <summary>
    /// A device whose asks come late only within what it holds heard nothing of it, and one that waited longer heard
    /// a gap as long as the wait less that. Either way the mix goes on from where it was: nothing is played twice.
    /// </summary>
    [Fact]
    public void A_stalled_feed_repeats_nothing_and_counts_only_the_gaps_heard()
    {
        // Each frame is one step higher than the last, so a block played twice or skipped shows as a jump.
        Play(Clip(Mixer.Rate, frame => frame / 32768f), loop: false);
        Feed(seconds: 0.1);
        Stall(seconds: HeadroomSeconds);
        Feed(seconds: 0.1);
        Assert.Equal(0, _mixer.Breaks.Count);

        Stall(seconds: 0.26);
        Feed(seconds: 0.1);
        Assert.Equal(1, _mixer.Breaks.Count);
        Assert.Equal(0.26 - HeadroomSeconds, _mixer.Breaks.TotalSeconds, precision: 3);

        var rising = _heard.Where((_, i) => i % 2 == 0).SkipWhile(sample => sample == 0).ToList();
        Assert.Equal(Enumerable.Range(rising[0], rising.Count).Select(value => (short)value), rising);
    }

    /// <summary>Music whose reading falls behind waits where it is, which is no break of the device.</summary>
    [Fact]
    public void Music_that_waits_for_its_file_goes_on_where_it_stopped()
    {
        var music = new LateSamples(Clip(Mixer.Rate, frame => frame / 32768f)) { ReadyFrames = StretchFrames * 10 };
        _mixer.Add(new Track(music, Unity));
        Feed(seconds: 0.2);
        music.ReadyFrames = Mixer.Rate;
        Feed(seconds: 0.2);

        Assert.Equal(1, music.TimesStarved);
        Assert.Equal(0, _mixer.Breaks.Count);
        var rising = _heard.Where((_, i) => i % 2 == 0).Where(sample => sample != 0).ToList();
        Assert.Equal(Enumerable.Range(rising[0], rising.Count).Select(value => (short)value), rising);
    }

    /// <summary>It runs on the device library's thread, where a collection would stall the device.</summary>
    [Fact]
    public void Feeding_the_device_makes_nothing()
    {
        var tone = Clip(Mixer.Rate, frame => 0.1f * MathF.Sin(frame / 10f));
        var (playing, paused) = (Play(tone, loop: true), Play(tone, loop: false));
        Feed(seconds: 0.05);

        var stretch = new short[StretchFrames * 2];
        var before = GC.GetAllocatedBytesForCurrentThread();
        paused.IsPaused = true;
        for (var i = 0; i < 20; i++) _mixer.Feed(stretch, _now += Stopwatch.Frequency / 100);
        playing.Stop();
        for (var i = 0; i < 20; i++) _mixer.Feed(stretch, _now += Stopwatch.Frequency / 100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(playing.HasEnded);
    }

    /// <summary>However loud or quiet a sound, its fade takes the same few milliseconds, and makes no click.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.3f)]
    [InlineData(0.05f)]
    public void A_stop_fades_over_the_same_time_at_any_volume(float volume)
    {
        var track = new Track(new Samples(Clip(Mixer.Rate, _ => 0.5f), channels: 2, Mixer.Rate, loop: true), volume);
        _mixer.Add(track);
        Feed(seconds: 0.1);
        var stoppedAt = _heard.Count / 2;
        track.Stop();
        Feed(seconds: 0.05);

        // The limiter lets each frame out a little late, so the fade is told by its level.
        var left = _heard.Where((_, i) => i % 2 == 0).ToArray();
        var fading = left.Skip(stoppedAt).Count(sample => sample > 0 && sample < left[stoppedAt - 1]);
        Assert.InRange(fading, Track.FadeSeconds * Mixer.Rate - 2, Track.FadeSeconds * Mixer.Rate + 2);
    }

    /// <summary>Four copies at once are heard as one twice as loud, however loud the sound was meant to be.</summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.75f)]
    public void A_crowd_of_copies_is_twice_as_loud_at_any_volume(float volume)
    {
        var level = new Dictionary<int, float>();
        foreach (var copies in (int[])[1, 4])
        {
            var mixer = new Mixer(HeadroomSeconds);
            var clip = new SoundClip("hum", "", Mixer.Rate, Channels: 2, Seconds: 1);
            var voice = new Voice(clip, new Samples(Clip(Mixer.Rate, _ => 0.2f), 2, Mixer.Rate, loop: true), volume, 0);
            for (var i = 1; i < copies; i++) voice.Join();
            mixer.Add(voice.Track);

            var stretch = new short[StretchFrames * 2];
            for (var i = 0; i < 10; i++) mixer.Feed(stretch, _now += Stopwatch.Frequency / 100);
            level[copies] = stretch[^2];
        }

        Assert.Equal(2, level[4] / level[1], precision: 2);
    }

    /// <summary>
    /// The device's thread only reads the music that is there: it is the game's thread, once a picture, that wakes
    /// the reader, as its waking can wait on the reader's lock.
    /// </summary>
    [Fact]
    public void Only_the_game_wakes_the_music_reader()
    {
        var path = WriteMusic(seconds: 5);
        using var reader = new MusicReader();
        using var music = MusicStream.Open(new SoundClip("music", path, Mixer.Rate, 2, 5), loop: false, reader);
        WaitUntil(() => music.Ready > 0, "the first reading");
        var firstRead = music.Ready;
        _mixer.Add(new Track(music, Unity));

        Feed(seconds: 1.5);
        Thread.Sleep(200);
        Assert.Equal(firstRead, music.Ready);

        music.KeepAhead();
        WaitUntil(() => music.Ready > firstRead, "more of the music to be read");
    }

    /// <summary>A stereo music file at the mixer's rate, rising by one step a frame.</summary>
    private static string WriteMusic(int seconds)
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("gorlux-").FullName, "music.wav");
        using var file = new BinaryWriter(File.Create(path));
        file.Write(new byte[SoundClip.HeaderBytes]);
        foreach (var sample in Clip(seconds * Mixer.Rate, frame => frame % 30000 / 32768f)) file.Write(sample);
        return path;
    }

    private static void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), $"Waited in vain for {what}.");
        }
    }

    /// <summary>A stereo clip at the mixer's rate, the same on both sides.</summary>
    private static short[] Clip(int frames, Func<int, float> wave) =>
    [
        .. Enumerable.Range(0, frames).SelectMany(frame =>
            Enumerable.Repeat((short)MathF.Round(wave(frame) * 32768), 2)),
    ];

    private Track Play(short[] clip, bool loop)
    {
        var track = new Track(new Samples(clip, channels: 2, Mixer.Rate, loop), Unity);
        _mixer.Add(track);
        return track;
    }

    /// <summary>The device asks for a stretch every ten milliseconds, on time, and for the odd frames last.</summary>
    private void Feed(double seconds)
    {
        for (var frames = (int)Math.Round(seconds * Mixer.Rate); frames > 0; frames -= StretchFrames)
        {
            var stretch = new short[Math.Min(frames, StretchFrames) * 2];
            _mixer.Feed(stretch, _now);
            _heard.AddRange(stretch);
            _now += Stopwatch.Frequency * stretch.Length / 2 / Mixer.Rate;
        }
    }

    /// <summary>The device comes back that much later than it would have.</summary>
    private void Stall(double seconds) => _now += (long)(Stopwatch.Frequency * seconds);

    private float LargestStep()
    {
        var left = _heard.Where((_, i) => i % 2 == 0).ToArray();
        return left.Zip(left.Skip(1), (from, to) => Math.Abs(to - from)).Max();
    }

    /// <summary>Frames that come in as slowly as the test says, as from a reader that fell behind.</summary>
    private sealed class LateSamples(short[] clip) : Samples(clip, channels: 2, Mixer.Rate, loop: false)
    {
        public long ReadyFrames { get; set; }
        public int TimesStarved { get; private set; }
        public override long Ready => ReadyFrames;

        public override void Starved() => TimesStarved++;
    }
}
