using GameNode;
using Gorlux.Level;

namespace Gorlux.Content.Level;

/// <summary>The pattern library and the two levels' lists. A game reads it once, and no race changes it.</summary>
public sealed record TrackPlan(List<PatternNode> Library, IReadOnlyList<string> Story, IReadOnlyList<string> Endless)
{
    public const string ResourceName = "TrackPlan";

    /// <summary>Among the text resources.</summary>
    public const string Folder = "_kilnPatterns";

    public const string EndlessList = "Endless";

    private const string StoryList = "Level";

    /// <summary>
    /// From the files that the exporter wrote during the bake. Reading them all costs more than the start of the game
    /// may, so they are checked here, as the first race is built, rather than before the window opens.
    /// </summary>
    /// <exception cref="InvalidDataException">A file that the game cannot run; its message names it.</exception>
    public static TrackPlan ReadBaked()
    {
        var files = ResourceStore.TextsIn(Folder).Select(name => Path.GetFileName(name));
        return new TrackPlan(
            [.. files.Where(KilnPatternManager.IsPatternFile).Select(Read<PatternNode>)],
            Read<LevelNode>(StoryList).patternNames,
            Read<LevelNode>(EndlessList).patternNames);
    }

    private static T Read<T>(string name) where T : class
    {
        var text = ResourceStore.Text($"{Folder}/{name}") ?? throw new FileNotFoundException($"{name} is not baked.");
        return Config.Read(typeof(T), text, ResourceStore.HasTemplate, out var read) is { } flaw
            ? throw new InvalidDataException($"The track's file {name} cannot be played: {flaw}")
            : (T)read!;
    }
}
