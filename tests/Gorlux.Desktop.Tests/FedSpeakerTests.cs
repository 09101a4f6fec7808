using System.Diagnostics;

namespace Gorlux.Desktop.Tests;

/// <summary>
/// The speakers over a mixer that the test feeds as a device would, or stops feeding as a device that has gone, on a
/// clock of the test's own.
/// </summary>
public sealed class FedSpeakerTests : IDisposable
{
    private const int PictureFrames = Mixer.Rate / Clock.FramesPerSecond;

    /// <summary>What the mix lifts everything by; a track at its inverse comes out as it went in.</summary>
    private static readonly float Unity = MathF.Pow(10, -3 / 20f);

    private readonly string _folder = Directory.CreateTempSubdirectory("gorlux-").FullName;
    private readonly List<LogEntry> _logged = [];
    private readonly Mixer _mixer = new(headroomSeconds: 0.05);
    private readonly List<short> _heard = [];
    private readonly Stage _stage;
    private readonly Speakers _speakers;
    private long _now = Stopwatch.Frequency;
    private int _voices;

    public FedSpeakerTests()
    {
        _stage = new Stage(new Catalog(), new HostSetup
        {
            DataFolder = _folder,
            Assets = new BakedAssets(BakedAssets.UsualFolder),
            OnLog = _logged.Add,
        });
        _speakers = new Speakers(() => _mixer, () => _now);
    }

    public static TheoryData<string, int> Damaged => new()
    {
        { "music", 0 }, { "music", 20 }, { "music", 44 }, { "music", 45 }, { "music cut while it plays", 20 },
        { "effect", 0 }, { "effect", 20 }, { "effect", 44 }, { "effect", 45 },
    };

    public void Dispose()
    {
        _speakers.Dispose();
        _stage.Dispose();
        Directory.Delete(_folder, recursive: true);
        Assert.DoesNotContain(_logged, entry => entry.Type is LogType.Error or LogType.Exception);
    }

    /// <summary>
    /// A file that has lost its samples since the game started, before it was played or while it plays, costs that
    /// sound alone, and says so once however often it is asked for.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_short_or_damaged_file_is_silent_with_one_warning(string kind, int bytes)
    {
        var isMusic = kind.StartsWith("music", StringComparison.Ordinal);
        var seconds = isMusic ? 8 : 1;
        var path = WriteRising(kind, seconds);
        var clip = new SoundClip(kind, path, Mixer.Rate, Channels: 2, seconds);
        if (kind == "music cut while it plays")
        {
            Play(clip);
            Pump(seconds: 0.5, feeding: true);
            Assert.Equal(1, _speakers.Heard);
        }

        // As a user would cut it, whatever the game holds open.
        using (var truncate = Process.Start("truncate", ["-s", $"{bytes}", path])) truncate.WaitForExit();
        for (var i = 0; i < 2; i++)
        {
            Play(clip);
            Pump(seconds: 2, feeding: true, until: () => _speakers.Heard == 0);
        }

        Assert.Equal(0, _speakers.Heard);
        Pump(seconds: 0.1, feeding: true);
        Assert.All(_heard.TakeLast(PictureFrames * 2), sample => Assert.Equal(0, sample));
        Assert.Contains(path, Assert.Single(_logged, entry => entry.Type == LogType.Warning).Message);
    }

    /// <summary>
    /// While the device asks for nothing, as when the sound server has gone, the shots of a race are not kept for it:
    /// only the music waits, and once the device asks again it goes on from where it was, with no shot of the past.
    /// </summary>
    [Fact]
    public void A_device_that_stops_asking_keeps_only_the_music_waiting()
    {
        var music = new SoundClip("music", WriteRising("music", seconds: 8), Mixer.Rate, Channels: 2, Seconds: 8);
        var shot = new SoundClip("shot", WriteRising("shot", seconds: 1), Mixer.Rate, Channels: 2, Seconds: 1);
        Play(music);
        Pump(seconds: 0.25, feeding: true);

        var most = 0;
        for (var picture = 0; picture < 30 * Clock.FramesPerSecond; picture++)
        {
            Play(shot);
            Pump(seconds: 1.0 / Clock.FramesPerSecond, feeding: false);
            most = Math.Max(most, _speakers.Heard);
        }

        Assert.InRange(most, 1, 63);
        Assert.Equal(1, _speakers.Heard);

        Pump(seconds: 0.2, feeding: true);
        var rising = _heard.Where((_, i) => i % 2 == 0).Where(sample => sample != 0).ToList();
        Assert.Equal(Enumerable.Range(rising[0], rising.Count).Select(value => (short)value), rising);
    }

    /// <summary>A track that finds the mixer full ends at once, so that it is not held for ever as heard.</summary>
    [Fact]
    public void A_track_refused_by_a_full_mixer_ends()
    {
        var path = WriteRising("hum", seconds: 1);
        var voices = Enumerable.Range(0, 300)
            .Select(i => Play(new SoundClip($"hum {i}", path, Mixer.Rate, Channels: 2, Seconds: 1), loop: true))
            .ToList();
        _speakers.Update();
        Assert.InRange(_speakers.Heard, 200, 255);

        foreach (var voice in voices) _speakers.Stop(voice);
        Pump(seconds: 0.1, feeding: true);
        Assert.Equal(0, _speakers.Heard);
    }

    /// <returns>The voice that plays it.</returns>
    private int Play(SoundClip clip, bool loop = false)
    {
        _speakers.Play(++_voices, clip, Unity, loop);
        return _voices;
    }

    /// <summary>Pictures of the game, and the device's asks between them unless it has gone.</summary>
    private void Pump(double seconds, bool feeding, Func<bool>? until = null)
    {
        var stretch = new short[PictureFrames * 2];
        for (var pictures = (int)Math.Round(seconds * Clock.FramesPerSecond); pictures > 0; pictures--)
        {
            if (until?.Invoke() is true) return;

            if (feeding)
            {
                _mixer.Feed(stretch, _now);
                _heard.AddRange(stretch);

                // The reader's thread reads ahead in real time, which a picture gives it.
                Thread.Sleep(1);
            }

            _now += Stopwatch.Frequency / Clock.FramesPerSecond;
            _speakers.Update();
        }
    }

    /// <summary>
    /// A stereo clip at the mixer's rate whose every frame is one step higher, over the half of full scale that comes
    /// out as it went in.
    /// </summary>
    private string WriteRising(string name, int seconds)
    {
        var path = Path.Combine(_folder, name + ".wav");
        using var file = new BinaryWriter(File.Create(path));
        file.Write(new byte[SoundClip.HeaderBytes]);
        for (var frame = 0; frame < seconds * Mixer.Rate; frame++)
        {
            file.Write((short)(frame % 16000));
            file.Write((short)(frame % 16000));
        }

        return path;
    }
}
