namespace Gorlux.Hud;

/// <summary>Counts the race's three incomes up in turn, and their total with them, on real time.</summary>
public sealed class ResultPayment : Component
{
    private const float PauseBeforeCount = 0.5f;
    private const int Steps = 20;
    private const float StepSeconds = 0.01f;

    /// <summary>Each lies below a clip that marks the end of its count.</summary>
    public Label _distancePaymentText = null!, _collectedPaymentText = null!, _enemyPaymentText = null!;

    /// <inheritdoc cref="_distancePaymentText"/>
    public Label _allPaymentText = null!;

    /// <summary>Played over a total that is more than nothing.</summary>
    public ClipPlayer flourish = null!;

    public event Action? Ended;

    /// <summary>The coins of the flourish are still in the air.</summary>
    public bool IsCelebrating => flourish.IsPlaying;

    public IEnumerator<Wait> StartResultPayment(int enemy, int distance, int collected, float timeToShow)
    {
        yield return Wait.RealSeconds(timeToShow);

        (Label, int)[] incomes =
            [(_distancePaymentText, distance), (_collectedPaymentText, collected), (_enemyPaymentText, enemy)];
        var total = 0;
        foreach (var (text, coins) in incomes)
        {
            StartRoutine(TextCounter(text, 0, coins));
            yield return StartRoutine(TextCounter(_allPaymentText, total, total + coins));
            total += coins;
        }

        if (total > 0) Utilities.RunActor(flourish, isForward: true);
        Ended?.Invoke();
    }

    private static IEnumerator<Wait> TextCounter(Label text, int current, int need)
    {
        yield return Wait.RealSeconds(PauseBeforeCount);

        if (need > 0) Audio.PlayAction(Audio.Action.OnFortuneScore);
        var gain = need - current;
        var step = gain / Steps;
        while (current < need && step > 0)
        {
            current += step;
            text.ShowNumber(current);
            yield return Wait.RealSeconds(StepSeconds);
        }

        text.ShowNumber(need);
        if (gain > 0) Utilities.RunActor(text.Owner.FindAbove<ClipPlayer>(), isForward: true);
    }
}
