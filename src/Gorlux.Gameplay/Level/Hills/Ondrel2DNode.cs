namespace Gorlux.Level;

/// <summary>A hill segment: one Bezier curve as a band of mesh, and as the edge that wheels roll on.</summary>
public sealed class Ondrel2DNode : Component
{
    public Vector2 p0;
    public Vector2 p1;
    public Vector2 p2;
    public Vector2 p3;

    /// <summary>How many straight pieces stand for the curve.</summary>
    public int elementNumber = 10;

    public float textureRepeatWidth = 33;
    public float textureRepeatHeight = 33;
    public float segmentHeight = 100;
    public bool groundCollider = true;

    /// <summary>Takes the curve of the segment above it, to draw another strip along it.</summary>
    public bool snapToParent;

    public GroundStyle groundStyle = GroundStyle.BEZIER;
    public TextureStyle textureStyle = TextureStyle.STRETCH;
    public string sortingLayer = Renderer.DefaultSortingLayer;
    public int sortingOrder;

    private readonly HillBand _band = new();
    private readonly List<Ondrel2DNode> _below = [];

    /// <summary>Where the band's other edge lies.</summary>
    public enum GroundStyle
    {
        /// <summary>Level, at <see cref="segmentHeight"/> over the segment's position.</summary>
        STRAIGHT,

        /// <summary><see cref="segmentHeight"/> straight below the curve.</summary>
        BEZIER,

        /// <summary><see cref="segmentHeight"/> away at right angles to the curve.</summary>
        PIPE,
    }

    public enum TextureStyle
    {
        /// <summary>As high as the band, and repeated along the track in its own proportions.</summary>
        FIXED_WIDTH,

        /// <summary>Repeated a set number of times over the segment.</summary>
        STRETCH,

        /// <summary>Laid flat over the world, whatever the curve does.</summary>
        CONSTANT,
    }

    public Vector2 Start => Owner.Position + p0;
    public Vector2 End => Owner.Position + p3;

    /// <summary>How far dents have lowered each point of the surface; null while there is none.</summary>
    internal float[]? Sunk { get; private set; }

    public void calculateMesh()
    {
        var renderer = Owner.GetOrAdd<MeshRenderer>();
        _band.Lay(this);
        _band.Fill(renderer.Mesh);
        if (renderer.Texture is { } texture) HillTexture.Map(this, renderer.Mesh, texture);
        if (groundCollider) Owner.GetOrAdd<EdgeCollider>().Points = _band.physicsVertices;
    }

    public void SnapChildren()
    {
        if (snapToParent) return;

        _below.Clear();
        Owner.CollectBelow(_below);
        foreach (var strip in _below)
        {
            if (strip.snapToParent) strip.SnapToParent();
        }
    }

    public void SnapToParent()
    {
        if (Owner.Parent?.Find<Ondrel2DNode>() is not { } parent) return;

        Owner.LocalPosition = Owner.LocalPosition with { X = 0 };
        (p0, p1, p2, p3, elementNumber) = (parent.p0, parent.p1, parent.p2, parent.p3, parent.elementNumber);
        Sunk = parent.Sunk;
        calculateMesh();
    }

    /// <summary>Presses a bowl into the surface, which at the centre is that share of the radius deep.</summary>
    public void Dent(Vector2 centre, float radius, float strength)
    {
        var surface = _band.physicsVertices;
        Sunk ??= new float[surface.Count];
        foreach (var (i, point) in surface.Index())
        {
            var away = Vector2.Distance(Owner.Position + point, centre) / radius;
            Sunk[i] += strength * radius * Math.Max(0, 1 - away * away);
        }

        calculateMesh();
        SnapChildren();
    }

    protected override void OnCreate() => calculateMesh();

    protected override void OnStart()
    {
        if (snapToParent) SnapToParent();
        calculateMesh();
        var renderer = Owner.Get<MeshRenderer>();
        (renderer.SortingLayer, renderer.Order) = (sortingLayer, sortingOrder);
    }
}
