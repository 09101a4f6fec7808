namespace Gorlux.Desktop;

/// <summary>
/// The baked assets beside the program. Whatever the game cannot run without is checked before the window opens,
/// from indexes, headers and lengths: no picture is unpacked here. Sounds are not needed, and each one that is
/// missing is only a warning once the game runs.
/// </summary>
internal static class InstalledAssets
{
    /// <summary>Without one of these nothing was baked or copied here, which is more than damage.</summary>
    private static readonly string[] Kinds = ["art", "fonts", "data", "sound"];

    /// <exception cref="LaunchException">They are missing or damaged.</exception>
    /// <param name="isTemplate">Whether a name that a record gives is that of a template of the game.</param>
    public static BakedAssets Open(Func<string, bool> isTemplate)
    {
        var folder = BakedAssets.UsualFolder;
        if (!Kinds.All(kind => Directory.Exists(Path.Combine(folder, kind))))
        {
            throw new LaunchException($"The baked assets are missing from {folder}. Reinstall or rebuild the game.");
        }

        try
        {
            // The records and the typeface are read beside the art index, which takes as long as they do.
            var others = Task.Run(() =>
            {
                new NeededRecords(folder, isTemplate).Check();
                CheckTypeface(folder);
            });
            var assets = new BakedAssets(folder);
            assets.Check();
            others.GetAwaiter().GetResult();
            return assets;
        }
        catch (DamagedAssetException damage)
        {
            var file = Path.GetRelativePath(AppContext.BaseDirectory, Path.Combine(folder, damage.File));
            throw new LaunchException(
                $"The install is damaged: {file.Replace('\\', '/')} {damage.Problem}. Reinstall or rebuild the game.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The message names the file.
            throw new LaunchException($"The install cannot be read: {exception.Message} Reinstall or rebuild the game.");
        }
    }

    private static void CheckTypeface(string folder)
    {
        var path = Path.Combine(folder, FontChain.TypefaceFile);
        if (!File.Exists(path)) throw DamagedAssetException.Missing(FontChain.TypefaceFile);

        using var typeface = OutlineFont.Load(path)
            ?? throw new DamagedAssetException(FontChain.TypefaceFile, "is not a whole font");
    }
}
