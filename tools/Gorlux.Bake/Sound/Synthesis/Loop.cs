namespace Gorlux.Bake.Sound;

/// <summary>Work on a signal whose end runs into its start.</summary>
internal static class Loop
{
    /// <summary>Longer than any echo or reverberation can be heard.</summary>
    private const float RunUpSeconds = 3;

    private const float SearchSeconds = 0.03f;

    /// <summary>What hangs over the end comes in again at the start.</summary>
    public static void Add(float[] loop, ReadOnlySpan<float> source, int at, float gain)
    {
        for (at %= loop.Length; !source.IsEmpty; at = 0)
        {
            var count = Math.Min(source.Length, loop.Length - at);
            Signal.Add(loop.AsSpan(at), source[..count], gain);
            source = source[count..];
        }
    }

    /// <summary>A treated copy. The treatment hears the end first, and meets the start as on a second round.</summary>
    public static float[] Treat(float[] loop, Action<float[]> treat)
    {
        var runUp = Signal.Samples(RunUpSeconds);
        var longer = new float[runUp + loop.Length];
        for (var end = longer.Length; end > 0; end -= loop.Length)
        {
            var count = Math.Min(end, loop.Length);
            loop.AsSpan(^count).CopyTo(longer.AsSpan(end - count));
        }

        treat(longer);
        return longer[runUp..];
    }

    /// <summary>Moves the seam back to where all channels are near zero, so the first round has no click.</summary>
    public static float[][] StartQuietly(float[][] channels)
    {
        var length = channels[0].Length;
        var count = Math.Min(length, Signal.Samples(SearchSeconds));
        var seam = Enumerable.Range(length - count, count).MinBy(i => channels.Max(channel => Math.Abs(channel[i])));
        return [.. channels.Select(channel => (float[])[.. channel.AsSpan(seam), .. channel.AsSpan(0, seam)])];
    }
}
