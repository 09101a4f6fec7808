using Gorlux.Hud;

namespace Gorlux.Tutorials;

/// <summary>Invites the player, over the race's result, to log in and compare scores with friends.</summary>
public sealed class TutorialFBLeaderboard : Component
{
    private const float SecondsToWindow = 2;
    private const float FadeStep = 0.015f, Darkest = 0.75f;

    public GUIView gui = null!;
    public Picture blocker = null!;
    public SceneObject window = null!;
    public Label fbRewardText = null!;
    public Button btnLogin = null!, btnClose = null!;

    /// <summary>The result window's own invitation, where it has one.</summary>
    public Button? btnfConnectHightScores;

    public void CloseWindow()
    {
        // Whichever of the delay and the fade is still running would open it again.
        StopRoutines();
        Progress.tutorial.isLeaderboardShown = true;
        window.SetActive(false);
        blocker.Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        btnLogin.Clicked += CloseWindow;
        btnClose.Clicked += CloseWindow;
    }

    protected override void OnEnable()
    {
        gui.OnCountingEnded += OnCountingEnded;
        var social = PriceConfig.instance.facebook;
        fbRewardText.Text = $"{social.amountPrefix}{social.FirstLoginReward}";
        blocker.Owner.SetActive(true);
        window.SetActive(false);
        CallAfter(SecondsToWindow, () => window.SetActive(true));
    }

    protected override void OnFrame() => btnfConnectHightScores?.Owner.SetActive(false);

    protected override void OnDisable() => gui.OnCountingEnded -= OnCountingEnded;

    private void OnCountingEnded()
    {
        if (blocker.Owner.IsActiveSelf) StartRoutine(Darken());
    }

    private IEnumerator<Wait> Darken()
    {
        for (var alpha = 0f; alpha < Darkest;)
        {
            alpha += FadeStep;
            blocker.Tint = Rgba.Black.WithAlpha(alpha);
            yield return Wait.Frame;
        }

        window.SetActive(true);
    }
}
