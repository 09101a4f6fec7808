namespace Gorlux.Debugging;

/// <summary>Carries the configuration screen, and gives fixed answers to try a view against without a server.</summary>
public sealed class DebugSceneModel : Component, DebugSceneInterface
{
    private const float UpdateSeconds = 0.3f;

    public bool isUse
    {
        get => true;
        set => Log.Info("used: " + value);
    }

    public bool hasNewVersion { get; private set; } = true;
    public string currentVersion => "11.02.15";

    public void UpdateNode(Action<bool> callback)
    {
        hasNewVersion = false;
        StartRoutine(RunAfterTime(UpdateSeconds, () => callback(false)));
    }

    private static IEnumerator<Wait> RunAfterTime(float time, Action action)
    {
        for (; time > 0; time -= Clock.Step) yield return Wait.PhysicsStep;
        action();
    }
}
