/*
 * Kills the game at random moments and checks that the next start loads what the last one saved.
 * Each round plays one life on the same data folder, reads the amounts loaded and saved from its
 * log, and carries the saved one over to the next round. The seeded dice give the same pauses in
 * each run.
 */
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Gorlux.Desktop.Tests;

public sealed class KillTests(ITestOutputHelper output) : DesktopTest
{
    private const int LongestLifeMilliseconds = 2000;

    /// <summary>For a long run, set <c>GORLUX_KILLS=50</c>.</summary>
    private static int Kills => int.Parse(Environment.GetEnvironmentVariable("GORLUX_KILLS") ?? "3", provider: null);

    [Fact]
    public void Killed_at_any_moment_it_starts_again_with_its_last_save()
    {
        var (dice, saved) = (new Random(1), 0);
        // One life more than the kills, so that with the default of 3 the fourth life checks the
        // third kill.
        for (var kill = 0; kill <= Kills; kill++)
        {
            var log = PlayUntilKilled(TimeSpan.FromMilliseconds(dice.Next(LongestLifeMilliseconds)));
            var (paid, inTheBarrel) = (Last(log, @"loaded (\d+)"), Last(log, @"(-?\d+) in the barrel"));
            output.WriteLine($"{saved} saved, {paid} loaded; killed after {log.TrimEnd().Split('\n')[^1]}");

            // The kill may have come between a saving and its line in the log.
            Assert.InRange(paid, saved, saved + 1);
            Assert.Equal(paid, inTheBarrel);
            Assert.DoesNotMatch("Error:|Exception:|damaged|backup", log);
            // The word after the number must be there too, so a number cut short by the kill is
            // not taken for the amount.
            saved = Last(log, @"saved (\d+) in");
        }
    }

    private static int Last(string log, string pattern) =>
        int.Parse(Regex.Matches(log, pattern)[^1].Groups[1].Value, provider: null);

    /// <summary>
    /// The search for "saved" comes first because Last throws when nothing matches.
    /// </summary>
    private static bool ShowsAPurchase(string log) =>
        log.Contains("saved") && Last(log, @"saved (\d+)") > Last(log, @"loaded (\d+)");

    private string PlayUntilKilled(TimeSpan afterItsFirstPurchase)
    {
        // Declared outside the using block, whose end is the kill: the log is read only after
        // that, when nothing more can be added to it.
        var game = Start(ProbeProgram, "--scene", nameof(SpenderProbe), "--size", "320x180");
        using (game)
        {
            game.WaitUntil(() => ShowsAPurchase(game.Log), "a purchase");
            Thread.Sleep(afterItsFirstPurchase);
        }

        // Or the next start would seem to have written it.
        var written = game.Log;
        File.Delete(Path.Combine(DataFolder, "game.log"));
        return written;
    }
}
