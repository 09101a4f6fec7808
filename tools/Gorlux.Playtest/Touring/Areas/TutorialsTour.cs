using Gorlux.Tutorials;

namespace Gorlux.Playtest;

/// <summary>All that a new player is shown up to the end of the second race, in both languages.</summary>
public sealed class TutorialsTour : ITourArea
{
    public void Walk(Tour tour) => BilingualWalk.Run(tour, "Menu", (game, stop) =>
    {
        var count = 0;
        foreach (var sight in Newcomer.Play(game, afterActing: Hasten))
        {
            stop($"{++count:00}-{sight}", 0);
            if (sight == Newcomer.RatePrompt) break;
        }

        game.Click("Question/No");
        Scenery.Find<TutorialFBLeaderboard>(inactiveToo: true)!.Owner.SetActive(true);
        stop("leaderboard", 5);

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
