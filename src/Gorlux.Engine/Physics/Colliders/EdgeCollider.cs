using nkast.Aether.Physics2D.Collision.Shapes;

namespace Gorlux.Engine.Physics;

/// <summary>An open line without thickness, solid from both sides.</summary>
public sealed class EdgeCollider : OutlineCollider
{
    private protected override Shape[] MakeShapes(in Matrix3x2 toBody) => Shapes.Line(Outline(toBody));
}
