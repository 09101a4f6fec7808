namespace Gorlux.Engine.Host;

/// <summary>Keeps a player's achievements and best scores, and has a screen for each.</summary>
public interface IGameServices
{
    /// <param name="onResult">Is told later whether it worked.</param>
    void SignIn(Action<bool> onResult);

    /// <summary>Does nothing for an achievement that is already held.</summary>
    void Unlock(string achievement);

    void ResetAchievements();

    void ShowAchievements();

    /// <summary>The board keeps the highest.</summary>
    void SubmitScore(string board, int score);

    void ResetScore(string board);

    void ShowScores();
}
