using Gorlux.Bake.Drawings;
using SkiaSharp;

namespace Gorlux.Bake.Atlases;

/// <summary>Shares sprites out over pages.</summary>
internal static class AtlasPacker
{
    /// <summary>
    /// Room for a whole folder: a figure whose parts lie on several pages costs a draw call at each change.
    /// </summary>
    private const int MaxSide = 4096;

    /// <summary>A larger sprite fills much of the screen, and should not be loaded along with an icon.</summary>
    private const int MostSharedTexels = 650_000;

    private const int WidthStep = 256;

    /// <summary>
    /// One texel of the second mip level. Cells are padded by this and aligned to it, so that neighbours do not mix
    /// down to that level.
    /// </summary>
    private const int Padding = 4;

    /// <summary>A drawing for close-ups shares no page: it is large, and a scene rarely needs more than one.</summary>
    public static List<AtlasPage> Pack(IEnumerable<BakedSprite> sprites) =>
        [.. sprites.GroupBy(sprite => sprite.Drawing.IsSeenCloseUp ? sprite.Drawing : null).SelectMany(PackTogether)];

    private static List<AtlasPage> PackTogether(IEnumerable<BakedSprite> sprites)
    {
        var byNeed = sprites.ToLookup(NeedsOwnPage);
        var pages = new List<AtlasPage>();
        var waiting = byNeed[false].OrderByDescending(sprite => CellOf(sprite).Height)
            .ThenByDescending(sprite => CellOf(sprite).Width)
            .ToList();
        while (waiting.Count > 0)
        {
            var page = Enumerable.Range(1, MaxSide / WidthStep)
                .Select(steps => Fill(waiting, steps * WidthStep))
                .OrderByDescending(tried => tried.Slots.Sum(slot => slot.Cell.Width * slot.Cell.Height))
                .ThenBy(tried => tried.Width * tried.Height)
                .First();
            pages.Add(page);
            waiting = [.. waiting.Except(page.Slots.Select(slot => slot.Sprite))];
        }

        // A page that is all one sprite needs no padding: the texture's own edge clamps or repeats.
        pages.AddRange(byNeed[true].Select(sprite => new AtlasPage([new(sprite, sprite.Texels.Info.Rect, 0)])));
        return pages;
    }

    private static bool NeedsOwnPage(BakedSprite sprite) =>
        sprite.Drawing.Repeat is not null
        || sprite.Texels.Width * sprite.Texels.Height > MostSharedTexels
        || CellOf(sprite) is { Width: > MaxSide } or { Height: > MaxSide };

    private static AtlasPage Fill(List<BakedSprite> sprites, int width)
    {
        var skyline = new Skyline(width, MaxSide);
        var slots = new List<AtlasPage.Slot>();
        foreach (var sprite in sprites)
        {
            var cell = CellOf(sprite);
            if (skyline.Place(cell) is { } corner) slots.Add(new(sprite, SKRectI.Create(corner, cell), Padding));
        }

        return new AtlasPage(slots);
    }

    private static SKSizeI CellOf(BakedSprite sprite) => new(Padded(sprite.Texels.Width), Padded(sprite.Texels.Height));

    private static int Padded(int length) => (length + Padding - 1) / Padding * Padding + 2 * Padding;
}
