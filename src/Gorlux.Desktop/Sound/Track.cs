namespace Gorlux.Desktop;

/// <summary>
/// One playing of a clip inside the <see cref="Mixer"/>. The game's thread steers it, and the mixer's thread plays it
/// and tells when it has ended. Every change of level is a short ramp, so that stopping, pausing, going on and
/// changing the volume never leave a step in the wave.
/// </summary>
internal sealed class Track
{
    /// <summary>Short enough to be heard as a cut, long enough not to click.</summary>
    public const float FadeSeconds = 0.006f;

    /// <summary>A crowd of copies that plays as one may be louder than its clip.</summary>
    public const float MostVolume = 2;

    private const float FullScale = 1f / 32768;
    private const float FadeFrames = FadeSeconds * Mixer.Rate;

    /// <summary>
    /// A clip of one channel sits in the middle, 4.5 dB down on each side: where the device library put it when it
    /// played each clip itself, and so where the effects' volumes were set against the music.
    /// </summary>
    private static readonly float CentreGain = MathF.Pow(10, -4.5f / 20);

    private readonly Samples _samples;
    private readonly double _step;
    private readonly int _right;
    private readonly float _spread;
    private double _position;
    private float _gain, _fadingTo, _fadeStep;
    private volatile float _volume;
    private volatile bool _isPaused, _isStopped, _isFadedOut, _hasEnded;
    private bool _isStarving;

    public Track(Samples samples, float volume)
    {
        _samples = samples;
        _step = (double)samples.Rate / Mixer.Rate;
        _right = samples.Channels > 1 ? 1 : 0;
        _spread = samples.Channels > 1 ? 1 : CentreGain;

        // A clip starts at full level from its first sample, which the bake makes quiet.
        _gain = _fadingTo = _volume = Scaled(volume);
    }

    public bool HasEnded => _hasEnded;

    /// <summary>
    /// Ended, or paused and faded out: it gives the mix nothing until it goes on. The pause is the game's own word,
    /// so a track told to go on counts as heard at once.
    /// </summary>
    public bool IsSilent => _hasEnded || (_isPaused && _isFadedOut);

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
    /// Ends it at once, from the game's thread, for a track that the mixer never took or that no device plays. The
    /// mixer drops it at its next stretch.
    /// </summary>
    public void EndNow() => _hasEnded = true;

    /// <summary>
    /// Adds its next frames to a block of stereo frames. False once it has nothing more to give: then it is out of the
    /// mix for good.
    /// </summary>
    public bool MixInto(Span<float> block)
    {
        if (_hasEnded) return false;
        if (_samples.ClipFrames < 1) return End();

        var (isStopped, isPaused) = (_isStopped, _isPaused);
        var (target, holds) = isStopped || isPaused ? (0, true) : (_volume, false);
        if (holds && _gain == 0)
        {
            if (isStopped) return End();

            _isFadedOut = true;
            return true;
        }

        _isFadedOut = false;
        if (target != _fadingTo)
        {
            // Every change takes the same time, however far it goes.
            _fadingTo = target;
            _fadeStep = Math.Abs(target - _gain) / FadeFrames;
        }

        var ready = _samples.Ready;
        var (frames, clipFrames, loop) = (block.Length / 2, _samples.ClipFrames, _samples.Loop);
        for (var frame = 0; frame < frames; frame++)
        {
            var at = (long)_position;
            if (!loop && at >= clipFrames) return End();

            var next = loop || at + 1 < clipFrames ? at + 1 : at;
            if (next >= ready)
            {
                if (isStopped) return End();

                // Nothing is lost: the playing waits where it is for the reader to catch up. Before its first frame,
                // that is only a start a moment later.
                if (!_isStarving && _position > 0) _samples.Starved();
                _isStarving = true;
                break;
            }

            _isStarving = false;

            _gain = _gain < target ? Math.Min(_gain + _fadeStep, target) : Math.Max(_gain - _fadeStep, target);
            var fraction = (float)(_position - at);
            var gain = _gain * _spread;
            block[2 * frame] += Between(at, next, 0, fraction) * gain;
            block[2 * frame + 1] += Between(at, next, _right, fraction) * gain;
            _position += _step;
            if (holds && _gain == 0)
            {
                // Faded out: a stopped track is done, and a paused one holds its place.
                if (isStopped) return End();

                break;
            }
        }

        _samples.Played = (long)_position;
        return true;
    }

    private bool End()
    {
        _hasEnded = true;
        return false;
    }

    private static float Scaled(float volume) => Math.Clamp(volume, 0, MostVolume) * FullScale;

    /// <summary>A clip at the mixer's rate falls on its samples, and others are read between them.</summary>
    private float Between(long at, long next, int channel, float fraction)
    {
        var from = _samples.At(at, channel);
        return from + (_samples.At(next, channel) - from) * fraction;
    }
}
