using System.Text.Json;

namespace Gorlux.Desktop;

/// <summary>The baked assets beside the program.</summary>
internal static class InstalledAssets
{
    /// <exception cref="LaunchException">They are missing or damaged.</exception>
    public static BakedAssets Open()
    {
        var folder = BakedAssets.UsualFolder;
        try
        {
            var assets = new BakedAssets(folder);
            if (assets.HasArt && File.Exists(Path.Combine(folder, FontChain.TypefaceFile))) return assets;
        }
        catch (JsonException)
        {
            throw new LaunchException($"The baked assets in {folder} are damaged; build the game again.");
        }

        throw new LaunchException($"The baked assets are missing from {folder}; build the game again.");
    }
}
