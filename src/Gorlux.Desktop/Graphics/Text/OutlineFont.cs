using System.Buffers.Binary;
using static StbTrueTypeSharp.StbTrueType;

namespace Gorlux.Desktop;

/// <summary>A TrueType or OpenType font that turns characters into images.</summary>
internal sealed unsafe class OutlineFont(stbtt_fontinfo font) : IDisposable
{
    /// <summary>The table directory: a version, a count of tables and three numbers to speed a search.</summary>
    private const int DirectoryBytes = 12;

    private const int TableCountAt = 4;

    /// <summary>Each table's tag, checksum, offset and length.</summary>
    private const int TableRecordBytes = 16;

    private const int TableOffsetAt = 8;
    private const int TableLengthAt = 12;

    /// <summary>The first font in the file, or null if it holds none that can be read.</summary>
    public static OutlineFont? Load(string path)
    {
        var file = File.ReadAllBytes(path);
        fixed (byte* start = file)
        {
            var offset = file.Length >= DirectoryBytes ? stbtt_GetFontOffsetForIndex(start, 0) : -1;
            return offset >= 0 && TablesFit(file, offset) && CreateFont(file, offset) is { } font
                ? new OutlineFont(font)
                : null;
        }
    }

    public bool Has(int codePoint) => stbtt_FindGlyphIndex(font, codePoint) != 0;

    /// <param name="margin">Clear pixels to leave on every side.</param>
    public GlyphImage Draw(int codePoint, float pixelsPerEm, int margin)
    {
        var glyph = stbtt_FindGlyphIndex(font, codePoint);
        var scale = stbtt_ScaleForMappingEmToPixels(font, pixelsPerEm);
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBox(font, glyph, scale, scale, &left, &top, &right, &bottom);

        var (width, height) = (right - left + 2 * margin, bottom - top + 2 * margin);
        var coverage = new byte[width * height];
        fixed (byte* inside = &coverage[margin * width + margin])
        {
            stbtt_MakeGlyphBitmap(font, inside, right - left, bottom - top, width, scale, scale, glyph);
        }

        return new GlyphImage(left - margin, margin - top, width, height, coverage);
    }

    public void Dispose() => font.Dispose();

    /// <summary>The reader trusts the table directory, and would follow a cut file's past its end.</summary>
    private static bool TablesFit(ReadOnlySpan<byte> file, int offset)
    {
        if ((long)offset + DirectoryBytes > file.Length) return false;

        var count = BinaryPrimitives.ReadUInt16BigEndian(file[(offset + TableCountAt)..]);
        if ((long)offset + DirectoryBytes + (long)count * TableRecordBytes > file.Length) return false;

        for (var table = 0; table < count; table++)
        {
            var record = file[(offset + DirectoryBytes + table * TableRecordBytes)..];
            var end = (long)BinaryPrimitives.ReadUInt32BigEndian(record[TableOffsetAt..])
                + BinaryPrimitives.ReadUInt32BigEndian(record[TableLengthAt..]);
            if (end > file.Length) return false;
        }

        return true;
    }
}
