namespace Gorlux.Hud;

/// <summary>
/// The window at the end of a race. Its parts start counting down while it is still closed, so they and this lie on an
/// object that is always active.
/// </summary>
public sealed class ResultWindow : Component
{
    private const float UsualDelay = 3;
    private const float SecondsUntilFinish = 0.5f;

    /// <summary>How long the whole result stands on its own before a question may cover it.</summary>
    private const float SecondsToReadResult = 2;

    public SceneObject _resultPanel = null!;
    public Label _resultCaption = null!;
    public Button _endhimeBtn = null!, _btnShare = null!;
    public ResultPayment payment = null!;
    public ResultReach reach = null!;
    public ClipPlayer _bestResultAnim = null!;

    /// <summary>Played when it opens.</summary>
    public List<ClipPlayer> panelsAnimList = [];

    private Routine? _counting;

    /// <summary>Its counters are still running.</summary>
    public bool IsCounting => _counting is { IsDone: false };

    /// <summary>Every number shows its last value, and the coins of the flourish have fallen.</summary>
    public bool HasSettled => !IsCounting && !payment.IsCelebrating && !reach.IsRunning;

    public void Pay(int enemy, int distance, int collected, float timeToShow)
    {
        _resultCaption.Text = DayLine.Text;
        _counting = StartRoutine(payment.StartResultPayment(enemy, distance, collected, Delay(timeToShow)));
    }

    public void OpenAfter(float time) => StartRoutine(TimeEnable(Delay(time)));

    /// <summary>Also calls off whatever was still to come.</summary>
    public void Close()
    {
        foreach (var part in (ReadOnlySpan<Component>)[this, payment, reach]) part.StopRoutines();
        _resultPanel.SetActive(false);
    }

    public void ShowBestResult()
    {
        _bestResultAnim.Owner.SetActive(true);
        Utilities.RunActor(_bestResultAnim, isForward: true);
    }

    private static float Delay(float asked) => asked < 0 ? UsualDelay : asked;

    private IEnumerator<Wait> TimeEnable(float time)
    {
        if (time > 0) yield return Wait.RealSeconds(time);

        _resultPanel.SetActive(true);
        Utilities.RunActor(panelsAnimList, isForward: true);
        yield return Wait.Seconds(SecondsUntilFinish);

        if (Progress.statistics.distanceMaxReachedPrevious < Progress.statistics.distanceMaxReached) ShowBestResult();
        Game.OnStateChange(Game.gameState.Finish);
        Audio.PlayAction(Audio.Action.OnMissionFailed);

        // Any sooner, and the question would hide what the race has paid before the player has read it.
        while (!HasSettled) yield return Wait.Frame;
        yield return Wait.RealSeconds(SecondsToReadResult);
        RateUsManager.TryToRate();
    }
}
