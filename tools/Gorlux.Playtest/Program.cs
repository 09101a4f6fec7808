using System.CommandLine;

namespace Gorlux.Playtest;

internal static class Program
{
    private static int Main(string[] arguments) =>
        new RootCommand("Plays Gorlux without a player.") { TourCommand.Create(), MonkeyCommand.Create(), CampaignCommand.Create() }
            .Parse(arguments).Invoke();
}
