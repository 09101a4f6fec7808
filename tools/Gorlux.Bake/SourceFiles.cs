namespace Gorlux.Bake;

internal static class SourceFiles
{
    /// <summary>The file itself, or all under the folder but hidden ones, in the same order on every system.</summary>
    public static IEnumerable<string> At(string path)
    {
        if (File.Exists(path)) return [path];
        if (!Directory.Exists(path)) return [];

        return Directory.EnumerateFiles(path, "*", new EnumerationOptions { RecurseSubdirectories = true })
            .OrderBy(file => NameOf(file, path), StringComparer.Ordinal);
    }

    /// <summary>The path from a folder, with forward slashes.</summary>
    public static string NameOf(string file, string folder) =>
        Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/');
}
