using System.Buffers.Binary;

namespace Gorlux.Engine.Storage;

/// <summary>What a PNG file says about its picture, read without believing more of it than can be checked.</summary>
internal sealed class PngFile
{
    public const int Grey = 0, Colour = 2, Indexed = 3, GreyAlpha = 4, ColourAlpha = 6;

    /// <summary>A chunk is its length, its type, its data and a checksum.</summary>
    private const int TypeAt = 4, DataAt = 8, ChunkOverhead = 12;

    private const int HeaderLength = 13;
    private const int BytesPerPaletteEntry = 3;

    /// <param name="fileLength">Room for the packed rows, which would leave garbage behind if they outgrew it.</param>
    private PngFile(int fileLength) => Packed = new MemoryStream(fileLength);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public int BitDepth { get; private set; }
    public int ColourType { get; private set; }
    public bool IsInterlaced { get; private set; }

    /// <summary>Red, green and blue of each entry.</summary>
    public byte[] Palette { get; private set; } = [];

    /// <summary>As the file holds it: the alpha of each palette entry, or the grey or colour that is clear.</summary>
    public byte[] Transparency { get; private set; } = [];

    /// <summary>The picture's rows, filtered and packed.</summary>
    public MemoryStream Packed { get; }

    public int Channels => ColourType switch
    {
        Colour => 3,
        GreyAlpha => 2,
        ColourAlpha => 4,
        _ => 1,
    };

    public int PaletteEntries => Palette.Length / BytesPerPaletteEntry;

    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>The red, green and blue of a palette entry that exists.</summary>
    public (byte Red, byte Green, byte Blue) Entry(int index)
    {
        var at = index * BytesPerPaletteEntry;
        return (Palette[at], Palette[at + 1], Palette[at + 2]);
    }

    /// <exception cref="InvalidDataException">It is no PNG file, or its sides are too long.</exception>
    /// <exception cref="ArgumentOutOfRangeException">A chunk runs past the file, or the file has no end.</exception>
    public static PngFile Read(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(Signature)) throw new InvalidDataException("It is not a PNG file.");

        var png = new PngFile(file.Length);
        for (var rest = file[Signature.Length..]; ;)
        {
            // Slicing refuses a chunk that is longer than the file, and a file without an end.
            var type = rest[TypeAt..DataAt];
            var data = rest.Slice(DataAt, BinaryPrimitives.ReadInt32BigEndian(rest));
            if (type.SequenceEqual("IEND"u8)) break;

            if (type.SequenceEqual("IHDR"u8)) png.ReadHeader(data);
            else if (type.SequenceEqual("PLTE"u8)) png.Palette = data.ToArray();
            else if (type.SequenceEqual("tRNS"u8)) png.Transparency = data.ToArray();
            else if (type.SequenceEqual("IDAT"u8)) png.Packed.Write(data);
            rest = rest[(ChunkOverhead + data.Length)..];
        }

        png.Packed.Position = 0;
        return png.Width > 0 && (png.ColourType != Indexed || png.PaletteEntries > 0)
            ? png
            : throw new InvalidDataException("It lacks a header or a palette.");
    }

    private static int Side(ReadOnlySpan<byte> header) =>
        BinaryPrimitives.ReadInt32BigEndian(header) is var side and > 0 and <= PngPicture.LongestSide
            ? side
            : throw new InvalidDataException($"Its sides must be 1 to {PngPicture.LongestSide} pixels long.");

    private static bool IsAllowed(int colourType, int bitDepth) => colourType switch
    {
        Grey => bitDepth is 1 or 2 or 4 or 8 or 16,
        Indexed => bitDepth is 1 or 2 or 4 or 8,
        Colour or GreyAlpha or ColourAlpha => bitDepth is 8 or 16,
        _ => false,
    };

    private void ReadHeader(ReadOnlySpan<byte> header)
    {
        if (header.Length < HeaderLength) throw new InvalidDataException("Its header is cut short.");

        (Width, Height) = (Side(header), Side(header[sizeof(int)..]));
        (BitDepth, ColourType) = (header[8], header[9]);
        var (compression, filtering, interlacing) = (header[10], header[11], header[12]);
        if (!IsAllowed(ColourType, BitDepth) || compression != 0 || filtering != 0 || interlacing > 1)
        {
            throw new InvalidDataException("It is stored in a way that PNG does not know.");
        }

        IsInterlaced = interlacing == 1;
    }
}
