/*
 * Runs a new routine at once up to its first wait, then lets Resume advance it when its phase
 * comes round and its wait is over.
 */
namespace Gorlux.Engine.Routines;

/// <summary>Resumes the sleeping routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];
    private long _pass;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, owner.Owner.IsActive ? steps : null);
        _routines.Add(routine);
        routine.Advance(_pass);
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        var time = Stage.Current.Time;
        _pass++;
        // By index, since Advance can start routines and so append to the list while it is walked.
        for (var i = 0; i < _routines.Count; i++)
        {
            var routine = _routines[i];
            // One started during this pass already carries its number, so even Wait.Moment holds
            // it until a later pass.
            if (routine.IsDone || routine.LastPass == _pass || routine.Waiting.Phase != phase) continue;
            if (routine.Waiting.IsOver(time)) routine.Advance(_pass);
        }

        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
