namespace Gorlux.Level;

/// <summary>
/// The two edges of a hill segment. They count from the segment's position: far down the track, world coordinates
/// would be too coarse.
/// </summary>
internal sealed class HillBand
{
    /// <summary>The surface. Its first point comes twice.</summary>
    public List<Vector2> physicsVertices { get; } = [];

    /// <summary>The other edge, point for point.</summary>
    public List<Vector2> groundVertices { get; } = [];

    public void Lay(Ondrel2DNode hill)
    {
        physicsVertices.Clear();
        physicsVertices.Add(hill.p0);
        for (var i = 0; i <= hill.elementNumber; i++)
        {
            var t = (float)i / hill.elementNumber;
            physicsVertices.Add(Bezier.getBezierCoordinates(hill.p0, hill.p1, hill.p2, hill.p3, t));
        }

        for (var i = 0; i < hill.Sunk?.Length; i++) physicsVertices[i] -= new Vector2(0, hill.Sunk[i]);

        groundVertices.Clear();
        for (var i = 0; i < physicsVertices.Count; i++)
        {
            groundVertices.Add(hill.groundStyle switch
            {
                Ondrel2DNode.GroundStyle.STRAIGHT => Level(i, hill.segmentHeight),
                Ondrel2DNode.GroundStyle.PIPE => physicsVertices[i] + Downward(i) * hill.segmentHeight,
                _ => physicsVertices[i] - new Vector2(0, hill.segmentHeight),
            });
        }
    }

    /// <summary>The surface takes the even vertices and the other edge the odd ones.</summary>
    public void Fill(Mesh mesh)
    {
        mesh.Clear();
        for (var i = 0; i < physicsVertices.Count; i++)
        {
            mesh.Vertices.Add(physicsVertices[i]);
            mesh.Vertices.Add(groundVertices[i]);
        }

        for (var at = 0; at + 3 < mesh.Vertices.Count; at += 2)
        {
            mesh.Triangles.AddRange([at, at + 3, at + 1, at, at + 2, at + 3]);
        }

        mesh.RecomputeBounds();
    }

    /// <summary>A surface point under the level changes places with it.</summary>
    private Vector2 Level(int i, float level)
    {
        var point = physicsVertices[i];
        if (point.Y > level) return point with { Y = level };

        physicsVertices[i] = point with { Y = level };
        return point;
    }

    private Vector2 Downward(int i)
    {
        var from = Math.Min(i, physicsVertices.Count - 2);
        var along = (physicsVertices[from + 1] - physicsVertices[from]).UnitOrZero();
        return new Vector2(along.Y, -along.X);
    }
}
