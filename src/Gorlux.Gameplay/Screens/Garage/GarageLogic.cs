/*
 * Starts the garage scene and links its model with the rest of the game. OnCreate builds the model
 * under SceneRescue and, if that succeeds, starts the routine that puts the vehicle on show and
 * lifts the cover. The camera and gun methods pass straight to the model and so need Open to have
 * run. The window methods give the garage's models one way to the shared windows.
 */
using Gorlux.Race;

namespace Gorlux.Screens;

/// <summary>Opens the garage: it hands the save and the prices to the model, and lifts the loading cover.</summary>
public sealed partial class GarageLogic : Component
{
    private const string PriceTable = "shopData";
    private const float CoverSeconds = 1;

    public SceneObject _preloader = null!;

    private GarageModel _garageModel = null!;

    public static ShopData GetShopData() => Config.LoadRelease<ShopData>(PriceTable);

    public bool IsCustCamera() => _garageModel.IsCustCamera();

    public void SetCustomCamera(bool enable) => _garageModel.SetCustomCamera(enable);

    public void SetSuperGun(bool enable) => _garageModel.SetSuperGun(enable);

    /// <param name="isShowCurrency">The coins tab; otherwise the fuel tab.</param>
    public void ShowGetCoinsAndFuelWindow(bool isShowCurrency) => SharedWindows.ShowCoinsAndFuel(isShowCurrency);

    public void ShowDialogWindow(DialogWindowModel.DialogType type, Action? closeCallback) =>
        SharedWindows.ShowDialog(type, closeCallback);

    protected override void OnCreate()
    {
        Game.OnStateChange(Game.gameState.Garage);
        if (SceneRescue.Survives(nameof(Game.Scene.Garage), "The garage could not open", Open))
        {
            StartRoutine(LiftCover());
        }
    }

    private void Open()
    {
        // Added as a component, the model gets what it works with through Init; SetFuel has to
        // follow, as it uses the view that Init stores.
        _garageModel = Owner.Add<GarageModel>();
        _garageModel.Init(
            Scenery.Get<GarageView>(), this, Progress.game, Progress.cars[0], Progress.Player, GetShopData());
        _garageModel.SetFuel(GameEnergy.GetEnergy);
    }

    private IEnumerator<Wait> LiftCover()
    {
        yield return Utilities.WaitForRealSeconds(CoverSeconds);
        // The vehicle is asked for while the cover is still up, and the arrival is reported only
        // after the cover is gone.
        _garageModel.CheckForSpawn(Progress.game.activeCar);
        _preloader.SetActive(false);
        SceneRescue.Arrived(Game.Scene.Garage);
    }
}
