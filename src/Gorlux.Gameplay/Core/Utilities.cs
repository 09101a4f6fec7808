namespace Gorlux.Core;

/// <summary>Timing for callers that have no routine of their own. What runs here ends with the scene.</summary>
public sealed class Utilities : Component
{
    private const int LevelsInPack = 9;

    private static readonly Singleton<Utilities> _instance = new();

    public static Utilities instance => _instance.GetOrCreate("_utilities");

    /// <summary>For a routine to yield; it goes on while game time stands.</summary>
    public static Routine WaitForRealSeconds(float time)
    {
        return instance.StartRoutine(Waiting());

        IEnumerator<Wait> Waiting()
        {
            yield return Wait.RealSeconds(time);
        }
    }

    /// <summary>Runs the action once, after that much game time.</summary>
    public static void RunAfterTime(float time, Action action) => instance.CallAfter(time, action);

    /// <summary>Plays the clip in real time, so that panels also slide while the game is paused.</summary>
    public static void RunActor(ClipPlayer? animation, bool isForward) => animation.OrNull()?.PlayInRealTime(isForward);

    public static void RunActor(IEnumerable<ClipPlayer?> animations, bool isForward)
    {
        foreach (var animation in animations) RunActor(animation, isForward);
    }

    public static int LevelNumberGlobal(int level, int pack) => level + LevelsInPack * (pack - 1);
}
