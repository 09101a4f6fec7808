/*
 * Walks through the menu and its windows once per language, with BilingualWalk supplying the game
 * and the stop action. One game serves the whole walk, including a restart a day later, so
 * progress set midway shapes the later pictures.
 */
using Gorlux.Core;
using Gorlux.Race;

namespace Gorlux.Playtest;

/// <summary>
/// The daily bonus, the main menu with its panels and its question before quitting, and the two comics, in both
/// languages.
/// </summary>
public sealed class MenuTour : ITourArea
{
    public void Walk(Tour tour) => BilingualWalk.Run(tour, "Menu", (game, stop) =>
    {
        stop("daily", 2);
        game.Click("CLAIM");
        stop("daily-claimed", 0.5);
        stop("main", 1.2);
        game.Tap(Key.Escape);
        stop("quit-question", 0.4);
        // The question gets no answer; the walk waits until it has gone before it clicks Settings.
        game.RunUntil(() => !game.Shows("Warning"));
        game.Click("Settings");
        stop("settings", 0.5);
        game.Click("SOUND");
        game.Click("RESET PROGRESS");
        stop("reset", 0.5);
        game.Click("CREDITS");
        stop("credits", 0.5);
        stop("credits-end", 29);
        game.Click("SettingsWindow/Close");
        game.Click("PRIVACY");
        stop("consent", 0.5);

        (Progress.levels.dayEnded, Progress.game.tripIsEnded) = (5, true);
        // The restart a day later, with dayEnded at 5, brings up the bonus for the sixth day.
        game.QuitAndRestart(after: TimeSpan.FromDays(1));
        stop("daily-sixth", 2);
        game.Click("Daily/Close");
        // Takes away exactly the fuel that is there, so ENDLESS is clicked with an empty tank.
        GameEnergy.AddFuel(-GameEnergy.GetEnergy);
        game.Click("ENDLESS");
        game.Click("Language");
        stop("endless-and-flags", 0.5);

        game.Click("PLAY");
        stop("comic-unfolding", 2);
        stop("comic", 4);
        // The closing comic is loaded by name, since the walk does not play the story to its end.
        SceneLoader.Add("FinalComics");
        stop("closing-comic", 5);
    });
}
