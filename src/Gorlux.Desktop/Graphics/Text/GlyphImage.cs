using System.Runtime.CompilerServices;

namespace Gorlux.Desktop;

/// <summary>How much of each pixel a glyph covers, from 0 to 255, in rows from the top.</summary>
/// <param name="Left">Pixels from the glyph's origin to the image's left edge.</param>
/// <param name="Top">Pixels from the baseline up to the image's top edge.</param>
public sealed record GlyphImage(int Left, int Top, int Width, int Height, byte[] Coverage)
{
    /// <summary>
    /// The shape grown by a disc, which gives an outline its round corners. The image must have a clear margin of more
    /// than <paramref name="radius"/> pixels.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public GlyphImage Grown(float radius)
    {
        // A pixel's coverage tells how far past it the true edge lies, so adding it to the cone keeps that edge smooth.
        var reach = (int)MathF.Ceiling(radius);
        var side = 2 * reach + 1;
        var cone = Cone(radius, reach);
        var grown = (byte[])Coverage.Clone();
        for (var y = reach; y < Height - reach; y++)
        {
            for (var x = reach; x < Width - reach; x++)
            {
                if (!IsOnEdge(y * Width + x)) continue;

                int coverage = Coverage[y * Width + x];
                for (var row = 0; row < side; row++)
                {
                    var under = grown.AsSpan((y - reach + row) * Width + x - reach, side);
                    var heights = cone.AsSpan(row * side, side);
                    for (var i = 0; i < under.Length; i++)
                    {
                        under[i] = (byte)Math.Max(under[i], Math.Min(heights[i] + coverage, byte.MaxValue));
                    }
                }
            }
        }

        return this with { Coverage = grown };
    }

    /// <summary>For each pixel around the middle, how far inside the disc it is, at 255 to a pixel.</summary>
    private static int[] Cone(float radius, int reach)
    {
        var side = 2 * reach + 1;
        var cone = new int[side * side];
        for (var i = 0; i < cone.Length; i++)
        {
            cone[i] = (int)((radius - float.Hypot(i % side - reach, i / side - reach)) * byte.MaxValue);
        }

        return cone;
    }

    private bool IsOnEdge(int at) =>
        Coverage[at] > 0
        && (Coverage[at - 1] & Coverage[at + 1] & Coverage[at - Width] & Coverage[at + Width]) != byte.MaxValue;
}
