using System.CommandLine;
using System.IO.Enumeration;
using System.Text.Json;
using Gorlux.Desktop;

namespace Gorlux.Playtest;

/// <summary>The command <c>tour</c>: walks every area and writes one picture for each stop.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var size = PixelSize.Option("The size of the pictures");
        var only = new Option<string>("--only")
        {
            Description = "Walk only the areas whose name contains this; * stands for anything",
            HelpName = "PATTERN",
        };
        var command = new Command("tour", "Write a picture of every screen.") { folder, size, only };
        command.SetAction(given =>
        {
            try
            {
                return Run(given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(only) ?? "");
            }
            catch (Exception exception) when (exception is PlaytestException or LaunchException or IOException)
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return command;
    }

    private static int Run(DirectoryInfo folder, PixelSize size, string pattern)
    {
        var areas = FindAreas(pattern);
        folder.Create();
        using var display = VirtualDisplay.StartIfNeeded();
        using var photographer = Photographer.Open();

        var failed = areas.Count(area => !Walk(area, new Tour(photographer, folder.FullName, NameOf(area), size)));
        Console.WriteLine($"Walked {areas.Count - failed} of {areas.Count} areas.");
        return failed == 0 ? 0 : 1;
    }

    private static List<Type> FindAreas(string pattern)
    {
        var all = typeof(ITourArea).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ITourArea)))
            .OrderBy(NameOf, StringComparer.Ordinal)
            .ToList();
        var chosen = all.FindAll(area => FileSystemName.MatchesSimpleExpression($"*{pattern}*", NameOf(area)));
        return chosen.Count > 0
            ? chosen
            : throw new PlaytestException(
                $"No area matches \"{pattern}\". The areas are: {string.Join(", ", all.Select(NameOf))}.");
    }

    private static string NameOf(Type area) =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(area.Name.Replace(nameof(Tour), "", StringComparison.Ordinal));

    private static bool Walk(Type area, Tour tour)
    {
        try
        {
            ((ITourArea)Activator.CreateInstance(area)!).Walk(tour);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"The area \"{NameOf(area)}\" failed. {exception}");
            return false;
        }
    }
}
