using System.Buffers.Binary;
using System.IO.Compression;
using BigGustave;

namespace Gorlux.Engine.Storage;

/// <summary>
/// Makes a texture of a PNG file that anyone may have written. It is slow: call it on another thread.
/// </summary>
public static class PngPicture
{
    public const int LongestSide = 2048;

    private const int SignatureLength = 8;

    /// <summary>A chunk is its length, its type, its data and a checksum.</summary>
    private const int TypeAt = 4, DataAt = 8, ChunkOverhead = 12;

    /// <summary>Four channels of 16 bits, and room for the filter marks of the rows.</summary>
    private const int MostBytesPerPixel = 10;

    private const int UnpackingBuffer = 64 << 10;

    /// <param name="largestSide">
    /// The picture is halved until no side is longer: a picture that is never drawn larger never shows its largest
    /// levels, and a level takes three times the memory of all those below it.
    /// </param>
    /// <exception cref="InvalidDataException">It is no PNG, or damaged, or too large.</exception>
    public static Texture Decode(byte[] file, int largestSide = LongestSide)
    {
        try
        {
            CheckSize(file);
            var png = Png.Open(file);
            var levels = TextureFile.Levels(png.Width, png.Height).ToList();
            var halvings = levels.FindIndex(level => Math.Max(level.Width, level.Height) <= largestSide);
            levels.RemoveRange(0, halvings);
            return new Texture(levels[0].Width, levels[0].Height) { Texels = TexelsOf(png, levels, halvings) };
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The reader throws whatever a bad index happens to cause.
            throw new InvalidDataException("It is not a sound PNG picture.", exception);
        }
    }

    /// <summary>
    /// The reader believes the header, and unpacks all that there is: a small file could fill the memory.
    /// </summary>
    private static void CheckSize(ReadOnlySpan<byte> file)
    {
        var (width, height) = (0, 0);
        using var packed = new MemoryStream();
        for (var rest = file[SignatureLength..]; ;)
        {
            // Slicing refuses a chunk that is longer than the file, and a file without an end.
            var type = rest[TypeAt..DataAt];
            var data = rest.Slice(DataAt, BinaryPrimitives.ReadInt32BigEndian(rest));
            if (type.SequenceEqual("IEND"u8)) break;

            if (type.SequenceEqual("IDAT"u8)) packed.Write(data);
            if (type.SequenceEqual("IHDR"u8)) (width, height) = (Side(data), Side(data[sizeof(int)..]));
            rest = rest[(ChunkOverhead + data.Length)..];
        }

        packed.Position = 0;
        using var unpacking = new ZLibStream(packed, CompressionMode.Decompress);

        // Counted through a small buffer: room for all of it would cost more than the picture itself.
        var (most, unpacked, buffer) = ((long)width * height * MostBytesPerPixel, 0L, new byte[UnpackingBuffer]);
        for (int read; (read = unpacking.Read(buffer)) > 0;)
        {
            if ((unpacked += read) >= most) throw new InvalidDataException("It holds more than its size allows.");
        }
    }

    private static int Side(ReadOnlySpan<byte> header) =>
        BinaryPrimitives.ReadInt32BigEndian(header) is var side and > 0 and <= LongestSide
            ? side
            : throw new InvalidDataException($"Its sides must be 1 to {LongestSide} pixels long.");

    /// <param name="levels">The sizes of the levels to make, largest first.</param>
    /// <param name="halvings">How many levels above the first of them are left out.</param>
    private static byte[] TexelsOf(Png png, List<(int Width, int Height)> levels, int halvings)
    {
        const int size = TextureFile.BytesPerTexel;
        var texels = new byte[levels.Sum(level => level.Width * level.Height) * size];
        var top = levels[0];
        for (var i = 0; i < top.Width * top.Height; i++)
        {
            // Each texel of the first level made is the mean of the pixels that it stands for, premultiplied.
            var (y, x) = Math.DivRem(i, top.Width);
            var (left, right) = (x << halvings, Math.Min((x + 1) << halvings, png.Width));
            var (bottom, upper) = (y << halvings, Math.Min((y + 1) << halvings, png.Height));
            var (red, green, blue, alpha) = (0, 0, 0, 0);
            for (var row = bottom; row < upper; row++)
            {
                for (var column = left; column < right; column++)
                {
                    var pixel = png.GetPixel(column, row);
                    red += pixel.R * pixel.A / byte.MaxValue;
                    green += pixel.G * pixel.A / byte.MaxValue;
                    blue += pixel.B * pixel.A / byte.MaxValue;
                    alpha += pixel.A;
                }
            }

            var count = (right - left) * (upper - bottom);
            texels[i * size] = (byte)(red / count);
            texels[i * size + 1] = (byte)(green / count);
            texels[i * size + 2] = (byte)(blue / count);
            texels[i * size + 3] = (byte)(alpha / count);
        }

        var rest = texels.AsSpan();
        foreach (var (larger, smaller) in levels.Zip(levels.Skip(1)))
        {
            var next = rest[(larger.Width * larger.Height * size)..];
            Halve(rest, larger, next, smaller);
            rest = next;
        }

        return texels;
    }

    private static void Halve(
        ReadOnlySpan<byte> from, (int Width, int Height) larger, Span<byte> to, (int Width, int Height) smaller)
    {
        const int size = TextureFile.BytesPerTexel;
        var right = larger.Width > 1 ? size : 0;
        var down = larger.Height > 1 ? larger.Width * size : 0;
        for (var i = 0; i < smaller.Width * smaller.Height * size; i++)
        {
            var (y, x) = Math.DivRem(i / size, smaller.Width);
            var at = 2 * (y * larger.Width + x) * size + i % size;
            to[i] = (byte)((from[at] + from[at + right] + from[at + down] + from[at + down + right]) / 4);
        }
    }
}
