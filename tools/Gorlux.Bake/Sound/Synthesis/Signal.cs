using System.Runtime.InteropServices;

namespace Gorlux.Bake.Sound;

/// <summary>Sound as an array of samples. What changes a signal does so in place.</summary>
internal static class Signal
{
    /// <summary>Carries all that the synthesiser makes, in files a quarter smaller than at 44100.</summary>
    public const int Rate = 32000;

    /// <summary>Added inside feedback loops: they would else die away into denormal numbers, which are slow.</summary>
    public const float Dust = 1e-18f;

    /// <summary>Pitches and filters move once in this many samples, which is too often to be heard as steps.</summary>
    public const int ControlSamples = 16;

    public static int Samples(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static float Seconds(int samples) => (float)samples / Rate;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>What is left after some time of a sound that falls by 60 dB in <paramref name="decay"/>.</summary>
    public static float Decayed(float seconds, float decay) => Gain(-60 * seconds / decay);

    /// <summary>The same dice in every run, which a string's own hash code would not give.</summary>
    public static Random DiceFor(string name) => new(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    /// <summary>Between -1 and 1.</summary>
    public static float Sway(this Random dice) => dice.NextSingle() * 2 - 1;

    public static float Peak(this float[] signal)
    {
        var peaks = Vector<float>.Zero;
        foreach (var samples in InVectors(signal)) peaks = Vector.MaxNative(peaks, Vector.Abs(samples));

        var peak = 0f;
        for (var i = 0; i < Vector<float>.Count; i++) peak = Math.Max(peak, peaks[i]);
        for (var i = Vectored(signal); i < signal.Length; i++) peak = Math.Max(peak, Math.Abs(signal[i]));
        return peak;
    }

    public static float[] Scale(this float[] signal, float gain)
    {
        foreach (ref var samples in InVectors(signal)) samples *= gain;
        for (var i = Vectored(signal); i < signal.Length; i++) signal[i] *= gain;
        return signal;
    }

    public static float[] Normalise(this float[] signal, float peak = 1) =>
        signal.Peak() is > 0 and var now ? signal.Scale(peak / now) : signal;

    public static void Add(Span<float> target, ReadOnlySpan<float> source, float gain = 1)
    {
        var from = MemoryMarshal.Cast<float, Vector<float>>(source);
        var to = InVectors(target);
        for (var i = 0; i < from.Length; i++) to[i] += from[i] * gain;
        for (var i = Vectored(source); i < source.Length; i++) target[i] += source[i] * gain;
    }

    /// <summary>Mixes signals that start at different samples into a new one that holds them all.</summary>
    public static float[] Sum(IEnumerable<(int At, float[] Signal)> parts)
    {
        var all = parts.ToList();
        var sum = new float[all.Select(part => part.At + part.Signal.Length).DefaultIfEmpty().Max()];
        foreach (var (at, signal) in all) Add(sum.AsSpan(at), signal);
        return sum;
    }

    private static Span<Vector<float>> InVectors(Span<float> signal) =>
        MemoryMarshal.Cast<float, Vector<float>>(signal);

    /// <summary>How many of the samples fill whole vectors.</summary>
    private static int Vectored(ReadOnlySpan<float> signal) => signal.Length - signal.Length % Vector<float>.Count;
}
