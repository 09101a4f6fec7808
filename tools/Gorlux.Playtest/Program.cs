using System.CommandLine;

namespace Gorlux.Playtest;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is [WindowBench.ChildCommand, .. var forTheGame]) return WindowBench.RunChild(forTheGame);

        var commands = new RootCommand("Plays Gorlux without a player.")
        {
            TourCommand.Create(),
            CampaignCommand.Create(),
            MonkeyCommand.Create(),
            SoakCommand.Create(),
            BenchCommand.Create(),
        };
        return commands.Parse(arguments).Invoke();
    }
}
