/*
 * Covers the lessons around a race: boosters before the start, the revive after a wreck and the
 * leaderboard at the end. The revive tests share Wrecked, which stops just after the car is
 * destroyed, before the lesson is awaited. They then pause, restart or withdraw the revive and
 * check that the clock, the position and the saved flags agree.
 */
using Gorlux.Tutorials;

namespace Gorlux.Gameplay.Tests.Tutorials;

public sealed class RaceLessonTests
{
    /// <param name="berserks">One more than nothing is a berserker already won on the wheel.</param>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    [InlineData(3, 3)]
    public void One_use_on_each_column_brings_go_back_whatever_the_stock(int repairs, int berserks)
    {
        using var game = GameDriver.AtTheStart(TestTrack.Flat, () =>
        {
            Progress.tutorial.isBoostersShown = false;
            (Progress.game.boostRepair, Progress.game.boostBerserk) = (repairs, berserks);
        });

        // One column is not enough: GO! stays hidden until the second has been used as well.
        game.ClickWhenReady("BERSERKER/Charge");
        game.RunFor(1);
        Assert.False(game.Shows("GO!"));
        game.ClickWhenReady("REPAIR SHIELD/Charge");

        game.Go();
        // Uses in the lesson cost the player nothing: a stock of 2 and 0 is still 2 and 0
        // afterwards, and one revive is in hand.
        Assert.Equal(
            (repairs, berserks, 1), (Progress.game.boostRepair, Progress.game.boostBerserk, Progress.game.boostRevive));
    }

    [Fact]
    public void The_race_stands_under_the_revive_lesson_also_after_a_pause()
    {
        using var game = Wrecked();
        game.RunUntil(() => game.Shows("ReviveExplanation"));
        // Taken while the lesson is open. After the pause and a further second both values must be
        // unchanged, so resuming must not set the race going beneath the lesson.
        var stoppedAt = (Clock.GameSeconds, game.Pilot.Owner.Position);

        // Losing the focus is what brings up the pause menu.
        game.SetFocus(false);
        game.SetFocus(true);
        game.ClickWhenReady("RESUME");
        game.RunFor(1);

        Assert.Equal(stoppedAt, (Clock.GameSeconds, game.Pilot.Owner.Position));
        Assert.Equal(1, game.Find("Interface").Get<GroupFade>().Tint.A);
        game.Tap(Key.Enter);
        game.RunUntil(() => game.Pilot.IsInCar, seconds: 15);
        Assert.True(Progress.tutorial.isReviveShown);
    }

    [Fact]
    public void A_restart_from_under_the_revive_lesson_gives_a_race_that_runs()
    {
        using var game = Wrecked();
        game.RunUntil(() => game.Shows("ReviveExplanation"));
        var wrecked = game.Race;

        game.SetFocus(false);
        game.SetFocus(true);
        game.ClickWhenReady("RESTART");
        // Waits for the old race to be gone, since Go would otherwise act on a scene about to be
        // replaced.
        game.RunUntil(() => !wrecked.Exists());
        game.RunUntilLoaded();
        game.Go();

        // Getting anywhere shows that the time stopped by the lesson runs again.
        game.RunToX(100);
    }

    /// <summary>
    /// Withdraws the revive almost at once after the wreck, and well after it.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(2)]
    public void A_withdrawn_revive_stops_no_time_and_is_taught_later(double secondsToWithdrawal)
    {
        using var game = Wrecked();
        game.RunFor(secondsToWithdrawal);

        game.Race.canRevive = false;
        // Called after each change of canRevive, so that the race takes the new value into
        // account.
        game.Race.CheckRevive();
        game.RunFor(1);

        Assert.Equal(1, Clock.Scale);
        // A lesson that was never seen must not be marked as shown, or it could not be taught when
        // the revive comes back below.
        Assert.False(game.Shows("ReviveExplanation") || Progress.tutorial.isReviveShown);
        game.Race.canRevive = true;
        game.Race.CheckRevive();
        game.RunUntil(() => game.Shows("ReviveExplanation"), seconds: 1);
    }

    [Fact]
    public void The_leaderboard_introduction_opens_once_when_it_is_switched_on()
    {
        using var game = GameDriver.OnEmptyTrack(() =>
            (Progress.tutorial.isLeaderboardShown, Progress.statistics.days) = (false, 3));
        game.WreckCar();
        game.Pilot.Death();
        // The object is still inactive here, so the search has to include inactive ones.
        Scenery.Find<TutorialFBLeaderboard>(inactiveToo: true)!.Owner.SetActive(true);

        game.ClickWhenReady("LeaderboardIntroduction/Close");
        game.RunFor(8);

        Assert.True(Progress.tutorial.isLeaderboardShown && game.CanClick("GARAGE"));
    }

    /// <summary>
    /// The lesson needs both an unset flag and a revive in stock. The car drives for one second
    /// before it is wrecked.
    /// </summary>
    private static GameDriver Wrecked()
    {
        var game = GameDriver.OnEmptyTrack(() =>
            (Progress.tutorial.isReviveShown, Progress.game.boostRevive) = (false, 1));
        game.RunFor(1);
        game.WreckCar();
        return game;
    }
}
