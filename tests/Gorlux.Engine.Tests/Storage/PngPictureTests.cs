using System.Buffers.Binary;
using BigGustave;

namespace Gorlux.Engine.Tests.Storage;

public sealed class PngPictureTests
{
    private const int WidthAt = 16, HeightAt = 20;

    [Fact]
    public void The_texels_are_premultiplied_and_followed_by_their_halves()
    {
        var png = PngBuilder.Create(2, 1, hasAlphaChannel: true)
            .SetPixel(new Pixel(200, 100, 0, 255, false), 0, 0)
            .SetPixel(new Pixel(0, 0, 255, 51, false), 1, 0);

        Assert.Equal([200, 100, 0, 255, 0, 0, 51, 51, 100, 50, 25, 153], PngPicture.Decode(png.Save()).Texels);
    }

    [Theory]
    [InlineData(100_000, "sides")]
    [InlineData(-1, "sides")]
    [InlineData(4, "holds more")]
    [InlineData(400, "not a sound")]
    public void A_header_that_lies_about_the_size_is_refused(int side, string reason)
    {
        var file = PngBuilder.Create(200, 200, hasAlphaChannel: true).Save();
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
        const int LastChunkLength = 12;
        var file = PngBuilder.Create(2, 2, hasAlphaChannel: true).Save();
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(^LastChunkLength), 2_000_000_000);
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<InvalidDataException>(() => PngPicture.Decode(file[..^bytesCutOff]));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }
}
