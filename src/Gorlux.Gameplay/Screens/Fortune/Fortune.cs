/*
 * Ties the wheel of FortuneBase to the player's holdings. While enabled it listens to the wheel's
 * events: the start of a spin plays a sound, and its end pays the sector drawn. Enabling also
 * enters the fortune game state and allows spins only if there is candy, and disabling undoes the
 * subscriptions and returns to the previous state.
 */
namespace Gorlux.Screens;

/// <summary>The game's wheel: what its sectors pay, and the game state while it is shown.</summary>
public sealed class Fortune : FortuneBase
{
    public Button btnClose = null!;
    public FortuneView fortuneView = null!;

    /// <summary>In the order of the weights.</summary>
    public List<FortuneSector> sectors = [];

    /// <summary>
    /// Ignored during a drag or a spin: closing then would drop the handlers before the prize is
    /// paid. The view can hold it back as well.
    /// </summary>
    public void Hide()
    {
        if (!draging && !spinning && fortuneView.hide) fortuneView.Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        OnSpinStarted += SpinStart;
        OnSpinEnded += SpinEnd;
        btnClose.Clicked += Hide;
        Game.OnStateChange(Game.gameState.Fortune);
        // Read once on enabling; this class does not look at the candy again after a spin.
        canSpin = Progress.game.candy > 0;
    }

    protected override void OnDisable()
    {
        OnSpinStarted -= SpinStart;
        OnSpinEnded -= SpinEnd;
        btnClose.Clicked -= Hide;
        Game.OnStateChange(Game.gameState.PrevState);
    }

    private static void SpinStart() => Audio.PlayAction(Audio.Action.OnSpinFortuneWheel);

    /// <summary>
    /// The base draws the number from the weights, so sectors needs an entry for each weight in the
    /// same order. By now spinning is false again.
    /// </summary>
    private void SpinEnd(int sector)
    {
        var won = sectors[sector];
        Log.Info($"You won {won.sectorType} {won.amount}");
        switch (won.sectorType)
        {
            case FortuneSector.SectorType.Coins: Holdings.Add(ref Progress.game.currency, won.amount); break;
            // A boost adds a single one whatever the sector's amount says; only coins use the
            // amount.
            case FortuneSector.SectorType.Berserk: Holdings.Add(ref Progress.game.boostBerserk, 1); break;
            case FortuneSector.SectorType.Repair: Holdings.Add(ref Progress.game.boostRepair, 1); break;
            case FortuneSector.SectorType.Revive: Holdings.Add(ref Progress.game.boostRevive, 1); break;
        }

        Audio.PlayAction(Audio.Action.OnFortuneWin);
    }
}
