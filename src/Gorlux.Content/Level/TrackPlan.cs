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

    /// <summary>From the files that the exporter wrote during the bake.</summary>
    public static TrackPlan ReadBaked()
    {
        var files = ResourceStore.TextsIn(Folder).Select(name => Path.GetFileName(name));
        return new TrackPlan(
            [.. files.Where(KilnPatternManager.IsPatternFile).Select(Read<PatternNode>)],
            Read<LevelNode>(StoryList).patternNames,
            Read<LevelNode>(EndlessList).patternNames);
    }

    private static T Read<T>(string name) where T : class =>
        XML.Deserialize<T>(ResourceStore.Text($"{Folder}/{name}"))
        ?? throw new FileNotFoundException($"{name} is not baked.");
}
