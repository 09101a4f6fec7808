using Gorlux.Hud;

namespace Gorlux.Tutorials;

/// <summary>Stops the race when the revive button first appears, until the player presses it.</summary>
public sealed class TutorialRevive : Component
{
    private const float PulseStep = 0.01f;

    public Button revive = null!;
    public SceneObject back = null!, window = null!;

    /// <summary>It carries the button, and after a pause would wait out of sight for time to run.</summary>
    public InterfaceSlide interfaceAnim = null!;

    /// <summary>Null unless the explanation is up.</summary>
    private ButtonPulse? animate;

    /// <summary>A button that has been withdrawn stays active while it slides away.</summary>
    private bool IsOffered => revive is { Interactable: true, Owner.IsActive: true };

    private static bool IsRacing => Game.currentState == Game.gameState.Race;

    protected override void OnStart()
    {
        Owner.SetActive(Progress.statistics.days >= TutorialBoosters.FirstRace && !Progress.tutorial.isReviveShown);
    }

    protected override void OnFrame()
    {
        if (!IsOffered) Hide();
        else if (!IsRacing) return;
        else if (animate is not null) interfaceAnim.ShowAtOnce();
        else if (!revive.Owner.Get<ClipPlayer>().IsPlaying) Show();
    }

    protected override void OnDisable() => Hide();

    private static void HoldTime(Game.gameState state)
    {
        if (state == Game.gameState.Race) Clock.Scale = 0;
    }

    private void Show()
    {
        revive.Clicked += OnRevived;

        // Coming back from a pause sets the time running.
        Game.OnGameStateChanged += HoldTime;
        Clock.Scale = 0;
        back.SetActive(true);
        window.SetActive(true);
        animate = new ButtonPulse(this, revive.Owner, PulseStep);
    }

    private void OnRevived()
    {
        Progress.tutorial.isReviveShown = true;
        Owner.SetActive(false);
    }

    private void Hide()
    {
        if (animate is null) return;

        revive.Clicked -= OnRevived;
        Game.OnGameStateChanged -= HoldTime;
        if (IsRacing) Clock.Scale = 1;
        back.SetActive(false);
        window.SetActive(false);
        animate.Stop();
        animate = null;
    }
}
