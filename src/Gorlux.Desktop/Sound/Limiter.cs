namespace Gorlux.Desktop;

/// <summary>
/// Keeps the stream's peaks under a ceiling. It looks a little ahead, so that the gain has come down by the time a
/// crest arrives, and it comes back slowly enough not to be heard doing so. Most of the time it does nothing.
/// </summary>
internal sealed class Limiter
{
    /// <summary>
    /// Enough under full scale that the peaks between the samples, after the device has resampled them, stay under
    /// -1 dBFS too.
    /// </summary>
    private const float CeilingDecibels = -2;

    /// <summary>A gain above this, a tenth of a decibel down, counts as none in the figures.</summary>
    private const float Unheard = 0.9886f;

    private const float LookAheadSeconds = 0.0015f;
    private const float ReleaseSeconds = 0.15f;

    private readonly float _ceiling = MathF.Pow(10, CeilingDecibels / 20);
    private readonly int _reach;
    private readonly float _recovery;

    /// <summary>The frames that wait to be let out, as a ring, and the gain that each needs.</summary>
    private readonly float[] _waiting, _needs;

    private int _newest;
    private float _gain = 1;

    public Limiter(int rate)
    {
        _reach = (int)MathF.Ceiling(rate * LookAheadSeconds);
        _waiting = new float[(_reach + 1) * 2];
        _needs = new float[_reach + 1];
        Array.Fill(_needs, 1);
        _recovery = 1 - MathF.Exp(-1 / (ReleaseSeconds * rate));
    }

    public long Frames { get; private set; }
    public long FramesTurnedDown { get; private set; }
    public float LowestGain { get; private set; } = 1;

    /// <summary>Takes stereo frames at full scale 1, and lets out as many 16-bit ones, from a little earlier.</summary>
    public void Process(ReadOnlySpan<float> frames, Span<short> output)
    {
        for (var i = 0; i < frames.Length; i += 2)
        {
            _newest = (_newest + 1) % _needs.Length;
            var loudest = Math.Max(Math.Abs(frames[i]), Math.Abs(frames[i + 1]));
            (_waiting[2 * _newest], _waiting[2 * _newest + 1]) = (frames[i], frames[i + 1]);
            _needs[_newest] = loudest > _ceiling ? _ceiling / loudest : 1;

            var oldest = (_newest + 1) % _needs.Length;
            var gain = GainFor(oldest);
            output[i] = Quantised(_waiting[2 * oldest] * gain);
            output[i + 1] = Quantised(_waiting[2 * oldest + 1] * gain);
        }
    }

    /// <summary>
    /// Each waiting frame asks for a gain that falls in a straight line to what it needs by the time it leaves, so the
    /// oldest gets exactly its own need.
    /// </summary>
    private float GainFor(int oldest)
    {
        _gain += (1 - _gain) * _recovery;
        for (var ahead = 0; ahead <= _reach; ahead++)
        {
            var need = _needs[(oldest + ahead) % _needs.Length];
            if (need < 1) _gain = Math.Min(_gain, need + (1 - need) * ahead / _reach);
        }

        Frames++;
        if (_gain < Unheard) FramesTurnedDown++;
        LowestGain = Math.Min(LowestGain, _gain);
        return _gain;
    }

    private static short Quantised(float sample) =>
        (short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue);
}
