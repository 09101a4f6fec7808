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
            using var game = GameDriver.Start(new DriverSetup { Scene = scene, Dictionary = language });
            walk(game, StopsOf(tour, game, language));
        }
    }

    /// <summary>For a walk that starts its games itself.</summary>
    public static Stop StopsOf(Tour tour, GameDriver game, MLanguage language) => (name, afterSeconds) =>
    {
        game.RunFor(afterSeconds);
        tour.Stop(PictureName(name, language));
        game.CheckLabels();
    };

    public static string PictureName(string name, MLanguage language) =>
        (language == MLanguage.EN ? name : $"{language}-{name}").ToLowerInvariant();
}
