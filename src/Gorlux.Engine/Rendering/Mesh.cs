namespace Gorlux.Engine.Rendering;

/// <summary>Triangles in an object's own space. A clone has a mesh of its own.</summary>
public sealed class Mesh
{
    public List<Vector2> Vertices { get; } = [];

    /// <summary>One for each vertex. V runs upward: 0 is the top edge of the texture and -1 its bottom edge.</summary>
    public List<Vector2> Uvs { get; } = [];

    /// <summary>Three vertex numbers for each triangle.</summary>
    public List<int> Triangles { get; } = [];

    public Rect Bounds { get; private set; }

    public void Clear()
    {
        Vertices.Clear();
        Uvs.Clear();
        Triangles.Clear();
    }

    /// <summary>Call it after changing the vertices, or the mesh may be taken to be out of view.</summary>
    public void RecomputeBounds()
    {
        Bounds = Vertices.Count == 0 ? default : new Rect(Vertices[0], Vertices[0]);
        foreach (var vertex in Vertices) Bounds = Bounds.Union(new Rect(vertex, vertex));
    }
}
