/*
 * Runs the probe program as a process of its own and checks what it leaves on the disk as it ends.
 * One test ends it by a signal, then starts it a second time, which must load the change. The
 * other has its system calls traced and checks their order in the trace.
 */
using System.Text.RegularExpressions;

namespace Gorlux.Desktop.Tests;

public sealed class SaveTests : DesktopTest
{
    /// <summary>Closing the terminal that started the game sends HUP.</summary>
    [Theory]
    [InlineData("HUP")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Being_told_to_end_saves_the_change_made_just_before(string signal)
    {
        using (var game = Start(ProbeProgram, "--scene", nameof(ChangeProbe), "--size", "320x180"))
        {
            game.WaitForLog("changed to 1");
            game.Signal(signal);
            Assert.Equal(0, game.WaitForExit().Code);
        }

        using var next = Start(ProbeProgram, "--scene", nameof(ChangeProbe), "--size", "320x180");
        next.WaitForLog("loaded 1");
    }

    /// <summary>A power cut may otherwise lose the new name, and bring back the file before it.</summary>
    [Fact]
    public void A_save_flushes_the_folder_after_it_has_renamed_the_store_into_place()
    {
        var trace = Path.Combine(Scratch, "calls");
        using var game = StartTraced(
            trace, "openat,rename,renameat,renameat2,fsync", ProbeProgram, "--scene", ChangeProbe.Quitting);
        Assert.Equal(0, game.WaitForExit().Code);

        var folder = Regex.Escape(Path.GetFullPath(DataFolder));
        // The back-references tie the calls together: \1 is the thread that renamed, \2 the
        // descriptor it got for the folder. The last class keeps descriptor 3 from matching 31.
        Assert.Matches(
            $"""(?m)^(\d+) +rename\w*\(.*"{folder}/store\.json\.tmp", .*"{folder}/store\.json".* = 0\n""" +
            $"""(?:.*\n)*?\1 +openat\(AT_FDCWD, "{folder}", O_RDONLY\) = (\d+)\n(?:.*\n)*?\1 +fsync\(\2[)< ]""",
            File.ReadAllText(trace));
    }
}
