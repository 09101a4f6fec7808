using System.Runtime.CompilerServices;

namespace Gorlux.Bake.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    /// <summary>The resonance that gives neither a hump nor a sag at the edge.</summary>
    public const float Flat = 0.707f;

    private const float HighestHertz = Signal.Rate * 0.48f;

    private float _damping, _scale, _scaledSlope, _scaledSquare, _first, _second;

    public Filter(float hertz, float q = Flat) => Tune(hertz, q);

    public static void LowPass(float[] signal, float hertz, float q = Flat) => Mix(signal, hertz, q, 1, 0, 0);

    public static void HighPass(float[] signal, float hertz, float q = Flat) => Mix(signal, hertz, q, 0, 0, 1);

    public static void Mix(float[] signal, float hertz, float q, float low, float band, float high)
    {
        var filter = new Filter(hertz, q);
        foreach (ref var sample in signal.AsSpan()) sample = filter.Feed(sample, low, band, high);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Tune(float hertz, float q)
    {
        var slope = MathF.Tan(MathF.PI * Math.Clamp(hertz, 1, HighestHertz) / Signal.Rate);
        _damping = 1 / q;
        _scale = 1 / (1 + slope * (slope + _damping));
        _scaledSlope = slope * _scale;
        _scaledSquare = slope * _scaledSlope;
    }

    /// <summary>Weighs the lows, the band and the highs, which as they are add up to the input.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Feed(float sample, float low = 1, float band = 0, float high = 0)
    {
        var gap = sample + Signal.Dust - _second;
        var middle = _scale * _first + _scaledSlope * gap;
        var lows = _second + _scaledSlope * _first + _scaledSquare * gap;
        _first = 2 * middle - _first;
        _second = 2 * lows - _second;
        return sample * high + lows * (low - high) + middle * _damping * (band - high);
    }
}
