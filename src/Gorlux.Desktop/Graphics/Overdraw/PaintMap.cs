/*
 * Sums up a texture in cells of 8 by 8 texels, each with flags for paint and for see-through
 * texels. Note adds flags as strips of the largest level arrive, and Between joins those of the
 * cells that a rectangle touches. A noted clear cell holds SeeThrough, while one not yet noted
 * holds None.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gorlux.Desktop;

/// <summary>A rough map of where a texture is clear and where it is opaque.</summary>
public sealed class PaintMap(int width, int height)
{
    private const int CellSide = 8;
    private const uint Opaque = 0xff000000;

    /// <summary>
    /// Rounded up: 20 texels take 3 columns, the last of them 4 texels wide.
    /// </summary>
    private readonly int _columns = (width + CellSide - 1) / CellSide;
    private readonly Paint[] _cells = new Paint[(width + CellSide - 1) / CellSide * (height / CellSide + 1)];

    /// <param name="rows">Whole rows of the largest level, as in a <see cref="TextureFile"/>.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Note(int firstRow, ReadOnlySpan<byte> rows)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(rows);
        for (var y = 0; y < texels.Length / width; y++)
        {
            var row = texels.Slice(y * width, width);
            var cells = _cells.AsSpan((firstRow + y) / CellSide * _columns, _columns);
            for (var i = 0; i < cells.Length; i++)
            {
                var (any, all) = (0u, Opaque);
                foreach (var texel in row.Slice(i * CellSide, Math.Min(CellSide, width - i * CellSide)))
                {
                    any |= texel;
                    all &= texel;
                }

                // Flags are added, not set, because a cell spans eight rows that may come in
                // different strips. Only if each texel's alpha is 255 does the AND stay equal to
                // Opaque.
                cells[i] |= (any == 0 ? Paint.None : Paint.Something) | (all == Opaque ? Paint.None : Paint.SeeThrough);
            }
        }
    }

    /// <summary>What lies between two opposite corners, or within a texel of there.</summary>
    public Paint Between(Vector2 uv, Vector2 otherUv)
    {
        var (size, farthest) = (new Vector2(width, height), new Vector2(width - 1, height - 1));
        // Clamping keeps the cell indices in range. At a width of 64, u from 0.25 to 0.5 becomes
        // texels 15 to 33, so columns 1 to 4.
        var first = Vector2.ClampNative(Vector2.MinNative(uv, otherUv) * size - Vector2.One, default, farthest);
        var last = Vector2.ClampNative(Vector2.MaxNative(uv, otherUv) * size + Vector2.One, default, farthest);
        var (left, right, bottom) = ((int)first.X / CellSide, (int)last.X / CellSide, (int)last.Y / CellSide);
        var found = Paint.None;
        for (var y = (int)first.Y / CellSide; y <= bottom; y++)
        {
            foreach (var cell in _cells.AsSpan(y * _columns + left, right - left + 1)) found |= cell;
        }

        return found;
    }
}
