using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Hud;

/// <summary>
/// The race's one door to its screen. It adds the screen's scene, wires it to the race and passes every change on.
/// Until <see cref="Init"/> has built the screen, whatever it is told is dropped.
/// </summary>
public sealed class GUILogic : Component
{
    public const string SceneName = "GUI";

    private GUIModel? _model;
    private SceneObject? _playerTransform;
    private float _finishPosition;
    private bool _isEndlees;

    /// <summary>The track repeats a pattern, for a boss or the tutorial, and the progress bar stands.</summary>
    private bool _isLoopedPattern;

    /// <summary>The race is over, by death or by victory: the progress stands, and there is no pausing.</summary>
    public bool IsPlayerDie
    {
        get;
        set
        {
            field = value;
            if (value) _model?.EndRace();
        }
    }

    /// <param name="carTransform">The pilot, whose x is the progress; null in a race without one.</param>
    public IEnumerator<Wait> Init(
        SceneObject? carTransform, float finishPosition, Action onFire, Action offFire, Action onJump)
    {
        SceneLoader.Add(SceneName);
        while (Scenery.Find<GUIView>() is null) yield return Wait.Frame;

        (_playerTransform, _finishPosition) = (carTransform, finishPosition);
        var container = Scenery.Get<IGUIContainer>();
        container.interface_Controls.InitControlls(onFire, offFire, onJump);
        if (RaceLogic.instance is { car: { } car } race)
        {
            var stock = Progress.game;
            container.interface_Boosters.Init(
                stock.boostRepair, stock.boostBerserk, stock.boostRevive,
                () => car.BestoreCharge++, () => car.BerserkerCharge++, race.SetRevive);
        }

        IGUIView view = Scenery.Get<GUIView>();
        _model = new GUIModel(view, Progress.settings, carTransform, finishPosition);
        if (IsPlayerDie) _model.EndRace();
        Game.OnStateChange(Game.gameState.PreRace);
        _isEndlees = Game.CurrentScene == Game.Scene.TripEndless;

        var statistics = Progress.statistics;
        if (statistics.distanceMaxReached > 0) view.SetBestThumb(statistics.distanceMaxReached, finishPosition);
        if (statistics.days > 1) SetBoosterMenu();
        else _model.OnGoClick();
    }

    public void SetHealthValue(bool car) => _model?.SetHealthValue(car);

    public void SetHealthValue(float value, bool car) => _model?.SetHealthValue(value, car);

    public void SetRefreshValue(float f) => _model?.SetRefreshBar(f);

    public void SetBerserkerValue(float f) => _model?.SetBerserkerBar(f);

    public void SetTripleRocketsValue(float f) => _model?.SetTripleRocketsBar(f);

    public void SetCurrencyValue(int value) => _model?.SetCurrencyValue(value);

    /// <summary>A candy was picked up, whatever the name says. For coins see <see cref="SetCoinPickup"/>.</summary>
    public void SetCoin(Vector2 pos) => _model?.SetCandy(pos);

    public void SetCoinPickup(Vector2 pos) => _model?.SetCoinPickup(pos);

    public void SetBerserk(Vector2 pos) => _model?.SetBerserk(pos);

    public void SetRefresh(Vector2 pos) => _model?.SetRefresh(pos);

    public void SetRockets(Vector2 pos) => _model?.SetRockets(pos);

    /// <param name="timeToShow">Real seconds until it opens; below 0 for the usual delay.</param>
    public void SetGameResultWindow(int enemy, int distance, int collected, bool isEndless, float timeToShow) =>
        _model?.SetResultWindow(enemy, distance, collected, isEndless, timeToShow);

    /// <summary>Takes back a result that is open or on its way.</summary>
    public void CancelResultWindow() => _model?.CancelResultWindow();

    /// <summary>Offers the revive if there is something to pay with. Its price is all the coins of the race.</summary>
    public void SetReviveMenu(int price) => SetReviveMenu(Progress.game.boostRevive > 0 || price > 0, price);

    public void SetReviveMenu(bool show, int price) => _model?.SetReviveMenu(show, price);

    /// <summary>Only Go closes the panel, so false does nothing.</summary>
    public void SetBoosterMenu(bool show = true)
    {
        if (show) _model?.SetBoosterMenu(true);
    }

    public void SetPauseBtnDisable() => _model?.SetPauseBtnDisable();

    public void SetGameProgressValue(float currentPosition, float finishPosition) =>
        _model?.SetGameProgressBar(currentPosition, finishPosition);

    protected override void OnEnable()
    {
        LevelGenerator.OnDistancePaused += OnDistancePaused;
        LevelGenerator.OnDistanceResumed += OnDistanceResumed;
    }

    protected override void OnDisable()
    {
        LevelGenerator.OnDistancePaused -= OnDistancePaused;
        LevelGenerator.OnDistanceResumed -= OnDistanceResumed;
    }

    protected override void OnFrame()
    {
        if (IsPlayerDie || !_playerTransform.Exists()) return;

        var x = _playerTransform.Position.X;
        var scored = LevelGenerator.DistanceWithoutBonusAndLoop(x);
        if (_isEndlees) _model?.SetEndlessProgress((int)x, Progress.statistics.distanceMaxReached);
        else if (!_isLoopedPattern) SetGameProgressValue(scored, _finishPosition);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) _model?.OnPauseClick();
    }

    private void OnDistancePaused() => _isLoopedPattern = true;

    private void OnDistanceResumed() => _isLoopedPattern = false;
}
