/*
 * Starts the game under conditions that should stop it, or nearly do, and checks how it says so
 * and ends. Without a display, the reason must be a single line on the error output, with exit
 * code 1, which AssertRefuses checks. With one, AssertRefusesOnScreen first waits for a box and
 * closes it by a key, then makes the same check. Further tests cover the lock on the data folder,
 * the helper processes of a box, and a normal run from first picture to exit.
 */
using System.Diagnostics;
using System.Globalization;

namespace Gorlux.Desktop.Tests;

public sealed class LaunchTests : DesktopTest
{
    /// <summary>
    /// The arguments are split at spaces, so "--size" alone is an option without its value.
    /// 4294967296 is 2 to the power of 32, too large for a 32-bit seed.
    /// </summary>
    [Theory]
    [InlineData("--turbo", "--turbo")]
    [InlineData("--size 10x10", "10x10")]
    [InlineData("--size wide", "wide")]
    [InlineData("--size", "--size")]
    [InlineData("--seed lucky", "--seed must be a whole number from -2147483648 to 2147483647, not 'lucky'")]
    [InlineData("--seed 4294967296", "not '4294967296'")]
    [InlineData("--dictionary FR", "FR")]
    [InlineData("--scene Moon", "no scene named \"Moon\"")]
    public void A_bad_option_is_refused(string arguments, string reason)
    {
        // Null takes the variable away, so the program can show no box and has to end by itself,
        // with nobody there to press a key.
        Variables["DISPLAY"] = null;

        AssertRefuses(Start(RealProgram, arguments.Split(' ')), reason);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":9999")]
    public void Without_a_display_it_says_so(string? display)
    {
        Variables["DISPLAY"] = display;

        AssertRefuses(Start(RealProgram), "no display");
    }

    [Theory]
    [InlineData("art")]
    [InlineData("fonts")]
    [InlineData("data")]
    [InlineData("sound")]
    public void Without_some_of_its_assets_it_says_so(string missing)
    {
        Variables["DISPLAY"] = null;
        var install = InstallCopy.Make(Scratch);
        // The assets in the copy are links, so this removes the links and leaves the files that
        // other tests use.
        Directory.Delete(Path.Combine(install, "assets", missing), recursive: true);

        // Start combines this with its own folder, but an absolute path replaces what stands
        // before it, so the copy is what runs.
        AssertRefuses(Start(Path.Combine(install, RealProgram)), "assets are missing");
    }

    /// <param name="harm">A folder of the assets to take away, or a file of them to cut in half.</param>
    [Theory]
    [InlineData("--turbo", "", "--turbo")]
    [InlineData("--scene Moon", "", "no scene named \"Moon\"")]
    [InlineData("", "art", "assets are missing")]
    [InlineData("", "fonts/typeface.ttf", "is damaged: assets/fonts/typeface.ttf is not a whole font")]
    public void Whatever_keeps_it_from_starting_waits_in_a_box_where_there_is_a_display(
        string arguments, string harm, string reason)
    {
        var install = InstallCopy.Make(Scratch);
        var harmed = Path.Combine(install, "assets", harm);
        if (File.Exists(harmed))
        {
            var bytes = File.ReadAllBytes(harmed);
            InstallCopy.Replace(harmed, bytes[..(bytes.Length / 2)]);
        }
        else if (harm != "")
        {
            // Reached only when harm names something: an empty harm leads to the assets folder
            // itself, which must then stay whole.
            Directory.Delete(harmed, recursive: true);
        }

        var program = Path.Combine(install, RealProgram);
        // Dropping empty entries turns "" into no arguments at all, where a plain split would pass
        // one empty argument.
        AssertRefusesOnScreen(() => Start(program, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)), reason);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_is_gone_even_by_a_crash()
    {
        using (var first = Start(ProbeProgram, "--scene", nameof(InputProbe)))
        {
            first.WaitForLog("ready");
            AssertRefusesOnScreen(() => Start(RealProgram), "already running");
            // Both copies share the data folder and so the log; the count would change if the
            // refused one had emptied it or got as far as "ready".
            Assert.Equal(1, first.Count("ready"));
        }

        // Leaving the block above killed the first copy, so this start succeeds only if the lock
        // did not outlive its process.
        using var next = Start(RealProgram, "--seed", "77");
        next.WaitForLog("Started with the seed 77");
    }

    [Fact]
    public void A_refused_copy_that_is_ended_by_a_signal_takes_its_box_with_it()
    {
        using var first = Start(ProbeProgram, "--scene", nameof(InputProbe));
        first.WaitForLog("ready");
        // Windows that were there before the second copy, to be left out when looking for its box.
        var others = WindowsTitled("Gorlux");
        using var second = Start(RealProgram);
        second.WaitUntil(() => WindowsTitled("Gorlux").Except(others).Any(), "a box on the screen");
        // Taken while the second copy lives, because once it has ended its children are given
        // another parent and could not be found by its id.
        var helpers = ChildrenOf(second.Id);
        try
        {
            second.Terminate();

            // The wait is on the first copy, as WaitUntil fails when its own program ends before
            // the condition holds, and here the second may end a moment before its box goes.
            first.WaitUntil(() => second.HasExited && !WindowsTitled("Gorlux").Except(others).Any(), "the box to go");
            Assert.All(helpers, helper => Assert.False(IsRunning(helper), $"{helper} outlived the copy that it served"));
        }
        finally
        {
            // Else it would keep the copy's output open, and the test waiting for its end.
            foreach (var helper in helpers.Where(IsRunning)) Process.GetProcessById(helper).Kill();
        }

        Assert.Equal(1, first.Count("ready"));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to nowhere")]
    public void A_data_folder_that_cannot_be_locked_is_refused_and_never_shared(string lockFile)
    {
        var path = Path.Combine(Directory.CreateDirectory(DataFolder).FullName, "game.lock");
        // The link points into a folder that does not exist, so a file cannot be created through
        // it either.
        if (lockFile == "a folder") Directory.CreateDirectory(path);
        else File.CreateSymbolicLink(path, Path.Combine(Scratch, "gone", "game.lock"));

        AssertRefusesOnScreen(() => Start(RealProgram), "Cannot lock the data folder");
    }

    [Fact]
    public void The_game_as_shipped_draws_and_quits_without_an_error()
    {
        using var game = Start(RealProgram);

        // Zero is black, so any other colour at this point counts as a picture.
        game.WaitUntil(() => TakeScreenshot()[960, 540] != 0, "a picture in the middle of the display");
        game.Terminate();

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.DoesNotMatch("Error:|Exception:", game.Log);
    }

    [Fact]
    public void With_a_data_folder_that_cannot_be_written_it_plays_and_logs_to_the_terminal()
    {
        // Permissions do not stop root; a file in the folder's way stops everyone.
        File.WriteAllText(DataFolder, "");
        using var game = Start(ProbeProgram, "--scene", nameof(InputProbe));

        game.WaitUntil(() => TakeScreenshot()[960, 540] != 0, "a picture in the middle of the display");
        game.Terminate();

        var (code, terminal) = game.WaitForExit();
        Assert.Equal(0, code);
        // With a file where the folder should be there is no game.log to read, so the line is
        // looked for in the error output.
        Assert.Contains("ready", terminal);
    }

    /// <summary>A player who started it without a terminal must learn why too, so a box waits for him.</summary>
    private void AssertRefusesOnScreen(Func<RunningGame> start, string reason)
    {
        var others = WindowsTitled("Gorlux");
        var game = start();
        string[] box = [];
        // The condition also keeps what it found, so the windows that ended the wait are the ones
        // used below; Assert.Single then demands exactly one.
        game.WaitUntil(() => (box = [.. WindowsTitled("Gorlux").Except(others)]).Length > 0, "a box on the screen");

        // The program must stay until the key closes its box, or the player could miss the reason.
        Assert.False(game.HasExited);
        Run("xdotool", $"key --window {Assert.Single(box)} Return");
        AssertRefuses(game, reason);
    }

    /// <summary>The processes that this one started, as the system lists them.</summary>
    private static List<int> ChildrenOf(int parent) =>
        [.. Directory.EnumerateDirectories("/proc").Select(Path.GetFileName).OfType<string>()
            .Select(name => int.TryParse(name, CultureInfo.InvariantCulture, out var id) ? id : 0)
            .Where(id => id > 0 && Status(id) is [_, var parentOf, ..] && parentOf == $"{parent}")];

    /// <summary>One that has ended but is not yet reaped counts as gone.</summary>
    private static bool IsRunning(int process) => Status(process) is [not "Z" and not "X", ..];

    /// <returns>The fields after the name, from the state on; empty when there is no such process.</returns>
    private static string[] Status(int process)
    {
        try
        {
            var status = File.ReadAllText($"/proc/{process}/stat");
            // The name stands in brackets and may itself hold spaces or brackets, so the split
            // starts after the last one: "42 (a) b) S 17 ..." gives "S", "17" and so on.
            return status[(status.LastIndexOf(')') + 2)..].Split(' ');
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A process may end between being listed and being read. The empty result matches
            // neither caller's pattern, so it counts as no child and as not running.
            return [];
        }
    }

    /// <summary>
    /// Takes over the game and disposes of it. The error output must be one line that holds the
    /// reason, so a stack trace or a second message fails too.
    /// </summary>
    private static void AssertRefuses(RunningGame game, string reason)
    {
        using (game)
        {
            var (code, output) = game.WaitForExit();
            Assert.Equal(1, code);
            Assert.Contains(reason, Assert.Single(output.TrimEnd().Split('\n')));
        }
    }
}
