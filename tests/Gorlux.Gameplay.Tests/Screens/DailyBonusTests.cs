/*
 * Claims the daily bonus through the menu's window and compares coins, prizes and the saved
 * streak. One test claims day after day over restarts, while the other sets the date of the last
 * claim and checks the limits to the second. Both take the expected coins from the fields of the
 * view.
 */
using Gorlux.Screens;

namespace Gorlux.Gameplay.Tests.Screens;

public sealed class DailyBonusTests
{
    [Fact]
    public void A_streak_pays_each_day_gives_the_bike_on_the_fifth_and_then_repeats_the_sixth()
    {
        using var game = GameDriver.Start("Menu");

        // Claims 0 to 6 click days 1 to 6 and then day 6 once more.
        for (var claim = 0; claim < 7; claim++)
        {
            var before = Progress.game.currency;
            game.RunFor(2);
            var coins = CoinsOfDay(Math.Min(claim + 1, 6));
            game.CheckLabels();
            game.DoubleClick($"Day {Math.Min(claim + 1, 6)}/CLAIM");

            Assert.Equal(coins, Progress.game.currency - before);
            Assert.Equal(claim >= 4 ? (true, 2) : (false, 0),
                (Progress.premium.boughtItems[1], Progress.game.activeCar));
            Assert.Single(Progress.notifications.notifications, entry => entry.name == "daily");
            Assert.False(game.Shows("Daily"));
            // 25 hours lie between the one day that makes a bonus due and the two that break the
            // streak.
            game.QuitAndRestart(after: TimeSpan.FromHours(25));
        }
    }

    [Theory]
    [InlineData(86399, null)]
    [InlineData(86400, "Day 4")]
    [InlineData(172799, "Day 4")]
    [InlineData(172800, "Day 1")]
    public void The_bonus_is_due_after_one_day_and_the_streak_breaks_after_two(int secondsAgo, string? day)
    {
        // With three days stored, an unbroken streak offers day 4.
        using var game = MenuGame.Start(
            () => (Progress.levels.dayEnded, Progress.levels.TakeDate) = (3, Clock.LocalNow.AddSeconds(-secondsAgo)));

        Assert.Equal(day is not null, game.Shows("Daily"));
        if (day is null) return;

        var number = day == "Day 1" ? 1 : 4;
        var coins = CoinsOfDay(number);
        game.ClickWhenReady($"{day}/CLAIM");
        Assert.Equal((number, coins), (Progress.levels.dayEnded, Progress.game.currency));
    }

    /// <summary>
    /// Takes days 1 to 6 and needs a DailyView in the scene, which may be hidden.
    /// </summary>
    private static int CoinsOfDay(int day)
    {
        var view = Scenery.Find<DailyView>(inactiveToo: true)!;
        int[] coins = [view.MoneyDay1, view.MoneyDay2, view.MoneyDay3, view.MoneyDay4, view.MoneyDay5, view.MoneyDay6];
        return coins[day - 1];
    }
}
