using System.Buffers.Binary;

namespace Gorlux.Desktop.Tests;

/// <summary>The whole display, in the form that <c>xwd</c> writes: a header, a colour table, then 32-bit pixels.</summary>
public sealed class Screenshot(byte[] dump)
{
    private const int HeightAt = 20;
    private const int BytesPerRowAt = 48;

    /// <summary>As 0xRRGGBB.</summary>
    public int this[int x, int y] =>
        BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(^((Header(HeightAt) - y) * Header(BytesPerRowAt) - x * 4)))
        & 0xffffff;

    private int Header(int at) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(at));
}
