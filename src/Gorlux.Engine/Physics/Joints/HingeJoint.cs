/*
 * Supplies the library's revolute joint to the base class, which makes it once for a pair of
 * bodies and configures it at each update.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Gorlux.Engine.Physics;

/// <summary>Pins the two anchors together and lets the bodies turn.</summary>
public sealed class HingeJoint : Joint
{
    private protected override Native.Dynamics.Joints.Joint Make(Body connected, Body own) =>
        new RevoluteJoint(connected, own, ConnectedPoint, OwnPoint);

    /// <summary>
    /// The anchors include their objects' scale, so a living joint needs them written again when a
    /// scale changes.
    /// </summary>
    private protected override void Configure(Native.Dynamics.Joints.Joint joint)
    {
        var hinge = (RevoluteJoint)joint;
        (hinge.LocalAnchorA, hinge.LocalAnchorB) = (ConnectedPoint, OwnPoint);
    }
}
