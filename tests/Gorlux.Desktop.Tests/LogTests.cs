namespace Gorlux.Desktop.Tests;

public sealed class LogTests : DesktopTest
{
    /// <summary>What a run may write to its log, and the line that says that it is full.</summary>
    private const int MostBytes = 4 << 20, LastLine = 100;

    private string LogFile => Path.Combine(DataFolder, "game.log");

    [Fact]
    public void The_log_of_a_run_that_crashed_is_kept_beside_the_next_one()
    {
        using (var crashed = Start(ProbeProgram, "--scene", nameof(InputProbe), "--seed", "77"))
        {
            crashed.WaitForLog("Started with the seed 77");
        }

        using var next = Start(ProbeProgram, "--scene", nameof(InputProbe), "--seed", "78");
        next.WaitForLog("Started with the seed 78");

        Assert.DoesNotContain("seed 77", next.Log);
        Assert.Contains("Started with the seed 77", File.ReadAllText(Path.Combine(DataFolder, "game.previous.log")));
    }

    [Fact]
    public void A_hook_that_fails_in_a_new_way_in_every_frame_fills_the_log_only_so_far()
    {
        using var game = Start(ProbeProgram, "--scene", nameof(FailingProbe), "--size", "320x180");
        game.WaitForLog("The log is full; the rest of this run is not written.");
        var full = new FileInfo(LogFile).Length;

        // Sixty more failures a second, none of them written.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Terminate();

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Equal(full, new FileInfo(LogFile).Length);
        Assert.InRange(full, MostBytes / 2, MostBytes + LastLine);
    }
}
