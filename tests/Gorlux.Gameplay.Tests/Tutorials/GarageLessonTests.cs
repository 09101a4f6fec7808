/*
 * Covers the lessons in the garage: the presents they give, what can be clicked meanwhile and how
 * they end. GarageVisit.Begin opens a garage with chosen tutorial flags cleared, and the tests
 * then click, press Enter or restart, and read the saved progress and the visible panels.
 * AtTheUpgrades is the common start for tests that need the upgrades lesson already open.
 */
using Gorlux.Gameplay.Tests.Screens;
using Gorlux.Race;
using Gorlux.Screens;
using Gorlux.Tutorials;

namespace Gorlux.Gameplay.Tests.Tutorials;

public sealed class GarageLessonTests
{
    [Fact]
    public void Each_present_is_given_once_however_the_player_leaves()
    {
        using var game = GarageVisit.Begin(() =>
            Progress.tutorial.isFortuneShown = Progress.tutorial.isGarageShown = false);
        game.Step(5);
        // Only the candy has been given this early; the 300 coins must be there after the first
        // restart.
        Assert.Equal((1, 0), (Progress.game.candy, Progress.game.currency));
        Assert.True(game.CanClick("Fortune") && !game.CanClick("GO") && !game.CanClick("CLOTHES"));

        // The first restart goes on to the upgrades lesson, the second shows no lesson. The
        // amounts stay at 1 and 300 both times, so neither present is given twice.
        foreach (var hasLesson in new[] { true, false })
        {
            game.QuitAndRestart();
            game.RunFor(2);
            Assert.Equal((1, 300), (Progress.game.candy, Progress.game.currency));
            Assert.Equal(hasLesson, game.Shows("UpgradesLesson"));
        }
    }

    [Fact]
    public void The_wheel_counts_the_present_before_it_spins_so_that_it_is_not_taken_for_a_prize()
    {
        using var game = GarageVisit.Begin(() =>
            Progress.tutorial.isFortuneShown = Progress.tutorial.isGarageShown = false);

        game.ClickWhenReady("Fortune");
        game.RunFor(1);

        Assert.Equal("300", Scenery.Get<FortuneView>().txtCoins!.Text);
    }

    [Fact]
    public void The_clothes_can_be_shopped_in_their_lesson_even_straight_from_a_camera_glide()
    {
        using var game = AtTheUpgrades();
        game.Click(game.Row("GUN").Show);
        // Pressed right after the row was clicked, so the lesson moves on while the camera is
        // still gliding.
        game.Tap(Key.Enter);

        foreach (var button in new[] { "HATS", "AllClothes", "BELTS" }) game.ClickWhenReady(button);
        game.SettleInGarage();
        game.ClickOffer("BELT1");
        // The present is 300 coins, so anything less proves the purchase went through while the
        // lesson was still open.
        Assert.True(Progress.game.currency < 300 && game.Shows("ClothesLesson"));

        game.Tap(Key.Enter);
        game.OpenShelf("UPGRADES");
        Assert.Empty(game.Find("Tutorial/Holder").Children);
        Assert.True(game.Shows("UpgradesPanel") && game.CanClick("Fortune"));
    }

    /// <summary>
    /// A race costs 3 fuel: 60 leaves 57, while 1 is too little and stays 1, yet the race starts
    /// all the same. The button that closes the explanation differs too.
    /// </summary>
    [Theory]
    [InlineData(60, 57, "OK")]
    [InlineData(1, 1, "GO")]
    public void Go_cuts_the_lessons_short_and_starts_one_race_whatever_the_fuel(int fuel, int left, string button)
    {
        using var game = AtTheUpgrades();
        // Adds the difference to reach the exact amount, so it may be negative: from 50 to 1 it
        // adds -49.
        GameEnergy.AddFuel(fuel - GameEnergy.GetEnergy);

        game.Click("GO");
        Assert.Contains(game.Texts, text => text.StartsWith("Every race burns 3 fuel", StringComparison.Ordinal));
        Assert.False(game.Shows("UpgradesLesson"));
        game.ClickWhenReady(button);
        game.Click("GO");
        Assert.Contains("- 3", game.Texts);
        game.RunUntilScene("Trip");

        // A race paid for twice would leave 54 fuel instead of 57.
        Assert.Equal((left, 3), (GameEnergy.GetEnergy, Progress.statistics.days));
    }

    [Fact]
    public void Hiding_the_fuel_lesson_frees_the_garage()
    {
        using var game = AtTheUpgrades();
        game.Click("GO");
        Assert.False(game.CanClick("CLOTHES"));

        Scenery.Get<TutorialGarage>().HideFuelTutorial();

        Assert.True(game.CanClick("CLOTHES"));
    }

    /// <summary>
    /// Clears only the garage flag, so the wheel's lesson does not come first, and lets one second
    /// pass for the upgrades lesson to open.
    /// </summary>
    private static GameDriver AtTheUpgrades()
    {
        var game = GarageVisit.Begin(() => Progress.tutorial.isGarageShown = false);
        game.RunFor(1);
        return game;
    }
}
