using System.IO.Compression;

namespace Gorlux.Engine.Storage;

/// <summary>
/// A baked texture: premultiplied RGBA rows from the top, for the full size and then each halved size down to one
/// texel, in one deflated stream. It unpacks several times faster than a PNG and needs no work after that.
/// </summary>
public static class TextureFile
{
    public const int BytesPerTexel = 4;

    /// <summary>The size of each level, largest first.</summary>
    public static IEnumerable<(int Width, int Height)> Levels(int width, int height)
    {
        yield return (width, height);
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            yield return (width, height);
        }
    }

    public static Stream Create(string path) => new ZLibStream(File.Create(path), CompressionLevel.Fastest);

    public static Stream Open(string path) => new ZLibStream(File.OpenRead(path), CompressionMode.Decompress);
}
