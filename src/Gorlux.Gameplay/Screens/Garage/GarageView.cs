/*
 * Shows the garage's counters, buttons, vehicles and camera, and passes clicks on to the
 * controller. Init wires the buttons once the widget fields are filled. From then on OnFrame reads
 * the currency, candy and fuel out of Progress, so a purchase or a reward shows up without a call
 * from whoever made it. The vehicles are built elsewhere, handed over through SetCar and switched
 * on or off by their index.
 */
using Gorlux.Race;

namespace Gorlux.Screens;

/// <summary>The garage's counters and buttons, its vehicles and its camera.</summary>
public sealed class GarageView : Component, IGarageView
{
    /// <summary>The height of an advert banner on a square screen.</summary>
    private const float BannerHeight = 160;

    public Button _upgButton = null!, _custButton = null!, _premiumBtn = null!;
    public Button _addCurrencyButton = null!, _addFuelButton = null!, _goButton = null!, _backButton = null!;
    public Button _achButton = null!, _scoreButton = null!, _btnFortune = null!, _mailBtn = null!;
    public Label _currencyText = null!, _fuelText = null!, _raceCostText = null!;

    /// <summary>Its parent is the badge that it stands on.</summary>
    public Label _candiesText = null!;

    public Picture _infinityFuelImage = null!;
    public List<Picture> _btnPointerList = [];
    public WidgetRect CurrencyPanel = null!;
    public CameraGlide _camera = null!;

    /// <summary>
    /// Indexed by vehicle. A slot stays null until SetCar fills it, so showing or hiding a vehicle
    /// that is not built yet does nothing.
    /// </summary>
    private readonly SceneObject?[] _carsList = new SceneObject?[Progress.CarCount];

    /// <summary>
    /// Call it once: each further call would subscribe the handlers again, and one click would then
    /// run them twice. The fortune button alone is handled by the view itself.
    /// </summary>
    public void Init(IGarageController controller)
    {
        _upgButton.Clicked += controller.OnUpgradesClick;
        _custButton.Clicked += controller.OnCustomizationClick;
        _premiumBtn.Clicked += controller.OnPremiumClick;
        _addCurrencyButton.Clicked += controller.OnAddCurrencyClick;
        _addFuelButton.Clicked += controller.OnAddFuelClick;
        _goButton.Clicked += controller.OnGoClick;
        _backButton.Clicked += controller.OnBackClick;
        _achButton.Clicked += controller.OnAchClick;
        _scoreButton.Clicked += controller.OnScoreClick;
        _btnFortune.Clicked += ShowFortune;
        _mailBtn.Clicked += controller.OnMailClick;
        ShowCandy();
    }

    public void SetCurrencyText(int currency) => _currencyText.ShowNumber(currency);

    public void SetFuelText(int fuel) => _fuelText.ShowNumber(fuel);

    /// <summary>
    /// An index outside the list, such as the -1 that GarageTabs passes when it closes all tabs,
    /// matches no pointer and so switches them all off.
    /// </summary>
    public void SetButtonPointer(int current)
    {
        for (var i = 0; i < _btnPointerList.Count; i++) _btnPointerList[i].Owner.SetActive(i == current);
    }

    /// <summary>The mail button shows no count, so there is nothing to bring up to date.</summary>
    public void UpdateMail() { }

    public void SetCar(int id, SceneObject referenceGO) => _carsList[id] = referenceGO;

    public void ShowCar(int current) => _carsList[current]?.SetActive(true);

    public void hideCars(int current) => _carsList[current]?.SetActive(false);

    public SceneObject? GetCurrentCar(int current) => _carsList[current];

    /// <summary>
    /// Glide restarts the movement even towards the place where the camera already is, so callers
    /// compare IsCustCamera first.
    /// </summary>
    public void SetCustomCamera(bool enable) => _camera.Glide(enable);

    public bool IsCameraMoving() => _camera.IsMoving;

    public bool IsCustCamera() => _camera.IsCloseUp;

    public void ShowConnectionWindow(bool isConnected) => SharedWindows.ShowConnection(isConnected);

    public void ShowFortune()
    {
        ADManager.ShowAD(ADManager.ADName.FortuneWheelAD);
        Audio.PlayAction(Audio.Action.OnClick);
        // ShowCandy goes along as a callback, to bring the badge up to date from the saved count.
        SharedWindows.ShowFortune(ShowCandy);
    }

    /// <summary>Moves the counters out of the way of a banner, which is not shown after any purchase.</summary>
    public void OpenFFFFF()
    {
        Log.Info($"!OpenFFFFF Progress.game.atLeastOnePurchase {Progress.game.atLeastOnePurchase}");
        if (!Progress.game.atLeastOnePurchase) SetCurrencyWithAds();
    }

    protected override void OnEnable()
    {
        LanguageManager.UseSavedLanguage();
        Progress.levels.SendRetention();
        var fuel = PriceConfig.instance.energy;
        // The cost is chosen only here, so a change of tripIsEnded shows the next time the view is
        // enabled.
        _raceCostText.ShowNumber(Progress.game.tripIsEnded ? fuel.eachStartEndless : fuel.eachStart);
    }

    protected override void OnFrame()
    {
        SetCurrencyText(Progress.game.currency);
        ShowCandy();

        var isInfinite = Progress.gameEnergy.isInfinite;
        // The number and the infinity picture exclude each other; the number is not refreshed
        // while it is hidden.
        _fuelText.Owner.SetActive(!isInfinite);
        _infinityFuelImage.Owner.SetActive(isInfinite);
        if (!isInfinite) SetFuelText(GameEnergy.GetEnergy);
    }

    private void ShowCandy()
    {
        _candiesText.ShowNumber(Progress.game.candy);
        // Switching the parent hides the whole badge at 0 candies, not just its number.
        _candiesText.Owner.Parent!.SetActive(Progress.game.candy > 0);
    }

    /// <summary>
    /// A wider screen moves the panel less: an aspect of 1 gives y = -160, an aspect of 2 gives
    /// -80.
    /// </summary>
    private void SetCurrencyWithAds() => CurrencyPanel.AnchoredPosition = new Vector2(0, -BannerHeight / Screen.Aspect);
}
