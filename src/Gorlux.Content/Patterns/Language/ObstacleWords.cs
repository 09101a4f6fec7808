namespace Gorlux.Content.Patterns;

/// <summary>
/// Puts things in the way. They rest on the ground and lean with it, so keep what is high off the slopes.
/// </summary>
public static class ObstacleWords
{
    /// <summary>Between neighbours, so that their outlines meet and their boxes do not.</summary>
    private const float Gap = 0.15f;

    /// <summary>Side by side, around <paramref name="x"/>.</summary>
    public static Pattern Put(this Pattern pattern, float x, params Obstacle[] row) => pattern.Stack(x, [row]);

    /// <summary>One on top of the other, from the lowest.</summary>
    public static Pattern Tower(this Pattern pattern, float x, params Obstacle[] upward) =>
        pattern.Stack(x, Array.ConvertAll(upward, kind => new[] { kind }));

    /// <summary>So many in each row, from the lowest: <c>3, 2, 1</c> is a pyramid.</summary>
    public static Pattern Stack(this Pattern pattern, float x, Obstacle kind, params int[] rows) =>
        pattern.Stack(x, Array.ConvertAll(rows, count => Enumerable.Repeat(kind, count).ToArray()));

    /// <summary>Mixed rows, from the lowest.</summary>
    public static Pattern Stack(this Pattern pattern, float x, params Obstacle[][] rows) => pattern.With(root =>
    {
        var reach = Width(rows[0]) / 2;
        var (left, right) = (pattern.Ground.At(x - reach), pattern.Ground.At(x + reach));
        var along = Vector2.Normalize(right - left);
        var up = new Vector2(-along.Y, along.X);
        var foot = Vector2.Max((left + right) / 2, pattern.Ground.At(x));
        foreach (var row in rows)
        {
            var corner = foot - along * Width(row) / 2;
            foreach (var kind in row)
            {
                kind.Build(root, corner + along * kind.Size.X / 2 + up * kind.Size.Y / 2, Degrees.Of(along));
                corner += along * (kind.Size.X + Gap);
            }

            foot += up * row.Max(kind => kind.Size.Y);
        }
    });

    private static float Width(Obstacle[] row) => row.Sum(kind => kind.Size.X + Gap) - Gap;
}
