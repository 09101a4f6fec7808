/*
 * Sets up a throwaway repository under the temporary folder, with sources in assets and output in
 * artifacts/baked, and deletes it on Dispose. Tests write sources with Draw or Write, call Bake or
 * TryBake, and then look at the output through Index, Sprite, ColourAt and Levels. These read from
 * disk at each call, so they show the latest bake and fail before the first one.
 */
using System.Buffers.Binary;

namespace Gorlux.Bake.Tests;

/// <summary>A temporary repository to draw in and bake, whose output is read back as the game reads it.</summary>
internal sealed class Workshop : IDisposable
{
    /// <summary>
    /// Red is the highest byte and alpha the lowest, the order in which Levels reads texels.
    /// </summary>
    public const uint Clear = 0, Red = 0xFF0000FF, Green = 0x00FF00FF, Blue = 0x0000FFFF;

    private const string Namespaces = "xmlns='http://www.w3.org/2000/svg' xmlns:xlink='http://www.w3.org/1999/xlink'";

    private readonly string _root = Directory.CreateTempSubdirectory("gorlux-bake-").FullName;

    /// <summary>
    /// Each workshop starts with this palette, whose "glow" and classes other drawings can use by
    /// name. Drawing "palette" again replaces all of it.
    /// </summary>
    public Workshop() => Draw("palette", """
        <style>.ink{stroke:#00f;stroke-width:4} .flat{stroke:none}</style>
        <linearGradient id="glow"><stop stop-color="#0f0"/><stop offset="1" stop-color="#0f0"/></linearGradient>
        """);

    public ArtIndex Index
    {
        get
        {
            using var file = File.OpenRead(Baked(ArtIndex.FileName));
            return ArtIndex.Read(file);
        }
    }

    public string Source(string name) => Path.GetFullPath("assets/" + name, _root);

    public string Baked(string name) => Path.GetFullPath("artifacts/baked/" + name, _root);

    public void Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(name))!);
        File.WriteAllText(Source(name), text);
    }

    public void Draw(string name, string body, string attributes = "viewBox='-20 -20 40 40'") => Write(
        $"art/{name}.svg",
        $"<svg {Namespaces} {attributes}>{body}</svg>");

    /// <summary>
    /// Returns the fault lines, empty when all went well. Bake is for tests in which any fault is a
    /// failure.
    /// </summary>
    public string[] TryBake() => [.. Bakery.Run(_root).Lines];

    public void Bake() => Assert.Empty(TryBake());

    public ArtIndex.Cut Sprite(string name) => Index.Sprites.Single(sprite => sprite.Name == name);

    /// <summary>The RGBA colour of a sprite at a point from its pivot, y upward.</summary>
    public uint ColourAt(string name, float x, float y)
    {
        var sprite = Sprite(name);
        var across = (x - sprite.Bounds[0]) / sprite.Bounds[2];
        // Bounds start at the bottom and texels at the top, hence the flip. With bounds -10, -15,
        // 40, 20, the pivot lies a quarter across and 1 - 15/20 = a quarter down.
        var down = 1 - (y - sprite.Bounds[1]) / sprite.Bounds[3];
        if (across is < 0 or >= 1 || down is < 0 or >= 1) return Clear;

        return Levels(sprite.Page)[0][
            (int)(sprite.Texels[0] + across * sprite.Texels[2]), (int)(sprite.Texels[1] + down * sprite.Texels[3])];
    }

    /// <summary>The RGBA texels of each mip level of a page, by x and y.</summary>
    public List<uint[,]> Levels(int page)
    {
        var entry = Index.Pages[page];
        using var file = TextureFile.Open(Baked(entry.File));
        var levels = new List<uint[,]>();
        // The levels lie in the file one after another, largest first, so each read goes on where
        // the last one ended.
        foreach (var (width, height) in TextureFile.Levels(entry.Width, entry.Height))
        {
            var bytes = new byte[width * height * TextureFile.BytesPerTexel];
            file.ReadExactly(bytes);
            var level = new uint[width, height];
            for (var i = 0; i < width * height; i++)
                level[i % width, i / width] = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(i * sizeof(uint)));
            levels.Add(level);
        }

        // Nothing may follow the last level; a file that is too short has already thrown in
        // ReadExactly.
        Assert.Equal(-1, file.ReadByte());
        return levels;
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
