/*
 * Runs the wheel's screen around the Fortune component on the same object. A tap reaches FakeSpin,
 * which offers a free candy if none is left, or else plays the eating and then calls DoSpin.
 * Fortune answers with OnSpinStarted, where the candy is paid, and with OnSpinEnded, where the
 * prize is shown and counted. Both ways of counting end in UpdateValues, which reads the counters
 * from the save again and lets the window close and the wheel turn.
 */
namespace Gorlux.Screens;

/// <summary>The wheel's buttons and counters, and the course of a spin from the candy to the counted prize.</summary>
public sealed class FortuneView : Component
{
    private const int CountSteps = 20;
    private const float SecondsBetweenSqueaks = 1;

    private static readonly Rgba Greyed = new(0.5f, 0.5f, 0.5f);

    public Button btnSpin = null!;

    /// <summary>The mascot.</summary>
    public Button btnClick = null!;

    public Label? txtCoins, txtBerserk, txtRevive, txtRepair, txtCandies;
    public FortuneAnimations animations = null!;

    private Fortune fortune = null!;
    private FreeCandyModel? _freeCandyModel;
    private Action? callbackClose;
    /// <summary>
    /// Negative infinity lets the first click squeak, whatever the clock reads.
    /// </summary>
    private double clickDt = double.NegativeInfinity;

    /// <summary>The window may be closed.</summary>
    public bool hide { get; private set; }

    public void Show(Action? callbackClose)
    {
        this.callbackClose = callbackClose;
        Owner.SetActive(true);
    }

    /// <summary>Refreshes the counters and makes the wheel ready again.</summary>
    public void UpdateValues()
    {
        var game = Progress.game;
        txtCoins?.ShowNumber(game.currency);
        txtBerserk?.ShowNumber(game.boostBerserk);
        txtRevive?.ShowNumber(game.boostRevive);
        txtRepair?.ShowNumber(game.boostRepair);
        txtCandies?.ShowNumber(game.candy);
        (hide, fortune.canSpin) = (true, game.candy > 0);
        SetSpinButton(true);
    }

    /// <summary>Asks for a spin, which begins with the mascot eating the candy.</summary>
    public void FakeSpin()
    {
        if (fortune.spinning || fortune.draging) return;

        // During the eating canSpin is false, so a second tap does nothing although the wheel is
        // not turning yet.
        if (Progress.game.candy == 0) OnCandyBtnClick();
        else if (fortune.canSpin) StartRoutine(EatAndSpin());
    }

    public void OnCandyBtnClick()
    {
        if (Progress.game.candy > 0) return;

        // Made at the first need and then kept, because its constructor binds the view's buttons
        // and a second model would bind them again. UpdateValues runs when a candy is given, which
        // makes the wheel ready.
        _freeCandyModel ??= new FreeCandyModel(Scenery.Get<FreeCandyView>(), UpdateValues);
        _freeCandyModel.SetFreeCandyPanel(true);
    }

    public void PlayClick()
    {
        if (Clock.RealSeconds - clickDt <= SecondsBetweenSqueaks) return;

        clickDt = Clock.RealSeconds;
        Audio.PlayAction(Audio.Action.OnFlaffyClick);
    }

    protected override void OnEnable()
    {
        fortune = Owner.Get<Fortune>();
        fortune.OnSpinStarted += SpinStart;
        fortune.OnSpinEnded += SpinEnd;
        // OnDisable leaves FakeSpin on this button, so the listeners are cleared first; otherwise
        // each enabling would add another.
        btnSpin.RemoveAllListeners();
        btnSpin.Clicked += FakeSpin;
        btnClick.Clicked += PlayClick;
        UpdateValues();
    }

    protected override void OnDisable()
    {
        fortune.OnSpinStarted -= SpinStart;
        fortune.OnSpinEnded -= SpinEnd;
        btnClick.Clicked -= PlayClick;
        callbackClose?.Invoke();
    }

    private IEnumerator<Wait> EatAndSpin()
    {
        (hide, fortune.canSpin) = (false, false);
        SetSpinButton(false);
        Audio.PlayAction(Audio.Action.OnPressSpin);

        // The candy is only paid when the wheel starts.
        txtCandies?.ShowNumber(Progress.game.candy - 1);
        yield return StartRoutine(animations.EatCandy());

        fortune.canSpin = true;
        fortune.DoSpin();
    }

    private void SpinStart()
    {
        fortune.canSpin = false;
        // The label has shown one less since the eating began; with this the save agrees with it.
        Progress.game.candy--;
        txtCandies?.ShowNumber(Progress.game.candy);
        SetSpinButton(false);
        animations.ShowSpin();
    }

    private void SpinEnd(int sector)
    {
        var won = fortune.sectors[sector];
        animations.ShowWin(won);
        StartRoutine(won.sectorType == FortuneSector.SectorType.Coins ? CountCoins() : AwaitBooster());
    }

    private IEnumerator<Wait> CountCoins()
    {
        while (animations.IsShowingCoins) yield return Wait.Frame;

        Audio.PlayAction(Audio.Action.OnFortuneCoins);
        Audio.PlayAction(Audio.Action.OnFortuneScore);
        // The count runs from the number on the label to the one in the save, so the prize must be
        // in the save by now. Without a label the two are equal and the loop is skipped.
        var need = Progress.game.currency;
        var current = txtCoins?.ShownNumber() ?? need;
        // From 100 to 1100 coins the step is 50, which takes 20 rounds. From 100 to 110 the
        // division gives 0, so the step is raised to 1 and the loop still ends.
        for (var step = Math.Max(1, (need - current) / CountSteps); current < need;)
        {
            current = Math.Min(current + step, need);
            txtCoins?.ShowNumber(current);
            yield return Wait.RealSeconds(2 * Clock.Step);
        }

        UpdateValues();
    }

    private IEnumerator<Wait> AwaitBooster()
    {
        Audio.PlayAction(Audio.Action.OnFlaffyResult);
        while (animations.IsShowingWin) yield return Wait.Frame;

        UpdateValues();
    }

    private void SetSpinButton(bool isReady)
    {
        btnSpin.IsOn = isReady;
        btnSpin.Owner.GetOrAdd<GroupFade>().Tint = isReady ? Rgba.White : Greyed;
        if (btnSpin.Owner.FindBelow<ClipPlayer>() is not { } pulse) return;

        pulse.IsOn = isReady;
        if (isReady) pulse.Play();
        else btnSpin.Owner.LocalScale = Vector2.One;
    }
}
