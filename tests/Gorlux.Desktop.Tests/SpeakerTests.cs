using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Gorlux.Desktop.Tests;

public sealed class SpeakerTests : DesktopTest
{
    [Fact]
    public void Music_plays_through_more_effects_than_there_are_voices()
    {
        var (settings, recording) = (Path.Combine(Scratch, "sound.conf"), Path.Combine(Scratch, "heard.wav"));
        File.WriteAllText(settings, $"[general]\nsample-type=int16\nfrequency=44100\n[wave]\nfile={recording}\n");
        (Variables["ALSOFT_DRIVERS"], Variables["ALSOFT_CONF"]) = ("wave", settings);

        var log = PlayToTheEnd();

        const int samplesInASecond = 2 * 44100;
        var heard = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording)).ToArray();
        Assert.True(heard.Count(sample => Math.Abs((int)sample) > SoundProbe.MusicLevel / 2) > samplesInASecond, log);
    }

    [Fact]
    public void Without_a_sound_device_the_game_plays_on()
    {
        // This driver fails to open, as it is given no file to write to.
        Variables["ALSOFT_DRIVERS"] = "wave";

        Assert.Contains("no sound device", PlayToTheEnd());
    }

    /// <summary>A piece is 8 MB. Counting bytes shows a slow start more surely than a clock on a busy machine.</summary>
    [Fact]
    public void Music_is_loaded_outside_the_frame_and_freed_when_it_is_replaced()
    {
        var cost = Regex.Match(PlayToTheEnd(nameof(JukeboxProbe)), @"allocated (\d+) KB, grown (-?\d+) MB").Groups;

        Assert.InRange(int.Parse(cost[1].Value, provider: null), 0, 1000);
        Assert.InRange(int.Parse(cost[2].Value, provider: null), int.MinValue, 150);
    }

    private string PlayToTheEnd(string scene = nameof(SoundProbe))
    {
        using var game = Start(ProbeProgram, "--scene", scene, "--size", "320x180");
        var (code, errorOutput) = game.WaitForExit();
        Assert.True(code == 0, errorOutput);
        Assert.DoesNotContain("Exception", game.Log);
        return game.Log;
    }
}
