namespace Gorlux.Bake.Drawings;

/// <summary>The folder that holds the palette, and from which drawings are named.</summary>
internal sealed class ArtFolder(string path)
{
    public const string FromRoot = "assets/art";

    private const string PaletteName = "palette.svg";

    private readonly Lazy<SvgFile> _palette = new(() => new SvgFile(Path.Combine(path, PaletteName)));

    public string PalettePath => Path.Combine(path, PaletteName);

    public SvgFile Palette => _palette.Value;

    /// <summary>The art folder that a path lies in.</summary>
    public static ArtFolder Around(string inside)
    {
        for (var folder = inside; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(Path.Combine(folder, PaletteName))) return new ArtFolder(folder);
        }

        throw new AssetException(inside, $"no folder above it holds a {PaletteName}");
    }

    public string[] DrawingsAt(string fileOrFolder) =>
        [.. SourceFiles.At(fileOrFolder).Where(file => Path.GetExtension(file) == ".svg" && file != PalettePath)];

    public string NameOf(string file) => Path.ChangeExtension(SourceFiles.NameOf(file, path), null);
}
