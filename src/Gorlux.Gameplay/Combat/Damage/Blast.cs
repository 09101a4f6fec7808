namespace Gorlux.Combat;

/// <summary>The push of an explosion.</summary>
public static class Blast
{
    /// <summary>Changes the speed of each body in reach by <paramref name="force"/>, once for each collider.</summary>
    /// <param name="found">The caller's list, which is left holding every collider in reach.</param>
    /// <param name="everyBody">Otherwise only obstacles and the car are pushed.</param>
    public static void Push(Vector2 centre, float radius, float force, List<Collider> found, bool everyBody = false)
    {
        Probe.AllInCircle(centre, radius, LayerMask.All, found);
        foreach (var collider in found)
        {
            if (collider.Body is not { } body) continue;
            if (!everyBody && body.Owner.Tag is not (Tags.Object or Tags.CarMain)) continue;

            body.AddImpulse((collider.Owner.Position - centre).UnitOrZero() * force * body.Mass);
        }
    }
}
