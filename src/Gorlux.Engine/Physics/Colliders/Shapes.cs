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

    /// <summary>From a point in the world to the shape; 0 or less inside it.</summary>
    public static float Distance(Fixture fixture, Vector2 point)
    {
        var world = point.ToNative();
        var local = fixture.Body.GetLocalPoint(world).ToOurs();
        return fixture.Shape switch
        {
            CircleShape circle => Vector2.Distance(local, circle.Position.ToOurs()) - circle.Radius,
            PolygonShape polygon => fixture.TestPoint(ref world) ? 0 : Distance(polygon.Vertices, local, closed: true),
            var shape => Distance(((ChainShape)shape).Vertices, local, closed: false),
        };
    }

    private static float Distance(Native.Common.Vertices line, Vector2 point, bool closed)
    {
        var nearest = float.MaxValue;
        for (var i = closed ? 0 : 1; i < line.Count; i++)
        {
            var from = line[(i + line.Count - 1) % line.Count].ToOurs();
            var along = line[i].ToOurs() - from;
            var share = Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, Vector2.Distance(point, from + along * share));
        }

        return nearest;
    }
}
