/*
 * Connects the main menu's buttons and settings panel to a controller and carries out the display
 * changes the controller asks for. Init binds the clicks, which go to the controller, except that
 * endless play is handled here because it must pay fuel first. The public Set and Show methods
 * change what is seen, often by passing the call on to reset, credits or SharedWindows. Each
 * enabling refreshes the reward label and the endless button, then starts a routine that holds the
 * advert and daily bonus back until consent is settled.
 */
using Brannet.DebugModule;
using Gorlux.Race;

namespace Gorlux.Screens;

/// <summary>The main screen's buttons and the settings panel.</summary>
public sealed class MenuView : Component, IMenuView
{
    private const float SecondsBeforeListening = 1;
    private const float NoFuelSeconds = 3;

    public Button _playBtn = null!, _achButton = null!, _scoreButton = null!, _menuFacebookBtn = null!;
    public Button? _playEndlessBtn;
    public Label fbLoginRewardText = null!;

    public SceneObject _mainSettingsPanel = null!, _settingsContent = null!;
    public Label _captionText = null!;
    public Button _settingsBtn = null!, _closeBtn = null!, _creditsBtn = null!, _facebookBtn = null!;
    public Button _musicBtn = null!, _soundBtn = null!;

    /// <summary>The look for on, and the look for off.</summary>
    public List<Picture> _musicIcons = [], _soundIcons = [];

    public MenuReset reset = null!;
    public MenuCredits credits = null!;
    public MenuConsent consent = null!;

    /// <summary>
    /// The login state last given to SetFacebookBtn, kept so that the label can be written again in
    /// a new language. It is false until the first call.
    /// </summary>
    private bool lastFB;

    /// <summary>
    /// Handlers are added and not taken off here, so a second call would make one click run its
    /// action twice.
    /// </summary>
    public void Init(IMenuController controller)
    {
        _settingsBtn.Clicked += controller.OnSettingsClick;
        _closeBtn.Clicked += controller.OnCloseClick;
        _musicBtn.Clicked += controller.OnMusicClick;
        _soundBtn.Clicked += controller.OnSoundClick;
        _creditsBtn.Clicked += controller.OnCreditsClick;
        _playBtn.Clicked += controller.OnPlayClick;
        _facebookBtn.Clicked += controller.OnFacebookClick;
        _playEndlessBtn?.Clicked += StartEndless;
        _menuFacebookBtn.Clicked += controller.OnMenuFacebookClick;
        _achButton.Clicked += controller.OnAchClick;
        _scoreButton.Clicked += controller.OnScoreClick;
        reset.Init(controller);
        credits.Init(controller);
        consent.Init();
        LanguageManager.UseSavedLanguage();

        // Saves of an older version had four premium items.
        ref var bought = ref Progress.premium.boughtItems;
        // The ref makes this write to the saved progress itself, not to a local copy. With an
        // ItemCount of 5, an array of 4 gains a fifth entry, false for not bought; an array of
        // another length is left alone.
        if (bought.Length == Progress.PremiumItems.ItemCount - 1) bought = [.. bought, false];
    }

    public void SetSettingsPanel(bool enable)
    {
        _mainSettingsPanel.SetActive(enable);
        SetSettingsContent(enable);
    }

    /// <summary>
    /// Hiding returns before the caption is touched; showing writes SETTINGS again, which also
    /// replaces the CREDITS that SetCredits leaves there.
    /// </summary>
    public void SetSettingsContent(bool enable)
    {
        _settingsContent.SetActive(enable);
        if (!enable) return;

        _captionText.Text = LanguageManager.Instance.GetTextValue("SETTINGS");
        // Once progress has been reset, reopening the panel must not put the button back to its
        // state from before the reset.
        if (!reset._progressReseted) SetResetBtn(false);
    }

    public void SetMusicBtn(bool toggle) => ShowSwitch(_musicIcons, toggle);

    public void SetSoundBtn(bool toggle) => ShowSwitch(_soundIcons, toggle);

    public void SetCredits(bool enable)
    {
        _captionText.Text = LanguageManager.Instance.GetTextValue("CREDITS");
        credits.Show(enable);
    }

    public void ShowResetConfirmBtns() => reset.Ask();

    public void SetResetBtn(bool eneble) => reset.Settle(isCleared: eneble);

    public void SetFacebookBtn(bool login)
    {
        lastFB = login;
        // When no label lies below the button, nothing is written, but lastFB has been stored
        // already.
        _facebookBtn.Owner.FindBelow<Label>()?.Text =
            LanguageManager.Instance.GetTextValue(login ? "LOG OUT" : "LOGIN");
    }

    public void SetMenuFacebookBtn(bool isConnected) => _menuFacebookBtn.Owner.SetActive(!isConnected);

    public void ShowConnectionWindow(bool isConnected) => SharedWindows.ShowConnection(isConnected);

    protected override void OnEnable()
    {
        var social = PriceConfig.instance.facebook;
        fbLoginRewardText.Text = $"{social.amountPrefix}{social.FirstLoginReward}";
        // Passing true hides the button, so it stays out of sight after each enabling until a call
        // with false brings it back.
        SetMenuFacebookBtn(true);

        // The endless track counts on from the story's end, and the two share one best distance.
        _playEndlessBtn?.Owner.SetActive(Progress.game.tripIsEnded);
        StartRoutine(OpenWindows());

        // A language change in the first second after enabling does not reach OnChangeLanguage.
        CallAfter(SecondsBeforeListening, () =>
        {
            if (LanguageManager.HasInstance) LanguageManager.Instance.OnChangeLanguage += OnChangeLanguage;
        });
    }

    protected override void OnDisable()
    {
        if (LanguageManager.HasInstance) LanguageManager.Instance.OnChangeLanguage -= OnChangeLanguage;
    }

    /// <summary>
    /// The house advert or the daily bonus, once the privacy question has been settled, which either would otherwise
    /// cover.
    /// </summary>
    private IEnumerator<Wait> OpenWindows()
    {
        while (!consent.IsSettled) yield return Wait.Frame;

        // The two checks are independent, so one visit to the menu can bring both the advert and
        // the daily bonus.
        if (Progress.tutorial.isRaceShown) PtManager.ShowPtad();
        if (DailyView.IsDue) SceneLoader.Add(DailyView.SceneName);
    }

    /// <summary>
    /// Entry 0 is the look for on and entry 1 the look for off, so a list needs at least two
    /// entries in that order. Just one of the two is active after the call.
    /// </summary>
    private static void ShowSwitch(List<Picture> icons, bool isOn)
    {
        icons[0].Owner.SetActive(isOn);
        icons[1].Owner.SetActive(!isOn);
    }

    private void OnChangeLanguage(LanguageManager manager) => SetFacebookBtn(lastFB);

    private void StartEndless()
    {
        // On refusal the listener stays in place, so the player can press again once there is
        // fuel.
        if (!GameEnergy.GetFuelForEndless())
        {
            PopUpWindow.instance.Show(LanguageManager.Instance.GetTextValue("Not enough fuel!"), NoFuelSeconds);
            return;
        }

        // A second press before the scene is gone would pay again.
        _playEndlessBtn?.RemoveAllListeners();
        Game.LoadLevel(Game.Scene.TripEndless);
    }
}
