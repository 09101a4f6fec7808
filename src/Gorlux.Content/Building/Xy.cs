namespace Gorlux.Content.Building;

/// <summary>A point or a size that can be written as a pair: <c>at: (0, -60)</c>.</summary>
public readonly record struct Xy(float X, float Y)
{
    public static implicit operator Xy((float X, float Y) pair) => new(pair.X, pair.Y);

    public static implicit operator Xy(Vector2 vector) => new(vector.X, vector.Y);

    public static implicit operator Vector2(Xy point) => new(point.X, point.Y);
}
