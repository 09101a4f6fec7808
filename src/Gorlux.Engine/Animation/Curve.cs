namespace Gorlux.Engine.Animation;

/// <summary>A number over time, most often over a time from 0 to 1.</summary>
public sealed class Curve(Ease ease, params (float Time, float Value)[] keys) : Keys<float>(ease, keys)
{
    /// <summary>From 0 to 1 over the time from 0 to 1.</summary>
    public static Curve Rising(Ease ease) => new(ease, (0, 0), (1, 1));

    public float Evaluate(float time)
    {
        var (from, to, share) = At(time);
        return float.Lerp(from, to, share);
    }
}
