/*
 * Plays the game as a newcomer would and follows the order of screens, called sights, that come
 * up. Newcomer.Play yields the sights one by one, and PlayUntil collects them until a condition
 * holds. One test checks the whole walk, the other leaves at each sight in turn and checks that
 * racing and the lessons are still reached.
 */
using Gorlux.Content.Patterns;

namespace Gorlux.Gameplay.Tests.Tutorials;

/// <summary>From an empty data folder and the logo on, by clicks and keys alone.</summary>
public sealed class FirstRunTests
{
    private const int MostSights = 40;

    /// <summary>
    /// The order counts: the first test compares it with the sights by first appearance. Each entry
    /// is also a case of its own for leaving the game.
    /// </summary>
    private static readonly string[] Walk =
    [
        "daily-bonus", "menu", "comic", "hints", "result", "wheel-button", "wheel", "wheel-prize", "upgrades",
        "clothes", "go", "fuel", "boosters", "start", "revive", Newcomer.RatePrompt,
    ];

    public static TheoryData<string> Sights => [.. Walk];

    [Fact]
    public void A_newcomer_is_led_from_the_logo_to_the_rate_prompt()
    {
        using var game = NewGame();

        var seen = PlayUntil(game, sight => sight == Newcomer.RatePrompt);

        Assert.Equal(Walk, seen.Distinct());
        Assert.Equal((2, 1), (Progress.statistics.days, Progress.cars[0].armorActLev));
    }

    [Theory]
    [MemberData(nameof(Sights))]
    public void Whoever_quits_or_crashes_at_any_step_gets_back_to_racing(string step)
    {
        foreach (var crashes in new[] { false, true })
        {
            using var game = NewGame();
            PlayUntil(game, sight => sight == step);

            if (crashes) game.Restart();
            else game.QuitAndRestart();

            // The pattern binds more tightly than &&, so either sight counts only once two days
            // have been played.
            PlayUntil(game, sight => sight is "result" or Newcomer.RatePrompt && Progress.statistics.days >= 2);
            Assert.True(Progress.tutorial is { isRaceShown: true, isGarageShown: true, isBoostersShown: true });
        }
    }

    /// <summary>
    /// The story's own beginning, then walls: however the game is balanced, they soon wreck an idle player.
    /// </summary>
    private static GameDriver NewGame()
    {
        var walls = new Pattern("walls").Flat(180);
        // Puts walls at 30, 60, 90, 120 and 150, five in each pattern of length 180.
        for (var x = 30; x < 180; x += 30) walls.Put(x, Obstacle.BrickWall, Obstacle.BrickWall);

        var track = TestTrack.Of([SpecialPatterns.Start, SpecialPatterns.Tutorial, .. Enumerable.Repeat(walls, 60)]);
        return GameDriver.Start(new DriverSetup { ChangeCatalog = track });
    }

    private static List<string> PlayUntil(GameDriver game, Func<string, bool> isReached)
    {
        List<string> seen = [];
        foreach (var sight in Newcomer.Play(game))
        {
            seen.Add(sight);
            // Tested before the limit, so the fortieth sight may still be the wanted one; any
            // other fails the test with the route taken.
            if (isReached(sight)) break;

            Assert.True(seen.Count < MostSights, "Going round in circles: " + string.Join(", ", seen));
        }

        return seen;
    }
}
