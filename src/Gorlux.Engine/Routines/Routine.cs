namespace Gorlux.Engine.Routines;

/// <summary>
/// A running sequence of steps and waits. It ends when its object is deactivated or destroyed, not when its
/// component is switched off.
/// </summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _epoch;
    private IEnumerator<Wait>? _steps;
    private Routine? _caller;

    internal Routine(Component owner, IEnumerator<Wait>? steps) =>
        (_owner, _epoch, _steps) = (owner, owner.RoutineEpoch, steps);

    public bool IsDone => _steps is null || _owner.RoutineEpoch != _epoch || _owner.IsDestroyed;

    internal Wait Waiting { get; private set; }

    /// <summary>The scheduler's pass in which it last ran; it runs once in each at most.</summary>
    internal long LastPass { get; private set; }

    public void Stop() => _steps = null;

    internal void Advance(long pass)
    {
        LastPass = pass;
        try
        {
            while (!IsDone && _steps!.MoveNext())
            {
                if (IsDone) return;

                Waiting = _steps.Current;
                if (Waiting.Awaited is { IsDone: true }) continue;

                Waiting.Awaited?._caller = this;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Its caller goes on at once, as after a plain call.
        Stop();
        if (_caller is { IsDone: false }) _caller.Advance(pass);
    }
}
