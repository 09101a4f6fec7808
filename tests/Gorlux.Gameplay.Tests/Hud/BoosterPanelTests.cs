/*
 * Plays the booster panel that stands before a race, from the stock in the save to what the car
 * starts with. Most tests open a race at its start with a chosen stock, click the panel as a
 * player would, and compare the save, the car and the visible widgets. The charge buttons take
 * from the stock and then offer a video, and starting the race ends the panel's hold on stock and
 * keys.
 */
using Gorlux.Hud;

namespace Gorlux.Gameplay.Tests.Hud;

public sealed class BoosterPanelTests
{
    private const string Repair = "REPAIR SHIELD/Charge";
    private const string Berserker = "BERSERKER/Charge";

    [Fact]
    public void Charges_take_the_stock_and_then_a_video_up_to_three_and_the_car_starts_with_them()
    {
        using var game = GameDriver.AtTheStart(TestTrack.Flat, () => Stock(repair: 2, berserker: 1));

        game.ClickWhenReady(Repair);
        Assert.Equal((1, true), (Progress.game.boostRepair, game.Shows(Repair + "/USE")));
        game.Click(Repair);
        Assert.Equal((0, true), (Progress.game.boostRepair, game.Shows(Repair + "/VIDEO")));
        game.Click(Repair);
        // The third charge comes from the video, so the car still has 2 right after the click and
        // the test must run on until it has 3.
        Assert.Equal((ADManager.ADName.GunVideo, 2), (ADManager.CurrentAD, game.Car.BestoreCharge));
        game.RunUntil(() => game.Car.BestoreCharge == 3 && game.CanClick(Berserker));
        Assert.False(game.CanClick(Repair));
        game.Click(Berserker);
        game.Tap(Key.Space);

        Assert.Equal(Game.gameState.Race, Game.currentState);
        // Three repair charges restore three times the single value, and with the one berserker
        // they make four boosters used, the charge from the video included.
        Assert.Equal((3 * game.Car.RestoreHealthVelue, true), (game.Car.RestoredValue, game.Car.IsBerserker));
        Assert.Equal((4, 0), (Progress.statistics.boostersUsed, Progress.game.boostBerserk));
        game.RunFor(0.5);
        Assert.True(game.Shows("Shield") && game.Shows("BerserkerBar"));
    }

    [Fact]
    public void From_go_on_the_panel_takes_no_stock_and_lets_the_keys_through()
    {
        using var game = GameDriver.AtTheStart(TestTrack.Flat, () => Stock(repair: 2, berserker: 2));
        game.RunFor(1);
        // The point is taken while the panel still stands, because the click on it comes after
        // Enter has started the race.
        var repair = game.PointOn(Repair);
        // This finger goes down before the start and up after it, so a click that straddles the
        // start must not take a berserker either.
        game.Press(Berserker, finger: 1);

        game.Tap(Key.Enter);
        game.Release(finger: 1);
        game.Click(repair);
        game.Tap(Key.Space);

        Assert.Equal((2, 2), (Progress.game.boostRepair, Progress.game.boostBerserk));
        // The car is in the air, so Space reached the jump and was not kept by the panel.
        Assert.True(game.Car.isFalling);
    }

    [Fact]
    public void A_first_race_starts_without_the_panel()
    {
        using var game = GameDriver.AtTheStart(TestTrack.Flat, () => Progress.statistics.days = 1);

        Assert.Equal(Game.gameState.Race, Game.currentState);
        Assert.False(game.Shows("Boosters") || game.Shows("GO!"));
    }

    [Theory]
    [InlineData(false, "500")]
    [InlineData(true, "1000")]
    public void Only_a_booster_in_stock_shows_its_worth_which_doubles_after_the_story(bool isEnded, string worth)
    {
        // One repair and no berserker, so that a worth is due on the first button and must be
        // missing on the second.
        using var game = GameDriver.AtTheStart(TestTrack.Flat, () =>
            (Progress.game.boostRepair, Progress.game.boostBerserk, Progress.game.tripIsEnded) = (1, 0, isEnded));
        game.RunFor(1);

        Assert.Contains(worth, game.Texts);
        Assert.False(game.Shows("BERSERKER/Worth"));
    }

    [Fact]
    public void The_notice_that_there_is_no_video_holds_go_back_until_it_is_closed()
    {
        using var game = GameDriver.AtTheStart(TestTrack.Flat);
        // The notice is switched on directly, with no video asked for.
        Scenery.Get<IGUIBoosterPanel>().NoVideo.SetActive(true);
        game.RunFor(1);
        Assert.False(game.CanClick("GO!"));

        game.Click("NoVideo/OK");

        Assert.True(game.CanClick("GO!"));
    }

    private static void Stock(int repair, int berserker) =>
        (Progress.game.boostRepair, Progress.game.boostBerserk) = (repair, berserker);
}
