namespace Gorlux.Gameplay.Tests.Core;

/// <summary>
/// The sections of a save as they stand in the settings store before the game reads them: a player who knows the
/// game, has a thousand coins, and has the sixth day of the daily bonus due.
/// </summary>
internal sealed class StoredSave
{
    private const int CoinsInHand = 1000;
    private const int ClaimsBefore = 5;

    public Progress.Game Game { get; } = new() { currency = CoinsInHand, isComicsShowed = true };
    public Progress.CarUpgrades[] Cars { get; } = [new(), new(), new(), new(), new()];
    public Progress.PlayerUpgrades Player { get; } = new();
    public Progress.PremiumItems Premium { get; } = new();

    public Progress.Levels Levels { get; } =
        new() { dayEnded = ClaimsBefore, TakeDate = Clock.LocalNow.AddHours(-25), Lang = "en" };

    public Progress.Statistics Statistics { get; } = new() { days = 2 };

    public Progress.Tutorial Tutorial { get; } = new()
    {
        isRaceShown = true,
        isFortuneShown = true,
        isGarageShown = true,
        isLeaderboardShown = true,
        isBoostersShown = true,
        isReviveShown = true,
    };

    /// <summary>Writes the save as <paramref name="change"/> leaves it. Call it before anything reads the save.</summary>
    public static void Store(Action<StoredSave> change)
    {
        var save = new StoredSave();
        change(save);
        Put("Progress+Game+p_game", save.Game);
        Put("Progress+CarUpgrades[]+p_cars", save.Cars);
        Put("Progress+PlayerUpgrades+p_player", save.Player);
        Put("Progress+PremiumItems+p_premium", save.Premium);
        Put("Progress+Levels+p_levels", save.Levels);
        Put("Progress+Statistics+p_statistics", save.Statistics);
        Put("Progress+Tutorial+p_tutorial", save.Tutorial);
    }

    private static void Put<TSection>(string key, TSection section) =>
        SettingsStore.Set(key, XML.Serialize<TSection>(section));
}
