namespace Gorlux.Engine.Routines;

/// <summary>
/// What a routine yields: how long it sleeps. Yielding another <see cref="Routine"/> waits for its end.
/// </summary>
public readonly struct Wait
{
    /// <summary>Keeps a wait of a whole number of frames from taking one more through rounding.</summary>
    private const double Slack = 0.001;

    /// <summary>Until the next frame, also while game time stands.</summary>
    public static Wait Frame => RealSeconds(0);

    public static Wait PhysicsStep => new() { Phase = RoutinePhase.PhysicsStep };

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    /// <summary>Until the routines next run, which may be in this frame.</summary>
    internal static Wait Moment => default;

    internal RoutinePhase Phase { get; private init; }
    internal Routine? Awaited { get; private init; }

    private Task? Work { get; init; }
    private double UntilFrame { get; init; }
    private double UntilGameStep { get; init; }

    public static implicit operator Wait(Routine routine) => new() { Awaited = routine };

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) =>
        Frame with { UntilGameStep = Stage.Current.Time.GameSteps + Steps(seconds) };

    /// <summary>Real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new() { UntilFrame = Clock.Frame + Math.Max(1, Steps(seconds)) };

    /// <summary>Until work on another thread has ended in any way, and at least until the next frame.</summary>
    public static Wait For(Task work) => Frame with { Work = work };

    internal bool IsOver(FrameClock time) =>
        Awaited?.IsDone ?? (time.Frame >= UntilFrame && time.GameSteps >= UntilGameStep && Work?.IsCompleted != false);

    private static double Steps(float seconds) => (double)seconds * Clock.FramesPerSecond - Slack;
}
