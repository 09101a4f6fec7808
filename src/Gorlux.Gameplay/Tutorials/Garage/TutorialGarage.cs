using Gorlux.Screens;

namespace Gorlux.Tutorials;

/// <summary>
/// Leads through the first visit to the garage: the wheel, the upgrades, the clothes and Go. It works the garage's own
/// controls, which it lifts over a dimmer. A step is marked as seen with its present, so each is given once.
/// </summary>
public sealed partial class TutorialGarage : Component
{
    private const int CoinPresent = 300;
    private const int FramesBeforeUpgrades = 3;
    private const float PulseStep = 0.005f;

    /// <summary>At its full size the pulsing Go button would reach off the screen.</summary>
    private const float GoScale = 0.9f;

    public GarageView garage = null!;
    public SceneObject preloader = null!, transperent = null!, holder = null!;
    public SceneObject windowFortune = null!, windowUpgrades = null!, windowClosing = null!, windowFuel = null!;
    public Button btnCloseUpgrades = null!, btnCloseClosing = null!, btnCloseFuel = null!;

    /// <summary>Each holds all the sliding panels of its tab.</summary>
    public SceneObject panelUpgrades = null!, panelCustomization = null!;

    public SceneObject handWheel = null!, handGO = null!;

    /// <summary>Its "*" stands for the fuel that a race costs.</summary>
    public Label tutorialTextEveryRace = null!;

    private readonly Stack<Transforms> tutorialTransforms = [];
    private SceneObject? _window;
    private ButtonPulse? _pulse;

    private List<SlidingPanel> Panels => field ??= Scenery.FindAll<SlidingPanel>(inactiveToo: true);
    private bool IsGarageMoving => garage.IsCameraMoving() || Panels.Exists(static panel => panel.IsAnimPlaying);
    private Button btnFortune => garage._btnFortune;
    private Button btnUpgrades => garage._upgButton;
    private Button btnClothing => garage._custButton;
    private Button btnGO => garage._goButton;
    private SceneObject fuelObj => garage._fuelText.Owner.Parent!;
    private SceneObject CoinCounter => garage._currencyText.Owner.Parent!;

    public void ShowFortuneTutorial()
    {
        Show(windowFortune, btnFortune.Owner);
        _pulse = new ButtonPulse(this, btnFortune.Owner, PulseStep);
    }

    public void HideFortuneTutorial()
    {
        btnFortune.Clicked -= HideFortuneTutorial;
        Hide();
        handWheel.SetActive(true);
        StartRoutine(WaitAndShow());
    }

    public void ShowUpgradesTutorial() => Show(windowUpgrades, btnUpgrades.Owner, panelUpgrades, CoinCounter);

    public void HideUpgradesTutorial()
    {
        Hide();

        // The garage ignores a tab that is pressed while anything in it moves.
        WaitAndCall(() =>
        {
            btnClothing.Click();
            WaitAndCall(ShowClothesTutorial);
        });
    }

    public void ShowClothesTutorial() => Show(windowClosing, btnClothing.Owner, panelCustomization, CoinCounter);

    public void HideClothesTutorial()
    {
        Hide();
        handGO.SetActive(true);
    }

    public void ShowFuelAndGOTutorial()
    {
        Hide();
        handGO.SetActive(false);
        tutorialTextEveryRace.Text = tutorialTextEveryRace.Text.Replace("*", FirstDeparture.Cost);
        Show(windowFuel, fuelObj, btnGO.Owner);
        btnGO.Owner.LocalScale *= GoScale;
        _pulse = new ButtonPulse(this, btnGO.Owner, PulseStep);
        SetGoAction(Depart);
    }

    public void HideFuelTutorial() => transperent.SetActive(false);

    protected override void OnCreate()
    {
        btnCloseUpgrades.Clicked += HideUpgradesTutorial;
        btnCloseClosing.Clicked += HideClothesTutorial;
        btnCloseFuel.Clicked += btnGO.Click;
    }

    protected override void OnEnable() => StartRoutine(WaitAndShow());

    private IEnumerator<Wait> WaitAndShow()
    {
        while (preloader.IsActiveSelf) yield return Wait.Frame;

        var seen = Progress.tutorial;
        if (!seen.isFortuneShown)
        {
            Holdings.Add(ref Progress.game.candy, 1);
            seen.isFortuneShown = true;
            btnFortune.Clicked += HideFortuneTutorial;
            WaitAndCall(ShowFortuneTutorial);
        }
        else if (!seen.isGarageShown)
        {
            for (var frame = 0; frame < FramesBeforeUpgrades; frame++) yield return Wait.Frame;
            Holdings.Add(ref Progress.game.currency, CoinPresent);
            seen.isGarageShown = true;

            // The wheel has just opened, and would count the present in with its prize.
            Scenery.Find<FortuneView>()?.UpdateValues();
            WaitAndCall(ShowUpgradesTutorial);
            SetGoAction(ShowFuelAndGOTutorial);
        }
    }

    private void WaitAndCall(Action action)
    {
        StartRoutine(Waiting());

        IEnumerator<Wait> Waiting()
        {
            while (IsGarageMoving) yield return Wait.Frame;
            action();
        }
    }

    private void Show(SceneObject window, params SceneObject[] controls)
    {
        transperent.SetActive(true);
        (_window = window).SetActive(true);
        foreach (var control in controls)
        {
            tutorialTransforms.Push(new Transforms(control, holder));
            tutorialTransforms.Peek().ShowTutorial();
        }
    }

    /// <summary>Ends the step that is up, or is waiting to come up.</summary>
    private void Hide()
    {
        StopRoutines();
        _pulse?.Stop();
        _window?.SetActive(false);
        transperent.SetActive(false);
        while (tutorialTransforms.TryPop(out var lifted)) lifted.HideTutorial();
    }

    private void SetGoAction(Action action)
    {
        btnGO.RemoveAllListeners();
        btnGO.Clicked += action;
    }

    private void Depart()
    {
        btnGO.RemoveAllListeners();
        _pulse?.Stop();
        windowFuel.SetActive(false);
        StartRoutine(FirstDeparture.AnimateFuelAndGo(garage._fuelText.Owner));
    }
}
