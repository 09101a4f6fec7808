using static StbTrueTypeSharp.StbTrueType;

namespace Gorlux.Desktop;

/// <summary>A TrueType or OpenType font that turns characters into images.</summary>
internal sealed unsafe class OutlineFont(stbtt_fontinfo font) : IDisposable
{
    /// <summary>The first font in the file, or null if it holds none that can be read.</summary>
    public static OutlineFont? Load(string path)
    {
        var file = File.ReadAllBytes(path);
        fixed (byte* start = file)
        {
            var offset = file.Length > 0 ? stbtt_GetFontOffsetForIndex(start, 0) : -1;
            return offset >= 0 && CreateFont(file, offset) is { } font ? new OutlineFont(font) : null;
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
}
