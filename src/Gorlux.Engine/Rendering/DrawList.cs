using System.Runtime.InteropServices;

namespace Gorlux.Engine.Rendering;

/// <summary>
/// One picture as triangles and glyphs on the <see cref="Screen"/>, back to front, ready for any host.
/// </summary>
public sealed class DrawList
{
    private const float MostSqueeze = 3;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Glyph> _glyphs = [];
    private readonly List<Batch> _batches = [];

    public Rgba Background { get; internal set; }
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>What is added from now on shows only inside this.</summary>
    internal Rect Clip { get; set; }

    private static ReadOnlySpan<int> QuadCorners => [0, 1, 2, 0, 2, 3];

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _glyphs.Clear();
        _batches.Clear();
        Clip = Screen.Bounds;
    }

    /// <summary>
    /// Fills <paramref name="area"/> with the sprite, keeping the borders of a nine-slice at their size.
    /// </summary>
    /// <param name="borderScale">Units of <paramref name="area"/> to an art pixel.</param>
    internal void AddSprite(Sprite sprite, Rect area, in Matrix3x2 toScreen, uint color, float borderScale = 1)
    {
        if (sprite.Slice == Vector4.Zero)
        {
            AddQuad(sprite.Texture, area, sprite.Uv, toScreen, color);
            return;
        }

        // Borders that do not fit shrink alike on both axes, so that round corners stay round.
        var (slice, uv) = (sprite.Slice, sprite.Uv);
        var scale = MathF.Min(borderScale, MathF.Min(
            Fit(area.Width, slice.X + slice.Z), Fit(area.Height, slice.Y + slice.W)));
        var border = slice * scale;
        var perPixel = uv.Size / sprite.Bounds.Size;
        ReadOnlySpan<float> x = [area.Min.X, area.Min.X + border.X, area.Max.X - border.Z, area.Max.X];
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - border.Y, area.Min.Y + border.W, area.Min.Y];
        ReadOnlySpan<float> u = [uv.Min.X, uv.Min.X + slice.X * perPixel.X, uv.Max.X - slice.Z * perPixel.X, uv.Max.X];
        ReadOnlySpan<float> v = [uv.Min.Y, uv.Min.Y + slice.Y * perPixel.Y, uv.Max.Y - slice.W * perPixel.Y, uv.Max.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(new Vector2(x[column], y[row + 1]), new Vector2(x[column + 1], y[row]));
                var cellUv = new Rect(new Vector2(u[column], v[row]), new Vector2(u[column + 1], v[row + 1]));
                if (cell.Width <= 0 || cell.Height <= 0) continue;

                // A middle squeezed to a sliver would be read from a tiny mip level, and show as a seam.
                var read = Vector2.Min(cellUv.Size, cell.Size / scale * perPixel * MostSqueeze);
                AddQuad(sprite.Texture, cell, Rect.Around(cellUv.Centre, read), toScreen, color);
            }
        }

        static float Fit(float room, float borders) => borders > 0 ? room / borders : float.MaxValue;
    }

    /// <param name="uv">Its lowest corner goes to the top left of <paramref name="area"/>.</param>
    internal void AddQuad(Texture texture, Rect area, Rect uv, in Matrix3x2 toScreen, uint color)
    {
        var first = _vertices.Count;
        Add(new Vector2(area.Min.X, area.Max.Y), uv.Min, toScreen, color);
        Add(area.Max, new Vector2(uv.Max.X, uv.Min.Y), toScreen, color);
        Add(new Vector2(area.Max.X, area.Min.Y), uv.Max, toScreen, color);
        Add(area.Min, new Vector2(uv.Min.X, uv.Max.Y), toScreen, color);
        Extend(texture, _indices.Count, 6);
        foreach (var corner in QuadCorners) _indices.Add(first + corner);
    }

    internal void AddMesh(Texture texture, Mesh mesh, in Matrix3x2 toScreen, uint color)
    {
        var first = _vertices.Count;
        for (var i = 0; i < mesh.Vertices.Count; i++)
        {
            var uv = i < mesh.Uvs.Count ? mesh.Uvs[i] : Vector2.Zero;
            Add(mesh.Vertices[i], new Vector2(uv.X, -uv.Y), toScreen, color);
        }

        Extend(texture, _indices.Count, mesh.Triangles.Count);
        foreach (var index in mesh.Triangles) _indices.Add(first + index);
    }

    internal void AddGlyph(in Glyph glyph)
    {
        Extend(null, _glyphs.Count, 1);
        _glyphs.Add(glyph);
    }

    private void Add(Vector2 point, Vector2 uv, in Matrix3x2 toScreen, uint color) =>
        _vertices.Add(new Vertex(Vector2.Transform(point, toScreen), color, uv));

    private void Extend(Texture? texture, int first, int count)
    {
        if (_batches.Count > 0 && _batches[^1] is var last && last.Texture == texture && last.Clip == Clip)
        {
            _batches[^1] = last with { Count = last.Count + count };
        }
        else
        {
            _batches.Add(new Batch(texture, Clip, first, count));
        }
    }
}
