/*
 * Passes leaderboard calls straight to the device's game services and does nothing when there are
 * none. Distances take the same path as scores, so only the id tells the boards apart.
 */
namespace Gorlux.Services;

/// <summary>The leaderboards side of the host's game services.</summary>
public sealed class ScoreManager
{
    public static ScoreManager Instance { get; } = new();

    public bool Init() => true;

    public void ShowLeaderBoardsUI() => Device.GameServices?.ShowScores();

    public void SubmitScore(string id, int score) => Device.GameServices?.SubmitScore(id, score);

    public void SubmitDistance(string id, int distance) => SubmitScore(id, distance);

    public void ResetScore(string id) => Device.GameServices?.ResetScore(id);

    public void ResetDistance(string id) => ResetScore(id);
}
