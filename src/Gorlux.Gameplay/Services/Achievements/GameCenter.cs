/*
 * Holds the table of achievement tiers and compares statistics with it. Each public Check method
 * hands its own family and a running total to the private Check, which opens the reached tiers
 * through AchievementsManager. Scores and distances go to ScoreManager under two fixed board ids.
 * Nothing is remembered here about what was earned, so callers can pass the same total again.
 */
namespace Gorlux.Services;

/// <summary>
/// Turns the statistics into achievements and passes scores on. A check asks again for every tier that is reached; the
/// game services ignore those that are already held.
/// </summary>
public sealed class GameCenter
{
    public const string LEADERBOARD_HIGHSCORES_ID = "HIGHSCORES";
    public const string LEADERBOARD_DISTANCE_ID = "DISTANCE";

    private const int MetresInKilometre = 1000;

    /// <summary>
    /// The numbers are the totals to reach, in tier order: 100 gives DESTROYER1, 1000 DESTROYER2
    /// and 10000 DESTROYER3.
    /// </summary>
    private static readonly Achievement[] Destroyer = Family("DESTROYER", 100, 1000, 10000);
    private static readonly Achievement[] Juggernaut = Family("JUGGERNAUT", 1, 2, 3, 4, 5);
    private static readonly Achievement[] Gunner = Family("GUNNER", 50, 500, 5000);
    private static readonly Achievement[] Exterminator = Family("EXTERMINATOR", 5, 50, 500);
    private static readonly Achievement[] Magnat = Family("MAGNAT", 1000, 10000, 100000);
    private static readonly Achievement[] Explorer = Family("EXPLORER", 100);
    private static readonly Achievement[] Quartermaster = Family("QUARTERMASTER", 20);
    private static readonly Achievement[] Mechanic = Family("MECHANIC", 5, 15, 25);
    /// <summary>
    /// These thresholds are in kilometres, while CheckDriver takes metres.
    /// </summary>
    private static readonly Achievement[] Driver = Family("DRIVER", 10, 100, 1000);
    private static readonly Achievement[] Timekiller = Family("TIMEKILLER", 3);
    private static readonly Achievement[] Impregnable = Family("IMPREGNABLE", 15);
    private static readonly Achievement[] Dude = Family("DUDE", 5, 15, 25);

    public static GameCenter Instance { get; } = new();

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below the families it
    /// spreads; above them it would meet null arrays and throw.
    /// </summary>
    public static IReadOnlyList<Achievement> Achievements { get; } =
    [
        .. Destroyer, .. Juggernaut, .. Gunner, .. Exterminator, .. Magnat, .. Explorer, .. Quartermaster,
        .. Mechanic, .. Driver, .. Timekiller, .. Impregnable, .. Dude,
    ];

    /// <summary>
    /// Signing in answers later through a callback, so Init can return before the player is
    /// connected.
    /// </summary>
    public void Init()
    {
        ScoreManager.Instance.Init();
        AchievementsManager.Instance.Connect();
    }

    public void CheckDestroyer(int obstacles) => Check(Destroyer, obstacles);

    public void CheckJuggernaut(int boss) => Check(Juggernaut, boss);

    public void CheckGunner(int rocketKills) => Check(Gunner, rocketKills);

    public void CheckExterminator(int gunKills) => Check(Exterminator, gunKills);

    public void CheckMagnat(int coins) => Check(Magnat, coins);

    public void CheckExplorer(int killsInHouse) => Check(Explorer, killsInHouse);

    public void CheckQuartermaster(int boosters) => Check(Quartermaster, boosters);

    public void CheckMechanic(int upgrades) => Check(Mechanic, upgrades);

    /// <summary>
    /// Whole-number division drops the rest: 9999 metres count as 9 and open nothing, 10000 count
    /// as 10 and open DRIVER1.
    /// </summary>
    public void CheckDriver(int metres) => Check(Driver, metres / MetresInKilometre);

    public void CheckTimekiller(int days) => Check(Timekiller, days);

    public void CheckImpregnable(int deaths) => Check(Impregnable, deaths);

    public void CheckDude(int clothes) => Check(Dude, clothes);

    public void OpenAch(string id) => AchievementsManager.Instance.OpenAchievement(id);

    public void ShowAchievements() => AchievementsManager.Instance.ShowAchievements();

    public void ShowLeaderBoards() => ScoreManager.Instance.ShowLeaderBoardsUI();

    public void SubmitScore(int score) => ScoreManager.Instance.SubmitScore(LEADERBOARD_HIGHSCORES_ID, score);

    public void SubmitDistance(int distance) => ScoreManager.Instance.SubmitDistance(LEADERBOARD_DISTANCE_ID, distance);

    public void ResetAllAchievements() => AchievementsManager.Instance.ResetAllAchievements();

    public void ResetAllLeaderboards()
    {
        ScoreManager.Instance.ResetScore(LEADERBOARD_HIGHSCORES_ID);
        ScoreManager.Instance.ResetDistance(LEADERBOARD_DISTANCE_ID);
    }

    public void RegisterIOSAchievements()
    {
        foreach (var achievement in Achievements) AchievementsManager.Instance.RegisterAchievement(achievement.Id);
    }

    /// <summary>
    /// Tiers are numbered from 1 by position, but a single threshold gets tier 0 and so an id
    /// without a number. Adding a second threshold to EXPLORER would turn its id into EXPLORER1,
    /// and reordering thresholds would move ids to other goals.
    /// </summary>
    private static Achievement[] Family(string name, params int[] thresholds) =>
        [.. thresholds.Select((threshold, i) => new Achievement(name, thresholds.Length > 1 ? i + 1 : 0, threshold))];

    /// <summary>
    /// Every tier is compared, with no early stop, and reaching the threshold exactly is enough. A
    /// value of 1000 for Destroyer opens tiers 1 and 2 but not 3.
    /// </summary>
    private void Check(Achievement[] tiers, int value)
    {
        foreach (var tier in tiers)
        {
            if (value >= tier.Threshold) OpenAch(tier.Id);
        }
    }
}
