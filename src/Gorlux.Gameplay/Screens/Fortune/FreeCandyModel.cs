namespace Gorlux.Screens;

/// <summary>One candy for a video, for a player who has none to spin with.</summary>
public sealed class FreeCandyModel : IFreeCandyController
{
    private const float SecondsBetweenPresses = 0.2f;

    private readonly IFreeCandyView _view;
    private readonly Action? _callBack;

    /// <summary>The real time of the last press that counted.</summary>
    private double dt = -1;

    /// <param name="callBack">Runs when a candy has been given.</param>
    public FreeCandyModel(IFreeCandyView view, Action? callBack)
    {
        (_view, _callBack) = (view, callBack);
        view.Init(this);
    }

    public void SetFreeCandyPanel(bool enable) => _view.SetFreeCandyPanel(enable);

    public void OnVideoClick()
    {
        Audio.PlayAction(Audio.Action.OnClick);
        if (Clock.RealSeconds - dt < SecondsBetweenPresses) return;

        dt = Clock.RealSeconds;
        AdNetworkWrapper.instance.callBack = FinVideo;
        AdNetworkWrapper.instance.PlayAdCundy();
    }

    public void OnCloseClick()
    {
        // Asking for a video silences the game, also when none comes.
        FinVideo(shown: false);
        Audio.PlayAction(Audio.Action.OnClick);
        SetFreeCandyPanel(false);
    }

    public void OnCloseNoVideoClick()
    {
        Audio.PlayAction(Audio.Action.OnClick);
        _view.SetNoVideoPanel(false);
    }

    private void FinVideo(bool shown)
    {
        if (shown)
        {
            Holdings.Add(ref Progress.game.candy, 1);
            Progress.game.lastVideoWatchedTime = VideoCooldown.Now;
            _view.CheckTimer();
            _callBack?.Invoke();
        }

        AdNetworkWrapper.instance.callBack = null;
        Audio.ResumeAll();
    }
}
