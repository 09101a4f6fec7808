using System.Text.Json;

namespace Gorlux.Desktop;

/// <summary>The baked assets beside the program.</summary>
internal static class InstalledAssets
{
    /// <summary>One of each kind. A missing texture is reported when it is loaded.</summary>
    private static readonly string[] Needed =
        [ArtIndex.FileName, FontChain.TypefaceFile, "fonts/metrics.json", "data", "sound"];

    /// <exception cref="LaunchException">They are missing or damaged.</exception>
    public static BakedAssets Open()
    {
        var folder = BakedAssets.UsualFolder;
        if (!Needed.All(name => Path.Exists(Path.Combine(folder, name))))
        {
            throw new LaunchException($"The baked assets are missing from {folder}; build the game again.");
        }

        try
        {
            return new BakedAssets(folder);
        }
        catch (JsonException)
        {
            throw new LaunchException($"The baked assets in {folder} are damaged; build the game again.");
        }
    }
}
