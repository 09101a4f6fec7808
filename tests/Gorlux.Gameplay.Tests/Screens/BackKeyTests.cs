/*
 * Checks that the Escape key closes the topmost window, leaves what lies under it open, and goes
 * back a screen or asks about quitting only when nothing is left to close. Two tables drive the
 * theories: Ways covers the menu, the race and one garage case, InTheGarage covers the garage's
 * panels, lists and cards. A table's key is both the name of the test case and the path of the
 * window that must close. The other tests cover sequences of presses, a lesson that blocks the
 * screen and the spinning wheel.
 */
using Gorlux.Race;
using Gorlux.Screens;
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
            ["FuelPacks"] = (() => InGarageWithoutFuel("GO"), game => Open(game, "GET FUEL"), ["NoFuel", "GO"]),
            ["PausePanel"] = (() => InRace(), game => game.Tap(Key.P), []),
            ["Shop"] = (() => InRace(Key.P), game => Open(game, "PausePanel/plus"), ["PausePanel"]),
        };

    /// <summary>
    /// In the garage, by the name of what must close: what the save holds, the clicks that open it, and what must stay.
    /// </summary>
    private static readonly Dictionary<string, (Action? Prepare, string[] Clicks, string Stays)> InTheGarage = new()
    {
        ["UpgradesPanel"] = (null, [], "UPGRADES"),
        ["UpgradesPanel/Detail"] = (null, ["ARMOR"], "UpgradesPanel"),
        ["SuperCarPanel"] = (InTheBuggy, [], "UPGRADES"),
        ["SuperCarPanel/Detail"] = (InTheBuggy, ["RAM"], "SuperCarPanel"),
        ["Categories"] = (null, ["CLOTHES"], "CLOTHES"),
        ["hats"] = (null, ["CLOTHES", "HATS"], "Categories"),
        ["jackets"] = (null, ["CLOTHES", "JACKETS"], "Categories"),
        ["belts"] = (null, ["CLOTHES", "BELTS"], "Categories"),
        ["pants"] = (null, ["CLOTHES", "PANTS"], "Categories"),
        ["shoes"] = (null, ["CLOTHES", "SHOES"], "Categories"),
        ["hats/Detail"] = (null, ["CLOTHES", "HATS", "HAT2"], "hats"),
        ["shoes/Detail"] = (null, ["CLOTHES", "SHOES", "SHOES5"], "shoes"),
        ["PremiumPanel"] = (null, ["PREMIUM"], "PREMIUM"),
        ["PremiumPanel/Detail"] = (null, ["PREMIUM", "JET"], "PremiumPanel"),
        ["CoinPacks"] = (null, ["AddCoins"], "GO"),
        ["FuelPacks"] = (null, ["AddFuel"], "GO"),
        ["FortuneCanvas/Fortune"] = (null, ["Pastimes/Fortune"], "GO"),
        ["FreeCandy"] = (() => Progress.game.candy = 0, ["Pastimes/Fortune", "SPIN"], "FortuneCanvas/Fortune"),
        ["Messages"] = (null, ["Mail"], "GO"),
        ["NoFuel"] = (WithoutFuel, ["GO"], "GO"),
        ["AskForFuel"] = (WithoutFuel, ["GO", "ASK FRIENDS"], "NoFuel"),
        ["Achievements/Panel"] = (null, ["Achievements"], "GO"),
        ["BestScores/Panel"] = (null, ["Scores"], "GO"),
    };

    /// <summary>
    /// Only the names are passed as test data; the test looks up the delegates by name. A new entry
    /// in the table thus becomes a new case by itself.
    /// </summary>
    public static TheoryData<string> OnTop => [.. Ways.Keys];

    public static TheoryData<string> InGarage => [.. InTheGarage.Keys];

    [Theory]
    [MemberData(nameof(OnTop))]
    public void The_key_closes_what_is_open_on_top_and_nothing_else(string onTop)
    {
        var (start, open, stays) = Ways[onTop];
        using var game = start();
        // Taken before the window opens, because the key must lead back to this state. For Shop
        // the race is already paused here, so closing the shop must return to the pause and not to
        // the race.
        var (scene, state) = (SceneLoader.Current, currentState);
        open(game);
        // Windows may pop in or out over several frames; the same wait follows the key press.
        game.RunFor(0.6);
        Assert.True(game.Shows(onTop));

        game.Tap(Key.Escape);
        game.RunFor(0.6);

        Assert.False(game.Shows(onTop));
        // The second argument names the window that is missing if the check fails. PausePanel has
        // an empty list, which passes.
        Assert.All(stays, under => Assert.True(game.Shows(under), under));
        Assert.Equal(scene, SceneLoader.Current);
        Assert.DoesNotContain(QuitQuestion, game.Texts);
        // Closing must neither quit the game nor leave the consent window's flag set.
        Assert.False(game.Stage.WantsToQuit || Progress.game.showGDPRads);
        Assert.Equal(state, currentState);
    }

    [Theory]
    [MemberData(nameof(InGarage))]
    public void In_the_garage_the_key_closes_one_list_card_or_panel_at_a_time_and_leaves_only_from_an_empty_room(
        string onTop)
    {
        var (prepare, clicks, stays) = InTheGarage[onTop];
        using var game = GarageVisit.Begin(prepare);
        // The list is empty for UpgradesPanel and SuperCarPanel, which are already open on
        // arrival. Otherwise the order matters, since each click needs what the one before it
        // opened.
        foreach (var click in clicks) OpenInGarage(game, click);
        Assert.True(game.Shows(onTop));

        game.Tap(Key.Escape);
        game.SettleInGarage();
        game.RunFor(0.6);

        Assert.False(game.Shows(onTop));
        Assert.True(game.Shows(stays), stays);
        Assert.Equal("Garage", SceneLoader.Current);
        // Fortune is allowed because FreeCandy opens over the wheel, and closing it leaves the
        // wheel's own state in force.
        Assert.Contains(currentState, (gameState[])[gameState.Garage, gameState.Fortune]);
    }

    [Fact]
    public void Quick_presses_climb_out_of_the_garage_one_level_each()
    {
        using var game = GarageVisit.Begin();
        // Opens three levels: the categories, the list of hats and the card of one hat.
        foreach (var click in (string[])["CLOTHES", "HATS", "HAT2"]) OpenInGarage(game, click);

        // The second press comes before the garage has settled from the first. It must still close
        // its own level, so card and list go and the categories stay.
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        game.SettleInGarage();
        Assert.Equal((false, false, true), (game.Shows("hats/Detail"), game.Shows("hats"), game.Shows("Categories")));

        game.Tap(Key.Escape);
        game.SettleInGarage();
        // Closing the last level must also end the close-up view, not just hide the list.
        Assert.False(game.Shows("Categories") || GarageVisit.IsCloseUp);

        game.Tap(Key.Escape);
        game.RunUntilScene("Menu");
    }

    [Fact]
    public void A_lesson_that_covers_the_garage_keeps_the_key_from_the_panels_and_from_the_menu()
    {
        // Marks both lessons as not yet shown, so that one starts on entering the garage.
        using var game = GarageVisit.Begin(() =>
            Progress.tutorial.isFortuneShown = Progress.tutorial.isGarageShown = false);
        game.RunFor(1);
        // Makes sure that the lesson really covers the panel; without that the key press below
        // would prove nothing.
        Assert.False(game.CanClick("UPGRADES"));

        game.Tap(Key.Escape);
        game.RunFor(1);

        Assert.Equal("Garage", SceneLoader.Current);
        // The panel is still open and the lesson's target can still be clicked, so the key neither
        // closed the one nor ended the other.
        Assert.True(game.Shows("UpgradesPanel") && game.CanClick("Fortune"));
    }

    [Fact]
    public void With_nothing_open_the_key_goes_one_screen_back_from_the_garage_and_asks_before_quitting_the_menu()
    {
        // Without the daily bonus nothing pops up in the menu, where the key would otherwise close
        // that window instead of asking about quitting.
        using var game = GarageVisit.Begin(SavedGame.SkipDailyBonus);
        Open(game, "AddFuel");

        // From the top down: the fuel window was opened over the upgrades, so it must go first.
        foreach (var closed in (string[])["FuelPacks", "UpgradesPanel"])
        {
            game.Tap(Key.Escape);
            game.RunFor(0.6);
            Assert.False(game.Shows(closed));
            Assert.Equal("Garage", SceneLoader.Current);
        }

        game.Tap(Key.Escape);
        game.RunUntilScene("Menu");
        game.RunFor(1);

        game.Tap(Key.Escape);
        Assert.Contains(QuitQuestion, game.Texts);
        // With the question open, a second press counts as agreement and not as closing the
        // window.
        game.Tap(Key.Escape);
        Assert.True(game.Stage.WantsToQuit);
    }

    [Fact]
    public void While_the_wheel_spins_the_key_can_close_it_no_more_than_a_click_and_leaves_the_garage_be()
    {
        // One candy pays for the spin. With none, the same click opens FreeCandy, as the table
        // above shows.
        using var game = GarageVisit.Begin(() => Progress.game.candy = 1);
        Open(game, "Pastimes/Fortune");
        game.Click("SPIN");

        game.Tap(Key.Escape);
        game.RunFor(1);

        Assert.True(game.Shows("FortuneCanvas/Fortune"));
        Assert.Equal(("Garage", gameState.Fortune), (SceneLoader.Current, currentState));
    }

    /// <summary>
    /// Waits until the button can be clicked, then gives the window time to pop in, so callers can
    /// check or click its contents at once.
    /// </summary>
    private static void Open(GameDriver game, string button)
    {
        game.ClickWhenReady(button);
        game.RunFor(0.6);
    }

    /// <summary>A row of a panel is clicked for its card; anything else is a button, whose window may pop in.</summary>
    private static void OpenInGarage(GameDriver game, string name)
    {
        // The kind is found by name at the moment of the click: if a shop row has that name its
        // card is toggled, otherwise a button is expected. Clicking the same row twice would
        // therefore close its card again.
        if (Scenery.FindAll<ShopRow>().Exists(row => row.Owner.Name == name))
        {
            game.ToggleDetail(name);
            return;
        }

        game.ClickWhenReady(name);
        game.SettleInGarage();
        game.RunFor(0.6);
    }

    /// <summary>
    /// Owning the premium item and driving it are separate entries in the save; both are set here
    /// so that the garage opens with SuperCarPanel.
    /// </summary>
    private static void InTheBuggy()
    {
        Progress.premium.boughtItems[0] = true;
        Progress.game.activeCar = Vehicles.Buggy;
    }

    /// <summary>
    /// Adds the negative of the current amount, so a stock of 5 becomes 5 - 5 = 0, whatever the
    /// save held.
    /// </summary>
    private static void WithoutFuel() => GameEnergy.AddFuel(-GameEnergy.GetEnergy);

    private static GameDriver InMenuWith(string button)
    {
        var game = MenuGame.Start();
        Open(game, button);
        return game;
    }

    /// <summary>
    /// The buttons are clicked in the given order before the test notes its starting state, so the
    /// windows they open belong to what must stay.
    /// </summary>
    private static GameDriver InGarageWithoutFuel(params string[] buttons)
    {
        var game = GarageVisit.Begin(() => GameEnergy.AddFuel(-GameEnergy.GetEnergy));
        foreach (var button in buttons) Open(game, button);
        return game;
    }

    /// <summary>
    /// Drives 50 units first, so that the keys reach a race under way and not its start.
    /// </summary>
    private static GameDriver InRace(params Key[] keys)
    {
        var game = GameDriver.OnEmptyTrack();
        game.RunToX(50);
        foreach (var key in keys) game.Tap(key);
        return game;
    }
}
