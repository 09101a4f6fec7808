/*
 * Sits between the race and its screen. Button clicks arrive through the controller interface and
 * change the game's state, settings or scene, while values from the race go on to the view, most
 * of them unchanged. The distance noted by EndRace is shared by two paths: it stops any further
 * pausing, and later it decides how far the result slider runs.
 */
using System.Globalization;
using Gorlux.Level;
using Gorlux.Race;
using Gorlux.Screens;

namespace Gorlux.Hud;

/// <summary>Answers the race screen's buttons, and turns the race's values into what the view shows.</summary>
public sealed class GUIModel : IGUIController
{
    private readonly IGUIView _view;
    private readonly Progress.Settings _settings;
    private readonly SceneObject? _playerPos;
    private readonly float _finishPosition;
    /// <summary>
    /// The amount last sent to the view. It starts at 0, so a first call with 0 leaves the label as
    /// it was.
    /// </summary>
    private int _currency;
    /// <summary>
    /// Null until the race ends, then the distance at that moment. Null is the mark because 0 is a
    /// distance a race can end at.
    /// </summary>
    private float? _reached;

    public GUIModel(IGUIView view, Progress.Settings settings, SceneObject? playerPos, float finishPosition)
    {
        (_view, _settings, _playerPos, _finishPosition) = (view, settings, playerPos, finishPosition);
        view.Init(this);
    }

    /// <summary>The state stays Race until the result is up, but a pause would now hold that back for good.</summary>
    public bool IsRaceOver => _reached is not null;

    /// <summary>
    /// With no pilot, x counts as 0.
    /// </summary>
    private float Distance => LevelGenerator.DistanceWithoutBonusAndLoop(_playerPos?.Position.X ?? 0);

    /// <summary>Notes the distance now: after a victory the pilot rolls on until the result opens.</summary>
    public void EndRace() => _reached ??= Distance;

    /// <summary>
    /// GUILogic also calls this directly when it skips the booster panel, so it must work with that
    /// panel closed.
    /// </summary>
    public void OnGoClick()
    {
        Audio.PlayAction(Audio.Action.OnClick);
        Game.OnStateChange(Game.gameState.Race);
        // Without a race or a car the boosters are skipped, and the race still starts.
        RaceLogic.instance?.car?.ChekcBoosters();
        _view.SetBoosterPanel(false);
    }

    public void OnPauseClick()
    {
        // The app's own pause lands here too, at any moment, so the check can't be left to the
        // button. Before Go, for example, the call does nothing.
        if (Game.currentState != Game.gameState.Race || IsRaceOver) return;

        ADManager.ShowAD(ADManager.ADName.PauseAD);
        Audio.PlayAction(Audio.Action.OnClick);
        Game.OnStateChange(Game.gameState.PausedRace);
        _view.SetPausePanel(true);
        // The icons are brought in line with the settings on every opening; otherwise only a click
        // on them would do so.
        _view.SetMusicBtn(_settings.isMusic);
        _view.SetSoundBtn(_settings.isSound);
    }

    public void OnResumeClick()
    {
        // Without this check a stray call would ask for PrevState with no pause to undo.
        if (Game.currentState != Game.gameState.PausedRace) return;

        Audio.PlayAction(Audio.Action.OnClickExit);
        Game.OnStateChange(Game.gameState.PrevState);
        _view.SetPausePanel(false);
    }

    public void OnMusicClick()
    {
        Audio.PlayAction(Audio.Action.OnClick);
        // Runs from right to left: the setting flips first, then the audio takes the same new
        // value. From true, both become false.
        Audio.musicEnabled = _settings.isMusic = !_settings.isMusic;
        _view.SetMusicBtn(_settings.isMusic);
    }

    public void OnSoundClick()
    {
        Audio.PlayAction(Audio.Action.OnClick);
        Audio.soundEnabled = _settings.isSound = !_settings.isSound;
        _view.SetSoundBtn(_settings.isSound);
    }

    public void OnHomeClick()
    {
        Audio.PlayAction(Audio.Action.OnClick);
        Game.OnStateChange(Game.gameState.Garage);
        Game.LoadLevel(Game.Scene.Garage);
    }

    public void OnRestartClick()
    {
        // Asked first, because everything after it commits to a new race. On false only the dialog
        // opens, and the state and the scene stay as they were.
        if (!GameEnergy.GetFuelForRace())
        {
            Audio.PlayAction(Audio.Action.OnClick);
            _view.ShowDialogWindow(DialogWindowModel.DialogType.NoFuel);
            return;
        }

        Audio.PlayAction(Audio.Action.OnStartGame);
        Game.OnStateChange(Game.gameState.Race);
        RaceFare.CountStart();

        // Not through Game.LoadLevel, so that an endless race stays endless.
        SceneLoader.Load(nameof(Game.Scene.Trip));
    }

    public void OnFuelClick()
    {
        Audio.PlayAction(Audio.Action.OnClick);
        _view.ShowGetCoinsAndFuelWindow(isShowCurrency: false);
    }

    public void OnShareClick()
    {
        Audio.PlayAction(Audio.Action.OnClick);
        // Takes the best distance from the statistics, not the distance of this race.
        Boast.Share(Progress.statistics.distanceMaxReached);
    }

    public void SetHealthValue(bool car) => _view.SetHealthBar(car);

    public void SetHealthValue(float f, bool car) => _view.SetHealthBar(f, car);

    public void SetRefreshBar(float f) => _view.SetRefreshBar(f);

    public void SetBerserkerBar(float f) => _view.SetBerserkerBar(f);

    public void SetTripleRocketsBar(float f) => _view.SetTripleRocketsBar(f);

    public void SetBoosterMenu(bool show) => _view.SetBoosterPanel(show);

    public void SetReviveMenu(bool show, int price) => _view.SetRevivePanel(show, price);

    public void SetCandy(Vector2 pos) => _view.SetCandy(pos);

    public void SetBerserk(Vector2 pos) => _view.SetBerserk(pos);

    public void SetRefresh(Vector2 pos) => _view.SetRefresh(pos);

    public void SetRockets(Vector2 pos) => _view.SetRockets(pos);

    public void SetCoinPickup(Vector2 pos) => _view.SetCoinPickup(pos);

    public void SetPauseBtnDisable() => _view.SetPauseBtnDisable();

    public void SetEndlessProgress(int currentScore, int bestScore) =>
        _view.SetEndlessProgress(currentScore, bestScore);

    public void SetCurrencyValue(int i)
    {
        if (i == _currency) return;

        _currency = i;
        _view.SetCurrencyText(i.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// At 150 of 200 the bar stands at 0.75; beyond the finish it stays at 1.
    /// </summary>
    public void SetGameProgressBar(float position, float finishPosition) =>
        _view.SetPlayerProgress(Math.Clamp(position / finishPosition, 0, 1));

    /// <summary>
    /// Closing ignores the time, so the 0 has no effect.
    /// </summary>
    public void CancelResultWindow() => _view.SetResultPanel(false, 0);

    public void SetResultWindow(int enemy, int distance, int collected, bool isEndless, float timeToShow)
    {
        var statistics = Progress.statistics;
        // Payment and panel get the same delay, so counting begins as the window opens. With 2,
        // the panel opens after 2 real seconds and the first count starts half a second later.
        _view.SetResultPayment(enemy, distance, collected, statistics.days, timeToShow);
        _view.SetResultPanel(true, timeToShow);
        if (isEndless)
        {
            _view.SetEndlessResult(statistics.distanceMaxReached);
            return;
        }

        // A race that ended at 120 shows 120 even if the pilot has since rolled to 135. If no end
        // was noted, the distance now is used.
        _view.SetResultDistanceSlider(_reached ?? Distance, _finishPosition);
        _view.SetPlayerThumb(statistics.distanceMaxReachedPrevious, statistics.distanceMaxReached, _finishPosition);
    }
}
