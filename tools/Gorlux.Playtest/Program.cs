using System.CommandLine;

namespace Gorlux.Playtest;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var commands = new RootCommand("Plays Gorlux without a player.")
        {
            TourCommand.Create(),
            CampaignCommand.Create(),
            MonkeyCommand.Create(),
            SoakCommand.Create(),
        };
        return commands.Parse(arguments).Invoke();
    }
}
