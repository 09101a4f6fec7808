/*
 * Answers the garage's own buttons and keeps the right vehicle and gun on show. Init must come
 * first, as it stores the view and the save and creates the tabs and the turntable's link.
 * CheckForSpawn then asks the turntable for a vehicle, and OnCarBuilt is the callback that gives
 * the car to the upgrades. The models for upgrades and clothes are made by InitUpgrades and
 * InitCustomization, which GarageTabs receives, and they report back through RefreshGarage so that
 * the coins shown follow the save.
 */
using Gorlux.Race;
using static Gorlux.Race.PilotTuning;
using static Gorlux.Screens.DialogWindowModel;
using static Gorlux.Services.ADManager;

namespace Gorlux.Screens;

/// <summary>What the garage's own buttons do, and what its three tabs ask of the room.</summary>
public sealed class GarageModel : Component, IGarageController
{
    private IGarageView _view = null!;
    private GarageLogic _garageLogic = null!;
    private Progress.Game _pGame = null!;
    private Progress.CarUpgrades _pCarUpgrades = null!;
    private Progress.PlayerUpgrades _pPlayerUpgrades = null!;
    private GarageLogic.ShopData _shopData = null!;
    private GarageTabs _tabs = null!;
    private Turntable _turntable = null!;
    /// <summary>
    /// Set when the fuel for a start was granted; from then on a press on Go does nothing.
    /// </summary>
    private bool _isLeaving;

    public void Init(
        IGarageView view, GarageLogic garageLogic, Progress.Game game, Progress.CarUpgrades carUpgrades,
        Progress.PlayerUpgrades playerUpgrades, GarageLogic.ShopData shopData)
    {
        (_view, _garageLogic, _shopData) = (view, garageLogic, shopData);
        (_pGame, _pCarUpgrades, _pPlayerUpgrades) = (game, carUpgrades, playerUpgrades);
        view.Init(this);
        SetCurrency(game.currency);

        var premium = new PremiumModel(Scenery.Get<PremiumView>(), this);
        // The tabs get the methods that make the models, not the models, so Upgrades can still be
        // null after this.
        _tabs = new GarageTabs(view, premium, InitUpgrades, InitCustomization);
        // Has to follow the creation of the tabs, because their CloseAll is bound here.
        LetTheBackKeyCloseTheTabs();
        _turntable = Scenery.Get<Turntable>();
        _turntable.Init(view, premium.SetLoadingObjActive, OnCarBuilt);
    }

    public void SetCurrency(int currency) => _view.SetCurrencyText(currency);

    public void RefreshGarage(int currency) => SetCurrency(currency);

    public void SetFuel(int fuel) => _view.SetFuelText(fuel);

    public bool IsCustCamera() => _view.IsCustCamera();

    public void SetCustomCamera(bool enable) => _view.SetCustomCamera(enable);

    /// <summary>Without the super gun the pilot holds the gun that he would race with.</summary>
    public void SetSuperGun(bool enable) => SetGun(
        enable ? SuperGunLevel : _pGame.activeCar > Vehicles.Truck ? PremiumGunLevel : _pPlayerUpgrades.gunActLev);

    /// <summary>
    /// Does nothing until the upgrades model exists, so a gun asked for earlier is dropped.
    /// </summary>
    public void SetGun(int level) => _tabs.Upgrades?.SetGunLevel(level);

    /// <summary>Puts that vehicle on show, with the gun that goes with it.</summary>
    public void CheckForSpawn(int target)
    {
        // A number above Raptor shows the Raptor, while the choice of gun below goes by the number
        // as it was given.
        _turntable.Show(Math.Min(target, Vehicles.Raptor));
        // The super gun comes before the premium one. Without it, a target up to Truck sets no gun
        // here and the present one stays.
        if (Progress.premium.superGunEquiped) SetGun(SuperGunLevel);
        else if (target > Vehicles.Truck) SetGun(PremiumGunLevel);
    }

    public void OnUpgradesClick() => _tabs.OpenUpgrades();

    public void OnCustomizationClick() => _tabs.OpenClothes();

    public void OnPremiumClick() => _tabs.OpenPremium();

    public void OnAddCurrencyClick() => OpenShop(isShowCurrency: true);

    public void OnAddFuelClick() => OpenShop(isShowCurrency: false);

    public void OnGoClick()
    {
        if (_isLeaving) return;

        ShowAD(ADName.GoAD);
        Audio.PlayAction(Audio.Action.OnStartGame);
        // The answer does two jobs: true blocks further presses and leads to the level, false
        // opens the fuel dialog and leaves the button working. The same tripIsEnded picks both the
        // fuel method and the scene, so the two must stay in step.
        _isLeaving = _pGame.tripIsEnded ? GameEnergy.GetFuelForEndless() : GameEnergy.GetFuelForRace();
        if (_isLeaving)
        {
            RaceFare.CountStart();
            Game.LoadLevel(_pGame.tripIsEnded ? Game.Scene.TripEndless : Game.Scene.Trip);
            return;
        }

        // A press without the fuel counts too.
        Progress.statistics.days++;
        _garageLogic.ShowDialogWindow(DialogType.NoFuel, closeCallback: null);
    }

    public void OnBackClick()
    {
        ShowAD(ADName.StartAD);
        Audio.PlayAction(Audio.Action.OnClick);
        Game.LoadLevel(Game.Scene.Menu);
    }

    public void OnAchClick() => OpenOnline("ShowAchievements", GameCenter.Instance.ShowAchievements);

    public void OnScoreClick() => OpenOnline("ShowLeaderBoards", GameCenter.Instance.ShowLeaderBoards);

    public void OnMailClick()
    {
        Audio.PlayAction(Audio.Action.OnClick);
        // The mail display is refreshed by the dialog's close callback, not when the dialog opens.
        _garageLogic.ShowDialogWindow(DialogType.Messages, _view.UpdateMail);
    }

    private void OpenShop(bool isShowCurrency)
    {
        Audio.PlayAction(Audio.Action.OnClick);
        _garageLogic.ShowGetCoinsAndFuelWindow(isShowCurrency);
    }

    private void OpenOnline(string what, Action show)
    {
        Audio.PlayAction(Audio.Action.OnClick);
        Log.Info(what);
        // The sound and the log entry come before this test, so they happen offline as well; only
        // the online page gives way to the connection window.
        if (Device.IsOnline) show();
        else _view.ShowConnectionWindow(isConnected: false);
    }

    /// <summary>The tabs' panels have no close button of their own, so the key asks the tabs to close them.</summary>
    private void LetTheBackKeyCloseTheTabs()
    {
        var (upgrades, clothes, premium) =
            (Scenery.Get<UpgradesView>(), Scenery.Get<CustomizationView>(), Scenery.Get<PremiumView>());
        SlidingPanel[] panels =
            [upgrades._upgPanel, upgrades._superCarUpgPanel, clothes._mainCustPanel, premium._premiumPanel];
        foreach (var panel in panels)
        {
            // Each panel gets its own component, which asks that panel alone whether it is open,
            // yet closing goes through the tabs so that their state is handled along with the
            // panel.
            panel.Owner.Add(new ClosesOnBack { close = _tabs.CloseAll, isOpen = () => panel.IsOpen });
        }
    }

    private void OnCarBuilt(int index, CarController car)
    {
        // The first car built opens the upgrades tab. This must leave Upgrades set, because the
        // line for the truck uses it without a null check.
        if (_tabs.Upgrades is null) _tabs.ShowUpgrades();

        // Upgrades are sold for the base car alone, whichever vehicle came first.
        if (index == Vehicles.Truck) _tabs.Upgrades!.ChangeCar(car);
    }

    /// <summary>
    /// The last argument refreshes the coins from the game data that the upgrades model hands back.
    /// </summary>
    private UpgradesModel InitUpgrades() => new(
        Scenery.Get<UpgradesView>(), _garageLogic, _pGame,
        new UpgradeLevels(_pCarUpgrades, _pPlayerUpgrades, _shopData),
        Scenery.Get<PlayerShopSkiner>(), game => RefreshGarage(game.currency));

    /// <summary>
    /// This callback brings no argument, so the coins are read from _pGame, the same object that
    /// the clothes model takes the price from.
    /// </summary>
    private CustomizationModel InitCustomization() => new(
        Scenery.Get<CustomizationView>(), _garageLogic, _pPlayerUpgrades, _pGame, _shopData,
        () => RefreshGarage(_pGame.currency));
}
