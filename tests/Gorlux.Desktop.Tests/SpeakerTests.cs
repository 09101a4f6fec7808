using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Gorlux.Desktop.Tests;

public sealed class SpeakerTests : DesktopTest
{
    /// <summary>What the last game that <see cref="Record"/> ran wrote to its log.</summary>
    private string _log = "";

    [Fact]
    public void Music_plays_through_more_effects_than_there_are_voices()
    {
        var (settings, recording) = (Path.Combine(Scratch, "sound.conf"), Path.Combine(Scratch, "heard.wav"));
        File.WriteAllText(settings, $"[general]\nsample-type=int16\nfrequency=44100\n[wave]\nfile={recording}\n");
        (Variables["ALSOFT_DRIVERS"], Variables["ALSOFT_CONF"]) = ("wave", settings);

        using var game = StartProbe(nameof(SoundProbe));

        const int samplesInASecond = 2 * 44100;
        game.WaitUntil(() => CountLoudSamples(recording) > samplesInASecond, "a second of the music");
        EndInGoodOrder(game);
    }

    [Fact]
    public void Many_loud_effects_at_once_stay_under_full_scale()
    {
        var recording = Record(nameof(ChorusProbe));

        // The ceiling is -2 dBFS. What the device makes of it at its own rate may stand a little over.
        var loudest = recording.Max(sample => Math.Abs((int)sample)) / (double)short.MaxValue;
        Assert.InRange(20 * Math.Log10(loudest), -2.5, -1.8);
    }

    /// <summary>They are heard as one big explosion, which the limiter hardly has to hold down.</summary>
    [Fact]
    public void A_crowd_of_explosions_at_once_hardly_moves_the_music()
    {
        Record(nameof(PileUpProbe));

        var turnedDown = Regex.Match(_log, @"by (\d+\.\d) dB at most").Groups[1].Value;
        Assert.InRange(double.Parse(turnedDown, CultureInfo.InvariantCulture), 0, 3);
    }

    [Fact]
    public void Without_a_sound_device_the_game_plays_on()
    {
        // This driver fails to open, as it is given no file to write to.
        Variables["ALSOFT_DRIVERS"] = "wave";
        using var game = StartProbe(nameof(SoundProbe));

        game.WaitForLog("playing on");
        EndInGoodOrder(game);
        Assert.Contains("no sound device", game.Log);
    }

    /// <summary>
    /// A piece is 8 MB. Counting bytes shows a slow start more surely than a clock on a busy machine.
    /// </summary>
    [Fact]
    public void Music_is_loaded_outside_the_frame_and_freed_when_it_is_replaced()
    {
        // Otherwise the C library keeps freed pieces for reuse, some for each thread that happened to load one.
        Variables["MALLOC_MMAP_THRESHOLD_"] = "1048576";
        using var game = StartProbe(nameof(JukeboxProbe));

        // Pieces that are still loading take memory too, so this waits for it to come down.
        game.WaitUntil(() => Figures(game, @"grown (-?\d+) MB").Any(grown => grown < 100), "the memory to be freed");
        EndInGoodOrder(game);
        Assert.InRange(Figures(game, @"allocated (\d+) KB").First(), 0, 1000);
    }

    /// <summary>
    /// A desktop's sound service that restarts takes the device along. The game says so once, opens one again as soon
    /// as the server is back, and holds no more playings while it waits than in a busy race.
    /// </summary>
    [PulseAudioTheory]
    [InlineData(0)]
    [InlineData(30)]
    public void The_sound_comes_back_with_its_server(int secondsGone)
    {
        using var server = new PulseServer(Path.Combine(Scratch, "pulse"));
        (Variables["ALSOFT_DRIVERS"], Variables["PULSE_SERVER"]) = ("pulse", server.Address);
        var (before, after) = (Path.Combine(Scratch, "before.raw"), Path.Combine(Scratch, "after.raw"));
        server.Record(before);
        using var game = StartProbe(nameof(BarrageProbe));
        game.WaitUntil(() => LoudSeconds(before) > 1, "a second of sound");

        server.Kill();
        game.WaitForLog("The sound device");
        Thread.Sleep(TimeSpan.FromSeconds(secondsGone));
        server.Start();
        var back = Stopwatch.StartNew();
        game.WaitForLog("The sound is back");
        Assert.InRange(back.Elapsed.TotalSeconds, 0, 3);
        server.Record(after);
        game.WaitUntil(() => LoudSeconds(after) > 1, "a second of sound after the server came back");

        EndInGoodOrder(game);
        Assert.Equal((1, 1), (game.Count("The sound device"), game.Count("The sound is back")));
        Assert.All(Figures(game, $@"{BarrageProbe.Heard} (\d+)"), heard => Assert.InRange(heard, 1, 63));
    }

    /// <summary>All that the probe played in its first second and more, as 16-bit samples.</summary>
    private short[] Record(string probe)
    {
        var (settings, recording) = (Path.Combine(Scratch, "sound.conf"), Path.Combine(Scratch, "heard.wav"));
        File.WriteAllText(settings, $"[general]\nsample-type=int16\nfrequency=44100\n[wave]\nfile={recording}\n");
        (Variables["ALSOFT_DRIVERS"], Variables["ALSOFT_CONF"]) = ("wave", settings);
        using (var game = StartProbe(probe))
        {
            game.WaitForLog("playing on");
            EndInGoodOrder(game);
            _log = game.Log;
        }

        // The device's header is longer than the game's, and ends with the tag of the samples and their size.
        var file = File.ReadAllBytes(recording);
        var samples = file.AsSpan().IndexOf("data"u8) + 2 * sizeof(int);
        return MemoryMarshal.Cast<byte, short>(file.AsSpan(samples)).ToArray();
    }

    private static IEnumerable<int> Figures(RunningGame game, string pattern) =>
        Regex.Matches(game.Log, pattern).Select(found => int.Parse(found.Groups[1].Value, provider: null));

    /// <summary>How long the recording of 16-bit stereo at 44.1 kHz holds more than a whisper.</summary>
    private static double LoudSeconds(string recording) => File.Exists(recording)
        ? MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording)).ToArray()
            .Count(sample => Math.Abs((int)sample) > 1000) / (2 * 44100.0)
        : 0;

    private static int CountLoudSamples(string recording) => File.Exists(recording)
        ? MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording)).ToArray()
            .Count(sample => Math.Abs((int)sample) > SoundProbe.MusicLevel / 2)
        : 0;

    private static void EndInGoodOrder(RunningGame game)
    {
        game.Terminate();
        var (code, errorOutput) = game.WaitForExit();
        Assert.True(code == 0, errorOutput);
        Assert.DoesNotContain("Exception", game.Log);
    }

    private RunningGame StartProbe(string scene) => Start(ProbeProgram, "--scene", scene, "--size", "320x180");
}
