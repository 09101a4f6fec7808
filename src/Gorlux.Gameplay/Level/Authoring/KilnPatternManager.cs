using GameNode;

namespace Gorlux.Level;

/// <summary>
/// Writes the patterns of the loaded scenes, and the story's list, into the data folder. A tool: no screen calls it.
/// </summary>
public sealed class KilnPatternManager
{
    public const string pathToPatterns = "/_kilnPatterns/";
    public const string pathToLevel = pathToPatterns + "Level.xml";

    private static readonly GameLocal<KilnPatternManager?> p_instance = new();

    private KilnPatternManager()
    {
        GetAllPatterns();
        GetAllXMLs();
    }

    public static KilnPatternManager instance => p_instance.Value ??= new KilnPatternManager();

    /// <summary>From left to right.</summary>
    public List<KilnPattern> allPatterns { get; private set; } = [];

    /// <summary>The names of the pattern files that were there.</summary>
    public List<string> allXmls { get; private set; } = [];

    public LevelNode levelNode { get; private set; } = new();

    private static string Folder => Device.DataFolder + pathToPatterns;
    private static string LevelFile => Device.DataFolder + pathToLevel;

    /// <summary>The manager does not watch the scene: call this after adding patterns.</summary>
    public static bool Refresh()
    {
        p_instance.Value = new KilnPatternManager();
        return true;
    }

    public static bool IsPatternFile(string name) => name.Contains("pattern", StringComparison.OrdinalIgnoreCase);

    public void GetAllPatterns() =>
        allPatterns = [.. Scenery.FindAll<KilnPattern>().OrderBy(pattern => pattern.leftPosition.X)];

    public void GetAllXMLs()
    {
        var names = Directory.GetFiles(Folder, "*.xml").Select(file => Path.GetFileNameWithoutExtension(file));
        allXmls = [.. names.Where(IsPatternFile).Order(StringComparer.Ordinal)];

        var isThere = File.Exists(LevelFile);
        levelNode = isThere ? XML.Deserialize<LevelNode>(File.ReadAllText(LevelFile))! : new LevelNode();
        if (!isThere) SaveLevel();
    }

    public void SaveLevel() => File.WriteAllText(LevelFile, XML.Serialize(levelNode));

    public string SavePattern(KilnPattern pattern)
    {
        File.WriteAllText(Folder + pattern.PatternName + ".xml", XML.Serialize(PatternExport.Of(pattern)));
        return pattern.PatternName;
    }
}
