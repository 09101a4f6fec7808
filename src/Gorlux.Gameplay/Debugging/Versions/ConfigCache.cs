using System.Xml;

namespace Gorlux.Debugging;

/// <summary>The copies of configuration files that lie directly in the data folder.</summary>
public static class ConfigCache
{
    private const string Ending = ".xml";

    /// <summary>Names come from a server, and must reach neither another folder nor the player's other files.</summary>
    public static bool Accepts(string fileName) =>
        fileName.EndsWith(Ending, StringComparison.Ordinal)
        && !fileName.Any(letter => letter is '/' or '\\' or ':' || char.IsControl(letter));

    public static bool HasLocalVersion(string fileName) => Accepts(fileName) && File.Exists(PathOf(fileName));

    /// <summary>In UTC; long ago when there is no copy.</summary>
    public static DateTime LastModifiedLocal(string fileName) => File.GetLastWriteTimeUtc(PathOf(fileName));

    public static void ClearCache()
    {
        foreach (var file in Directory.GetFiles(Device.DataFolder, "*" + Ending)) File.Delete(file);
    }

    /// <summary>
    /// Why <paramref name="text"/> cannot stand in for the game's own file of that name, short enough for one line
    /// on the screen; null when it can. It must have the same root, and a balance record must be a whole one.
    /// </summary>
    public static string? Refusal(string fileName, string text)
    {
        var resource = Path.GetFileNameWithoutExtension(fileName);
        if (ResourceStore.Text(resource) is not { } own) return "The game has no file of that name.";

        string root;
        try
        {
            root = XML.Document(text).Root!.Name.LocalName;
        }
        catch (XmlException broken)
        {
            return $"It is not well-formed XML (line {broken.LineNumber}, position {broken.LinePosition}).";
        }

        var expected = XML.Document(own).Root!.Name.LocalName;
        if (root != expected) return $"It holds <{root}>, not <{expected}>.";

        return Config.FlawOf(resource, text) is { } flaw ? $"It is a bad <{expected}>: {flaw}" : null;
    }

    /// <summary>Replaces the copy in one step, so that a race never finds half of it.</summary>
    /// <exception cref="InvalidDataException">It cannot stand in for the game's file; nothing is written.</exception>
    internal static void Write(string fileName, string text)
    {
        if (Refusal(fileName, text) is { } reason) throw new InvalidDataException(reason);

        var temporary = PathOf(fileName) + ".tmp";
        File.WriteAllText(temporary, text);
        File.Move(temporary, PathOf(fileName), overwrite: true);
    }

    private static string PathOf(string fileName) => Path.Combine(Device.DataFolder, fileName);
}
