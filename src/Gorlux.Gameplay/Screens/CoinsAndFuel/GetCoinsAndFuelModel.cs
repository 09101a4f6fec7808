/*
 * Runs the shop window's logic between the view's buttons and the player's balance. The
 * constructor hands itself to the view, whose clicks then come back here as calls with a pack's
 * number as text. Coins are credited from the callback of a video ad, while fuel is paid for at
 * once out of Progress.game.currency. After a change of balance the labels are written again, as
 * the view keeps no amounts itself.
 */
using System.Globalization;
using Gorlux.Race;

namespace Gorlux.Screens;

/// <summary>The shop: coins for a video, and fuel for coins. See <see cref="SharedWindows"/>.</summary>
public sealed class GetCoinsAndFuelModel : IGetCoinsAndFuelController
{
    private readonly IGetCoinsAndFuelView _view;
    private readonly Action? _closeCallback;

    public GetCoinsAndFuelModel(IGetCoinsAndFuelView view, Action? closeCallback)
    {
        (_view, _closeCallback) = (view, closeCallback);
        view.Init(this);
        view.SetCurrencyText(Progress.game.currency);
    }

    /// <summary>The coins of the packs 1 to 5.</summary>
    public static int[] CoinPacks
    {
        // Builds a new array on each read, so the coins credited here and those the view prints
        // come from the same config values.
        get
        {
            var packs = PriceConfig.instance.currency;
            return [packs.coinsPack1, packs.coinsPack2, packs.coinsPack3, packs.coinsPack4, packs.coinsPack5];
        }
    }

    public void ShowCurrency()
    {
        _view.SetMainPanel(true);
        _view.SetFuelContent(false);
        _view.SetCurrencyContent(true);
        _view.SetCurrencyPricesAndValues();
        ShowAmounts();
    }

    public void ShowFuel()
    {
        _view.SetMainPanel(true);
        _view.SetCurrencyContent(false);
        _view.SetFuelContent(true);
        _view.SetFuelPricesAndValues();
        ShowAmounts();
    }

    public void OnCurrenncyClick()
    {
        Audio.PlayAction(Audio.Action.OnClick);
        ShowCurrency();
    }

    public void OnFuelClick()
    {
        Audio.PlayAction(Audio.Action.OnClick);
        ShowFuel();
    }

    public void OnCloseClick()
    {
        Audio.PlayAction(Audio.Action.OnClickExit);
        _view.SetMainPanel(false);
        _closeCallback?.Invoke();
    }

    /// <summary>
    /// The number stays counted from 1 on its way into the callback, and OnMoneytierBought takes
    /// the 1 off. Nothing is credited here, only in that callback.
    /// </summary>
    public void OnGetCurrencyClick(string index)
    {
        Audio.PlayAction(Audio.Action.OnClick);
        var pack = int.Parse(index, CultureInfo.InvariantCulture);
        ADManager.ShowAD(ADManager.ADName.GetCoinVideo, () => OnMoneytierBought(pack));
    }

    public void OnGetFuelClick(string index)
    {
        Audio.PlayAction(Audio.Action.OnClick);
        // Prices and Values count from 0, so the button named "3" reads Prices[2] and Values[2].
        var pack = int.Parse(index, CultureInfo.InvariantCulture) - 1;
        if (Progress.game.currency < GameEnergy.Prices[pack])
        {
            // Too few coins: nothing is charged, and the player lands on the coin tab instead. A
            // balance equal to the price is enough and leaves 0.
            ShowCurrency();
            return;
        }

        Audio.PlayAction(Audio.Action.OnBuyItem);
        Audio.PlayAction(Audio.Action.OnFuelPurchase);
        Progress.game.currency -= GameEnergy.Prices[pack];
        GameEnergy.AddFuel(GameEnergy.Values[pack]);
        ShowAmounts();
    }

    public void OnCloseVideoBtnClick() => _view.SetNoVideoPanel(false);

    private void OnMoneytierBought(int current)
    {
        Audio.PlayAction(Audio.Action.OnBuyItem);
        // A number outside 1 to 5 finds no pack and adds 0 coins rather than throwing.
        Holdings.Add(ref Progress.game.currency, CoinPacks.ElementAtOrDefault(current - 1));
        _view.SetCurrencyText(Progress.game.currency);
        Progress.game.atLeastOnePurchase = true;
    }

    private void ShowAmounts()
    {
        _view.SetCurrencyText(Progress.game.currency);
        _view.SetFuelText(GameEnergy.GetEnergy);
    }
}
