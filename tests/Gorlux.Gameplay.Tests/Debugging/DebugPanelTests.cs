/*
 * Tests the debug panel: the finger gesture that opens and closes it, its console, the limits on
 * what is logged, and the frame meter. The tests start a game, call DebugFacade.Init and mostly
 * tap F12 to show the panel, which WithPanel bundles. That order matters for the console, since
 * messages logged before the first showing never reach it. Results are read from the console's
 * text, the LogHandler's list and the meter.
 */
using System.Text;
using Brannet.DebugModule;
using Gorlux.Gameplay.Tests.Core;
using Gorlux.Gameplay.Tests.Screens;
using Gorlux.Screens;
using Console = Brannet.DebugModule.Console;

namespace Gorlux.Gameplay.Tests.Debugging;

public sealed class DebugPanelTests
{
    /// <summary>
    /// Hidden consoles are found as well, so null means that the console is gone and not merely out
    /// of sight.
    /// </summary>
    private static Console? Console => Scenery.Find<Console>(inactiveToo: true);

    /// <summary>
    /// Each number is how far one finger travels. 270 is enough and 261 is not; two fingers fail
    /// however far they go, and a fourth finger that rests spoils the other three.
    /// </summary>
    [Theory]
    [InlineData(true, 270, 270, 270)]
    [InlineData(true, 300, 300, 300, 300)]
    [InlineData(false, 270, 270, 261)]
    [InlineData(false, 300, 300)]
    [InlineData(false, 300, 300, 300, 0)]
    public void Three_fingers_or_more_must_all_travel_far_enough(bool works, params int[] travels)
    {
        using var game = BareGame.Start();
        DebugFacade.Init();

        Swipe(direction: -1);
        Assert.Equal(works, DebugFacade.isDebug);

        // Brings the panel up in the failing cases too, so that the way back is tested from an
        // open panel each time.
        DebugFacade.instance.OnShow();
        Swipe(direction: 1);
        Assert.Equal(!works, DebugFacade.isDebug);

        void Swipe(int direction)
        {
            // Index pairs each travel with its position in the list, which serves as the finger's
            // number.
            var fingers = travels.Index().ToList();
            foreach (var (finger, _) in fingers) game.Press(Screen.Size / 2, finger);
            foreach (var (finger, travel) in fingers)
            {
                game.Stage.Input.Add(InputEvent.Move(Screen.Size / 2 + new Vector2(0, direction * travel), finger));
            }

            // All moves are queued before this step, so the game meets them in one frame; the
            // fingers are lifted only in the next.
            game.Step();
            foreach (var (finger, _) in fingers) game.Stage.Input.Add(InputEvent.Up(Screen.Size / 2, finger));
            game.Step();
        }
    }

    [Fact]
    public void The_console_shows_what_was_logged_since_the_first_showing_and_outlasts_scenes()
    {
        using var game = BareGame.Start();
        DebugFacade.Init();
        Log.Info("too early");
        game.Tap(Key.F12);
        Log.Info("a");
        game.ClickText("CONSOLE");
        Log.Warning("b");
        SceneLoader.Load("Menu");
        game.Tap(Key.F12);
        // "a" is there although it was logged before the console was opened, while "too early" is
        // not. The text has also survived the change of scene.
        Assert.Equal("\n\nLog: a\nWarning: b", Console!.text.Text);
        Assert.NotNull(game.PlaceOfText("Warning: b"));

        Log.Info(new string('x', 6000));
        Log.Info(new string('y', 5000));
        // Of the two long messages only the later remains, whole and without a mark for what was
        // dropped.
        Assert.Equal("\n\nLog: " + new string('y', 5000), Console.text.Text);
        Log.Info("the latest");
        game.Step();
        Assert.NotNull(game.PlaceOfText("the latest"));

        game.Tap(Key.F12);
        game.ClickText("CONSOLE");
        game.Tap(Key.F12);
        Assert.Null(Console);
    }

    [Theory]
    [InlineData(1, 3_000_000)]
    [InlineData(3_000, 1)]
    public void However_much_is_logged_the_console_keeps_only_its_latest_letters(int messages, int letters)
    {
        using var game = WithPanel();
        game.ClickText("CONSOLE");

        for (var i = 0; i < messages; i++) Log.Info(new string('x', letters));
        Log.Info("the latest");
        game.Step();

        var text = Console!.text.Text;
        // One huge message and thousands of tiny ones must come down to the same length, with an
        // ellipsis where the older text was cut.
        Assert.Equal(DebugFacade.MostLetters + 1, text.Length);
        Assert.StartsWith("\n…x", text);
        Assert.EndsWith("x\nLog: the latest", text);
        Assert.NotNull(game.PlaceOfText("the latest"));
    }

    [Fact]
    public void A_country_lookup_that_answers_megabytes_floods_neither_the_console_nor_the_log()
    {
        const string Page = "/json";
        using var server = new LoopbackServer();
        // The reply is held back until the console is open, so that anything logged about it would
        // show there.
        var reply = new TaskCompletionSource<byte[]>();
        server.Serve(Page, reply.Task);
        using var game = MenuGame.Start(setup: new DriverSetup
        {
            PrepareFolder = ServiceDriving.Configured((MenuConsent.LookupKey, server.Address + Page)),
        });
        DebugFacade.Init();
        game.Tap(Key.F12);
        game.ClickText("CONSOLE");

        reply.SetResult(Encoding.UTF8.GetBytes($$"""{"countryCode":"{{new string('x', 3_000_000)}}"}"""));
        game.RunUntilServed(() => Scenery.Get<MenuConsent>().Lookup!.IsDone);
        game.Step();

        Assert.DoesNotContain("xxx", Console!.text.Text, StringComparison.Ordinal);
        Assert.False(game.Log.Has("xxx"));
    }

    [Fact]
    public void Only_the_latest_messages_are_kept()
    {
        using var game = WithPanel();

        // The loop includes its upper bound and so logs one message more than fits. "0" is dropped
        // and "1" becomes the oldest.
        for (var i = 0; i <= LogHandler.MostLogs; i++) Log.Info($"{i}");

        var kept = Scenery.Get<LogHandler>().GetAllLogs();
        Assert.Equal((LogHandler.MostLogs, "1"), (kept.Count, kept[0].Message));
    }

    [Fact]
    public void The_meters_count_the_pictures_that_are_seen_and_ride_out_a_pause()
    {
        using var game = WithPanel();
        game.ClickText("FPS");
        FPSMetter.Show(true);
        var meter = Scenery.Get<HUDFPS>();
        game.RunFor(1.2);
        Assert.StartsWith("60.0 FPS\n", meter.Text);

        Clock.Scale = 0;
        // Nine seconds pass without a single picture. If they were counted, the average after the
        // pause would fall far below 60.
        game.Time.Advance(TimeSpan.FromSeconds(9));
        game.RunFor(2);
        Clock.Scale = 1;
        game.RunFor(0.5);
        Assert.StartsWith("60.0 FPS\n", meter.Text);

        // Each round takes three steps of which two are unseen. At 60 steps a second that leaves
        // 20 pictures a second, which the meter shows in red.
        for (var picture = 0; picture < 30; picture++)
        {
            game.Stage.UnseenFrames += 2;
            game.Step(3);
        }

        Assert.Equal((Rgba.Red, 20), (meter.color, FPSMetter.instance.FramesPerSec));

        game.ClickText("FPS");
        Assert.Null(Scenery.Find<HUDFPS>());
    }

    /// <summary>
    /// The caller must dispose the game that is returned.
    /// </summary>
    private static GameDriver WithPanel()
    {
        var game = BareGame.Start();
        DebugFacade.Init();
        game.Tap(Key.F12);
        return game;
    }
}
