/*
 * Turns clicks in the upgrade panel into previews and purchases. A tap on a row opens it and
 * dresses the car or the pilot in the next level, and a second tap closes it and goes back to what
 * is owned. A buy click checks price and balance, pays, raises the level and then redraws prices,
 * stars and looks. Both paths share the index of the open row, so a purchase also ends a preview.
 * Car upgrades show only once ChangeCar has supplied a car, while the gun needs just the pilot.
 */
using Gorlux.Race;

namespace Gorlux.Screens;

/// <summary>Sells the base car's upgrades and the pilot's gun, and previews the next level of each.</summary>
public sealed class UpgradesModel : IUpgradesController
{
    private readonly IUpgradesView _view;
    private readonly GarageLogic _garageLogic;
    private readonly Progress.Game _pGame;
    private readonly UpgradeLevels _levels;
    private readonly UpgradeLooks _looks;
    private readonly Action<Progress.Game>? _gameCallback;

    // Copies of its own, so that a quick run of purchases restarts a sound instead of piling it up.
    private readonly AudioAction? snd_onBuyItem = Audio.GetAction(Audio.Action.OnBuyItem);
    private readonly AudioAction? snd_onUpgradeCar = Audio.GetAction(Audio.Action.OnUpgradeCar);
    private readonly AudioAction? snd_onUpgradeGun = Audio.GetAction(Audio.Action.OnUpgradeGun);

    /// <summary>
    /// Index of the open row in each of the two panels, or ShopRow.None while none is open. A tap
    /// on that same index means closing.
    /// </summary>
    private int _prev = ShopRow.None, _superCarPrev = ShopRow.None;

    /// <param name="gameCallback">Runs after each purchase.</param>
    public UpgradesModel(
        IUpgradesView view, GarageLogic garageLogic, Progress.Game pGame, UpgradeLevels levels, PlayerShopSkiner player,
        Action<Progress.Game>? gameCallback)
    {
        (_view, _garageLogic, _pGame, _levels, _gameCallback) = (view, garageLogic, pGame, levels, gameCallback);
        _looks = new UpgradeLooks(player);
        view.Init(this);
        RefreshUpgrades();
    }

    public enum UpgType
    {
        gun,
        armor,
        launcher,
        recharger,
        ram,
    }

    public bool IsAnimPlaying => _view.IsAnimPlaying();

    /// <summary>
    /// The exact price is enough: 500 coins buy an upgrade that costs 500.
    /// </summary>
    public static bool IsEnoughCurrency(int currency, int price) => currency >= price;

    /// <summary>The car that shows the purchases and previews.</summary>
    public void ChangeCar(CarController car) => _looks.Car = car;

    public void SetGunLevel(int level) => _looks.Show(UpgType.gun, level);

    /// <summary>
    /// Forgets the open row, so that the next tap on a row opens it instead of counting as the
    /// second tap that closes it.
    /// </summary>
    public void SetUpgradesPanel(bool enable)
    {
        _prev = ShopRow.None;
        _view.SetUpgradesPanel(enable);
    }

    public void SetSuperCarUpgrades(bool enable)
    {
        _superCarPrev = ShopRow.None;
        _view.SetSuperCarUpgradesPanel(enable);
    }

    public void RefreshUpgrades()
    {
        Refresh(UpgType.gun, _view.SetGunPrice, _view.SetGunProgress);
        Refresh(UpgType.armor, _view.SetArmorPrice, _view.SetArmorProgress);
        Refresh(UpgType.launcher, _view.SetLauncherPrice, _view.SetLauncherProgress);
        Refresh(UpgType.recharger, _view.SetRechargerPrice, _view.SetRechargerProgress);
        Refresh(UpgType.ram, _view.SetRamPrice, _view.SetRamProgress);

        void Refresh(UpgType type, Action<int> setPrice, Action<int> setProgress)
        {
            // A null price means that there is no further level to buy, so the row says so instead
            // of showing a number.
            if (_levels.PriceOfNext(type) is { } price) setPrice(price);
            else _view.SetMaxPrice(type);

            setProgress(_levels[type]);
        }
    }

    public void ResetPreview()
    {
        foreach (var type in UpgradeLevels.InPanelOrder) SetPreview(type, show: false);
    }

    public void OnGunClick() => Buy(UpgType.gun);

    public void OnArmorClick() => Buy(UpgType.armor);

    public void OnLauncherClick() => Buy(UpgType.launcher);

    public void OnRechargerClick() => Buy(UpgType.recharger);

    public void OnRamClick() => Buy(UpgType.ram);

    public void OnShowUpgrade(string index)
    {
        var item = ShopRow.IndexOf(index);
        var (type, show) = (UpgradeLevels.InPanelOrder[item], item != _prev);
        // All upgrades go back to what is owned first; otherwise the preview of the row that was
        // open before would stay on show.
        ResetPreview();
        SetPreview(type, show);
        // The view gets the old index too, so _prev may change only afterwards. With _prev at 2, a
        // tap on 2 gives show = false and leaves None, while a tap on 3 leaves 3.
        _view.ShowItem(item, _prev);
        _prev = show ? item : ShopRow.None;
        _garageLogic.SetCustomCamera(show && type == UpgType.gun);
    }

    public void OnShowSuperCarUpgrade(string index)
    {
        var item = ShopRow.IndexOf(index);
        _view.ShowSuperCarItem(item, _superCarPrev);
        _superCarPrev = item == _superCarPrev ? ShopRow.None : item;
    }

    /// <summary>Shows the next level, or else what is owned.</summary>
    private void SetPreview(UpgType type, bool show)
    {
        // An equipped super gun comes back when the gun's preview ends. In the other cases an
        // owned level 2 previews as 3 and returns to 2, and the top level previews as itself.
        if (!show && type == UpgType.gun && Progress.premium.superGunEquiped) _garageLogic.SetSuperGun(true);
        else _looks.Show(type, Math.Min(_levels[type] + (show ? 1 : 0), UpgradeLevels.Max));
    }

    private void Buy(UpgType type)
    {
        if (_levels.PriceOfNext(type) is not { } price) return;
        if (!IsEnoughCurrency(_pGame.currency, price))
        {
            _garageLogic.ShowGetCoinsAndFuelWindow(isShowCurrency: true);
            return;
        }

        // Cleared before ShowPurchase, whose ResetPreview would otherwise bring the super gun back
        // over the level just bought.
        if (type == UpgType.gun) Progress.premium.superGunEquiped = false;
        snd_onBuyItem?.StopAndPlay();
        (type == UpgType.gun ? snd_onUpgradeGun : snd_onUpgradeCar)?.StopAndPlay();
        _pGame.currency -= price;
        _gameCallback?.Invoke(_pGame);
        _levels[type]++;
        ShowPurchase(type);
        // Incremented before the call, so that the check gets a total that includes this purchase.
        GameCenter.Instance.CheckMechanic(++Progress.statistics.boughtUpgrades);
    }

    /// <summary>It ends the preview, also of another upgrade, so that only what is owned is on show.</summary>
    private void ShowPurchase(UpgType type)
    {
        if (_prev != ShopRow.None) _view.HideItem(_prev);
        _prev = ShopRow.None;
        RefreshUpgrades();
        ResetPreview();
        // Comes after ResetPreview, which dresses the same level but without the effect.
        _looks.Show(type, _levels[type], withEffect: true);
        _view.Celebrate(type);

        // The car is not in the close-up.
        if (type != UpgType.gun && _garageLogic.IsCustCamera()) _garageLogic.SetCustomCamera(false);
    }
}
