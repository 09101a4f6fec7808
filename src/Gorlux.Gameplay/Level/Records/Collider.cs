/*
 * Describes a collision shape as a type name and a vertex list whose meaning depends on that name,
 * either filled in field by field or read off a live physics collider.
 */
namespace GameNode;

/// <summary>A collision shape.</summary>
public sealed class Collider : Copyable<Collider>
{
    /// <summary>Its vertices are the centre and the size.</summary>
    public const string Box = "BoxCollider2D";

    /// <summary>Its vertices are the centre and (radius, 0).</summary>
    public const string Circle = "CircleCollider2D";

    public const string Polygon = "PolygonCollider2D";
    public const string Edge = "EdgeCollider2D";

    public string? colliderType;
    [Entries(0, 64)]
    public List<Vector2> vertices = [];
    public bool isTrigger;

    public Collider()
    {
    }

    /// <summary>
    /// A circle at offset (1, 2) with radius 3 becomes the vertices [(1, 2), (3, 0)]. Whatever is
    /// not a box, circle or polygon is cast to an edge, so a further kind of shape throws here.
    /// </summary>
    public Collider(Gorlux.Engine.Physics.Collider shape)
    {
        isTrigger = shape.IsTrigger;
        (colliderType, vertices) = shape switch
        {
            BoxCollider box => (Box, [box.Offset, box.Size]),
            CircleCollider circle => (Circle, [circle.Offset, new Vector2(circle.Radius, 0)]),
            PolygonCollider polygon => (Polygon, [.. polygon.Points]),
            _ => (Edge, ((EdgeCollider)shape).Points.ToList()),
        };
    }
}
