/*
 * Reshapes pooled hill segments to the curve points of each ground node, and keeps each one until
 * its far end has left the window.
 */
using GameNode;

namespace Gorlux.Level;

/// <summary>Lays the hill segments of the road.</summary>
public sealed class GroundGenerator : GeneratorBase<GroundNode, GroundGenerator.Ground>
{
    /// <summary>The straight pieces of each segment, whatever its record says.</summary>
    public const int Pieces = 3;

    private const float Floor = -80;

    protected override string GrowthWarning => "Stack of ground nodes is empty!!! Instantiate new one.";
    protected override bool SpawnsOnTheEdge => true;

    protected override Ground Wrap(SceneObject copy) => new(copy);

    /// <summary>
    /// Judged by the end, not the position: with left at 10, a segment placed at 0 and ending at 40
    /// stays, where the base rule would remove it.
    /// </summary>
    protected override bool HasLeft(Ground spawned, float left) => spawned.segment.End.X < left;

    protected override Ground SpawnNode(GroundNode node)
    {
        var ground = GetFreeObject();
        var segment = ground.segment;
        ground.gameObject.Position = node.position;
        (segment.p1, segment.p2, segment.p3) = (node.P1, node.P2, node.P3);
        (segment.elementNumber, segment.segmentHeight) = (Pieces, Floor);
        ground.gameObject.SetActive(true);
        // Needs the points, piece count and height set above, or the mesh would follow the
        // segment's previous node.
        segment.calculateMesh();
        segment.SnapChildren();
        return ground;
    }

    public sealed class Ground(SceneObject owner) : Spawned<GroundNode>(owner)
    {
        public Ondrel2DNode segment { get; } = owner.Get<Ondrel2DNode>();
    }
}
