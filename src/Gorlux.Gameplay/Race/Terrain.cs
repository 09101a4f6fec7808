namespace Gorlux.Race;

public static class Terrain
{
    /// <summary>The height of the ground above the point, or else below it; 0 when there is none within reach.</summary>
    public static float HeightNear(Vector2 point, float reach) =>
        (Probe.Ray(point, Vector2.UnitY, reach, Layers.Ground) ?? Probe.Ray(point, -Vector2.UnitY, reach, Layers.Ground))
        ?.Point.Y ?? 0;
}
