using Gorlux.Bake.Drawings;
using SkiaSharp;

namespace Gorlux.Bake.Atlases;

/// <summary>One texture, no larger than its sprites need.</summary>
internal sealed class AtlasPage(IReadOnlyList<AtlasPage.Slot> slots)
{
    private static readonly SKSamplingOptions Average = new(SKFilterMode.Linear);

    public IReadOnlyList<Slot> Slots => slots;

    public int Width { get; } = slots.Select(slot => slot.Cell.Right).DefaultIfEmpty().Max();

    public int Height { get; } = slots.Select(slot => slot.Cell.Bottom).DefaultIfEmpty().Max();

    public ArtIndex.Page Describe(string file)
    {
        var repeat = slots[0].Sprite.Drawing.Repeat;
        return new ArtIndex.Page(file, Width, Height, repeat is "x" or "xy", repeat is "xy");
    }

    public void Write(string path)
    {
        using var file = TextureFile.Create(path);
        var level = Bitmaps.Clear(Width, Height);
        foreach (var slot in slots) Paste(slot, level);
        file.Write(level.GetPixelSpan());

        foreach (var (width, height) in TextureFile.Levels(Width, Height).Skip(1))
        {
            using var larger = level;
            level = larger.Resize(new SKSizeI(width, height), Average);
            file.Write(level.GetPixelSpan());
        }

        level.Dispose();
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
