/*
 * Wires a test screen's buttons to the achievements and score managers. OnStart attaches the
 * handlers once, and from then on each click goes straight to a manager or switches panels. The
 * running score and distance live here, so every submission sends a larger number than the one
 * before.
 */
namespace Gorlux.Debugging;

/// <summary>A button for everything that the game asks of the game services.</summary>
public sealed class TestAch : Component
{
    private const int ScoreStep = 100, DistanceStep = 200;

    public Button ConnectButton = null!, ShowButton = null!, ExitButton = null!, ResetButton = null!;
    public Button AchButton = null!, LeaderButton = null!;

    /// <summary>One for each of <see cref="GameCenter.Achievements"/>, in that order.</summary>
    public List<Button> AchButtons = [];

    public SceneObject AchPanel = null!, LeaderPanel = null!;
    public Button ShowLeaderboardsButton = null!, SubmitScoreButton = null!, SubmitDistanceButton = null!;
    public Button ResetScoreButton = null!, ResetDistanceButton = null!;

    /// <summary>
    /// The step is added before sending, so the first submissions are a score of 200 and a distance
    /// of 700.
    /// </summary>
    private int _score = 100, _distance = 500;

    /// <summary>
    /// Exactly one of the two panels is active after a call: true gives the achievements, false the
    /// leaderboards.
    /// </summary>
    public void SetPanels(bool ach)
    {
        AchPanel.SetActive(ach);
        LeaderPanel.SetActive(!ach);
    }

    public void Back() => SceneLoader.Load(0);

    protected override void OnStart() => AttachEvents();

    private void AttachEvents()
    {
        const string Score = GameCenter.LEADERBOARD_HIGHSCORES_ID, Distance = GameCenter.LEADERBOARD_DISTANCE_ID;
        var (achievements, scores) = (AchievementsManager.Instance, ScoreManager.Instance);
        ConnectButton.Clicked += achievements.Connect;
        ShowButton.Clicked += achievements.ShowAchievements;
        ExitButton.Clicked += achievements.ExitAccount;
        ResetButton.Clicked += achievements.ResetAllAchievements;
        AchButton.Clicked += () => SetPanels(true);
        LeaderButton.Clicked += () => SetPanels(false);
        ShowLeaderboardsButton.Clicked += scores.ShowLeaderBoardsUI;
        SubmitScoreButton.Clicked += () => scores.SubmitScore(Score, _score += ScoreStep);
        SubmitDistanceButton.Clicked += () => scores.SubmitDistance(Distance, _distance += DistanceStep);
        ResetScoreButton.Clicked += () => scores.ResetScore(Score);
        ResetDistanceButton.Clicked += () => scores.ResetDistance(Distance);
        // Pairs by position and stops at the shorter list, so a surplus button gets no handler and
        // a surplus achievement no button. Reordering either list changes which achievement a
        // button opens.
        foreach (var (button, tier) in AchButtons.Zip(GameCenter.Achievements))
        {
            button.Clicked += () => achievements.OpenAchievement(tier.Id);
        }
    }
}
