using Gorlux.Race;
using static Gorlux.Core.Game;

namespace Gorlux.Gameplay.Tests.Screens;

public sealed class BackKeyTests
{
    private const string QuitQuestion = "Are you sure you want to quit the game?";

    /// <summary>
    /// By the name of what must close: a game with what lies under it open, the way to it, and what must stay.
    /// </summary>
    private static readonly Dictionary<string, (Func<GameDriver> Start, Action<GameDriver> Open, string[] Stays)> Ways =
        new()
        {
            ["Credits"] = (() => InMenuWith("Settings"), game => Open(game, "CREDITS"), ["SettingsWindow", "MUSIC"]),
            ["SettingsWindow"] = (() => MenuGame.Start(), game => Open(game, "Settings"), ["PLAY"]),
            ["Languages"] = (() => MenuGame.Start(), game => Open(game, "Language"), ["PLAY"]),
            ["Consent"] = (() => InMenuWith("Settings"), game => Open(game, "PRIVACY"), ["SettingsWindow"]),
            ["Daily"] = (() => GameDriver.Start("Menu"), game => game.RunFor(2), ["PLAY"]),
            ["CoinPacks"] = (() => MenuGame.Start(), game => game.OpenShop(onCoins: true), ["PLAY"]),
            ["FortuneCanvas/Fortune"] = (() => GarageVisit.Begin(), game => Open(game, "Pastimes/Fortune"), ["GO"]),
            ["NoFuel"] = (() => InGarageWithoutFuel(), game => Open(game, "GO"), ["GO"]),
            ["FuelPacks"] = (() => InGarageWithoutFuel("GO"), game => Open(game, "GET FUEL"), ["NoFuel", "GO"]),
            ["PausePanel"] = (() => InRace(), game => game.Tap(Key.P), []),
            ["Shop"] = (() => InRace(Key.P), game => Open(game, "PausePanel/plus"), ["PausePanel"]),
        };

    public static TheoryData<string> OnTop => [.. Ways.Keys];

    [Theory]
    [MemberData(nameof(OnTop))]
    public void The_key_closes_what_is_open_on_top_and_nothing_else(string onTop)
    {
        var (start, open, stays) = Ways[onTop];
        using var game = start();
        var (scene, state) = (SceneLoader.Current, currentState);
        open(game);
        game.RunFor(0.6);
        Assert.True(game.Shows(onTop));

        game.Tap(Key.Escape);
        game.RunFor(0.6);

        Assert.False(game.Shows(onTop));
        Assert.All(stays, under => Assert.True(game.Shows(under), under));
        Assert.Equal(scene, SceneLoader.Current);
        Assert.DoesNotContain(QuitQuestion, game.Texts);
        Assert.False(game.Stage.WantsToQuit || Progress.game.showGDPRads);
        Assert.Equal(state, currentState);
    }

    [Fact]
    public void With_nothing_open_the_key_goes_one_screen_back_from_the_garage_and_asks_before_quitting_the_menu()
    {
        using var game = GarageVisit.Begin(SavedGame.SkipDailyBonus);
        Open(game, "AddFuel");

        game.Tap(Key.Escape);
        game.RunFor(0.6);
        Assert.Equal("Garage", SceneLoader.Current);
        game.Tap(Key.Escape);
        game.RunUntilScene("Menu");
        game.RunFor(1);

        game.Tap(Key.Escape);
        Assert.Contains(QuitQuestion, game.Texts);
        game.Tap(Key.Escape);
        Assert.True(game.Stage.WantsToQuit);
    }

    [Fact]
    public void While_the_wheel_spins_the_key_can_close_it_no_more_than_a_click_and_leaves_the_garage_be()
    {
        using var game = GarageVisit.Begin(() => Progress.game.candy = 1);
        Open(game, "Pastimes/Fortune");
        game.Click("SPIN");

        game.Tap(Key.Escape);
        game.RunFor(1);

        Assert.True(game.Shows("FortuneCanvas/Fortune"));
        Assert.Equal(("Garage", gameState.Fortune), (SceneLoader.Current, currentState));
    }

    private static void Open(GameDriver game, string button)
    {
        game.ClickWhenReady(button);
        game.RunFor(0.6);
    }

    private static GameDriver InMenuWith(string button)
    {
        var game = MenuGame.Start();
        Open(game, button);
        return game;
    }

    private static GameDriver InGarageWithoutFuel(params string[] buttons)
    {
        var game = GarageVisit.Begin(() => GameEnergy.AddFuel(-GameEnergy.GetEnergy));
        foreach (var button in buttons) Open(game, button);
        return game;
    }

    private static GameDriver InRace(params Key[] keys)
    {
        var game = GameDriver.OnEmptyTrack();
        game.RunToX(50);
        foreach (var key in keys) game.Tap(key);
        return game;
    }
}
