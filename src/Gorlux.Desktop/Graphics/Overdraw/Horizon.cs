namespace Gorlux.Desktop;

/// <summary>How high the screen is hidden from its bottom edge up, in each of its columns.</summary>
internal sealed class Horizon
{
    public const int ColumnWidth = 40;
    public const int Columns = (int)Screen.Width / ColumnWidth;

    /// <summary>Triangles are measured on upright lines this far apart; a narrower crack counts as closed.</summary>
    private const int LineSpacing = 5;

    private const int LinesToAColumn = ColumnWidth / LineSpacing;

    /// <summary>Edges that are closer than this touch.</summary>
    private const float Rounding = 0.05f;

    private readonly float[] _columns = new float[Columns];
    private readonly float[] _lines = new float[Columns * LinesToAColumn + 1];

    public ref float this[int column] => ref _columns[column];

    public void Clear()
    {
        Array.Clear(_columns);
        Array.Clear(_lines);
    }

    /// <summary>Raises it by those of the untextured triangles that are opaque and stand on what is hidden.</summary>
    public void RaiseBy(ReadOnlySpan<int> triangles, ReadOnlySpan<Vertex> vertices)
    {
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
            if (IsOpaque(a.Color & b.Color & c.Color)) RaiseLines(a.Position, b.Position, c.Position);
        }

        for (var column = 0; column < Columns; column++)
        {
            var lowest = float.MaxValue;
            foreach (var line in _lines.AsSpan(column * LinesToAColumn, LinesToAColumn + 1))
            {
                lowest = MathF.Min(lowest, line);
            }

            // A valley may dip between two lines.
            _columns[column] = MathF.Max(_columns[column], lowest - LineSpacing);
        }
    }

    public static bool IsOpaque(uint color) => color >> 24 == byte.MaxValue;

    private void RaiseLines(Vector2 a, Vector2 b, Vector2 c)
    {
        var first = (int)MathF.Max(0, MathF.Ceiling(MathF.Min(a.X, MathF.Min(b.X, c.X)) / LineSpacing));
        var last = MathF.Min(_lines.Length - 1, MathF.Max(a.X, MathF.Max(b.X, c.X)) / LineSpacing);
        for (var line = first; line <= last; line++)
        {
            var (x, bottom, top) = (line * LineSpacing, float.MaxValue, float.MinValue);
            Cross(a, b);
            Cross(b, c);
            Cross(c, a);
            if (bottom <= _lines[line] + Rounding) _lines[line] = MathF.Max(_lines[line], top);

            void Cross(Vector2 from, Vector2 to)
            {
                var along = (x - from.X) / (to.X - from.X);
                if (along is not (>= 0 and <= 1)) return;

                var y = float.Lerp(from.Y, to.Y, along);
                (bottom, top) = (MathF.Min(bottom, y), MathF.Max(top, y));
            }
        }
    }
}
