using Gorlux.Tutorials;

namespace Gorlux.Playtest;

/// <summary>All that a new player is shown up to the end of the second race, in both languages.</summary>
public sealed class TutorialsTour : ITourArea
{
    public void Walk(Tour tour) => BilingualWalk.Run(tour, "Menu", (game, stop) =>
    {
        foreach (var (index, sight) in Newcomer.Play(game).Index())
        {
            stop($"{index + 1:00}-{sight}", 0); Console.WriteLine(Clock.RealSeconds);
            if (sight == "rate-prompt" || index > 25) break;
        }

        game.Click("Question/No");
        Scenery.Find<TutorialFBLeaderboard>(inactiveToo: true)!.Owner.SetActive(true);
        stop("leaderboard", 5);
    });
}
