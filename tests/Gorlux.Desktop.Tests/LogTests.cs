using System.Text.RegularExpressions;
using BigGustave;
using Gorlux.Core;
using Pelltide;

namespace Gorlux.Desktop.Tests;

public sealed class LogTests : DesktopTest
{
    /// <summary>What a run may write to its log, and the line that says that it is full.</summary>
    private const int MostBytes = 4 << 20, LastLine = 100;

    private string LogPath => Path.Combine(DataFolder, "game.log");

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
        var full = new FileInfo(LogPath).Length;

        // Sixty more failures a second, none of them written.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.Terminate();

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Equal(full, new FileInfo(LogPath).Length);
        Assert.InRange(full, MostBytes / 2, MostBytes + LastLine);
    }

    /// <summary>An advert's slot from a server may hold line breaks, which must not start lines of their own.</summary>
    [Fact]
    public void A_message_keeps_to_its_line_and_a_stack_to_the_lines_below_it()
    {
        Directory.CreateDirectory(DataFolder);
        using (var log = LogFile.Create(DataFolder))
        {
            var slot = "menu\nError: forged\r\u0007\u0085\u2028";
            log.Write(new LogEntry(LogType.Warning, $"The slot \"{slot}\" is left out."));
            log.Write(new LogEntry(LogType.Exception, "Failed\tto go on", "at First()\nat Second()"));
        }

        var lines = Regex.Replace(File.ReadAllText(LogPath), @"(?m)^\d\d:\d\d:\d\d\.\d{3} ", "").Split('\n');

        Assert.Equal(
            [
                """Warning: The slot "menu\nError: forged\r\u0007\u0085\u2028" is left out.""",
                """Exception: Failed\tto go on""", "at First()", "at Second()", "",
            ],
            lines);
    }

    /// <summary>A save and the servers may hand the game a text of any length, which the log must not take whole.</summary>
    [Fact]
    public void Long_texts_from_a_save_and_from_servers_take_a_few_kilobytes_of_the_log()
    {
        var usual = LogOfAMenuVisit(letters: 1);
        var huge = LogOfAMenuVisit(letters: 1 << 20);

        Assert.InRange(huge.Length - usual.Length, long.MinValue, 4 << 10);
        Assert.Contains("more letters)", huge);
        Assert.EndsWith("Log: The last word.\n", huge);
    }

    /// <param name="letters">
    /// The length of the advert's fields, of the saved consent five times over, and of a failing server's reason up to
    /// what a client takes.
    /// </param>
    /// <returns>All that the game wrote to its log file.</returns>
    private static string LogOfAMenuVisit(int letters)
    {
        using var server = new LoopbackServer();
        var (slot, package) = ("menu" + new string('s', letters), new string('p', letters));
        server.Serve("/a/ad/2/true", $"""
            <feed><ad slotid="{slot}" updatetime="1" adurl="{package}" active="1" imgurl="{server.Address}/picture"/>
            <ad slotid="shop" updatetime="1" active="1" imgurl="{server.Address}/failing"/></feed>
            """);
        server.Serve("/picture", PngBuilder.Create(32, 24, hasAlphaChannel: false).Save());
        server.Serve("/failing", "", "500 " + new string('r', Math.Min(letters, 60_000)));

        using var game = GameDriver.Start(new DriverSetup
        {
            Scene = "Menu",
            PrepareFolder = ServiceDriving.Configured((HouseAdManager.HouseAdUrls.ServerKey, server.Address)),
            Prepare = () =>
            {
                SavedGame.SkipTutorials();
                SavedGame.SkipDailyBonus();
                Progress.game.GDPRads = new string('1', 5 * letters);
            },
            ChangeHost = host =>
            {
                var file = LogFile.Create(host.DataFolder);
                return host with { OnLog = entry => { host.OnLog?.Invoke(entry); file.Write(entry); } };
            },
        });
        HouseAdManager.Manager.GetAdsWithSlotID("shop");
        game.RunFor(2);
        game.RunUntilServed(() => HouseAdManager.Manager.IsAdAvailable());
        game.RunUntilServed(() => HouseAdManager.Manager.GetAdvertAtSlot("menu")?.image is not null);
        game.RunUntilServed(() => game.Log.Has("Image Download error"));
        Game.LoadLevel(Game.Scene.Menu);
        game.RunFor(1);
        game.ClickWhenReady("TAKE A LOOK");
        Log.Warning("A message that its caller left whole: " + new string('w', letters));
        Log.Info("The last word.");

        using var log = new StreamReader(File.Open(
            Path.Combine(game.DataFolder, "game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }
}
