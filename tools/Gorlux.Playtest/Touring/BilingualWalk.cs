using Gorlux.Localization;

namespace Gorlux.Playtest;

/// <summary>
/// Takes the same walk in each language of the dictionary; the later languages' pictures carry their code.
/// </summary>
public static class BilingualWalk
{
    /// <summary>Runs the game for that many seconds and takes a picture.</summary>
    public delegate void Stop(string name, double afterSeconds);

    public static void Run(Tour tour, string scene, Action<GameDriver, Stop> walk)
    {
        foreach (var language in LanguageSelector.LanguageList)
        {
            using var game = GameDriver.Start(
                new DriverSetup { Scene = scene, ChangeOptions = options => options with { Dictionary = language } });
            var prefix = language == MLanguage.EN ? "" : $"{language}-".ToLowerInvariant();
            walk(game, (name, afterSeconds) =>
            {
                game.RunFor(afterSeconds);
                tour.Stop(prefix + name);
                game.CheckLabels();
            });
        }
    }
}
