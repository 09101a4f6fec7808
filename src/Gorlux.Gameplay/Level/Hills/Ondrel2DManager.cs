/*
 * Splits the scene's hill segments by their groundCollider flag into two lists, and works out the
 * ground's extent, culling and denting from the first. The extent getters rescan the scene before
 * they answer, while CullSegments and DestructSegmentCircle use the list as last scanned.
 * CullSegments does nothing until InitCulling has found a camera.
 */
namespace Gorlux.Level;

/// <summary>Knows the scene's hill segments: where the ground ends, and which of it is in view.</summary>
public sealed class Ondrel2DManager
{
    private static readonly GameLocal<Ondrel2DManager> _instance = new(() => new());

    private Camera? cam;
    private float width;

    private Ondrel2DManager() => getAllOndrel2DNodes();

    /// <summary>The segments that carry.</summary>
    public List<Ondrel2DNode> ondrel2DNodes { get; private set; } = [];

    /// <summary>The strips that only show.</summary>
    public List<Ondrel2DNode> ondrel2DDeko { get; private set; } = [];

    public static Ondrel2DManager Instance() => _instance.Value;

    public void getAllOndrel2DNodes()
    {
        var all = Scenery.FindAll<Ondrel2DNode>();
        ondrel2DNodes = all.FindAll(segment => segment.groundCollider);
        ondrel2DDeko = all.FindAll(segment => !segment.groundCollider);
    }

    /// <summary>
    /// With no ground segments this gives 0, since DefaultIfEmpty puts one zero in the empty
    /// sequence; Min alone would throw.
    /// </summary>
    public float getMinX() => Ground().Select(segment => segment.Start.X).DefaultIfEmpty().Min();

    public float getMaxX() => Ground().Select(segment => segment.End.X).DefaultIfEmpty().Max();

    public void InitCulling()
    {
        cam = Camera.Main;
        width = cam?.View.Width ?? 0;
        getAllOndrel2DNodes();
    }

    public void CullSegments()
    {
        if (!cam.Exists()) return;

        var x = cam.Owner.Position.X;
        foreach (var segment in ondrel2DNodes)
        {
            // A segment stays on while it overlaps the view: with x = 100 and width = 40, its
            // start must lie below 120 and its end above 80.
            segment.Owner.SetActive(segment.Start.X < x + width / 2 && segment.End.X > x - width / 2);
        }
    }

    /// <summary>Dents the ground around a point; see <see cref="Ondrel2DNode.Dent"/>.</summary>
    public void DestructSegmentCircle(float x, float y, float radius, float strength)
    {
        foreach (var segment in ondrel2DNodes)
        {
            if (segment.Start.X < x + radius && segment.End.X > x - radius) segment.Dent(new(x, y), radius, strength);
        }
    }

    private List<Ondrel2DNode> Ground()
    {
        getAllOndrel2DNodes();
        return ondrel2DNodes;
    }
}
