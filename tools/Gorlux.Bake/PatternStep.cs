using GameNode;
using Gorlux.Content;
using Gorlux.Content.Level;
using Gorlux.Content.Patterns;
using Gorlux.Core;
using Gorlux.Level;

namespace Gorlux.Bake;

/// <summary>
/// Builds the patterns in an authoring scene and sends them through the exporter. It needs the baked art.
/// </summary>
internal static class PatternStep
{
    private const string Patterns = "src/Gorlux.Content/Patterns";

    public static void Run(BakeJob job)
    {
        if (job.Files(Patterns).Length == 0) return;

        // A record names a sprite by its number, so a new drawing changes the patterns too.
        var inputs = job.Files("src/Gorlux.Content", "src/Gorlux.Gameplay", "tools/Gorlux.Bake/PatternStep.cs");
        job.Make("patterns", [.. inputs, job.PathOf(ArtIndex.FileName)], output =>
        {
            var workshop = Directory.CreateTempSubdirectory("gorlux-patterns-");
            try
            {
                var exported = workshop.CreateSubdirectory(TrackPlan.Folder);
                Export(job, workshop.FullName, exported.FullName);
                foreach (var file in exported.GetFiles())
                {
                    file.CopyTo(output($"data/{TrackPlan.Folder}/{file.Name}"), overwrite: true);
                }
            }
            finally
            {
                workshop.Delete(recursive: true);
            }
        });
    }

    private static void Export(BakeJob job, string dataFolder, string exported)
    {
        var errors = new List<string>();
        using var stage = new Stage(GameCatalog.Create(), new HostSetup
        {
            DataFolder = dataFolder,
            Assets = new BakedAssets(job.Output),
            OnLog = entry => errors.AddRange(entry.Type is LogType.Error or LogType.Exception ? [entry.Message] : []),
        });
        BuildLibrary();

        var exporter = KilnPatternManager.instance;
        foreach (var pattern in exporter.allPatterns) exporter.SavePattern(pattern);
        exporter.levelNode.patternNames = NamesOf(Levels.Story);
        exporter.SaveLevel();

        var endless = new LevelNode { patternNames = NamesOf(Levels.Endless) };
        File.WriteAllText(Path.Combine(exported, TrackPlan.EndlessList + ".xml"), XML.Serialize(endless));
        if (errors.Count > 0) throw new AssetException(Patterns, errors[0]);
    }

    /// <summary>Some words look at the ground as they are written, so even listing the patterns can fail.</summary>
    private static void BuildLibrary()
    {
        try
        {
            foreach (var pattern in Levels.Library) pattern.Build();
        }
        catch (Exception fault) when (fault is ArgumentException or KeyNotFoundException)
        {
            throw new AssetException(Patterns, fault.Message);
        }
    }

    private static List<string> NamesOf(IEnumerable<Pattern> level) => [.. level.Select(pattern => pattern.Name)];
}
