/*
 * Checks the PNG decoder's texels, its refusals and its use of memory. Pictures come from
 * BigGustave's builder or from PngMaker, which also supplies the expected texels. Decode returns
 * the picture first and then its halvings down to one pixel, so tests that know only the full size
 * compare a prefix. The damage tests alter single parts of a file and look for a telling phrase in
 * the refusal.
 */
using System.Buffers.Binary;
using BigGustave;

namespace Gorlux.Engine.Tests.Storage;

public sealed class PngPictureTests
{
    /// <summary>
    /// The header's data begins after the signature's 8 bytes and the chunk's length and type, 4
    /// each.
    /// </summary>
    private const int WidthAt = 16, HeightAt = 20;

    [Fact]
    public void The_texels_are_premultiplied_and_followed_by_their_halves()
    {
        var png = PngBuilder.Create(2, 1, hasAlphaChannel: true)
            .SetPixel(new Pixel(200, 100, 0, 255, false), 0, 0)
            .SetPixel(new Pixel(0, 0, 255, 51, false), 1, 0);

        // Blue 255 at alpha 51 is kept as 51. The halved pixel averages the two: (200 + 0) / 2 =
        // 100, and (0 + 51) / 2 is rounded down to 25.
        Assert.Equal([200, 100, 0, 255, 0, 0, 51, 51, 100, 50, 25, 153], PngPicture.Decode(png.Save()).Texels);
    }

    /// <summary>
    /// The fifteen pairs of colour type and depth that PNG allows, each once, with interlacing
    /// spread over them.
    /// </summary>
    public static TheoryData<int, int, bool> Kinds => new()
    {
        { PngMaker.Grey, 1, false }, { PngMaker.Grey, 2, true }, { PngMaker.Grey, 4, false },
        { PngMaker.Grey, 8, true }, { PngMaker.Grey, 16, false }, { PngMaker.Colour, 8, false },
        { PngMaker.Colour, 16, true },
        { PngMaker.Indexed, 1, true }, { PngMaker.Indexed, 2, false }, { PngMaker.Indexed, 4, true },
        { PngMaker.Indexed, 8, false }, { PngMaker.GreyAlpha, 8, false }, { PngMaker.GreyAlpha, 16, true },
        { PngMaker.ColourAlpha, 8, true }, { PngMaker.ColourAlpha, 16, false },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_of_picture_gives_the_pixels_that_it_was_made_of(int colourType, int depth, bool isInterlaced)
    {
        var maker = new PngMaker(colourType, depth, isInterlaced);
        foreach (var (width, height) in new[] { (13, 11), (3, 2), (1, 1) })
        {
            // At 1 by 1 all interlacing passes but the first are empty, and at 13 by 11 rows of
            // the small depths end within a byte.
            var (file, texels) = maker.Make(width, height, seed: width);

            Assert.Equal(texels, PngPicture.Decode(file).Texels![..texels.Length]);
        }

        // Interlaced rows come in another order, and must make the same halved texture.
        var (one, _) = maker.Make(13, 11, seed: 1);
        // The same seed gives the same pixels, so only the order of the rows in the file differs.
        var (other, _) = new PngMaker(colourType, depth, !isInterlaced).Make(13, 11, seed: 1);
        Assert.Equal(PngPicture.Decode(one, largestSide: 4).Texels, PngPicture.Decode(other, largestSide: 4).Texels);
    }

    [Theory]
    [InlineData(PngMaker.Grey, 1)]
    [InlineData(PngMaker.Grey, 4)]
    [InlineData(PngMaker.Grey, 8)]
    [InlineData(PngMaker.Colour, 8)]
    public void The_clear_colour_counts_only_the_bits_of_the_depth(int colourType, int depth)
    {
        var (file, texels) = new PngMaker(colourType, depth, isInterlaced: false) { IsKeyPadded = true }
            .Make(13, 11, seed: 2);

        Assert.Equal(texels, PngPicture.Decode(file).Texels![..texels.Length]);
        // The comparison needs a clear pixel to prove anything, and the first one's alpha shows
        // that there is one.
        Assert.Equal(0, texels[3]);
    }

    [Fact]
    public void A_picture_larger_than_it_is_drawn_is_kept_halved()
    {
        var png = PngBuilder.Create(4, 2, hasAlphaChannel: true);
        // Only the upper row is painted; the lower stays clear and counts in the averages.
        for (var x = 0; x < 4; x++) png.SetPixel(new Pixel((byte)(x * 60), 200, 0, 255, false), x, 0);

        var halved = PngPicture.Decode(png.Save(), largestSide: 2);

        Assert.Equal((2, 1), (halved.Width, halved.Height));
        // The first texel averages four pixels: red (0 + 60 + 0 + 0) / 4 = 15, alpha 510 / 4 =
        // 127. The last one halves again: (15 + 75) / 2 = 45.
        Assert.Equal([15, 100, 0, 127, 75, 100, 0, 127, 45, 100, 0, 127], halved.Texels);
    }

    [Theory]
    [InlineData(PngPicture.LongestSide)]
    [InlineData(PngPicture.LongestSide / 2)]
    public void Decoding_a_large_picture_takes_little_more_memory_than_it_and_its_texels(int largestSide)
    {
        const int Side = PngPicture.LongestSide, NoisyRows = 400, Slack = 1 << 20, ChunkLength = 8 << 10;
        var png = PngBuilder.Create(Side, Side, hasAlphaChannel: true);
        var noise = new Random(1);
        // Noise hardly compresses, so these rows give the file a size that counts in the limit
        // below.
        for (var i = 0; i < Side * NoisyRows; i++)
        {
            var colour = new Pixel((byte)noise.Next(), (byte)noise.Next(), (byte)noise.Next(), 255, false);
            png.SetPixel(colour, i % Side, i / Side);
        }

        var file = PngMaker.InChunksOf(ChunkLength, png.Save());
        // The counter adds up all that this thread has allocated, freed or not, so it is read only
        // once the file is built.
        var before = GC.GetAllocatedBytesForCurrentThread();

        var texture = PngPicture.Decode(file, largestSide);

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.InRange(allocated, 0, file.Length + texture.Texels!.Length + Slack);
    }

    [Theory]
    [InlineData("signature", "not a PNG")]
    [InlineData("depth", "PNG does not know")]
    [InlineData("filter", "a filter")]
    [InlineData("no palette", "lacks")]
    [InlineData("short palette", "not in the palette")]
    public void A_damaged_picture_is_refused(string damage, string reason)
    {
        // Each damage gets a kind that shows it: colour has no depth 4, filters end at 4, and
        // among 1200 pixels at depth 8 some need palette index 4.
        var maker = damage switch
        {
            "depth" => new PngMaker(PngMaker.Colour, 8, false) { FalseDepth = 4 },
            "filter" => new PngMaker(PngMaker.ColourAlpha, 8, false) { FalseFilter = 5 },
            "no palette" => new PngMaker(PngMaker.Indexed, 8, false) { IsPaletteMissing = true },
            "short palette" => new PngMaker(PngMaker.Indexed, 8, true) { IsPaletteShort = true },
            _ => new PngMaker(PngMaker.Grey, 8, false),
        };
        var (file, _) = maker.Make(40, 30, seed: 1);
        if (damage == "signature") file[1] = (byte)'Q';

        var refusal = Assert.Throws<InvalidDataException>(() => PngPicture.Decode(file));

        Assert.Contains(reason, refusal.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(100_000, "sides")]
    [InlineData(-1, "sides")]
    [InlineData(4, "holds more")]
    [InlineData(400, "not a sound")]
    public void A_header_that_lies_about_the_size_is_refused(int side, string reason)
    {
        var file = PngBuilder.Create(200, 200, hasAlphaChannel: true).Save();
        // The data holds 200 rows, so 4 claims too few and 400 too many, while the other two are
        // refused as sizes.
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(WidthAt), side);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(HeightAt), side);

        var refusal = Assert.Throws<InvalidDataException>(() => PngPicture.Decode(file));

        Assert.Contains(reason, refusal.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_last_chunk_that_claims_gigabytes_is_refused_before_room_is_made_for_it(int bytesCutOff)
    {
        // The end chunk has no data, so its length field starts 12 bytes before the end.
        const int LastChunkLength = 12;
        var file = PngBuilder.Create(2, 2, hasAlphaChannel: true).Save();
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(^LastChunkLength), 2_000_000_000);
        var before = GC.GetAllocatedBytesForCurrentThread();

        // Cutting 4 bytes off takes the checksum away and ends the file right after the chunk's
        // type.
        Assert.Throws<InvalidDataException>(() => PngPicture.Decode(file[..^bytesCutOff]));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }
}
