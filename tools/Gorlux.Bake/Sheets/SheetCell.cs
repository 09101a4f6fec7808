using Gorlux.Bake.Drawings;
using SkiaSharp;

namespace Gorlux.Bake.Sheets;

/// <summary>One labelled picture on a contact sheet: sprites in painting order, and the pivots to mark.</summary>
internal sealed record SheetCell(string Label, BakedSprite[] Sprites, SvgPart[] Marked)
{
    /// <summary>All that it shows, in the drawing's coordinates.</summary>
    public SKRect Area { get; } = Sprites.Select(sprite => sprite.Area)
        .Concat(Marked.Select(part => SKRect.Create(part.Pivot.X, part.Pivot.Y, 1, 1)))
        .DefaultIfEmpty(SKRect.Create(1, 1))
        .Aggregate(SKRect.Union);

    /// <summary>The thing put together, once for each look. A part that lacks that look shows its first.</summary>
    public static IEnumerable<SheetCell> Assembled(SvgDrawing drawing, string label, float zoom)
    {
        var sprites = SpriteCutter.Cut(drawing, zoom).ToLookup(sprite => sprite.Part);
        var looks = drawing.Parts.SelectMany(part => part.Looks).Distinct().Order().Cast<int?>().DefaultIfEmpty();
        return looks.Select(look => new SheetCell(
            look is null ? label : $"{label}.{look}",
            [.. drawing.PaintingOrder.SelectMany(part => sprites[part].OrderBy(sprite => sprite.Look != look).Take(1))],
            []));
    }

    /// <summary>Each sprite as it is baked, marked with its own pivot and those of its child parts.</summary>
    public static IEnumerable<SheetCell> Apart(SvgDrawing drawing, string label) =>
        SpriteCutter.Cut(drawing).Select(sprite => new SheetCell(
            label + sprite.Name[drawing.Name.Length..],
            [sprite],
            [sprite.Part, .. drawing.Parts.Where(part => part.Parent == sprite.Part)]));
}
