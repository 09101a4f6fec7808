/*
 * Answers the main menu's clicks by changing the saved settings or progress, playing a sound and
 * telling the view what to show. The constructor applies the saved sound settings and registers
 * itself with the view, after which the view's buttons drive everything. One flag remembers
 * whether the credits cover the settings, and it decides what the shared close button does. Play
 * and a confirmed reset end by loading a scene.
 */
using Gorlux.Race;
using Gorlux.Tutorials;

namespace Gorlux.Screens;

/// <summary>What the main menu's buttons do.</summary>
public sealed class MenuModel : IMenuController
{
    private readonly IMenuView _view;
    private readonly Progress.Settings _settings;
    private readonly Action<Progress.Settings> _callBack;
    /// <summary>
    /// Tells OnCloseClick which layer is on top: the credits when true, otherwise the settings.
    /// </summary>
    private bool _isCreditsOpened;

    /// <param name="callBack">Runs when the settings panel closes.</param>
    public MenuModel(IMenuView view, Progress.Settings settings, Action<Progress.Settings> callBack)
    {
        (_view, _settings, _callBack) = (view, settings, callBack);
        (Audio.musicEnabled, Audio.soundEnabled) = (settings.isMusic, settings.isSound);
        view.Init(this);
    }

    public void OnSettingsClick()
    {
        Click();
        _view.SetSettingsPanel(true);
        _view.SetMusicBtn(_settings.isMusic);
        _view.SetSoundBtn(_settings.isSound);
    }

    public void OnMusicClick()
    {
        Click();
        // One assignment flips the saved setting and the live audio together, so the two cannot
        // drift apart.
        Audio.musicEnabled = _settings.isMusic = !_settings.isMusic;
        _view.SetMusicBtn(_settings.isMusic);
    }

    public void OnSoundClick()
    {
        Click();
        Audio.soundEnabled = _settings.isSound = !_settings.isSound;
        _view.SetSoundBtn(_settings.isSound);
    }

    public void OnCreditsClick()
    {
        Click();
        _isCreditsOpened = true;
        _view.SetSettingsContent(false);
        _view.SetCredits(true);
    }

    /// <summary>
    /// Goes back one layer per call. From the credits it takes two calls to reach the menu, and
    /// only the second runs the callback.
    /// </summary>
    public void OnCloseClick()
    {
        Audio.PlayAction(Audio.Action.OnClickExit);
        if (_isCreditsOpened)
        {
            _isCreditsOpened = false;
            _view.SetCredits(false);
            _view.SetSettingsContent(true);
        }
        else
        {
            _view.SetSettingsPanel(false);
            _callBack(_settings);
        }
    }

    public void OnResetClick()
    {
        Click();
        _view.ShowResetConfirmBtns();
    }

    /// <summary>
    /// False brings the reset button back without marking the progress as cleared.
    /// </summary>
    public void OnResetNoClick()
    {
        Click();
        _view.SetResetBtn(false);
    }

    /// <summary>Forgets everything but the language.</summary>
    public void OnResetYesClick()
    {
        // Read before Progress.Reset and written back after it, because the reset would lose it.
        // UseSavedLanguage has to follow the write, and the menu is loaded last so that it starts
        // from the cleared progress.
        var language = Progress.levels.Lang;
        Click();
        Audio.PlayAction(Audio.Action.OnResetProgress);
        Progress.Reset();
        TutorialLogic.Reset();
        GameEnergy.Reset();
        _view.SetResetBtn(true);
        Progress.levels.Lang = language;
        LanguageManager.UseSavedLanguage();
        SceneLoader.Load(nameof(Game.Scene.Menu));
    }

    public void OnPlayClick()
    {
        Click();
        ADManager.ShowAD(ADManager.ADName.StartAD);
        // The comics come first until the progress records them as shown; after that, play leads
        // straight to the garage.
        Game.LoadLevel(Progress.game.isComicsShowed ? Game.Scene.Garage : Game.Scene.Comics);
    }

    public void OnAchClick()
    {
        Click();
        Log.Info("ShowAchievements");
        GameCenter.Instance.ShowAchievements();
    }

    public void OnScoreClick()
    {
        Click();
        Log.Info("ShowLeaderBoards");
        GameCenter.Instance.ShowLeaderBoards();
    }

    // No social service is attached: these are where one would be asked, and where it would answer.
    public void OnFacebookClick() => Click();

    public void OnMenuFacebookClick() { }

    public void CheckFBConnect(bool isConnected) => _view.SetMenuFacebookBtn(isConnected);

    public void OnUserLoggedOut()
    {
        _view.SetFacebookBtn(false);
        _view.SetMenuFacebookBtn(false);
    }

    private static void Click() => Audio.PlayAction(Audio.Action.OnClick);
}
