/*
 * Draws the shop window and passes its button presses to the controller given to Init. The
 * controller fills the tabs when they open, and OnAfterFrame then keeps the fuel amount, the
 * barrel, the refill timer and the free video button up to date while they show. The free video is
 * the exception to the split: its button bypasses the controller, and GiveFreeFuel adds the fuel
 * and records the time. Fuel buttons, prices, values and benefits are matched by their place in
 * the lists, so these must keep the same order.
 */
using Gorlux.Race;

namespace Gorlux.Screens;

public sealed class GetCoinsAndFuelView : Component, IGetCoinsAndFuelView
{
    /// <summary>The place of the free video among the fuel buttons.</summary>
    public const int FreeVideo = 1;

    /// <summary>
    /// Fuel for one watched video, fixed here rather than read from the price config.
    /// </summary>
    private const int FreeFuel = 5;

    public SceneObject _mainPanel = null!, _currencyContent = null!, _fuelContent = null!, _noVideoPanel = null!;
    public Button _currencyBtn = null!, _fuelBtn = null!, _closeBtn = null!, _closeVideoBtn = null!;

    /// <summary>Each is named after the number of its pack.</summary>
    public List<Button> _currencyBtns = [], _fuelBtns = [];

    /// <summary>Stands in for the first fuel pack while the barrel refills.</summary>
    public Button _fuelTimerBtn = null!;

    public List<Label> _currencyText = [], _fuelText = [];
    public List<Picture> _infinityFuelIcons = [];
    public Picture _energyFill = null!;

    /// <summary>One for each button; null where a pack has no such label.</summary>
    public List<Label?> _currencyPrices = [], _currencyValues = [], _currencyBenefit = [];

    /// <inheritdoc cref="_currencyPrices"/>
    public List<Label?> _fuelPrices = [], _fuelValues = [], _fuelBenefits = [];

    /// <summary>
    /// Ten minutes. The time it counts from lives in Progress.game, so CheckAvailable must hand it
    /// over at Init and after each free video.
    /// </summary>
    private readonly VideoCooldown _cooldown = new(secondsToWait: 600);

    public void Init(IGetCoinsAndFuelController controller)
    {
        _currencyBtn.Clicked += controller.OnCurrenncyClick;
        _fuelBtn.Clicked += controller.OnFuelClick;
        _closeBtn.Clicked += controller.OnCloseClick;
        _closeVideoBtn.Clicked += controller.OnCloseVideoBtnClick;
        // Each handler keeps its own button and reads the name at the press, so the scene objects
        // must be named "1", "2" and so on for the controller to parse.
        foreach (var pack in _currencyBtns) pack.Clicked += () => controller.OnGetCurrencyClick(pack.Owner.Name);
        foreach (var pack in _fuelBtns) pack.Clicked += () => controller.OnGetFuelClick(pack.Owner.Name);

        // Has to follow the loop above, which gave this button the paid handler as well. Otherwise
        // one press would both charge coins and start a video.
        _fuelBtns[FreeVideo].RemoveAllListeners();
        _fuelBtns[FreeVideo].Clicked += () => ADManager.ShowAD(ADManager.ADName.AddFuelVideo, GiveFreeFuel);
        CheckAvailable();
    }

    public void SetMainPanel(bool enable)
    {
        _mainPanel.SetActive(enable);
        if (enable) CheckInfinityFuel();
    }

    public void SetCurrencyContent(bool enable) => _currencyContent.SetActive(enable);

    public void SetFuelContent(bool enable) => _fuelContent.SetActive(enable);

    public void SetNoVideoPanel(bool enable) => _noVideoPanel.SetActive(enable);

    public void SetCurrencyText(int currency) => ShowOnActive(_currencyText, currency);

    public void SetFuelText(int fuel)
    {
        // With infinite fuel there is no number to show, and the icons take the labels' place.
        if (!Progress.gameEnergy.isInfinite) ShowOnActive(_fuelText, fuel);
    }

    /// <summary>
    /// Hiding the labels' own objects also makes ShowOnActive pass over them.
    /// </summary>
    public void SetInfinityFuelIcon()
    {
        foreach (var text in _fuelText) text.Owner.SetActive(false);
        foreach (var icon in _infinityFuelIcons) icon.Owner.SetActive(true);
    }

    public void SetCurrencyPricesAndValues()
    {
        var packs = PriceConfig.instance.currency;
        string[] prices =
        [
            packs.coinsPack1DefaultPrice, packs.coinsPack2DefaultPrice, packs.coinsPack3DefaultPrice,
            packs.coinsPack4DefaultPrice, packs.coinsPack5DefaultPrice,
        ];
        // A price without a translation is shown as the config has it.
        Write(_currencyPrices, [.. prices.Select(price => Localizor.GetLoc(price) ?? price)]);
        Write(_currencyValues, [.. GetCoinsAndFuelModel.CoinPacks.Select(coins => $"{coins}")]);
        Write(_currencyBenefit,
            [null, packs.coinsPack2Benefit, packs.coinsPack3Benefit, packs.coinsPack4Benefit, packs.coinsPack5Benefit]);
    }

    public void SetFuelPricesAndValues()
    {
        var packs = PriceConfig.instance.energy;
        // Starts from the plain first pack; if the barrel is refilling, OnAfterFrame puts the
        // timer back before the frame is drawn.
        ShowTimer(false);
        Write(_fuelValues, [$"{packs.fuelPack1}", $"{packs.fuelPack2}", $"{packs.fuelPack3}", $"{packs.fuelPack4}"]);
        // The null at place 1 belongs to FreeVideo, which has no coin price, so its label keeps
        // the scene's text.
        Write(_fuelPrices, [$"{packs.fuelPack1Price}", null, $"{packs.fuelPack3Price}", $"{packs.fuelPack4Price}"]);
        Write(_fuelBenefits, [null, null, packs.fuelPack3Benefit, packs.fuelPack4Benefit]);
        foreach (var button in _fuelBtns) button.Interactable = true;
    }

    /// <summary>
    /// After the frame's clicks and routines, so that a tab is never drawn with a button it should not have.
    /// </summary>
    protected override void OnAfterFrame()
    {
        if (!_mainPanel.IsActive) return;

        // Runs on the coin tab too, since the fuel amount changes with time and not only by
        // purchases.
        SetFuelText(GameEnergy.GetEnergy);
        if (!_fuelContent.IsActive) return;

        var isRefilling = !GameEnergy.isEnergyFull;
        // The filled share of the barrel, with 1 as full. A full barrel skips the division.
        _energyFill.FillAmount = isRefilling ? GameEnergy.GetTotalTime / GameEnergy.GetRestoreTime : 1;
        ShowTimer(isRefilling);
        if (isRefilling) _fuelTimerBtn.Owner.FindBelow<Label>()?.Text = GameEnergy.NextFuelTimer;
        _cooldown.ShowOn(_fuelBtns[FreeVideo]);
    }

    private static void ShowOnActive(List<Label> labels, int amount)
    {
        foreach (var label in labels)
        {
            if (label.Owner.IsActiveSelf) label.ShowNumber(amount);
        }
    }

    /// <summary>A null text leaves its label as the scene has it.</summary>
    private static void Write(List<Label?> labels, string?[] texts)
    {
        // Zip stops at the shorter list, so surplus labels or texts are ignored, and a null label
        // is skipped while still holding its place.
        foreach (var (label, text) in labels.Zip(texts))
        {
            if (text is not null) label?.Text = text;
        }
    }

    /// <summary>
    /// The timer and the first fuel pack share one spot, so exactly one of them is switched on.
    /// </summary>
    private void ShowTimer(bool show)
    {
        _fuelTimerBtn.Owner.SetActive(show);
        _fuelBtns[0].Owner.SetActive(!show);
    }

    private void CheckInfinityFuel()
    {
        if (Progress.gameEnergy.isInfinite) SetInfinityFuelIcon();
    }

    private void CheckAvailable() => _cooldown.Read(Progress.game.lastVideoWatchedTimeGetFuel);

    /// <summary>
    /// Runs as the ad's callback. The time must be stored before CheckAvailable, which reads it
    /// back to restart the wait.
    /// </summary>
    private void GiveFreeFuel()
    {
        Audio.PlayAction(Audio.Action.OnBuyItem);
        Audio.PlayAction(Audio.Action.OnFuelPurchase);
        SetFuelText(GameEnergy.AddFuel(FreeFuel));
        SetCurrencyText(Progress.game.currency);
        Progress.game.lastVideoWatchedTimeGetFuel = VideoCooldown.Now;
        CheckAvailable();
    }
}
