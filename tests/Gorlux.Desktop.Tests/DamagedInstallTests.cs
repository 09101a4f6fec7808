namespace Gorlux.Desktop.Tests;

public sealed class DamagedInstallTests : DesktopTest
{
    [Fact]
    public void A_missing_or_damaged_sound_is_one_warning_and_the_race_plays_on_without_it()
    {
        var install = CopyOfTheInstall();
        var sounds = Path.Combine(install, "assets", "sound");
        var (cut, missing) = (Path.Combine(sounds, "driving/truck-start.wav"), Path.Combine(sounds, "guns/rocket.1.wav"));
        Replace(cut, File.ReadAllBytes(cut)[..SoundClip.HeaderBytes]);
        File.Delete(missing);

        using var game = Start(Path.Combine(install, ProbeProgram), "--scene", nameof(RaceProbe));
        game.WaitForLog("ready");
        Run("xdotool", "search --onlyvisible --name ^Gorlux$ windowfocus --sync key x");
        game.WaitForLog("rocket");
        game.Terminate();

        Assert.Equal(0, game.WaitForExit().Code);
        var warnings = game.Log.Split('\n').Where(line => line.Contains("Warning: The sound", StringComparison.Ordinal));
        Assert.Equal(2, warnings.Count());
        Assert.Single(warnings, warning => warning.Contains($"{cut} is cut short", StringComparison.Ordinal));
        Assert.Single(warnings, warning => warning.Contains($"{missing} is missing", StringComparison.Ordinal));
        Assert.DoesNotMatch("Error:|Exception:", game.Log);
    }
}
