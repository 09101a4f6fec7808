using System.IO.Compression;

namespace Gorlux.Engine.Storage;

/// <summary>
/// A baked texture: premultiplied RGBA rows from the top, for the full size and then each halved size down to one
/// texel, in one deflated stream. It unpacks several times faster than a PNG and needs no work after that.
/// </summary>
public static class TextureFile
{
    public const int BytesPerTexel = 4;

    /// <summary>Deflate codes at best 258 repeated bytes in 2 bits, so no texture packs smaller than this.</summary>
    private const int MostDeflateRatio = 1032;

    /// <summary>The zlib header before the deflated data, and the checksum after it.</summary>
    private const int FrameBytes = 6;

    private const int DeflateMethod = 8;
    private const int HeaderCheckModulus = 31;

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

    /// <summary>
    /// What keeps the file from holding a texture of that size, judged from its length and its first bytes
    /// without unpacking it; null if nothing does.
    /// </summary>
    public static string? Problem(string path, int width, int height)
    {
        if (!File.Exists(path)) return "is missing";

        var texels = 0L;
        foreach (var (across, down) in Levels(width, height)) texels += (long)across * down;

        // The length of the stream, not of the file, which would be the link's for a linked one.
        using var file = File.OpenRead(path);
        if (file.Length < texels * BytesPerTexel / MostDeflateRatio + FrameBytes)
        {
            return $"is too short for a picture of {width}x{height}";
        }

        Span<byte> header = stackalloc byte[2];
        file.ReadExactly(header);
        var isZLib = (header[0] & 0xf) == DeflateMethod && (header[0] << 8 | header[1]) % HeaderCheckModulus == 0;
        return isZLib ? null : "is not a baked texture";
    }

    public static Stream Create(string path) => new ZLibStream(File.Create(path), CompressionLevel.Fastest);

    public static Stream Open(string path) => new ZLibStream(File.OpenRead(path), CompressionMode.Decompress);
}
