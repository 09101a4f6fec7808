/*
 * Drives the debug panel as a tester would, from the taps that unlock it to the races it starts.
 * The first test goes through the cheats in one long game, so each step begins from what the last
 * one left. The second starts a custom race with one part switched off and checks that the race
 * still runs.
 */
using Brannet.DebugModule;
using Gorlux.Debugging;
using Gorlux.Level;
using Gorlux.Race;

namespace Gorlux.Gameplay.Tests.Debugging;

public sealed class CheatTests
{
    /// <summary>
    /// Read from the fields of RaceSwitches, so a new switch gets its own case, and needs a button
    /// of the same name.
    /// </summary>
    public static TheoryData<string> Switches => [.. typeof(RaceSwitches).GetFields().Select(part => part.Name)];

    [Fact]
    public void The_taps_in_the_credits_unlock_the_cheats_and_each_does_its_deed()
    {
        using var game = GameDriver.InMenu();
        // Before the unlocking the key must open nothing.
        game.Tap(Key.F12);
        Assert.Null(Scenery.Find<DebugFacade>());
        game.UnlockDebugPanel();
        var (save, candy, fuel) = (Progress.game, Progress.game.candy, GameEnergy.GetEnergy);
        // What each booster should come to after one cheat apiece.
        var boosters = (save.boostBerserk + 1, save.boostRepair + 1, save.boostRevive + 1);

        foreach (var harmless in (string[])["Die Car", "Die Bob", "FB_POST"]) game.Cheat(harmless);
        game.Cheat("Add 1 Candy");
        foreach (var booster in (string[])["Berserk", "Repair", "Revive"]) game.Cheat("Boosters", booster);
        // Two takings and one giving leave 10 less: -10 - 10 + 10.
        foreach (var change in (string[])["Del", "Del", "Add"]) game.Cheat("Energy", $"{change} 10 Fuel");
        game.Cheat("Energy", "Show/Hide");
        Assert.Equal(boosters, (save.boostBerserk, save.boostRepair, save.boostRevive));
        Assert.Equal((candy + 1, fuel - 10), (save.candy, GameEnergy.GetEnergy));
        Assert.NotNull(game.PlaceOfText($"fuel: {fuel - 10}"));

        // Cancelled first, so that the id read next is the one for no reminder.
        Reminders.Cancel("daily");
        var none = Progress.notifications.GetNotificationId("daily");
        game.Cheat("test notifi 10 ");
        Assert.NotEqual(none, Progress.notifications.GetNotificationId("daily"));

        foreach (var video in (string[])["bersercer", "fuel", "armor", "cundy", "banner"])
        {
            game.Cheat("Video", video);
            game.RunFor(3);
        }

        // Five videos were asked for, but only four closings are expected.
        Assert.Equal(4, game.Log.Count("OnClose"));

        GameCenter.Instance.OpenAch("EXPLORER");
        // Single also checks that exactly one file holds the achievement.
        var records = Directory.GetFiles(game.DataFolder, "*.json")
            .Single(file => File.ReadAllText(file).Contains("EXPLORER"));
        game.Cheat("Reset Achievements");
        Assert.DoesNotContain("EXPLORER", File.ReadAllText(records));

        game.Cheat("Endless");
        game.RunUntilLoaded();
        game.Go();
        game.Cheat("Die Car");
        Assert.Equal(Game.Scene.TripEndless, Game.CurrentScene);
        // Wrecking the car must not kill the driver too; that takes its own cheat.
        Assert.Equal((true, false), (game.Race.carDead, game.Race.playerDead));
        game.Cheat("Die Bob");
        game.RunUntil(() => Game.currentState == Game.gameState.Finish);

        // The result window has stopped time, and asks for a rating.
        game.ClickWhenReady("No");
        game.Cheat("Test levels");
        game.RunUntilScene(SelectTestLevelScript.SceneName);
        // The result window stopped time, so leaving it for another scene must set it going again.
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_custom_race_runs_without_one_of_its_parts(string part)
    {
        using var game = GameDriver.InMenu();
        game.UnlockDebugPanel();
        game.Cheat("Test levels");
        game.ClickWhenReady("Custom race");
        game.ClickWhenReady(part);
        game.Click("Race");
        // The one click must have turned off this switch and no other.
        Assert.Equal([part], typeof(RaceSwitches).GetFields()
            .Where(field => field.GetValue(Entrance.useSettings) is false).Select(field => field.Name));

        game.RunUntilLoaded();
        // Not each of these races has to stop at PreRace, so Go is called only where it does.
        if (Game.currentState == Game.gameState.PreRace) game.Go();
        for (var second = 0; second < 15; second++)
        {
            game.Tap(Key.X);
            game.RunFor(1);
        }

        Assert.Equal(part != "useGround", Scenery.Find<GroundGenerator>() is not null);
        Assert.Equal(part != "useCar", game.Race.car is not null);
        // The settings serve one race and must not linger for the next.
        Assert.Null(Entrance.useSettings);
    }
}
