/*
 * Builds PNG files byte by byte, together with the texels that a right decoder must give for them.
 * Make draws palette, alphas and samples from a seeded Random, works out the expected texels
 * straight from the samples, then packs, filters and compresses the same samples into chunks.
 * InChunksOf takes a finished file and only divides its image data anew. The init properties spoil
 * or alter single parts of the file, while the expected texels stay those of the sound picture.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Gorlux.Engine.Tests.Storage;

/// <summary>
/// Writes PNG files of any colour type, depth and interlacing, with random pixels and every row filter, and knows the
/// premultiplied texels that they stand for.
/// </summary>
internal sealed class PngMaker(int colourType, int depth, bool isInterlaced)
{
    public const int Grey = 0, Colour = 2, Indexed = 3, GreyAlpha = 4, ColourAlpha = 6;

    private const int Filters = 5;
    /// <summary>
    /// Make draws one alpha fewer than this, so index 4 has none and must come out opaque.
    /// </summary>
    private const int PaletteEntries = 5;

    private static readonly (int X, int Y, int StepX, int StepY)[] Passes =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    private readonly int _most = (1 << depth) - 1;

    private int Channels => colourType switch { Colour => 3, GreyAlpha => 2, ColourAlpha => 4, _ => 1 };

    /// <summary>In place of the header's bit depth, and of the first row's filter, if set.</summary>
    public byte? FalseDepth { get; init; }
    public byte? FalseFilter { get; init; }

    /// <summary>Leaves the palette out, or makes it one entry shorter than the pixels need.</summary>
    public bool IsPaletteMissing { get; init; }
    public bool IsPaletteShort { get; init; }

    /// <summary>Sets the bits of the clear grey or colour above the depth, which a reader must ignore.</summary>
    public bool IsKeyPadded { get; init; }

    public (byte[] File, byte[] Texels) Make(int width, int height, int seed)
    {
        // The same seed and size must give the same samples whether interlaced or not, so nothing
        // about the order of rows may draw from this.
        var random = new Random(seed);
        var palette = RandomBytes(random, PaletteEntries * 3);
        var alphas = RandomBytes(random, PaletteEntries - 1);
        var samples = new int[width * height][];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = [.. Enumerable.Range(0, Channels).Select(_ => RandomSample(random))];
        }

        // The first pixel's grey or colour is the one that the file names as clear.
        var padding = IsKeyPadded ? ushort.MaxValue & ~_most : 0;
        // The key has two bytes a sample at whatever depth. A padded 4-bit sample of 3 becomes
        // 0xFFF3, of which only the low four bits count.
        var key = samples[0].Select(sample => sample | padding)
            .SelectMany(sample => new[] { (byte)(sample >> 8), (byte)sample }).ToArray();
        var texels = samples.SelectMany(pixel => Premultiplied(Pixel(pixel, palette, alphas, samples[0]))).ToArray();

        var rows = new MemoryStream();
        foreach (var (x, y, stepX, stepY) in isInterlaced ? Passes : [(0, 0, 1, 1)])
        {
            // Rounds up, so that a last partial step still gives its column: 13 pixels from 4 in
            // steps of 8 give (13 - 4 + 7) / 8 = 2, columns 4 and 12.
            var line = Enumerable.Range(0, (width - x + stepX - 1) / stepX).Select(i => x + i * stepX).ToList();
            // Each pass is filtered like a picture of its own, so its first row has only zeros
            // above it.
            byte[] above = [];
            for (var row = y; row < height && line.Count > 0; row += stepY)
            {
                var packed = Pack([.. line.SelectMany(column => samples[row * width + column])]);
                // The stream is empty only before the very first row, so the false filter strikes
                // that one alone.
                var filter = rows.Length == 0 && FalseFilter is { } wrong ? wrong : (byte)(row % Filters);
                rows.WriteByte(filter);
                rows.Write(Filtered(packed, above.Length > 0 ? above : new byte[packed.Length], filter));
                // Filters predict from unfiltered bytes, which the reader has restored by then.
                above = packed;
            }
        }

        var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (FalseDepth ?? (byte)depth, (byte)colourType);
        header[12] = isInterlaced ? (byte)1 : (byte)0;
        Chunk(file, "IHDR", header);
        // The cut takes away the three bytes of index 4. PNG wants the palette before tRNS, and
        // both before IDAT.
        if (colourType == Indexed && !IsPaletteMissing) Chunk(file, "PLTE", IsPaletteShort ? palette[..^3] : palette);
        if (colourType is Grey or Colour) Chunk(file, "tRNS", key);
        if (colourType == Indexed) Chunk(file, "tRNS", alphas);
        Chunk(file, "IDAT", Compressed(rows.ToArray()));
        Chunk(file, "IEND", []);
        return (file.ToArray(), texels);
    }

    /// <summary>The same picture with its packed rows in chunks of that length, as most encoders write them.</summary>
    public static byte[] InChunksOf(int length, byte[] file)
    {
        const int SignatureLength = 8, Overhead = 12;
        var (result, packed) = (new MemoryStream(), new MemoryStream());
        result.Write(file.AsSpan(0, SignatureLength));
        for (var at = SignatureLength; at < file.Length;)
        {
            var size = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = Encoding.ASCII.GetString(file, at + 4, 4);
            if (type == "IDAT") packed.Write(file.AsSpan(at + 8, size));
            // By the end chunk all data is gathered, so the new IDAT chunks go in just before it
            // is copied.
            if (type == "IEND")
            {
                foreach (var part in packed.ToArray().Chunk(length)) Chunk(result, "IDAT", part);
            }

            if (type != "IDAT") result.Write(file.AsSpan(at, size + Overhead));
            at += size + Overhead;
        }

        return result.ToArray();
    }

    private static byte[] RandomBytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Integer division rounds down: a channel of 200 at alpha 128 gives 25600 / 255 = 100. A clear
    /// pixel becomes four zeros.
    /// </summary>
    private static IEnumerable<byte> Premultiplied((int R, int G, int B, int A) pixel) =>
        [.. new[] { pixel.R, pixel.G, pixel.B }.Select(channel => (byte)(channel * pixel.A / 255)), (byte)pixel.A];

    private byte[] Filtered(byte[] row, byte[] above, int filter)
    {
        // The distance in bytes to the pixel before: 6 for 16-bit colour, and 1 where several
        // pixels share a byte.
        var step = Math.Max(1, Channels * depth / 8);
        var filtered = new byte[row.Length];
        for (var i = 0; i < row.Length; i++)
        {
            var (left, upLeft) = i >= step ? ((int)row[i - step], (int)above[i - step]) : (0, 0);
            // The cast wraps: 10 - 250 = -240 is stored as 16, and the reader's 16 + 250 wraps
            // back to 10.
            filtered[i] = (byte)(row[i] - filter switch
            {
                1 => left,
                2 => above[i],
                3 => (left + above[i]) / 2,
                4 => Paeth(left, above[i], upLeft),
                _ => 0,
            });
        }

        return filtered;
    }

    /// <summary>
    /// Picks the neighbour nearest to left + up - upLeft, ties going to left and then to up, as PNG
    /// demands. For 50, 60 and 40 the guess is 70, and up is nearest.
    /// </summary>
    private static int Paeth(int left, int up, int upLeft)
    {
        var guess = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upLeft));
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }

    private static byte[] Compressed(byte[] rows)
    {
        var packed = new MemoryStream();
        // Only disposing the stream writes its last block and checksum, so that has to come before
        // ToArray.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal)) zlib.Write(rows);
        return packed.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        // The checksum covers type and data, but not the length, which counts the data alone.
        var typed = (byte[])[.. Encoding.ASCII.GetBytes(type), .. data];
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        file.Write(typed);
        var checksum = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(checksum, Crc(typed));
        file.Write(checksum);
    }

    /// <summary>
    /// The CRC-32 that PNG asks for, lowest bit first: it starts with all bits set and is inverted
    /// at the end.
    /// </summary>
    private static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++) crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }

        return ~crc;
    }

    /// <summary>A 16-bit sample repeats its byte, so that it means one 8-bit value whichever way it is read.</summary>
    private int RandomSample(Random random) => colourType == Indexed
        ? random.Next(Math.Min(PaletteEntries, _most + 1))
        : depth == 16 ? random.Next(256) * 257 : random.Next(_most + 1);

    /// <summary>
    /// Stretches short samples over the whole byte: at depth 2 they become 0, 85, 170 and 255.
    /// </summary>
    private int Eight(int sample) => depth == 16 ? sample >> 8 : sample * 255 / _most;

    /// <summary>
    /// For grey and colour without alpha, each pixel whose samples all equal the first one's is
    /// clear, not the first alone.
    /// </summary>
    private (int R, int G, int B, int A) Pixel(int[] pixel, byte[] palette, byte[] alphas, int[] clear)
    {
        var isClear = pixel.SequenceEqual(clear);
        return colourType switch
        {
            Indexed => (palette[pixel[0] * 3], palette[pixel[0] * 3 + 1], palette[pixel[0] * 3 + 2],
                pixel[0] < alphas.Length ? alphas[pixel[0]] : 255),
            Grey => (Eight(pixel[0]), Eight(pixel[0]), Eight(pixel[0]), isClear ? 0 : 255),
            GreyAlpha => (Eight(pixel[0]), Eight(pixel[0]), Eight(pixel[0]), Eight(pixel[1])),
            Colour => (Eight(pixel[0]), Eight(pixel[1]), Eight(pixel[2]), isClear ? 0 : 255),
            _ => (Eight(pixel[0]), Eight(pixel[1]), Eight(pixel[2]), Eight(pixel[3])),
        };
    }

    private byte[] Pack(int[] samples)
    {
        if (depth == 16) return [.. samples.SelectMany(sample => new[] { (byte)(sample >> 8), (byte)sample })];
        if (depth == 8) return [.. samples.Select(sample => (byte)sample)];

        var packed = new byte[(samples.Length * depth + 7) / 8];
        for (var i = 0; i < samples.Length; i++)
        {
            // The first sample takes the highest bits: at depth 2 the samples 1, 2 and 3 are
            // shifted by 6, 4 and 2 and give 0x6C. Bits left over stay 0.
            packed[i * depth / 8] |= (byte)(samples[i] << (8 - depth - i * depth % 8));
        }

        return packed;
    }
}
