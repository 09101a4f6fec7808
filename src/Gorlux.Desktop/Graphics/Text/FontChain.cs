namespace Gorlux.Desktop;

/// <summary>
/// The game's own typeface and, for the Chinese that it lacks, a font that is installed on this machine.
/// </summary>
internal sealed class FontChain(BakedAssets assets) : IDisposable
{
    public const string TypefaceFile = "fonts/typeface.ttf";

    /// <summary>The usual ones of Linux, Windows and macOS; bold ones first, to match the typeface.</summary>
    private static readonly string[] FallbackFiles =
    [
        "NotoSansCJK-Bold.ttc", "msyhbd.ttc", "STHeiti Medium.ttc",
        "NotoSansCJK-Regular.ttc", "DroidSansFallbackFull.ttf", "DroidSansFallback.ttf", "wqy-microhei.ttc",
        "wqy-zenhei.ttc", "msyh.ttc", "simhei.ttf", "simsun.ttc", "Hiragino Sans GB.ttc", "Arial Unicode.ttf",
    ];

    private readonly OutlineFont _typeface = OutlineFont.Load(Path.Combine(assets.Folder, TypefaceFile))
        ?? throw new LaunchException($"The baked asset {TypefaceFile} is damaged; build the game again.");

    private readonly Lazy<OutlineFont?> _fallback = new(FindFallback);

    /// <summary>A character that no font has is left to the typeface, which draws a box.</summary>
    public OutlineFont FontFor(int codePoint) =>
        !_typeface.Has(codePoint) && _fallback.Value is { } fallback && fallback.Has(codePoint) ? fallback : _typeface;

    public void Dispose()
    {
        _typeface.Dispose();
        if (_fallback.IsValueCreated) _fallback.Value?.Dispose();
    }

    private static OutlineFont? FindFallback()
    {
        string[] folders =
        [
            "/usr/share/fonts", "/usr/local/share/fonts", "/System/Library/Fonts", "/Library/Fonts",
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
        ];
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        var installed = folders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", everywhere))
            .Where(File.Exists)
            .ToLookup(path => Path.GetFileName(path), StringComparer.OrdinalIgnoreCase);
        var font = FallbackFiles.SelectMany(name => installed[name]).Select(OutlineFont.Load)
            .FirstOrDefault(loaded => loaded is not null);
        if (font is null) Log.Warning("No font with Chinese characters is installed; they show as boxes.");
        return font;
    }
}
