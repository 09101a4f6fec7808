using System.Collections.Concurrent;
using System.Text.Json;

namespace Gorlux.Engine.Storage;

/// <summary>The folder that the bake wrote. It never changes, so any number of games can share one of these.</summary>
public sealed class BakedAssets
{
    private const string AnArtIndex = "an art index";

    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly Dictionary<string, Drawing> _drawings = [];
    private readonly Dictionary<string, string> _textFiles;
    private readonly ConcurrentDictionary<string, SoundClip> _sounds = new();

    /// <summary>Every texture file that the art index names, reduced ones included.</summary>
    private readonly List<ArtIndex.Page> _pages = [];

    /// <summary>A folder that is missing simply holds nothing.</summary>
    /// <exception cref="DamagedAssetException">The art index cannot be read.</exception>
    public BakedAssets(string folder)
    {
        Folder = folder;
        if (File.Exists(Path.Combine(folder, ArtIndex.FileName))) ReadArt();

        _textFiles = TextFilesIn(folder);
    }

    /// <summary>The folder that the build puts beside a program.</summary>
    public static string UsualFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public string Folder { get; }
    public IReadOnlyDictionary<string, Sprite> Sprites => _sprites;
    public IReadOnlyDictionary<string, Drawing> Drawings => _drawings;

    /// <summary>From the name of each text resource, which is its path without the ending, to its file.</summary>
    public IReadOnlyDictionary<string, string> TextFiles => _textFiles;

    /// <summary>What <see cref="TextFiles"/> of that folder would be, without reading its art.</summary>
    public static Dictionary<string, string> TextFilesIn(string folder)
    {
        var data = Path.Combine(folder, "data");
        var files = new Dictionary<string, string>();
        foreach (var file in Directory.Exists(data) ? Directory.GetFiles(data, "*", SearchOption.AllDirectories) : [])
        {
            files[Path.ChangeExtension(Path.GetRelativePath(data, file), null).Replace('\\', '/')] = file;
        }

        return files;
    }

    internal FontMetrics Font => field ??= FontMetrics.Read(Folder);

    /// <summary>
    /// Makes sure that every page of the art is there, by its length and header, and that the typeface's measures
    /// read, so that a damaged install is told before the game starts rather than when it first draws that page.
    /// </summary>
    /// <exception cref="DamagedAssetException">The first file that is missing or damaged.</exception>
    public void Check()
    {
        foreach (var name in (ReadOnlySpan<string>)[ArtIndex.FileName, FontMetrics.FileName])
        {
            if (!File.Exists(Path.Combine(Folder, name))) throw DamagedAssetException.Missing(name);
        }

        foreach (var page in _pages)
        {
            var problem = TextureFile.Problem(Path.Combine(Folder, page.File), page.Width, page.Height);
            if (problem is not null) throw new DamagedAssetException(page.File, problem);
        }

        _ = Font;
    }

    /// <summary>
    /// The variants "name.0", "name.1" and so on, or the sound itself if it has none. A sound that is missing or
    /// damaged is left out with a warning, as the game can play on without it.
    /// </summary>
    public SoundClip[] SoundVariants(string name)
    {
        // One lost variant must not hide those after it.
        var count = 0;
        while (File.Exists(SoundFile($"{name}.{count}")) || File.Exists(SoundFile($"{name}.{count + 1}"))) count++;

        var variants = new List<SoundClip>();
        for (var variant = 0; variant < count; variant++)
        {
            if (Sound($"{name}.{variant}") is { } clip) variants.Add(clip);
        }

        if (count == 0 && Sound(name) is { } only) variants.Add(only);
        return [.. variants];
    }

    private SoundClip? Sound(string name)
    {
        if (_sounds.TryGetValue(name, out var known)) return known;

        var path = SoundFile(name);
        try
        {
            return _sounds.GetOrAdd(name, SoundClip.Read(name, path));
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            var problem = exception switch
            {
                FileNotFoundException or DirectoryNotFoundException => "is missing",
                InvalidDataException => exception.Message,
                _ => $"cannot be read ({exception.Message})",
            };
            Log.Warning($"The sound {path} {problem}, so it stays silent. Reinstall or rebuild the game.");
            return null;
        }
    }

    private string SoundFile(string name) => Path.Combine(Folder, "sound", name + ".wav");

    private static Rect RectOf(float[] values) => new(values[0], values[1], values[2], values[3]);

    private Texture TextureOf(ArtIndex.Page page)
    {
        _pages.Add(page);
        return new(page.Width, page.Height)
        {
            Path = Path.Combine(Folder, page.File),
            RepeatsAcross = page.RepeatsAcross,
            RepeatsDown = page.RepeatsDown,
            Reduced = page.Reduced is null ? null : TextureOf(page.Reduced),
        };
    }

    private void ReadArt()
    {
        ArtIndex index;
        try
        {
            using var file = File.OpenRead(Path.Combine(Folder, ArtIndex.FileName));
            index = ArtIndex.Read(file);
        }
        catch (JsonException exception)
        {
            throw DamagedAssetException.NotJsonOf(ArtIndex.FileName, AnArtIndex, exception);
        }
        catch (InvalidDataException exception)
        {
            throw new DamagedAssetException(ArtIndex.FileName, $"is not {AnArtIndex} ({exception.Message})", exception);
        }

        var textures = Array.ConvertAll(index.Pages, TextureOf);
        foreach (var cut in index.Sprites)
        {
            var texture = textures[cut.Page];
            var (texels, size) = (RectOf(cut.Texels), new Vector2(texture.Width, texture.Height));
            var uv = new Rect(texels.Min / size, texels.Max / size);
            var slice = cut.Slice is null ? Vector4.Zero : new Vector4(cut.Slice);
            _sprites[cut.Name] = new Sprite(cut.Name, texture, uv, RectOf(cut.Bounds), slice);
        }

        foreach (var figure in index.Drawings)
        {
            _drawings[figure.Name] = new Drawing(figure.Name, Array.ConvertAll(figure.Parts, part => new Drawing.Part(
                part.Name, part.Parent, new Vector2(part.X, part.Y), part.Order,
                part.Sprite is null ? null : _sprites[part.Sprite])));
        }
    }
}
