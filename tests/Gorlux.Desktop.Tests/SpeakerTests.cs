using System.Runtime.InteropServices;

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

    private string PlayToTheEnd()
    {
        using var game = Start(ProbeProgram, "--scene", nameof(SoundProbe), "--size", "320x180");
        var (code, errorOutput) = game.WaitForExit();
        Assert.True(code == 0, errorOutput);
        Assert.DoesNotContain("Exception", game.Log);
        return game.Log;
    }
}
