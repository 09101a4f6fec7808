namespace Gorlux.Engine;

public static class Vectors
{
    private const float ShortestDirection = 0.00001f;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector2 UnitOrZero(this Vector2 vector)
    {
        var length = vector.Length();
        return length < ShortestDirection ? Vector2.Zero : vector / length;
    }
}
