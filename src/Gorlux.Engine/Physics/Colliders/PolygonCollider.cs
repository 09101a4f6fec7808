using nkast.Aether.Physics2D.Collision.Shapes;

namespace Gorlux.Engine.Physics;

/// <summary>
/// A filled outline. A convex one of up to eight points is the cheapest, and the smoothest to slide along.
/// </summary>
public sealed class PolygonCollider : OutlineCollider
{
    private protected override Shape[] MakeShapes(in Matrix3x2 toBody) => Shapes.Polygon(Outline(toBody));
}
