/*
 * Measures races in this process and a windowed run in a child process, then prints each result as
 * a figure. Every race method opens its own GameDriver and disposes it on return, so the runs
 * follow one another and never overlap. BenchRace steers before each frame and a FrameMeter steps
 * and times it.
 */
using System.CommandLine;
using Gorlux.Core;

namespace Gorlux.Playtest;

/// <summary>The command <c>bench</c>: measures the real game, without a window and in one.</summary>
internal static class BenchCommand
{
    private const int FramesToAMinute = 60 * Clock.FramesPerSecond;
    /// <summary>
    /// Minutes count from 1, so the early one spans frames FramesToAMinute to 2 * FramesToAMinute -
    /// 1 and the opening minute goes unmeasured.
    /// </summary>
    private const int EarlyMinute = 2;
    private const int LateMinute = 30;
    private const int CrowdFrames = 600;
    private const int Acts = 4;
    private const int LongestActFrames = 10 * FramesToAMinute;

    public static Command Create()
    {
        var command = new Command("bench", "Measure how fast the game is, and how much memory it takes.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        // The first race only warms up the compiler, which would otherwise make the early frames the dear ones.
        StoryActs();
        var lateOverEarly = EndlessLateOverEarly();
        var acts = StoryActs();
        // All the race figures come from the act with the highest mean, so they describe the same
        // frames.
        var busiest = acts.MaxBy(act => act.MeanMs)!;
        Figures.Print("race_frame_ms", busiest.MeanMs);
        Figures.Print("race_frame_p99_ms", busiest.PercentileMs(99));
        Figures.Print("race_frame_over_physics", busiest.MeanOverPhysics);
        Figures.Print("race_alloc_bytes", Math.Round(busiest.MeanBytes));
        Figures.Print("enemies159_frame_ms", CrowdFrameMs());
        Figures.Print("endless_late_over_early", lateOverEarly);

        var window = WindowBench.Measure();
        Figures.Print("window_fps", window["window_fps"]);
        Figures.Print("draw_calls", Math.Max(window["draw_calls"], acts.Max(act => act.MostDrawCalls)));
        Figures.Print("first_frame_ms", window["first_frame_ms"]);
        Figures.Print("peak_rss_mb", window["peak_rss_mb"]);
    }

    /// <summary>The whole story; an act ends with its form of the boss.</summary>
    private static List<FrameMeter> StoryActs()
    {
        using var game = GameDriver.OnTrack(null, BenchRace.PrepareSave);
        // It takes RaceLogic.instance when it is made, so the driver must be on the track first.
        var race = new BenchRace();
        var acts = new List<FrameMeter> { new() };
        while (race.IsOn)
        {
            if (acts[^1].Frames > LongestActFrames) throw new PlaytestException($"Act {acts.Count} does not end.");

            // Read before the step, so that the boss's end shows as a change from true to false.
            // That frame still counts towards the old act, and the next opens a new meter, up to
            // four.
            var wasAtBoss = game.Race.isMainBoss;
            race.Steer();
            game.Step(acts[^1].Step);
            if (wasAtBoss && !game.Race.isMainBoss && acts.Count < Acts) acts.Add(new());
        }

        // The loop also stops when the pilot dies, so only a finished trip counts as a full
        // measurement.
        return Progress.game.tripIsEnded ? acts : throw new PlaytestException($"The race ended in act {acts.Count}.");
    }

    private static double EndlessLateOverEarly()
    {
        using var game = GameDriver.OnTrack(null, BenchRace.PrepareSave, Game.Scene.TripEndless);
        var race = new BenchRace();
        var (early, late) = (new FrameMeter(), new FrameMeter());
        for (var frame = 0; frame < LateMinute * FramesToAMinute; frame++)
        {
            if (!race.IsOn) throw new PlaytestException($"The endless race ended after {frame} frames.");

            race.Steer();
            var meter = (frame / FramesToAMinute + 1) switch { EarlyMinute => early, LateMinute => late, _ => null };
            if (meter is null) game.Step();
            else game.Step(meter.Step);
        }

        // A result of 1.5 means that late frames take half as long again as early ones.
        return late.MeanMs / early.MeanMs;
    }

    private static double CrowdFrameMs()
    {
        using var game = GameDriver.InCrowdedEnemyTest();
        var meter = new FrameMeter();
        // These frames run without a meter, so only the 600 after them count.
        game.Step(CrowdFrames);
        while (meter.Frames < CrowdFrames) game.Step(meter.Step);
        return meter.MeanMs;
    }
}
