using System.Diagnostics;

namespace Gorlux.Desktop;

/// <summary>
/// Tells from when the device asks for each stretch whether it had run dry: it holds what it was given last and a
/// little more, and a call that comes later than that is a gap that a listener heard. A call that only comes late
/// within that room is not one.
/// </summary>
internal sealed class BreakWatch(double headroomSeconds, int rate)
{
    /// <summary>Asks that are this much later than the room allows still count as on time: the clocks differ a little.</summary>
    private const double ToleranceSeconds = 0.002;

    private long _lastAsked;
    private double _heldSeconds, _headroomSeconds = headroomSeconds;

    /// <summary>What the device holds beyond each stretch, which the game's thread tells anew as it settles.</summary>
    public double HeadroomSeconds
    {
        get => Volatile.Read(ref _headroomSeconds);
        set => Volatile.Write(ref _headroomSeconds, value);
    }

    public int Count { get; private set; }
    public double LongestSeconds { get; private set; }
    public double TotalSeconds { get; private set; }

    /// <summary>After a rest, the first ask is a new start and not a late one.</summary>
    public void Restart() => _lastAsked = 0;

    public void Asked(long timestamp, int frames)
    {
        if (_lastAsked != 0)
        {
            var lost = Stopwatch.GetElapsedTime(_lastAsked, timestamp).TotalSeconds - _heldSeconds;
            if (lost > ToleranceSeconds)
            {
                Count++;
                TotalSeconds += lost;
                LongestSeconds = Math.Max(LongestSeconds, lost);
            }
        }

        _lastAsked = timestamp;
        _heldSeconds = HeadroomSeconds + (double)frames / rate;
    }
}
