/*
 * Plays simulated campaigns and holds the outcome to ranges, so that a change in balance shows up
 * as a failure. Each test starts a game from a plan, enumerates Play and judges the race reports
 * by distance, time and purchases.
 */
using Gorlux.Race;

namespace Gorlux.Gameplay.Tests.Campaigning;

/// <summary>The balance as a whole. When one fails, the command <c>campaign</c> prints the table behind it.</summary>
public sealed class CampaignTests
{
    private const int Story = 15000;

    [Fact]
    public void A_decent_player_gets_on_steadily_finishes_the_story_and_goes_on_to_the_endless_track()
    {
        var plan = new CampaignPlan();
        using var game = Campaign.Start(plan);
        var campaign = new Campaign(game, plan);
        var races = campaign.Play().ToList();
        var story = races.FindAll(race => !race.IsEndless);

        // A story that was never finished gives null, which becomes 0 and fails the range.
        Assert.InRange(campaign.RacesToFinish ?? 0, 15, 40);
        Assert.True(races[^1].IsEndless && Progress.game.isFinalComicsShowed);
        Assert.InRange(story[0].Seconds, 30, 90);
        // Integer division: of 24 story races, at most 4 may pass without a purchase.
        Assert.InRange(story.Count(race => race.Purchases.Count == 0), 0, story.Count / 5);
        Assert.InRange(LongestStandstill(story), 0, 5);
    }

    [Fact]
    public void A_player_without_fuel_waits_for_it_and_the_endless_track_beats_the_best_truck()
    {
        var plan = new CampaignPlan { IsEndless = true };
        using var game = Campaign.Start(plan);
        GameEnergy.AddFuel(-GameEnergy.GetEnergy);

        var race = Assert.Single(new Campaign(game, plan).Play());

        Assert.True(race.Distance > Story);
        Assert.InRange(race.Seconds, 60, 600);
    }

    /// <summary>
    /// Counts the longest row of races without a new best distance. Distances of 100, 90, 100 and
    /// 120 give 2, because equalling the best is no progress.
    /// </summary>
    private static int LongestStandstill(List<RaceReport> races)
    {
        var (best, since, longest) = (0, 0, 0);
        foreach (var race in races)
        {
            since = race.Distance > best ? 0 : since + 1;
            (best, longest) = (Math.Max(best, race.Distance), Math.Max(longest, since));
        }

        return longest;
    }
}
