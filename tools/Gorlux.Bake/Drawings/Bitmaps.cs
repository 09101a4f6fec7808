using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gorlux.Bake.Drawings;

/// <summary>Bitmaps laid out as a <see cref="TextureFile"/> is: premultiplied RGBA, in which clear is zero.</summary>
internal static class Bitmaps
{
    public static SKBitmap Clear(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        return bitmap;
    }

    public static Span<uint> Row(this SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * bitmap.Width, bitmap.Width);

    /// <summary>The rectangle around all that is not clear, if anything is.</summary>
    public static SKRectI? PaintedArea(this SKBitmap bitmap)
    {
        SKRectI? area = null;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = bitmap.Row(y);
            var painted = new SKRectI(row.IndexOfAnyExcept(0u), y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            if (painted.Left >= 0) area = SKRectI.Union(area ?? painted, painted);
        }

        return area;
    }

    public static SKBitmap Crop(this SKBitmap bitmap, SKRectI area)
    {
        var cropped = Clear(area.Width, area.Height);
        using var source = bitmap.PeekPixels();
        source.ReadPixels(cropped.Info, cropped.GetPixels(), cropped.RowBytes, area.Left, area.Top);
        return cropped;
    }
}
