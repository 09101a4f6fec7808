namespace Gorlux.Bake.Sound;

/// <summary>Measures loudness and evens it out.</summary>
internal static class Dynamics
{
    private const float BlockSeconds = 0.4f;
    private const float DeafBelowHertz = 38, KeenAboveHertz = 1500, Keenness = 1.58f, Gentle = 0.5f;

    /// <summary>Blocks with less than this share of the loudest one's power count as rests.</summary>
    private const float Gate = 0.06f;

    // The compressor and the limiter work on a mix whose loudness is 0 dB.
    private const float Threshold = 1.2f, Knee = 2.2f, Ceiling = 3.4f;
    private const float Attack = 1 / (0.008f * Signal.Rate), Release = 1 / (0.14f * Signal.Rate);

    /// <summary>In decibels, weighted as the ear does and without the rests: close to LUFS.</summary>
    public static float Loudness(float[][] channels)
    {
        var block = Signal.Samples(BlockSeconds);
        var powers = new double[channels[0].Length / block + 1];
        foreach (var channel in channels)
        {
            var deaf = new Filter(DeafBelowHertz, Gentle);
            var keen = new Filter(KeenAboveHertz, Gentle);
            for (var start = 0; start < channel.Length; start += block)
            {
                var energy = 0f;
                foreach (var sample in channel.AsSpan(start, Math.Min(block, channel.Length - start)))
                {
                    var heard = keen.Feed(deaf.Feed(sample, low: 0, high: 1), 1, (1 + Keenness) / 2, Keenness);
                    energy += heard * heard;
                }

                powers[start / block] += energy / block;
            }
        }

        var gate = powers.Max() * Gate;
        return 10 * (float)Math.Log10(powers.Where(power => power >= gate).Average());
    }

    /// <summary>Compresses a stereo loop gently, brings it to a loudness and rounds off the highest peaks.</summary>
    public static void Master(float[][] mix, float loudness)
    {
        Level(mix);
        var peaks = new float[mix[0].Length];
        for (var i = 0; i < peaks.Length; i++) peaks[i] = Math.Max(Math.Abs(mix[0][i]), Math.Abs(mix[1][i]));

        var gains = Loop.Treat(peaks, ToGains);
        foreach (var channel in mix)
        {
            for (var i = 0; i < channel.Length; i++) channel[i] *= gains[i];
        }

        Level(mix);
        foreach (var channel in mix)
        {
            for (var i = 0; i < channel.Length; i++) channel[i] = Limited(channel[i]);
            channel.Scale(Signal.Gain(loudness));
        }
    }

    private static void Level(float[][] mix)
    {
        var gain = Signal.Gain(-Loudness(mix));
        foreach (var channel in mix) channel.Scale(gain);
    }

    /// <summary>What stands above the threshold is halved, in decibels.</summary>
    private static void ToGains(float[] signal)
    {
        var level = 0f;
        for (var i = 0; i < signal.Length; i++)
        {
            var now = signal[i];
            level += (now - level) * (now > level ? Attack : Release);
            signal[i] = level > Threshold ? MathF.Sqrt(Threshold / level) : 1;
        }
    }

    private static float Limited(float sample) => Math.Abs(sample) - Knee is > 0 and var over
        ? MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample)
        : sample;
}
