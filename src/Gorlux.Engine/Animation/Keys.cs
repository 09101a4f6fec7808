namespace Gorlux.Engine.Animation;

/// <summary>Values at rising times. Before the first key and after the last, those keys hold.</summary>
public class Keys<T>(Ease ease, params (float Time, T Value)[] keys) : IAsset
{
    private const float OvershootPull = 1.7f;

    public float Length => keys[^1].Time;

    /// <summary>The two keys around <paramref name="time"/>, and the eased share of the way between them.</summary>
    internal (T From, T To, float Share) At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return (keys[0].Value, keys[0].Value, 0);
        if (next == keys.Length) return (keys[^1].Value, keys[^1].Value, 0);

        var (from, to) = (keys[next - 1], keys[next]);
        return (from.Value, to.Value, Eased((time - from.Time) / (to.Time - from.Time)));
    }

    private float Eased(float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * ((OvershootPull + 1) * (t - 1) + OvershootPull),
        Ease.Hold => 0,
        _ => t,
    };
}
