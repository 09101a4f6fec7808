using SkiaSharp;

namespace Gorlux.Bake.Atlases;

/// <summary>Packs rectangles from the top of a page, each as high up as it will go.</summary>
internal sealed class Skyline(int width, int height)
{
    /// <summary>How far down each column is filled.</summary>
    private readonly int[] _filled = new int[width];

    /// <returns>The rectangle's corner, or null if there is no room.</returns>
    public SKPointI? Place(SKSizeI size)
    {
        SKPointI? best = null;
        for (var x = 0; x + size.Width <= width; x++)
        {
            var isStep = x == 0 || _filled[x] != _filled[x - 1];
            if (!isStep) continue;

            var y = 0;
            foreach (var filled in _filled.AsSpan(x, size.Width)) y = Math.Max(y, filled);
            if (y + size.Height <= height && (best is null || y < best.Value.Y)) best = new SKPointI(x, y);
        }

        if (best is { } corner) _filled.AsSpan(corner.X, size.Width).Fill(corner.Y + size.Height);
        return best;
    }
}
