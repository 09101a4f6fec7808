namespace Gorlux.Engine;

/// <summary>Angles as the game speaks them: in degrees, counter-clockwise from the x axis.</summary>
public static class Degrees
{
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Direction(float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector2(cos, sin);
    }

    /// <summary>The same angle between -180 and 180.</summary>
    public static float Signed(float angle) => MathF.IEEERemainder(angle, 360);

    /// <summary>Turns the short way round, by the share <paramref name="t"/> (held within 0 and 1) of it.</summary>
    public static float Turn(float from, float to, float t) => from + Signed(to - from) * Math.Clamp(t, 0, 1);
}
