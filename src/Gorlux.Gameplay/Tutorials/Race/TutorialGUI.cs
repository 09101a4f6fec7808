using Gorlux.Level;

namespace Gorlux.Tutorials;

/// <summary>The hints of the first race. The track repeats itself until both are gone.</summary>
public sealed class TutorialGUI : Component
{
    /// <summary>A hint waits this far under its place.</summary>
    public const float SlideHeight = 200;

    private const float SlideStep = 0.015f;
    private const int HintCount = 2;

    private static readonly Singleton<TutorialGUI> _instance = new();

    public SceneObject jump = null!, shoot = null!;
    public Curve curveShow = null!, curveHide = null!;

    /// <summary>The hints that have been sent away.</summary>
    private int countShown;

    public static TutorialGUI? instance => _instance.Current;

    public static void TutorialJump(bool enable) => instance?.Slide(instance.jump, enable);

    public static void TutorialShoot(bool enable) => instance?.Slide(instance.shoot, enable);

    protected override void OnEnable()
    {
        _instance.Current = this;
        if (Progress.tutorial.isRaceShown) return;

        Progress.tutorial.isRaceShown = true;

        // Without hints no press would ever let the track go on.
        if (!TutorialLogic.OnGameTutorialStarted()) LevelGenerator.SetLoopPattern(false);
    }

    protected override void OnDisable() => _instance.Current = null;

    private void Slide(SceneObject hint, bool show)
    {
        if (show) hint.SetActive(true);
        else countShown++;

        StartRoutine(Sliding(hint, show));
    }

    private IEnumerator<Wait> Sliding(SceneObject hint, bool show)
    {
        var start = hint.LocalPosition;
        var (curve, height) = show ? (curveShow, SlideHeight) : (curveHide, -SlideHeight);
        for (var progress = 0f; progress < 1;)
        {
            progress += SlideStep;
            hint.LocalPosition = start + new Vector2(0, curve.Evaluate(progress) * height);
            yield return Wait.Frame;
        }

        if (!show) hint.SetActive(false);
        if (countShown < HintCount) yield break;

        LevelGenerator.SetLoopPattern(false);
        Owner.SetActive(false);
    }
}
