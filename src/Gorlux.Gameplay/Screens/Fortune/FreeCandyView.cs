/*
 * Shows the panel that offers a candy for a video, and the one for when there is no video. Init
 * binds their three buttons to a controller. While the main panel is active, the state of a
 * 240-second cooldown is put on the video button after each frame.
 */
namespace Gorlux.Screens;

public sealed class FreeCandyView : Component, IFreeCandyView
{
    public SceneObject _mainPanel = null!, _noVideoPanel = null!;
    public Button _videoBtn = null!, _closeCandyBtn = null!, _closeNoVideoBtn = null!;

    private readonly VideoCooldown _cooldown = new(secondsToWait: 240);

    /// <summary>
    /// Handlers are added and not removed, so a second call would make one press count twice.
    /// </summary>
    public void Init(IFreeCandyController controller)
    {
        LanguageManager.UseSavedLanguage();
        _videoBtn.Clicked += controller.OnVideoClick;
        _closeCandyBtn.Clicked += controller.OnCloseClick;
        _closeNoVideoBtn.Clicked += controller.OnCloseNoVideoClick;
    }

    public void SetFreeCandyPanel(bool enable)
    {
        _mainPanel.SetActive(enable);
        CheckTimer();
    }

    public void SetNoVideoPanel(bool enable) => _noVideoPanel.SetActive(enable);

    public void CheckTimer() => _cooldown.Read(Progress.game.lastVideoWatchedTime);

    protected override void OnEnable() => LanguageManager.UseSavedLanguage();

    protected override void OnAfterFrame()
    {
        if (_mainPanel.IsActive) _cooldown.ShowOn(_videoBtn);
    }
}
