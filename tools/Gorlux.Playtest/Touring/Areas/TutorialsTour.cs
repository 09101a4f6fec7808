using Gorlux.Core;
using Gorlux.Tutorials;

namespace Gorlux.Playtest;

/// <summary>All that a new player is taught up to the end of the second race, in both languages.</summary>
public sealed class TutorialsTour : ITourArea
{
    public void Walk(Tour tour) => BilingualWalk.Run(tour, "Menu", (game, stop) =>
    {
        HashSet<string> seen = [];
        foreach (var sight in Newcomer.Play(game, afterActing: Hasten))
        {
            if (seen.Add(sight)) stop($"{seen.Count:00}-{sight}", 0);
            if (sight == Newcomer.RatePrompt) break;
        }

        game.Click("Question/No");
        Game.LoadLevel(Game.Scene.Trip);
        game.RunFor(1);
        game.RunUntilLoaded();
        game.Go();
        Hasten(Newcomer.Hints);

        // It must be on before the result stops the time that it waits by.
        Scenery.Find<TutorialFBLeaderboard>(inactiveToo: true)!.Owner.SetActive(true);
        game.RunUntil(() => game.Shows("LeaderboardIntroduction/Close"));
        stop("leaderboard", 4);

        // However the track is balanced, each race is short and the second offers a revive.
        void Hasten(string sight)
        {
            if (sight is not ("hints" or "start" or "revive")) return;

            game.RunFor(12);
            game.WreckCar();
            if (sight != "start") game.Pilot.Death();
        }
    });
}
