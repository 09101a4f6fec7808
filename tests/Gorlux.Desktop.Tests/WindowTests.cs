/*
 * Drives the probe program through its real window with xdotool, and judges it by its log, its
 * exit code and screenshots. StartProbe waits for the scene and gives the window the focus; a test
 * then sends input and waits for the log or the picture to show the effect before it compares
 * counts. The reload test starts its scene directly, as that takes no input and quits by itself.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Gorlux.Desktop.Tests;

public sealed class WindowTests : DesktopTest
{
    /// <summary>
    /// The search leaves the window it finds to the xdotool commands chained after it, which act on
    /// that window or name it as %1.
    /// </summary>
    private const string TheWindow = "search --onlyvisible --name ^Gorlux$";

    /// <summary>The button is at 1400, 800 of the game's screen; the sizes give bars above and at the sides.</summary>
    [Theory]
    [InlineData(800, 850, 700, 250)]
    [InlineData(1800, 450, 1200, 50)]
    public void Six_quick_clicks_arrive_as_six_where_the_button_is_drawn_after_a_resize(
        int width, int height, int x, int y)
    {
        using var game = StartProbe();

        // At 800 by 850 the picture is drawn at half size, 450 high, with bars of 200. So x is
        // 1400 / 2 = 700, and y, which the game counts from the bottom, is 200 + (900 - 800) / 2 =
        // 250.
        Run("xdotool", $"{TheWindow} windowmove 0 0 windowsize {width} {height}");
        game.WaitUntil(
            () => TakeScreenshot() is var shot && (shot[x, y], shot[x - 15, y], shot[5, 5]) == (0xff0000, 0x00ff00, 0),
            "the button, the background and a bar in their places");
        // The first click falls on the background beside the button and must not count. Escape
        // comes last, so once it is logged the clicks before it have been handled.
        Run("xdotool", $"mousemove {x - 15} {y} click 1 mousemove {x} {y} click --repeat 6 --delay 1 1 key Escape");

        game.WaitForLog("up Escape");
        Assert.Equal(6, game.Count("clicked"));
    }

    [Fact]
    public void No_quick_tap_of_a_key_is_lost()
    {
        using var game = StartProbe();

        Run("xdotool", "key --delay 0 space Up Down Left Right x Control_R p i o Return BackSpace F12 Escape");

        game.WaitForLog("up Escape");
        // This goes through the whole enum, so a new Key also needs its xdotool name in the list
        // above.
        Assert.All(Enum.GetValues<Key>(), key => Assert.Equal(1, game.Count($"down {key}")));
    }

    [Fact]
    public void Losing_focus_pauses_and_lets_go_of_what_is_held_without_a_click()
    {
        using var game = StartProbe();
        Run("xdotool", $"{TheWindow} mousemove --window %1 1120 80 mousedown 1 keydown x");
        game.WaitForLog("down X");

        // The key and the button are still down here, so the "up X" awaited below can only come
        // from the game letting go.
        Run("xdotool", "windowfocus 0");
        game.WaitForLog("paused");
        game.WaitForLog("up X");
        Run("xdotool", $"keyup x mouseup 1 {TheWindow} windowfocus");

        game.WaitForLog("resumed");
        Assert.Equal(0, game.Count("clicked"));
    }

    [Fact]
    public void A_hidden_window_draws_nothing_while_the_game_goes_on_and_draws_again_as_soon_as_it_is_shown()
    {
        using var game = StartProbe(nameof(PictureProbe));

        // Under a window manager, minimising hides a window in the same way.
        Run("xdotool", $"{TheWindow} windowunmap --sync");
        var hidden = Counts(game).Length;
        // The first new report may still count a picture drawn before the window went, so the
        // second one is the baseline.
        game.WaitUntil(() => Counts(game).Length >= hidden + 2, "the game to see that it is hidden");
        var (pictures, frames) = Counts(game)[^1];
        game.WaitUntil(() => Counts(game)[^1].Frames >= frames + 2 * Clock.FramesPerSecond, "two seconds of frames");

        Assert.Equal(pictures, Counts(game)[^1].Pictures);
        // The search leaves out --onlyvisible, which would not find a window that is unmapped.
        Run("xdotool", "search --name ^Gorlux$ windowmap --sync");
        game.WaitUntil(() => TakeScreenshot()[960, 540] == 0x00ff00, "the picture again");
    }

    [Fact]
    public void In_a_race_space_jumps_twice_x_fires_and_p_pauses_and_resumes()
    {
        using var game = StartProbe(nameof(RaceProbe));

        // Each key waits for what the last one did: a busy machine runs any number of frames in a given time.
        (string, string)[] steps = [("space", "top"), ("space", "jump"), ("x", "rocket"), ("p", "state PausedRace")];
        foreach (var (key, effect) in steps)
        {
            // Counted before the key is sent, so that an earlier effect of the same kind does not
            // end the wait. The first space waits for the top of the jump, so the second shows as
            // a jump of its own.
            var before = game.Count(effect);
            Run("xdotool", $"key {key}");
            game.WaitUntil(() => game.Count(effect) > before, $"\"{effect}\" after {key}");
        }

        Assert.Equal((2, 1), (game.Count("jump"), game.Count("rocket")));

        Run("xdotool", "key p");
        // The first "state Race" is from the start of the race. "state PausedRace" does not
        // contain these words, so it adds nothing to the count.
        game.WaitUntil(() => game.Count("state Race") == 2, "the race to go on");
    }

    [Fact]
    public void Being_told_to_end_quits_in_good_order()
    {
        using var game = StartProbe();

        game.Terminate();

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Equal(1, game.Count("quit"));
    }

    [Fact]
    public void A_scene_loaded_again_frees_the_textures_that_only_the_load_before_it_showed()
    {
        using var game = Start(ProbeProgram, "--scene", nameof(ReloadProbe), "--size", "320x180");
        Assert.Equal(0, game.WaitForExit().Code);

        // Each load's texture takes over 20 MB while it is kept on the device; one or two may wait to be freed.
        var kept = InUse($"after {ReloadProbe.Reloads} more") - InUse("after the first loads");
        // Ten textures that were all kept would add over 200 MB, so the limit tells that apart
        // from a few that are freed late.
        Assert.True(kept < 100, $"{kept} MB more are in use.");

        int InUse(string when) => int.Parse(
            Regex.Match(game.Log, $"in use {when}: (\\d+) MB").Groups[1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>What the <see cref="PictureProbe"/> has said so far, in order.</summary>
    private static (long Pictures, long Frames)[] Counts(RunningGame game) =>
        [.. Regex.Matches(game.Log, @"pictures (\d+) of (\d+)").Select(count => (
            long.Parse(count.Groups[1].Value, CultureInfo.InvariantCulture),
            long.Parse(count.Groups[2].Value, CultureInfo.InvariantCulture)))];

    private RunningGame StartProbe(string scene = nameof(InputProbe))
    {
        var game = Start(ProbeProgram, "--scene", scene);
        // The search takes only visible windows, so the probe must be up before it can be given
        // the focus.
        game.WaitForLog("ready");

        // There is no window manager to do it.
        Run("xdotool", $"{TheWindow} windowfocus --sync");
        return game;
    }
}
