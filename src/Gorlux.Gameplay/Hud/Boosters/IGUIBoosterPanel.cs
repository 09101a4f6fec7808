using Gorlux.Race;
using Gorlux.Screens;

namespace Gorlux.Hud;

/// <summary>
/// Spends the player's boosters: repair and berserker charges before the start, and the one revive of a race. Without
/// stock a charge costs a video, and the revive all the coins of the race.
/// </summary>
public sealed class IGUIBoosterPanel : Component
{
    private const float SecondsToLeave = 2;
    private const int DearerAfterTheStory = 2;

    /// <summary>The whole panel. Its clip takes it away, and its fade decides whether it stops the pointer.</summary>
    public SceneObject _back = null!;

    public ClipPlayer goBtn = null!;
    public InterfaceSlide _interfacesAnim = null!;
    public BoosterColumn restore = null!, berserker = null!;
    public ReviveOffer revive = null!;
    public SceneObject NoVideo = null!;
    public Button ButNoVideoClose = null!;

    /// <summary>What a booster is said to be worth. No coins are ever taken for one.</summary>
    public int restorePrice = 500, berserkerPrice = 100;

    private Action? BuyRestoreAct, BuyBerserkerAct, BuyReviveAct;
    private int revivePrice, haveRevive;
    private bool isReviveBuyed;
    private bool _isOpen;

    public void Init(
        int haveRestore, int haveBerserker, int haveRevive, Action buyRestore, Action buyBerserker, Action buyRevive)
    {
        (restore.Stock, berserker.Stock, this.haveRevive) = (haveRestore, haveBerserker, haveRevive);
        (BuyRestoreAct, BuyBerserkerAct, BuyReviveAct) = (buyRestore, buyBerserker, buyRevive);
        ButNoVideoClose.Clicked += () => NoVideo.SetActive(false);
        restore.button.Clicked += PressBuyRestore;
        berserker.button.Clicked += PressBuyBerserker;
        revive._buyReviveBtn.Clicked += BuyRevive;
    }

    public void ShowBoosters(bool show)
    {
        _isOpen = _back.Get<GroupFade>().TakesPointer = show;
        if (show)
        {
            _interfacesAnim.HoldHidden();
            _back.SetActive(true);
            var markup = Progress.game.tripIsEnded ? DearerAfterTheStory : 1;
            restore.Show(restorePrice * markup);
            berserker.Show(berserkerPrice * markup);
            Utilities.RunActor(goBtn, isForward: true);
        }
        else
        {
            _back.Get<ClipPlayer>().PlayFromStart();
            _interfacesAnim.SlideIn();
            CallAfter(SecondsToLeave, () => _back.SetActive(false));
        }
    }

    public void PressBuyRestore() => Press(restore, ADManager.ADName.GunVideo, BuyRestore);

    public void PressBuyBerserker() => Press(berserker, ADManager.ADName.BerserkerVideo, BuyBerserker);

    public void BuyRestore() => Charge(restore, BuyRestoreAct, Audio.Action.OnUseHealth);

    public void BuyBerserker() => Charge(berserker, BuyBerserkerAct, Audio.Action.OnUseBerzerk);

    public void InitGetCoinsAndFuel(bool isShowCurrency) => SharedWindows.ShowCoinsAndFuel(isShowCurrency);

    public void ShowRevive(bool show) => revive.Show(show);

    /// <param name="revivePrice">With 0, the price that was last shown.</param>
    public void ShowRevive(int revivePrice, bool show)
    {
        ShowRevive(show);
        if (revivePrice != 0) this.revivePrice = revivePrice;
        if (show) revive.RefreshText(this.revivePrice, haveRevive);
    }

    public void BuyRevive()
    {
        if (isReviveBuyed || RaceLogic.instance is not { } race) return;

        if (haveRevive > 0)
        {
            haveRevive--;
            race.ForMeReviveDo();
            BuyReviveAct?.Invoke();
            race.ForMeRevivePosle();
        }
        else
        {
            BuyReviveAct?.Invoke();
            race.BuyRevive();
        }

        isReviveBuyed = true;
        ShowRevive(false);
        BookUse();
    }

    private static void Press(BoosterColumn column, ADManager.ADName video, Action buy)
    {
        if (column.Stock > 0) buy();
        else ADManager.ShowAD(video, Reward);

        void Reward()
        {
            buy();
            AdNetworkWrapper.instance.callBack = null;
            Audio.ResumeAll();
        }
    }

    private void Charge(BoosterColumn column, Action? give, Audio.Action sound)
    {
        // The car takes its charges at Go; a later one would cost stock and give nothing.
        if (!_isOpen || column.IsFull) return;

        give?.Invoke();
        column.Charge();
        Audio.PlayAction(sound);
        BookUse();
    }

    private void BookUse()
    {
        SaveChanges();
        GameCenter.Instance.CheckQuartermaster(++Progress.statistics.boostersUsed);
    }

    private void SaveChanges()
    {
        var game = Progress.game;
        (game.boostRepair, game.boostBerserk, game.boostRevive) = (restore.Stock, berserker.Stock, haveRevive);
    }
}
