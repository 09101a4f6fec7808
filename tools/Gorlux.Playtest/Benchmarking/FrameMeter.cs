/*
 * Collects time, physics time and allocations frame by frame through Step, and works out its
 * averages only when asked. The averages need at least one frame.
 */
using System.Diagnostics;
using Gorlux.Desktop;

namespace Gorlux.Playtest;

/// <summary>Runs frames and notes what each costs the game. What a driver does between them is not counted.</summary>
public sealed class FrameMeter
{
    private readonly List<double> _milliseconds = [];
    private readonly DrawCallPlan _plan = new();
    private TimeSpan _physics;
    private long _bytes;

    public int Frames => _milliseconds.Count;
    public double MeanMs => _milliseconds.Average();
    public double MeanOverPhysics => _milliseconds.Sum() / _physics.TotalMilliseconds;
    public double MeanBytes => (double)_bytes / Frames;
    public int MostDrawCalls { get; private set; }

    /// <summary>
    /// Rounds the rank down: of 600 frames, 99 percent gives index 599 * 99 / 100 = 593.
    /// </summary>
    public double PercentileMs(int percent) => _milliseconds.Order().ElementAt((Frames - 1) * percent / 100);

    public void Step(Stage stage)
    {
        // Both are running totals, so the frame's share is the difference after the step.
        var (physics, bytes) = (stage.TimeInPhysicsLibrary, GC.GetAllocatedBytesForCurrentThread());
        var start = Stopwatch.GetTimestamp();
        stage.Step();
        var took = Stopwatch.GetElapsedTime(start);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _physics += stage.TimeInPhysicsLibrary - physics;
        _milliseconds.Add(took.TotalMilliseconds);

        // Planned after the readings are taken, so that counting draw calls adds nothing to the
        // frame's cost.
        _plan.Make(stage.Picture);
        MostDrawCalls = Math.Max(MostDrawCalls, _plan.Calls);
    }
}
