namespace Gorlux.Level;

public static class Bezier
{
    /// <summary>The point of a cubic curve at <paramref name="t"/>, from 0 to 1.</summary>
    public static Vector2 getBezierCoordinates(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var rest = 1 - t;
        return rest * rest * rest * p0 + 3 * rest * rest * t * p1 + 3 * rest * t * t * p2 + t * t * t * p3;
    }
}
