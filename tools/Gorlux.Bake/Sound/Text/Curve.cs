namespace Gorlux.Bake.Sound;

/// <summary>
/// A value that moves, written <c>900>200@.05>80</c>. Points without a time lie evenly over the whole length.
/// </summary>
internal sealed class Curve(params (float Value, float? Time)[] points)
{
    public static Curve Constant(float value) => new((value, 0));

    public static Curve Read(string text, Func<string, float> parse) => new([.. text.Split('>').Select(point =>
        point.Split('@') is [var value, var time] ? (parse(value), parse(time)) : (parse(point), (float?)null))]);

    /// <summary>Moves by equal ratios, as the ear hears it, except to and from zero.</summary>
    public float At(float time, float length)
    {
        var (from, start) = (points[0].Value, 0f);
        for (var i = 1; i < points.Length; i++)
        {
            var (to, end) = (points[i].Value, points[i].Time ?? length * i / (points.Length - 1));
            if (time < end)
            {
                var share = (time - start) / (end - start);
                return from * to > 0 ? from * MathF.Pow(to / from, share) : float.Lerp(from, to, share);
            }

            (from, start) = (to, end);
        }

        return from;
    }
}
