/*
 * Defines the soak command, which starts one game, races it as often as asked and prints a row of
 * figures after each race. The game is shared by the whole run, so growth from row to row shows
 * what earlier races left behind.
 */
using System.CommandLine;

namespace Gorlux.Playtest;

/// <summary>The command <c>soak</c>: prints what the game holds after each of many races in one process.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var races = new Option<int>("--races") { Description = "How many", DefaultValueFactory = _ => 50 };
        var command = new Command("soak", "Show whether memory levels off over many races.") { races };
        command.SetAction(given => Run(given.GetValue(races)));
        return command;
    }

    private static void Run(int races)
    {
        using var game = Soak.Start();
        var soak = new Soak(game);
        Console.WriteLine("race  managed KB  objects  scenes held");
        // With zero or a negative number only the heading is printed.
        for (var race = 1; race <= races; race++)
        {
            var (bytes, objects, scenesHeld) = soak.Race();
            // The shift divides by 1024 and rounds down, so 1,048,576 bytes print as 1024.
            Console.WriteLine($"{race,4}  {bytes >> 10,10}  {objects,7}  {scenesHeld,11}");
        }
    }
}
