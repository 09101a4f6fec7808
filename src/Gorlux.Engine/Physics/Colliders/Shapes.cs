using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;

namespace Gorlux.Engine.Physics;

/// <summary>Makes and measures the library's shapes.</summary>
internal static class Shapes
{
    /// <summary>The library refuses points that lie closer together than about this.</summary>
    private const float SmallestStep = 0.01f;

    /// <summary>The points in the body's space, without those that repeat the one before.</summary>
    public static Native.Common.Vertices Outline(ReadOnlySpan<Vector2> points, in Matrix3x2 toBody)
    {
        var outline = new Native.Common.Vertices(points.Length);
        foreach (var point in points)
        {
            var placed = Vector2.Transform(point, toBody);
            if (outline.Count == 0 || Vector2.Distance(placed, outline[^1].ToOurs()) > SmallestStep)
            {
                outline.Add(placed.ToNative());
            }
        }

        return outline;
    }

    /// <summary>The library takes only small convex polygons, so any other is cut into triangles.</summary>
    public static Shape[] Polygon(Native.Common.Vertices outline)
    {
        if (outline.Count < 3 || outline.GetArea() < SmallestStep * SmallestStep) return [];

        outline.ForceCounterClockWise();
        var pieces = outline.Count <= Native.Settings.MaxPolygonVertices && outline.IsConvex()
            ? [outline]
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip);
        return [.. pieces.Select(piece => new PolygonShape(piece, 0))];
    }

    /// <summary>
    /// Separate edges that know their neighbours. The library's own chain works through a static scratch edge, which
    /// games on different threads would overwrite for each other.
    /// </summary>
    public static Shape[] Line(Native.Common.Vertices line)
    {
        var edges = new Shape[Math.Max(0, line.Count - 1)];
        for (var i = 0; i < edges.Length; i++)
        {
            var edge = new EdgeShape(line[i], line[i + 1]) { HasVertex0 = i > 0, HasVertex3 = i + 2 < line.Count };
            if (edge.HasVertex0) edge.Vertex0 = line[i - 1];
            if (edge.HasVertex3) edge.Vertex3 = line[i + 2];
            edges[i] = edge;
        }

        return edges;
    }

    /// <summary>From a point in the world to the shape; 0 or less inside it.</summary>
    public static float Distance(Fixture fixture, Vector2 point)
    {
        var world = point.ToNative();
        var local = fixture.Body.GetLocalPoint(world).ToOurs();
        return fixture.Shape switch
        {
            CircleShape circle => Vector2.Distance(local, circle.Position.ToOurs()) - circle.Radius,
            PolygonShape polygon => fixture.TestPoint(ref world) ? 0 : Distance(polygon.Vertices, local),
            EdgeShape edge => Distance(edge.Vertex1.ToOurs(), edge.Vertex2.ToOurs(), local),
            _ => float.MaxValue,
        };
    }

    private static float Distance(Native.Common.Vertices outline, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < outline.Count; i++)
        {
            nearest =
                Math.Min(nearest, Distance(outline[i].ToOurs(), outline[(i + 1) % outline.Count].ToOurs(), point));
        }

        return nearest;
    }

    private static float Distance(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        var share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }
}
