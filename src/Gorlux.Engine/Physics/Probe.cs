/*
 * Answers ray, line and circle queries against the current simulation. The static methods borrow
 * the Probe held by Instance, whose fields carry the question into the library's callbacks and the
 * answer back. A ray becomes a line, and a line begins with a circle search of radius 0 at its
 * start.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Gorlux.Engine.Physics;

/// <summary>Asks what is where. It sees triggers, moves made in this frame, and shapes that it starts inside.</summary>
public sealed class Probe
{
    private const float IgnoreThisFixture = -1;

    private static readonly GameLocal<Probe> Instance = new(() => new());

    // The library calls back, so the question and its answer live here and nothing is allocated for a query.
    private readonly QueryReportFixtureDelegate _onNear;
    private readonly RayCastReportFixtureDelegate _onRay;
    private readonly List<Collider> _found = [];
    private LayerMask _layers;
    private Vector2 _centre;
    private float _radius;
    private Hit? _hit;

    private Probe() => (_onNear, _onRay) = (OnNear, OnRay);

    public static Hit? Ray(Vector2 from, Vector2 direction, float length, LayerMask layers) =>
        Line(from, from + direction * length, layers);

    public static Hit? Line(Vector2 from, Vector2 to, LayerMask layers)
    {
        // Must run before the ray cast: besides finding shapes around the start, the search sets
        // the layers that OnRay reads and brings the simulation up to date.
        if (AnyInCircle(from, 0, layers) is { } around) return new Hit(around, from);

        var probe = Instance.Value;
        probe._hit = null;
        if (from != to) Simulation.Current.World.RayCast(probe._onRay, from.ToNative(), to.ToNative());
        return probe._hit;
    }

    public static Collider? AnyInCircle(Vector2 centre, float radius, LayerMask layers) =>
        Instance.Value.Search(centre, radius, layers) is [var first, ..] ? first : null;

    /// <summary>
    /// Replaces the content of <paramref name="found"/> with every collider that the circle overlaps.
    /// </summary>
    public static void AllInCircle(Vector2 centre, float radius, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        found.AddRange(Instance.Value.Search(centre, radius, layers));
    }

    /// <summary>
    /// The list returned is the probe's own and the next search empties it, so callers copy from it
    /// at once.
    /// </summary>
    private List<Collider> Search(Vector2 centre, float radius, LayerMask layers)
    {
        (_centre, _radius, _layers) = (centre, radius, layers);
        _found.Clear();
        // The box takes full width and height: radius 2 gives 4 by 4. Its corners reach beyond the
        // circle, so OnNear measures the distance itself.
        var box = new AABB(centre.ToNative(), radius * 2, radius * 2);
        Simulation.Current.UpToDate().World.QueryAABB(_onNear, ref box);
        return _found;
    }

    private bool IsWanted(Collider collider) => _layers.Has(collider.Owner.Layer) && !collider.IsDestroyed;

    private bool OnNear(Fixture fixture)
    {
        var collider = (Collider)fixture.Tag;
        // One collider can own several fixtures, such as the triangles of a cut polygon, but is
        // listed once.
        if (IsWanted(collider) && !_found.Contains(collider) && Shapes.Distance(fixture, _centre) <= _radius)
        {
            _found.Add(collider);
        }

        return true;
    }

    private float OnRay(Fixture fixture, Native.Common.Vector2 point, Native.Common.Vector2 normal, float fraction)
    {
        var collider = (Collider)fixture.Tag;
        if (!IsWanted(collider)) return IgnoreThisFixture;

        _hit = new Hit(collider, point.ToOurs());
        // Shortens the ray to this hit, so a later report can only be nearer and the last one kept
        // is the first met.
        return fraction;
    }
}
