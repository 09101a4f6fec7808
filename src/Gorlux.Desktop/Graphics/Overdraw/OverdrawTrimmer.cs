namespace Gorlux.Desktop;

/// <summary>
/// Cuts large upright sprites down to the pieces that show, leaving out what is clear and what the land in front hides.
/// Backdrops are mostly one or the other, and without a graphics card pixels are nearly all that a picture costs.
/// </summary>
public sealed class OverdrawTrimmer(Func<Texture, PaintMap> mapOf)
{
    private const int QuadLength = GeometryBuffers.IndicesPerQuad;
    private const float SmallestArea = 150 * 150;
    private const float TileHeight = 15;

    /// <summary>How far the filtering of a mip level can carry paint, in pixels.</summary>
    private const float Blur = 3;

    private readonly Horizon _horizon = new();
    private readonly List<Cut> _cuts = [];
    private readonly List<Rect> _pieces = [];
    private Vector2 _blur;

    /// <summary>What is left of the sprites that were cut, on the screen.</summary>
    public IReadOnlyList<Rect> Pieces => _pieces;

    /// <param name="zoom">Pixels to one unit of the screen.</param>
    public void Trim(DrawList list, float zoom)
    {
        _horizon.Clear();
        _cuts.Clear();
        _pieces.Clear();
        _blur = new Vector2(Blur / zoom);
        for (var i = list.Batches.Length - 1; i >= 0; i--)
        {
            var batch = list.Batches[i];
            if (batch.Texture is null || batch.Clip != Screen.Bounds) continue;

            var triangles = list.Indices.Slice(batch.First, batch.Count);
            if (batch.Texture == Texture.White) _horizon.RaiseBy(triangles, list.Vertices);
            else if (!batch.Texture.RepeatsAcross) TrimQuads(list, batch);
        }
    }

    /// <summary>Adds a batch's triangles, with the pieces in place of each sprite that was cut.</summary>
    internal void AddTriangles(DrawList list, Batch batch, GeometryBuffers geometry)
    {
        var (next, end) = (batch.First, batch.First + batch.Count);
        for (var i = _cuts.Count - 1; i >= 0; i--)
        {
            var (at, quad, firstPiece, endPiece) = _cuts[i];
            if (at < next || at >= end) continue;

            geometry.AddTriangles(list.Indices[next..at]);
            next = at + QuadLength;
            for (var piece = firstPiece; piece < endPiece; piece++) AddPiece(quad, _pieces[piece], geometry);
        }

        geometry.AddTriangles(list.Indices[next..end]);
    }

    private static void AddPiece(UprightQuad quad, Rect piece, GeometryBuffers geometry)
    {
        var uv = new Rect(quad.UvAt(piece.Min with { Y = piece.Max.Y }), quad.UvAt(piece.Max with { Y = piece.Min.Y }));
        geometry.AddQuad(piece, uv, Matrix3x2.Identity, quad.From.Color);
    }

    private void TrimQuads(DrawList list, Batch batch)
    {
        for (var at = batch.First + batch.Count - QuadLength; at >= batch.First; at -= QuadLength)
        {
            if (UprightQuad.Of(list.Indices.Slice(at, QuadLength), list.Vertices) is not { } quad) continue;

            var area = quad.Area.Intersect(Screen.Bounds);
            if (area.Width * area.Height < SmallestArea) continue;

            var (map, firstPiece) = (mapOf(batch.Texture!), _pieces.Count);
            var firstColumn = (int)area.Min.X / Horizon.ColumnWidth;
            for (var column = firstColumn; column * Horizon.ColumnWidth < area.Max.X; column++)
            {
                var (left, hidden) = (column * Horizon.ColumnWidth, _horizon[column]);
                var open = new Rect(new Vector2(left, hidden), new Vector2(left + Horizon.ColumnWidth, Screen.Height));
                TrimColumn(quad, map, area.Intersect(open), ref _horizon[column]);
            }

            _cuts.Add(new Cut(at, quad, firstPiece, _pieces.Count));
        }
    }

    private void TrimColumn(UprightQuad quad, PaintMap map, Rect strip, ref float hidden)
    {
        var canHide = strip.Width == Horizon.ColumnWidth && Horizon.IsOpaque(quad.From.Color);
        var isInPiece = false;
        for (var bottom = strip.Min.Y; bottom < strip.Max.Y; bottom += TileHeight)
        {
            var top = MathF.Min(bottom + TileHeight, strip.Max.Y);
            var tile = new Rect(strip.Min with { Y = bottom }, strip.Max with { Y = top });
            var paint = map.Between(quad.UvAt(tile.Min - _blur), quad.UvAt(tile.Max + _blur));
            if (canHide && paint == Paint.Something && bottom == hidden) hidden = top;

            var shows = (paint & Paint.Something) != 0;
            if (shows && isInPiece) _pieces[^1] = _pieces[^1] with { Max = tile.Max };
            else if (shows) _pieces.Add(tile);
            isInPiece = shows;
        }
    }

    /// <param name="At">Where the quad's indices start in the list.</param>
    private readonly record struct Cut(int At, UprightQuad Quad, int FirstPiece, int EndPiece);
}
