/*
 * Runs visits one after another, with seeds counting up from the first, until their frames
 * together reach the limit. One Coverage goes through them all; each visit adds its frames to it
 * even when it fails, which moves the loop towards its end. A PlaytestException is counted and the
 * next seed follows, while any other exception ends the run.
 */
using System.CommandLine;

namespace Gorlux.Playtest;

/// <summary>The command <c>monkey</c>: visit after visit, each with the next seed, then what they reached.</summary>
internal static class MonkeyCommand
{
    private const int FramesToAVisit = 5 * 60 * Clock.FramesPerSecond;

    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Of the first visit; each later visit takes the next number",
            DefaultValueFactory = _ => 1,
        };
        var frames = new Option<long>("--frames")
        {
            Description = "Start no further visit once so many frames have run",
            DefaultValueFactory = _ => 250_000,
        };
        var command = new Command("monkey", "Try to break the game with random input.") { seed, frames };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(frames)));
        return command;
    }

    private static int Run(int firstSeed, long frames)
    {
        var (coverage, failures) = (new Coverage(), 0);
        // The limit is checked only between visits, so the last one may run well past it.
        for (var seed = firstSeed; coverage.Frames < frames; seed++)
        {
            try
            {
                MonkeyVisit.Pay(seed, FramesToAVisit, coverage);
            }
            catch (PlaytestException failure)
            {
                failures++;
                // A limit of 1 stops after this seed's visit once it has run a frame.
                Console.Error.WriteLine($"{failure.Message}\nTo see it again: monkey --seed {seed} --frames 1\n");
            }
        }

        Console.WriteLine(coverage);
        Console.WriteLine($"{coverage.Frames} frames, {failures} failures.");
        return failures == 0 ? 0 : 1;
    }
}
