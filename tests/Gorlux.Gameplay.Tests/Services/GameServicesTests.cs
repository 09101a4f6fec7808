/*
 * Exercises achievements, best scores and the rate prompt in a bare game, where the texts on the
 * screen come from these services alone. Values are handed in through GameCenter or RateUsManager,
 * and restarts of the same driver show what was saved. Where the back key is pressed in the garage
 * state, the scene is checked too, because the key may close no more than the open screen.
 */
using Gorlux.Gameplay.Tests.Core;

namespace Gorlux.Gameplay.Tests.Services;

public sealed class GameServicesTests
{
    private static GameCenter Center => GameCenter.Instance;

    [Fact]
    public void An_achievement_is_announced_once_and_is_on_the_screen_after_a_restart()
    {
        using var game = BareGame.Start();

        Center.CheckDestroyer(999);
        // This distance falls just short: after the restart one achievement of 30 is counted, and
        // that is DESTROYER1.
        Center.CheckDriver(9999);
        Assert.Contains("Crate Cruncher", game.Texts);
        game.RunFor(4);
        // The notice has gone after four seconds, and the same total must not bring it back.
        Center.CheckDestroyer(999);
        Assert.Empty(game.Texts);

        game.Restart();
        Center.ShowAchievements();
        Assert.Contains("1 / 30", game.Texts);
        Assert.True(game.Shows("DESTROYER1/check") && game.Shows("DESTROYER2/lock"));

        game.ClickWhenReady("Close");
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void Playing_on_a_third_day_is_an_achievement()
    {
        using var game = BareGame.Start();

        for (var day = 1; day <= 3; day++)
        {
            // Each pass is a new session one day later. Entering the menu state and calling Init
            // make it count, and the notice may show on the third pass but not on the first two.
            game.QuitAndRestart(after: TimeSpan.FromDays(1));
            Game.OnStateChange(Game.gameState.Menu);
            Center.Init();
            game.Step();

            Assert.Equal(day == 3, game.Texts.Contains("Regular Customer"));
        }
    }

    [Fact]
    public void The_best_scores_outlast_worse_ones_and_the_back_key_closes_only_their_screen()
    {
        using var game = BareGame.Start();
        Center.SubmitScore(1200);
        Center.SubmitDistance(800);
        game.Restart();
        Game.OnStateChange(Game.gameState.Garage);

        // Worse than the saved 800, which must still be listed below.
        Center.SubmitDistance(300);
        Center.ShowLeaderBoards();
        game.Step();
        Assert.Equal(["BEST SCORES", "TOTAL SCORE", "1200", "LONGEST RUN", "800 m"], game.Texts);

        game.Tap(Key.Escape);
        game.Step(3);
        Assert.Equal((BareGame.EmptyScene, false), (SceneLoader.Current, game.Shows("BestScores")));
    }

    /// <summary>
    /// The answers are given in order, and a first Yes leads to one more question. Yes twice is
    /// stored as 1 and a No at either step as -1; Escape leaves 0, the one result after which the
    /// prompt comes back.
    /// </summary>
    [Theory]
    [InlineData("Yes Yes", 1)]
    [InlineData("Yes No", -1)]
    [InlineData("No", -1)]
    [InlineData("Yes Escape", 0)]
    public void The_rate_prompt_returns_only_while_it_has_no_answer(string answers, int rated)
    {
        using var game = BareGame.Start(() => Progress.statistics.days = 2);
        Game.OnStateChange(Game.gameState.Finish);

        RateUsManager.TryToRate();
        foreach (var answer in answers.Split(' '))
        {
            // Escape is a key and not a button on the prompt, so it cannot be clicked like the
            // other answers.
            if (answer == "Escape") game.Tap(Key.Escape);
            else game.ClickWhenReady(answer);
        }

        Assert.Equal((false, rated), (game.Shows("Question"), SettingsStore.GetInt("Rated")));
        RateUsManager.TryToRate();
        Assert.Equal(rated == 0, game.Shows("Question"));
    }
}
