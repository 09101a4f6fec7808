/*
 * Turns the command line into one playtest run and its exit code. Two child commands are
 * recognised by their first argument and handled before any parsing, and the rest of their
 * arguments goes on unchanged. Everything else goes through the root command.
 */
using System.CommandLine;
using Gorlux.Desktop;

namespace Gorlux.Playtest;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is [WindowBench.ChildCommand, .. var forTheGame]) return WindowBench.RunChild(forTheGame);
        if (arguments is [LoudnessRecording.ChildCommand, .. var heard]) return LoudnessRecording.RunChild(heard);

        var commands = new RootCommand("Plays Gorlux without a player.")
        {
            TourCommand.Create(),
            CampaignCommand.Create(),
            MonkeyCommand.Create(),
            SoakCommand.Create(),
            BenchCommand.Create(),
            LoudnessCommand.Create(),
        };
        try
        {
            // With the library's own handler on, exceptions would not reach the catch below, which
            // prints just the message and returns 1 for the expected kinds.
            var invocation = new InvocationConfiguration { EnableDefaultExceptionHandler = false };
            return commands.Parse(arguments).Invoke(invocation);
        }
        catch (Exception exception) when (exception is PlaytestException or LaunchException or IOException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
