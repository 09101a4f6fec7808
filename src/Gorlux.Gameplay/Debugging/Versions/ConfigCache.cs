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

    /// <summary>Replaces the copy in one step, so that a race never finds half of it.</summary>
    /// <exception cref="System.Xml.XmlException">The text is not well formed; nothing is written.</exception>
    internal static void Write(string fileName, string text)
    {
        XML.Document(text);
        var temporary = PathOf(fileName) + ".tmp";
        File.WriteAllText(temporary, text);
        File.Move(temporary, PathOf(fileName), overwrite: true);
    }

    private static string PathOf(string fileName) => Path.Combine(Device.DataFolder, fileName);
}
