using SkiaSharp;

namespace Gorlux.Bake.Drawings;

/// <summary>One look of one part, as texels.</summary>
/// <param name="Area">What the texels cover, in the file's coordinates.</param>
internal sealed record BakedSprite(SvgDrawing Drawing, SvgPart Part, int? Look, SKBitmap Texels, SKRect Area)
{
    public string Name => Part.SpriteName(Look);

    public ArtIndex.Cut ToCut(int page, SKPointI corner) => new(
        Name,
        page,
        [corner.X, corner.Y, Texels.Width, Texels.Height],
        [Area.Left - Part.Pivot.X, Part.Pivot.Y - Area.Bottom, Area.Width, Area.Height],
        Part.Slice);
}
