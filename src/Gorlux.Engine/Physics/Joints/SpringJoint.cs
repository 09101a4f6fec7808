using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Gorlux.Engine.Physics;

/// <summary>Pulls the two anchors towards a distance.</summary>
public sealed class SpringJoint : Joint
{
    public float Distance { get; set => Change(ref field, value); }

    /// <summary>Swings in a second.</summary>
    public float Frequency { get; set => Change(ref field, value); } = 1;

    /// <summary>0 swings for ever; 1 comes to rest without a swing.</summary>
    public float DampingRatio { get; set => Change(ref field, value); }

    private protected override Native.Dynamics.Joints.Joint Make(Body connected, Body own) =>
        new DistanceJoint(connected, own, ConnectedPoint, OwnPoint);

    private protected override void Configure(Native.Dynamics.Joints.Joint joint)
    {
        var spring = (DistanceJoint)joint;
        (spring.LocalAnchorA, spring.LocalAnchorB) = (ConnectedPoint, OwnPoint);
        (spring.Length, spring.Frequency, spring.DampingRatio) = (Distance, Frequency, DampingRatio);
    }
}
