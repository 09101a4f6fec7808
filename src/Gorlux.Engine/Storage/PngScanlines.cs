using System.Buffers.Binary;
using System.IO.Compression;

namespace Gorlux.Engine.Storage;

/// <summary>
/// Unpacks the rows of a <see cref="PngFile"/> into premultiplied texels. No more is unpacked than the header allows,
/// so that a small file cannot fill the memory, and a picture that is not interlaced is held two rows at a time.
/// </summary>
internal sealed class PngScanlines(PngFile png)
{
    private const int InterlacePasses = 7;
    private const int BytesPerTexel = TextureFile.BytesPerTexel;

    private readonly int _most = (1 << png.BitDepth) - 1;

    /// <exception cref="InvalidDataException">It holds too little, too much, or what no PNG file holds.</exception>
    public void Unpack(MeanLevel level)
    {
        using var unpacking = new ZLibStream(png.Packed, CompressionMode.Decompress);
        var rowLength = png.Width * BytesPerTexel;
        if (png.IsInterlaced)
        {
            // The passes fill the picture in no order of rows, so it is unpacked whole first.
            var picture = new byte[png.Height * rowLength];
            for (var pass = 0; pass < InterlacePasses; pass++) UnpackPass(unpacking, Pass(pass), picture, null);
            for (var y = 0; y < png.Height; y++) level.Take(y, picture.AsSpan(y * rowLength, rowLength));
        }
        else
        {
            UnpackPass(unpacking, Whole, new byte[rowLength], level);
        }

        if (unpacking.ReadByte() >= 0) throw new InvalidDataException("It holds more than its size allows.");
    }

    /// <summary>Where a picture that is not interlaced starts, and how far apart its pixels lie.</summary>
    private static (int X, int Y, int StepX, int StepY) Whole => (0, 0, 1, 1);

    /// <summary>Where the pixels of a pass of an interlaced picture start, and how far apart they lie.</summary>
    private static (int X, int Y, int StepX, int StepY) Pass(int pass) => pass switch
    {
        0 => (0, 0, 8, 8),
        1 => (4, 0, 8, 8),
        2 => (0, 4, 4, 8),
        3 => (2, 0, 4, 4),
        4 => (0, 2, 2, 4),
        5 => (1, 0, 2, 2),
        _ => (0, 1, 1, 2),
    };

    private static int Paeth(int left, int up, int upLeft)
    {
        var guess = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upLeft));
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }

    /// <param name="row">The filter's number, then the row.</param>
    /// <param name="above">The row above, unfiltered, or zeros.</param>
    /// <param name="step">The bytes of a pixel, and at least one.</param>
    private static void Unfilter(Span<byte> row, ReadOnlySpan<byte> above, int step)
    {
        var filter = row[0];
        var line = row[1..];
        var prior = above[1..];
        for (var i = 0; i < line.Length && filter != 0; i++)
        {
            var (left, upLeft) = i >= step ? (line[i - step], prior[i - step]) : ((byte)0, (byte)0);
            line[i] += filter switch
            {
                1 => left,
                2 => prior[i],
                3 => (byte)((left + prior[i]) / 2),
                4 => (byte)Paeth(left, prior[i], upLeft),
                _ => throw new InvalidDataException("A row has a filter that PNG does not know."),
            };
        }
    }

    /// <param name="into">The whole picture, or else one row of it that is handed on when full.</param>
    private void UnpackPass(
        Stream unpacking, (int X, int Y, int StepX, int StepY) pass, Span<byte> into, MeanLevel? rowByRow)
    {
        var width = (png.Width - pass.X + pass.StepX - 1) / pass.StepX;
        var height = (png.Height - pass.Y + pass.StepY - 1) / pass.StepY;
        if (width == 0 || height == 0) return;

        var bitsPerPixel = png.Channels * png.BitDepth;
        var rowLength = 1 + (width * bitsPerPixel + 7) / 8;
        var (row, above) = (new byte[rowLength], new byte[rowLength]);
        for (var y = 0; y < height; y++)
        {
            unpacking.ReadExactly(row);
            Unfilter(row, above, Math.Max(1, bitsPerPixel / 8));
            var texel = ((rowByRow is null ? pass.Y + y * pass.StepY : 0) * png.Width + pass.X) * BytesPerTexel;
            for (var x = 0; x < width; x++, texel += pass.StepX * BytesPerTexel)
            {
                Premultiply(PixelAt(row.AsSpan(1), x), into[texel..]);
            }

            rowByRow?.Take(y, into);
            (row, above) = (above, row);
        }
    }

    private static void Premultiply((int Red, int Green, int Blue, int Alpha) pixel, Span<byte> texel)
    {
        texel[0] = (byte)(pixel.Red * pixel.Alpha / byte.MaxValue);
        texel[1] = (byte)(pixel.Green * pixel.Alpha / byte.MaxValue);
        texel[2] = (byte)(pixel.Blue * pixel.Alpha / byte.MaxValue);
        texel[3] = (byte)pixel.Alpha;
    }

    /// <returns>Each channel from 0 to 255.</returns>
    private (int Red, int Green, int Blue, int Alpha) PixelAt(ReadOnlySpan<byte> line, int x)
    {
        var first = x * png.Channels;
        switch (png.ColourType)
        {
            case PngFile.Indexed:
                var entry = Sample(line, first);
                if (entry >= png.PaletteEntries) throw new InvalidDataException("A pixel is not in the palette.");

                var (r, g, b) = png.Entry(entry);
                return (r, g, b, entry < png.Transparency.Length ? png.Transparency[entry] : byte.MaxValue);
            case PngFile.Grey:
                var grey = Sample(line, first);
                return (Eight(grey), Eight(grey), Eight(grey), IsClear(grey) ? 0 : byte.MaxValue);
            case PngFile.GreyAlpha:
                var (shade, cover) = (Eight(Sample(line, first)), Eight(Sample(line, first + 1)));
                return (shade, shade, shade, cover);
            default:
                var (red, green, blue) = (Sample(line, first), Sample(line, first + 1), Sample(line, first + 2));
                var opacity = png.ColourType == PngFile.ColourAlpha
                    ? Eight(Sample(line, first + 3))
                    : IsClear(red, green, blue) ? 0 : byte.MaxValue;
                return (Eight(red), Eight(green), Eight(blue), opacity);
        }
    }

    /// <summary>A sample as the file holds it, from 0 to <see cref="_most"/>.</summary>
    private int Sample(ReadOnlySpan<byte> line, int index)
    {
        var depth = png.BitDepth;
        if (depth == 16) return BinaryPrimitives.ReadUInt16BigEndian(line[(index * sizeof(ushort))..]);
        if (depth == 8) return line[index];

        // Smaller samples are packed from the highest bit down.
        var bit = index * depth;
        return (line[bit / 8] >> (8 - depth - bit % 8)) & _most;
    }

    private int Eight(int sample) => png.BitDepth == 16 ? sample >> 8 : sample * byte.MaxValue / _most;

    /// <summary>
    /// Whether the samples are those that the file names as clear. Of each sample of that key, only as many of the
    /// lowest bits count as a sample has.
    /// </summary>
    private bool IsClear(params ReadOnlySpan<int> samples)
    {
        var key = png.Transparency.AsSpan();
        if (key.Length < samples.Length * sizeof(ushort)) return false;

        for (var i = 0; i < samples.Length; i++)
        {
            if ((BinaryPrimitives.ReadUInt16BigEndian(key[(i * sizeof(ushort))..]) & _most) != samples[i]) return false;
        }

        return true;
    }
}
