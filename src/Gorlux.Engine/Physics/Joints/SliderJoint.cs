using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Gorlux.Engine.Physics;

/// <summary>
/// Keeps its body turned like the other one and lets it slide along one line of it, within limits. When it takes
/// hold it puts its body on that line at once, where the solver would fling both of them about.
/// </summary>
public sealed class SliderJoint : Joint
{
    /// <summary>The line's direction in the other body's space, in degrees.</summary>
    public float Angle { get; set => Change(ref field, value); }

    /// <summary>How far along the line its anchor may stand from the other. Both 0 holds it still.</summary>
    public (float Min, float Max) Limits { get; set => Change(ref field, value); }

    private protected override Native.Dynamics.Joints.Joint Make(Body connected, Body own)
    {
        Seat(Connected!.Owner);
        own.LinearVelocity = connected.LinearVelocity;
        return new PrismaticJoint(connected, own, ConnectedPoint, OwnPoint, Degrees.Direction(Angle).ToNative());
    }

    private protected override void Configure(Native.Dynamics.Joints.Joint joint)
    {
        var slider = (PrismaticJoint)joint;
        (slider.LocalAnchorA, slider.LocalAnchorB) = (ConnectedPoint, OwnPoint);
        (slider.ReferenceAngle, slider.LimitEnabled) = (0, true);
        slider.SetLimits(Limits.Min, Limits.Max);

        // The library takes the axis in world space.
        slider.Axis = slider.BodyA.GetWorldVector(Degrees.Direction(Angle).ToNative());
    }

    private void Seat(SceneObject other)
    {
        Owner.Rotation = other.Rotation;
        var (seat, held) = (other.ToWorldPoint(ConnectedAnchor), Owner.ToWorldPoint(Anchor));
        var line = Degrees.Direction(other.Rotation + Angle);
        Owner.Position += seat + line * Math.Clamp(Vector2.Dot(held - seat, line), Limits.Min, Limits.Max) - held;
    }
}
