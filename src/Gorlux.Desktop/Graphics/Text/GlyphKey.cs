namespace Gorlux.Desktop;

/// <summary>A glyph with its size and spread rounded, so that text that grows or shrinks needs few images.</summary>
internal readonly record struct GlyphKey(int CodePoint, int SizeStep, int SpreadStep)
{
    private const float SizeStepsPerDoubling = 2;
    private const float SpreadStepsPerEm = 200;
    private const float SmallestEm = 8;
    private const float LargestEm = 256;

    /// <summary>
    /// Small text is drawn larger than it shows, or it would blur wherever it lies between two pixels.
    /// </summary>
    private const float Oversampling = 1.4f;

    private const float LargestOversampledEm = 64;

    public float PixelsPerEm => MathF.Pow(2, SizeStep / SizeStepsPerDoubling);
    public float SpreadPixels => SpreadStep / SpreadStepsPerEm * PixelsPerEm;

    /// <param name="zoom">Pixels to one unit of the screen.</param>
    public static GlyphKey For(in Glyph glyph, float zoom)
    {
        var shown = float.Hypot(glyph.EmToScreen.M21, glyph.EmToScreen.M22) * zoom;
        var wanted = MathF.Max(shown, MathF.Min(shown * Oversampling, LargestOversampledEm));
        var size = MathF.Ceiling(MathF.Log2(Math.Clamp(wanted, SmallestEm, LargestEm)) * SizeStepsPerDoubling);
        return new GlyphKey(glyph.CodePoint, (int)size, (int)MathF.Round(glyph.Spread * SpreadStepsPerEm));
    }
}
