namespace Gorlux.Screens;

/// <summary>The game's wheel: what its sectors pay, and the game state while it is shown.</summary>
public sealed class Fortune : FortuneBase
{
    public Button btnClose = null!;
    public FortuneView fortuneView = null!;

    /// <summary>In the order of the weights.</summary>
    public List<FortuneSector> sectors = [];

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

    private void SpinEnd(int sector)
    {
        var won = sectors[sector];
        Log.Info($"You won {won.sectorType} {won.amount}");
        switch (won.sectorType)
        {
            case FortuneSector.SectorType.Coins: Progress.game.currency += won.amount; break;
            case FortuneSector.SectorType.Berserk: Progress.game.boostBerserk++; break;
            case FortuneSector.SectorType.Repair: Progress.game.boostRepair++; break;
            case FortuneSector.SectorType.Revive: Progress.game.boostRevive++; break;
        }

        Audio.PlayAction(Audio.Action.OnFortuneWin);
    }
}
