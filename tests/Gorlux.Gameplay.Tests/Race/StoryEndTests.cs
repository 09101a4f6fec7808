/*
 * Follows the end of the story from the boss's defeat through the closing comic to the result and
 * the garage, with the pilot riding, running or just dead.
 */
using Gorlux.Hud;
using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Gameplay.Tests.Race;

public sealed class StoryEndTests
{
    [Theory]
    [InlineData("riding")]
    [InlineData("running")]
    [InlineData("dead a moment before")]
    public void The_closing_comic_leads_to_the_result_that_was_booked_and_on_to_the_garage(string pilot)
    {
        using var game = GameDriver.OnEmptyTrack(() => Progress.statistics.days = 30);
        RaceLogic.Collect(CollectibleItem.Type.Coins, 100);
        game.RunToX(200);
        if (pilot != "riding") game.WreckCar();
        // Death comes 0.2 seconds before the race ends, so the two endings overlap.
        if (pilot == "dead a moment before") game.Pilot.Death();
        game.RunFor(0.2);

        game.Race.EndGame();
        game.RunUntil(() => Game.currentState == Game.gameState.FinalComics);
        game.RunUntil(() => game.CanClick("CONTINUE"), seconds: 30);
        // The result must stay hidden until the comic is dismissed; afterwards it must show the
        // values already booked in Progress.
        Assert.False(game.Shows("Result/GARAGE"));
        game.Click("CONTINUE");
        game.RunFor(5);

        Assert.Equal($"{Progress.game.currency}", Scenery.Get<ResultPayment>()._allPaymentText.Text);
        Assert.Contains($"{Progress.statistics.distanceMaxReached} m", game.Texts);
        Assert.Equal((true, Game.gameState.Finish), (game.Shows("NewBest"), Game.currentState));
        game.Click("Result/GARAGE");
        game.RunUntilScene("Garage");
    }
}
