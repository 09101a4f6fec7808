namespace Gorlux.Desktop;

/// <summary>
/// Decides how many frames each picture gets, so that sixty run in a second whatever the monitor does.
/// </summary>
public sealed class FramePacer(TimeProvider time)
{
    /// <summary>A machine that falls further behind than this slows the game down, and drops the backlog.</summary>
    public const int MostFramesPerPicture = 4;

    /// <summary>
    /// A frame may run this much of its length early. Without that slack, the jitter of a 60 Hz monitor would give
    /// pictures of no frame and of two by turns.
    /// </summary>
    private const double Slack = 0.5;

    private long? _lastLook;
    private double _framesOwed;

    /// <summary>How long to sleep before the next picture.</summary>
    public TimeSpan TimeUntilNextFrame()
    {
        CountTime();
        return TimeSpan.FromSeconds(Math.Max(0, 1 - Slack - _framesOwed) / Clock.FramesPerSecond);
    }

    /// <summary>The frames to run now: at least one.</summary>
    public int TakeFrames()
    {
        CountTime();
        var frames = Math.Max(1, (int)_framesOwed);
        _framesOwed -= frames;
        return frames;
    }

    private void CountTime()
    {
        var now = time.GetTimestamp();
        var passed = time.GetElapsedTime(_lastLook ?? now, now).TotalSeconds;
        _framesOwed = Math.Min(_framesOwed + passed * Clock.FramesPerSecond, MostFramesPerPicture);
        _lastLook = now;
    }
}
