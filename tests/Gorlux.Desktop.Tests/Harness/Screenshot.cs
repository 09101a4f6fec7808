using System.Buffers.Binary;

namespace Gorlux.Desktop.Tests;

/// <summary>The whole display, in the form that <c>xwd</c> writes: a header, a colour table, then the rows.</summary>
public sealed class Screenshot(byte[] dump)
{
    private const int HeightAt = 20;
    private const int BitsPerPixelAt = 44;
    private const int BytesPerRowAt = 48;

    /// <summary>As 0xRRGGBB.</summary>
    public int this[int x, int y]
    {
        get
        {
            // Pixels are three bytes wide, not four, as soon as a window has a colour map of its own.
            var row = dump.AsSpan(^((Header(HeightAt) - y) * Header(BytesPerRowAt)));
            return BinaryPrimitives.ReadInt32LittleEndian(row[(x * Header(BitsPerPixelAt) / 8)..]) & 0xffffff;
        }
    }

    private int Header(int at) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(at));
}
