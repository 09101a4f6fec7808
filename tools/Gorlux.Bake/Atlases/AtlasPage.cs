using Gorlux.Bake.Drawings;
using SkiaSharp;

namespace Gorlux.Bake.Atlases;

/// <summary>One texture, no larger than its sprites need.</summary>
internal sealed class AtlasPage(IReadOnlyList<AtlasPage.Slot> slots)
{
    /// <summary>Art is made to be sharp at 1920 x 1080; this is what 1280 x 720 needs of it.</summary>
    private const float Reduction = 2 / 3f;

    /// <summary>Up to this detail a sprite has no texels to spare even in a small window.</summary>
    private const float CoarseDetail = 1.2f;

    private static readonly SKSamplingOptions Average = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Sharp = new(SKCubicResampler.CatmullRom);

    public IReadOnlyList<Slot> Slots => slots;

    public int Width { get; } = slots.Select(slot => slot.Cell.Right).DefaultIfEmpty().Max();

    public int Height { get; } = slots.Select(slot => slot.Cell.Bottom).DefaultIfEmpty().Max();

    private bool CanBeReduced => slots.Where(slot => CanSpareTexels(slot.Sprite)).Sum(Area) > slots.Sum(Area) / 2;

    /// <param name="name">Its file without the ending.</param>
    public ArtIndex.Page Describe(string name)
    {
        var repeat = slots[0].Sprite.Drawing.Repeat;
        var page = new ArtIndex.Page($"{name}.tex", Width, Height, repeat is "x" or "xy", repeat is "xy");
        var reduced = page with { File = $"{name}.reduced.tex", Width = Reduce(Width), Height = Reduce(Height) };
        return CanBeReduced ? page with { Reduced = reduced } : page;

        static int Reduce(int length) => (int)MathF.Ceiling(length * Reduction);
    }

    /// <param name="output">Gives the path for a file that <paramref name="entry"/> names.</param>
    public void Write(ArtIndex.Page entry, Func<string, string> output)
    {
        using var texels = Bitmaps.Clear(Width, Height);
        foreach (var slot in slots) Paste(slot, texels);
        WriteLevels(texels, output(entry.File));
        if (entry.Reduced is not { } reduced) return;

        using var fewer = texels.Resize(new SKSizeI(reduced.Width, reduced.Height), Sharp);
        WriteLevels(fewer, output(reduced.File));
    }

    private static bool CanSpareTexels(BakedSprite sprite) =>
        sprite.Part.Detail > CoarseDetail && !sprite.Drawing.IsSeenCloseUp;

    private static int Area(Slot slot) => slot.Cell.Width * slot.Cell.Height;

    private static void WriteLevels(SKBitmap largest, string path)
    {
        using var file = TextureFile.Create(path);
        file.Write(largest.GetPixelSpan());
        SKBitmap? level = null;
        foreach (var (width, height) in TextureFile.Levels(largest.Width, largest.Height).Skip(1))
        {
            using var larger = level;
            level = (larger ?? largest).Resize(new SKSizeI(width, height), Average);
            file.Write(level.GetPixelSpan());
        }

        level?.Dispose();
    }

    /// <summary>The sprite's edge is drawn out across its padding, so that filtering leaves no seam there.</summary>
    private static void Paste(Slot slot, SKBitmap page)
    {
        var texels = slot.Sprite.Texels;
        for (var y = slot.Cell.Top; y < slot.Cell.Bottom; y++)
        {
            var from = texels.Row(Math.Clamp(y - slot.Corner.Y, 0, texels.Height - 1));
            var to = page.Row(y)[slot.Cell.Left..slot.Cell.Right];
            to[..slot.Padding].Fill(from[0]);
            from.CopyTo(to[slot.Padding..]);
            to[(slot.Padding + from.Length)..].Fill(from[^1]);
        }
    }

    /// <param name="Cell">The sprite with its padding.</param>
    public sealed record Slot(BakedSprite Sprite, SKRectI Cell, int Padding)
    {
        public SKPointI Corner => new(Cell.Left + Padding, Cell.Top + Padding);
    }
}
