namespace Gorlux.Race;

public static class Terrain
{
    /// <summary>
    /// Far down the track, rounding lets a ray slip between two segments; a second one this far on cannot.
    /// </summary>
    private static readonly Vector2 PastTheSeam = new(0.1f, 0);

    /// <summary>
    /// The height of the ground above the point, or else below it; 0 when there is none within reach.
    /// </summary>
    public static float HeightNear(Vector2 point, float reach) =>
        (Find(point, reach) ?? Find(point + PastTheSeam, reach))?.Point.Y ?? 0;

    private static Hit? Find(Vector2 point, float reach) =>
        Probe.Ray(point, Vector2.UnitY, reach, Layers.Ground) ?? Probe.Ray(point, -Vector2.UnitY, reach, Layers.Ground);
}
