using Gorlux.Level;

namespace GameNode;

/// <summary>One segment of the ground: a cubic Bezier curve whose points count from <see cref="position"/>.</summary>
public sealed class GroundNode : Copyable<GroundNode>, IXNode
{
    public Vector2 P1;
    public Vector2 P2;
    public Vector2 P3;
    public int elementNumber;
    public float segmentHeight;
    public Vector2 position;

    public GroundNode()
    {
    }

    public GroundNode(Ondrel2DNode segment)
    {
        (P1, P2, P3) = (segment.p1, segment.p2, segment.p3);
        (elementNumber, segmentHeight, position) =
            (segment.elementNumber, segment.segmentHeight, segment.Owner.Position);
    }

    public Vector3 Position { get => new(position, 0); set => position = value.AsVector2(); }

    public Vector2 End => position + P3;
}
