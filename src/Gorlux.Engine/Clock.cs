namespace Gorlux.Engine;

/// <summary>Game time, real time and the calendar. Real time counts frames, so that a run can be repeated.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The real length of every frame, and the game time of every physics step, in seconds.</summary>
    public const float Step = 1f / FramesPerSecond;

    /// <summary>The game time of this frame, in seconds.</summary>
    public static float Delta => Stage.Current.Time.Delta;

    /// <summary>Game time for each unit of real time. At 0 the frames go on and physics stands.</summary>
    public static float Scale
    {
        get => Stage.Current.Time.Scale;
        set => Stage.Current.Time.Scale = value;
    }

    public static long Frame => Stage.Current.Time.Frame;
    public static double GameSeconds => Stage.Current.Time.GameSteps / FramesPerSecond;
    public static double RealSeconds => (double)Frame / FramesPerSecond;

    /// <summary>The frames that the player has seen. For meters only: it differs from machine to machine.</summary>
    public static long Pictures => Frame - Stage.Current.UnseenFrames;

    /// <summary>
    /// Time as the machine measures it, from any start. For meters only, like <see cref="Pictures"/>.
    /// </summary>
    public static TimeSpan WallTime => Stage.Current.Host.Time.GetElapsedTime(0);

    public static DateTime UtcNow => Stage.Current.Host.Time.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow =>
        DateTime.SpecifyKind(Stage.Current.Host.Time.GetLocalNow().DateTime, DateTimeKind.Local);
}
