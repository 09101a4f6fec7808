namespace Gorlux.Desktop;

/// <summary>
/// One playing of a clip inside the <see cref="Mixer"/>. The game's thread steers it, and the mixer's thread plays it
/// and tells when it has ended.
/// </summary>
internal sealed class Track(short[] samples, int channels, int rate, float volume, bool loop)
{
    private const float FullScale = 1f / 32768;

    /// <summary>
    /// A clip of one channel sits in the middle, 4.5 dB down on each side: where the device library put it when it
    /// played each clip itself, and so where the effects' volumes were set against the music.
    /// </summary>
    private static readonly float CentreGain = MathF.Pow(10, -4.5f / 20);

    private readonly double _step = (double)rate / Mixer.Rate;
    private readonly int _frames = samples.Length / channels;
    private readonly int _right = channels > 1 ? 1 : 0;
    private readonly float _spread = channels > 1 ? 1 : CentreGain;
    private double _position;
    private float _gain = Scaled(volume);
    private volatile float _volume = Scaled(volume);
    private volatile bool _isPaused, _isStopped, _hasEnded;

    public bool HasEnded => _hasEnded;

    public float Volume
    {
        set => _volume = Scaled(value);
    }

    public bool IsPaused
    {
        set => _isPaused = value;
    }

    public void Stop() => _isStopped = true;

    /// <summary>
    /// Adds its next frames to a block of stereo frames, moving to a new volume over the block so that no step is
    /// heard. False once it has nothing more to give.
    /// </summary>
    public bool MixInto(Span<float> block)
    {
        if (_isStopped || _frames == 0) return End();
        if (_isPaused) return true;

        var frames = block.Length / 2;
        var gainStep = (_volume - _gain) / frames;
        for (var frame = 0; frame < frames; frame++, _position += _step)
        {
            if (_position >= _frames)
            {
                if (!loop) return End();

                _position -= _frames;
            }

            var at = (int)_position;
            var next = at + 1 < _frames ? at + 1 : loop ? 0 : at;
            var (fraction, gain) = ((float)(_position - at), (_gain += gainStep) * _spread);
            block[2 * frame] += Between(at * channels, next * channels, fraction) * gain;
            block[2 * frame + 1] += Between(at * channels + _right, next * channels + _right, fraction) * gain;
        }

        return true;
    }

    private bool End()
    {
        _hasEnded = true;
        return false;
    }

    private static float Scaled(float volume) => Math.Clamp(volume, 0, 1) * FullScale;

    /// <summary>A clip at the mixer's rate falls on its samples, and others are read between them.</summary>
    private float Between(int from, int to, float fraction) => samples[from] + (samples[to] - samples[from]) * fraction;
}
