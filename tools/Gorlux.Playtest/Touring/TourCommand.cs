/*
 * Finds the tour areas by reflection, walks them one by one and reports how many succeeded. Run
 * ties it together: it picks the areas, opens a display and a photographer that they share, and
 * gives each area a Tour of its own to collect its stops and scenes. A failed area is printed and
 * counted but does not stop the others. Without a pattern, the scenes seen by all the tours are
 * compared with the game's catalog at the end.
 */
using System.CommandLine;
using System.IO.Enumeration;
using System.Text.Json;
using Gorlux.Content;
using Gorlux.Desktop;

namespace Gorlux.Playtest;

/// <summary>
/// The command <c>tour</c>: walks every area and writes one picture for each stop. The whole tour fails if a scene of
/// the game is in none of them.
/// </summary>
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
            Run(given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(DirectoryInfo folder, PixelSize size, string pattern)
    {
        // Comes before the folder is created, so a pattern that matches nothing leaves no folder
        // behind.
        var areas = FindAreas(pattern);
        folder.Create();
        // The display must exist before the photographer opens, and is disposed after it.
        using var display = VirtualDisplay.StartIfNeeded();
        using var photographer = Photographer.Open();

        var tours = areas.ConvertAll(area => new Tour(photographer, folder.FullName, NameOf(area), size));
        // Zip is lazy: the walks happen while Count goes through them, in the order of the names.
        var walked = areas.Zip(tours, Walk).Count(succeeded => succeeded);
        Console.WriteLine($"Walked {walked} of {areas.Count} areas.");
        // A chosen few areas cannot be expected to show every scene.
        if (pattern.Length == 0) DemandEveryScene(tours);
        return walked == areas.Count ? 0 : 1;
    }

    private static void DemandEveryScene(List<Tour> tours)
    {
        var missed = GameCatalog.Create().Scenes.Keys.Except(tours.SelectMany(tour => tour.ScenesSeen)).ToList();
        if (missed.Count > 0) throw new PlaytestException($"No stop shows these scenes: {string.Join(", ", missed)}.");
    }

    private static List<Type> FindAreas(string pattern)
    {
        var all = typeof(ITourArea).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ITourArea)))
            .OrderBy(NameOf, StringComparer.Ordinal)
            .ToList();
        // The pattern may match anywhere in the name, in either case: "screen" finds
        // "system-screens". An empty one matches all.
        var chosen = all.FindAll(area => FileSystemName.MatchesSimpleExpression($"*{pattern}*", NameOf(area)));
        return chosen.Count > 0
            ? chosen
            : throw new PlaytestException(
                $"No area matches \"{pattern}\". The areas are: {string.Join(", ", all.Select(NameOf))}.");
    }

    /// <summary>
    /// SystemScreensTour becomes "system-screens", which also starts the file names of its
    /// pictures.
    /// </summary>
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
