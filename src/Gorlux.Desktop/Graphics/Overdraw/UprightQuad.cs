namespace Gorlux.Desktop;

/// <summary>A sprite that is not turned, given by two opposite corners.</summary>
internal readonly record struct UprightQuad(Vertex From, Vertex To)
{
    public Rect Area => new(Vector2.Min(From.Position, To.Position), Vector2.Max(From.Position, To.Position));

    /// <summary>The quad that two triangles of a draw list make, if they make one.</summary>
    public static UprightQuad? Of(ReadOnlySpan<int> indices, ReadOnlySpan<Vertex> vertices)
    {
        var first = indices[0];
        if (indices[1] != first + 1 || indices[2] != first + 2) return null;
        if (indices[3] != first || indices[4] != first + 2 || indices[5] != first + 3) return null;

        var (from, to) = (vertices[first], vertices[first + 2]);
        return vertices[first + 1] == Corner(to, from) && vertices[first + 3] == Corner(from, to)
            ? new UprightQuad(from, to)
            : null;

        static Vertex Corner(Vertex x, Vertex y) =>
            new(new Vector2(x.Position.X, y.Position.Y), x.Color, new Vector2(x.Uv.X, y.Uv.Y));
    }

    public Vector2 UvAt(Vector2 point) =>
        From.Uv + (point - From.Position) / (To.Position - From.Position) * (To.Uv - From.Uv);
}
