/*
 * Turns a size into four corners around the collider's own origin, which Shapes carries into the
 * body's space and makes a polygon.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Gorlux.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override Shape[] MakeShapes(in Matrix3x2 toBody)
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        return Shapes.Polygon(Shapes.Outline([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], toBody));
    }
}
