namespace Brannet.DebugModule;

/// <summary>
/// Measures the pictures that the player sees by the machine's clock. Game time would not do: it says sixty frames a
/// second however slow the machine is.
/// </summary>
internal sealed class FrameRate
{
    private (long Pictures, TimeSpan Time) _before = (Clock.Pictures, Clock.WallTime);
    private TimeSpan accum;
    private long frames;
    private int _total, _readOuts;

    /// <summary>Of all the read-outs so far.</summary>
    public int Average => _total / Math.Max(1, _readOuts);

    /// <summary>Call it in every frame. Those in which game time stands do not count.</summary>
    public void CountFrame()
    {
        var now = (Clock.Pictures, Time: Clock.WallTime);
        if (Clock.Delta > 0)
        {
            accum += now.Time - _before.Time;
            frames += now.Pictures - _before.Pictures;
        }

        _before = now;
    }

    /// <summary>The rate since the last read-out; null when nothing has been counted.</summary>
    /// <param name="whole">Makes the whole number that goes into the <see cref="Average"/>.</param>
    public float? ReadOut(Func<float, float> whole)
    {
        if (frames <= 0 || accum <= TimeSpan.Zero) return null;

        var rate = (float)(frames / accum.TotalSeconds);
        (accum, frames) = (TimeSpan.Zero, 0);
        _total += (int)whole(rate);
        _readOuts++;
        return rate;
    }
}
