using Gorlux.Content.Screens;
using Gorlux.Services;

namespace Gorlux.Desktop.Services;

/// <summary>
/// Keeps the achievements and the best scores in a file of their own. Like an account with a phone's game services,
/// it outlasts a reset of the progress.
/// </summary>
internal sealed class LocalGameServices(string dataFolder, DesktopPopUps popUps) : IGameServices
{
    private readonly SafeFile _file = new(Path.Combine(dataFolder, "records.json"));

    private PlayerRecords Records => field ??= Load();

    public void SignIn(Action<bool> onResult) => Stage.Current.Post(() => onResult(true));

    public void Unlock(string achievement)
    {
        if (!Records.Achievements.Add(achievement)) return;

        Save();
        if (GameCenter.Achievements.FirstOrDefault(known => known.Id == achievement) is { } earned)
        {
            popUps.Announce(earned);
        }
    }

    public void ResetAchievements()
    {
        Records.Achievements.Clear();
        Save();
    }

    public void ShowAchievements() => AchievementsScreen.Build(Records.Achievements);

    public void SubmitScore(string board, int score)
    {
        if (score <= Best(board)) return;

        Records.BestScores[board] = score;
        Save();
    }

    public void ResetScore(string board)
    {
        if (Records.BestScores.Remove(board)) Save();
    }

    public void ShowScores() => BestScoresScreen.Build(
        score: Best(GameCenter.LEADERBOARD_HIGHSCORES_ID), distance: Best(GameCenter.LEADERBOARD_DISTANCE_ID));

    /// <summary>
    /// What cannot be read takes the backup's value. The backup stays the last good copy: the file as it was is kept
    /// aside, and the mended one takes its place at once.
    /// </summary>
    private PlayerRecords Load()
    {
        if (_file.Read(PlayerRecords.Read) is not { } records) return new PlayerRecords();
        if (!records.IsDamaged) return records;

        if (_file.IsFromBackup)
        {
            records.Mend(backup: null);
            return records;
        }

        records.Mend(_file.ReadBackup(PlayerRecords.Read));
        Log.Warning($"records.json is mended; as it was, {_file.KeepCopyAside()}.");
        _file.KeepBackupOnNextWrite();
        Save(records);
        return records;
    }

    private int Best(string board) => Records.BestScores.GetValueOrDefault(board);

    private void Save() => Save(Records);

    private void Save(PlayerRecords records) => _file.Write(records.Write);
}
