/*
 * Gives the library one circle, or none when the scaled radius is not above zero.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Gorlux.Engine.Physics;

/// <summary>It stays round under an uneven scale, following the larger one.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Shape[] MakeShapes(in Matrix3x2 toBody)
    {
        // Each matrix row's length is one axis's scale, even when turned: scales 2 and 3 turn
        // radius 0.5 into 1.5.
        var scale = Math.Max(float.Hypot(toBody.M11, toBody.M12), float.Hypot(toBody.M21, toBody.M22));
        var radius = Radius * scale;
        return radius > 0 ? [new CircleShape(radius, 0) { Position = toBody.Translation.ToNative() }] : [];
    }
}
