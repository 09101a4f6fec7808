/*
 * Breaks one track, template or scene at a time and checks where the player ends up, what he is
 * told and what the log says. A test gives its fault to the game as a change to the catalog, names
 * the error that the log may hold, acts as the player would and runs until the notice shows. Where
 * a race is paid for, fuel and starts are noted beforehand and compared afterwards. InTheGarage
 * and OnScreen bring the game to a screen, and Open asks for a window in the way that screen
 * offers.
 */
using Gorlux.Content.Level;
using Gorlux.Gameplay.Tests.Screens;
using Gorlux.Hud;
using Gorlux.Level;
using Gorlux.Race;
using Gorlux.Screens;
using static Gorlux.Core.Game;

namespace Gorlux.Gameplay.Tests.Core;

public sealed class SceneRescueTests
{
    /// <summary>
    /// The race started in the test has to use this pattern, or the spoilt text would never be
    /// read.
    /// </summary>
    private const string Dunes = "Pattern_Pat_desert_Dunes";

    [Theory]
    [InlineData(MLanguage.EN, "The race could not start, so your fuel is back.")]
    [InlineData(MLanguage.CN, "比赛未能开始，燃料已退还。")]
    public void A_race_whose_track_cannot_be_read_gives_back_its_fuel_in_the_garage_and_says_why(
        MLanguage language, string notice)
    {
        using var game = InTheGarage(language, catalog => catalog.Texts[$"{TrackPlan.Folder}/{Dunes}"] = TooManyScraps);
        game.Log.AllowError("could not be built");
        // Noted before GO takes the fare. The number of starts is read from statistics.days,
        // despite its name.
        var (fuel, starts) = (GameEnergy.GetEnergy, Progress.statistics.days);

        game.Click("GO");
        game.RunUntil(() => game.Texts.Contains(notice));

        // Told once the garage's loading cover has gone, so that it can be read.
        Assert.False(Scenery.Get<GarageLogic>()._preloader.IsActive);
        Assert.Equal((nameof(Scene.Garage), gameState.Garage), (SceneLoader.Current, currentState));
        Assert.Equal((fuel, starts), (GameEnergy.GetEnergy, Progress.statistics.days));
        Assert.Equal(1, game.Log.Count("could not be built"));
        // The 1004 entries are the 1000 that TooManyScraps puts in and the 4 that the pattern has
        // already.
        Assert.True(game.Log.Has("The scene Trip could not be built, so the garage opens instead: The track's file "
            + $"{Dunes} cannot be played: objects[1].scraps has 1004 entries, over 32."));

        // The refund is not enough: the garage must also be usable again, with GO open to a click
        // and the message clear of it.
        game.SettleInGarage();
        Assert.True(game.CanClick("GO"));
        AssertClearOfButtons(notice);
    }

    [Fact]
    public void A_race_that_stops_loading_gives_back_the_fuel_of_an_endless_start()
    {
        using var game = InTheGarage(MLanguage.EN, catalog => catalog.BreakOnce(TrackTemplates.Parallax));
        // Makes GO an endless start, which has a price of its own, eachStartEndless.
        Progress.game.tripIsEnded = true;
        game.Log.AllowError("stopped loading");
        var (fuel, starts) = (GameEnergy.GetEnergy, Progress.statistics.days);

        game.Click("GO");
        // The scene Trip does open this time. The fault comes later, while the race loads its
        // parts, so the rescue has to leave a scene that is already built.
        game.RunUntilScene("Trip");
        // Shows that the fare was really taken. Without this, the comparison at the end would also
        // pass if nothing had been charged.
        Assert.Equal(fuel - PriceConfig.instance.energy.eachStartEndless, GameEnergy.GetEnergy);
        game.RunUntil(() => game.Texts.Contains(SceneRescue.RaceFailed));

        Assert.Equal((fuel, starts), (GameEnergy.GetEnergy, Progress.statistics.days));
        Assert.Equal(1, game.Log.Count("The race stopped loading at 70%, so the garage opens instead: Parallax"));
    }

    [Fact]
    public void A_race_whose_interface_cannot_be_built_gives_back_its_fuel_too()
    {
        // Trip itself is sound here; the fault is in the GUI scene that the race needs as well,
        // and the fare must come back all the same.
        using var game = InTheGarage(MLanguage.EN, catalog => catalog.Scenes[GUILogic.SceneName] = () =>
            throw new InvalidDataException("The race's interface cannot be read."));
        game.Log.AllowError("could not be built");
        var (fuel, starts) = (GameEnergy.GetEnergy, Progress.statistics.days);

        game.Click("GO");
        game.RunUntil(() => game.Texts.Contains(SceneRescue.RaceFailed));

        Assert.Equal((fuel, starts), (GameEnergy.GetEnergy, Progress.statistics.days));
        Assert.Equal(1, game.Log.Count("The scene GUI could not be built, so the garage opens instead"));
    }

    [Fact]
    public void Fuel_paid_for_a_race_that_never_came_is_not_given_back_by_a_later_rescue()
    {
        using var game = MenuGame.Start(
            () =>
            {
                SavedGame.KnowTheGame();
                Progress.game.isComicsShowed = true;
            },
            new DriverSetup { ChangeCatalog = catalog => catalog.BreakOnce(Vehicles.Template(Vehicles.Truck)) });
        game.Log.AllowError("could not show");

        // A start whose way to the race was left before the race was built.
        Assert.True(GameEnergy.GetFuelForRace());
        // With the fuel taken above, this makes a start that is paid for and counted though no
        // race follows.
        RaceFare.CountStart();
        // Noted after the payment, so a rescue that wrongly gave the fare back would leave more
        // fuel and fewer starts than this.
        var (fuel, starts) = (GameEnergy.GetEnergy, Progress.statistics.days);

        game.Click("PLAY");
        // The game is in the menu before PLAY too, so the state alone proves nothing; the message
        // shows that the garage was tried and left.
        game.RunUntil(() => game.Texts.Contains(SceneRescue.ScreenFailed) && currentState == gameState.Menu);

        Assert.Equal((fuel, starts), (GameEnergy.GetEnergy, Progress.statistics.days));
    }

    [Theory]
    [InlineData(MLanguage.EN, "Something went wrong there, so the game brought you here.")]
    [InlineData(MLanguage.CN, "那里出了点问题，游戏已带你回到这里。")]
    public void A_garage_that_cannot_show_its_vehicle_gives_way_to_the_menu_and_says_why(
        MLanguage language, string notice)
    {
        // Not started through InTheGarage, which waits for the garage to settle, since this garage
        // gives way to the menu instead.
        using var game = GameDriver.Start(new DriverSetup
        {
            Scene = nameof(Scene.Garage),
            Dictionary = language,
            ChangeCatalog = catalog => catalog.BreakOnce("Car_0"),
            Prepare = SavedGame.KnowTheGame,
        });
        game.Log.AllowError("could not show");

        game.RunUntil(() => game.Texts.Contains(notice) && currentState == gameState.Menu);

        Assert.Equal(nameof(Scene.Menu), SceneLoader.Current);
        Assert.Equal(1, game.Log.Count("could not show"));
        Assert.True(game.Log.Has(
            "The garage could not show the vehicle 0, so the menu opens instead: Car_0 cannot be read."));
    }

    [Theory]
    [InlineData(MLanguage.EN, "That vehicle could not be set up, so the truck is ready instead.")]
    [InlineData(MLanguage.CN, "那辆车未能准备好，已换回卡车。")]
    public void A_vehicle_that_cannot_be_built_gives_way_to_the_truck_in_the_garage_and_the_next_race_starts(
        MLanguage language, string notice)
    {
        // The buggy's template is broken for good, not once, so the race at the end can start only
        // if the truck has really taken its place.
        using var game = GameDriver.Start(new DriverSetup
        {
            Scene = nameof(Scene.Garage),
            Dictionary = language,
            ChangeCatalog = catalog => catalog.Break(Vehicles.Template(Vehicles.Buggy)),
            Prepare = () =>
            {
                // An entry of boughtItems stands at the vehicle's number less one, so the buggy,
                // vehicle 1, is entry 0.
                SavedGame.KnowTheGame();
                (Progress.premium.boughtItems[Vehicles.Buggy - 1], Progress.game.activeCar) = (true, Vehicles.Buggy);
            },
        });
        game.Log.AllowError("could not show");

        game.RunUntil(() => game.Texts.Contains(notice));

        Assert.Equal((nameof(Scene.Garage), gameState.Garage), (SceneLoader.Current, currentState));
        // The choice itself must change, not just the vehicle on show, because the next race goes
        // by it.
        Assert.Equal(Vehicles.Truck, Progress.game.activeCar);
        Assert.Equal(1, game.Log.Count("could not show"));
        Assert.True(game.Log.Has(
            "The garage could not show the vehicle 1, so the truck takes its place: Car_1 cannot be read."));
        game.SettleInGarage();
        AssertClearOfButtons(notice);

        game.Click("GO");
        game.RunUntil(() => currentState == gameState.PreRace, seconds: 20);
        Assert.Equal(Vehicles.Truck, RaceLogic.instance!.car!.thisCar);
    }

    [Theory]
    [InlineData(nameof(Scene.Menu), DailyView.SceneName, null)]
    [InlineData(nameof(Scene.Garage), SharedWindows.CoinsAndFuelScene, "CoinPacks")]
    [InlineData(nameof(Scene.Garage), nameof(Scene.Fortune), "SPIN")]
    [InlineData(nameof(Scene.Garage), SharedWindows.DialogScene, "Messages")]
    [InlineData(nameof(Scene.Trip), SharedWindows.CoinsAndFuelScene, "FuelPacks")]
    public void A_window_that_cannot_be_built_leaves_the_player_where_he_was_and_opens_when_asked_again(
        string screen, string window, string? shows)
    {
        using var game = OnScreen(screen, catalog => catalog.BreakSceneOnce(window));
        game.Log.AllowError("could not be built");
        var (state, fuel) = (currentState, GameEnergy.GetEnergy);

        Open(game, window);
        game.RunUntil(() => game.Texts.Contains(SceneRescue.WindowFailed));

        Assert.Equal((screen, state, fuel), (SceneLoader.Current, currentState, GameEnergy.GetEnergy));
        // A window that failed must not stay among the loaded scenes.
        Assert.DoesNotContain(window, SceneLoader.Loaded);
        Assert.Equal(1, game.Log.Count("could not be built"));
        Assert.True(game.Log.Has($"The scene {window} could not be built, so {screen} goes on without it: "
            + $"{window} cannot be read."));
        AssertClearOfButtons(SceneRescue.WindowFailed);
        // The daily bonus has no text to look for, so its case ends with the first, failed
        // opening.
        if (shows is null) return;

        // The text must be absent now, or the wait below would pass without the window opening
        // again.
        Assert.False(game.Shows(shows));
        // The scene was broken only once, so the same way of asking has to succeed this time.
        Open(game, window);
        game.RunUntil(() => game.Shows(shows));
    }

    private static GameDriver OnScreen(string screen, Action<Catalog> change) => screen switch
    {
        nameof(Scene.Menu) => MenuGame.Start(SavedGame.SkipTutorials, new DriverSetup { ChangeCatalog = change }),
        nameof(Scene.Garage) => InTheGarage(MLanguage.EN, change),
        _ => Paused(GameDriver.OnTrack(catalog =>
        {
            // The flat track goes in first, so that the fault is laid over it and cannot be
            // overwritten by it.
            TestTrack.Flat(catalog);
            change(catalog);
        })),
    };

    private static GameDriver Paused(GameDriver race)
    {
        // In a race the fuel window is reached from the pause panel, so the race has to be paused
        // before Open is called.
        race.ClickWhenReady("Pause");
        return race;
    }

    /// <summary>As the player opens it; the menu opens its daily bonus by itself, once a day has passed.</summary>
    private static void Open(GameDriver game, string window)
    {
        // A name without a case opens nothing, and the caller would then wait for a message that
        // never comes, so a new window needs its case here.
        switch (window)
        {
            case DailyView.SceneName:
                // The menu offers the bonus by the time since TakeDate, so the date is moved back
                // before the menu is loaded anew.
                Progress.levels.TakeDate = Clock.LocalNow.AddDays(-1);
                LoadLevel(Scene.Menu);
                break;
            // One window with two ways in: the garage's coin button here, the pause panel's fuel
            // button in the next case, which takes whatever this condition turns down.
            case SharedWindows.CoinsAndFuelScene when SceneLoader.Current == nameof(Scene.Garage):
                game.Click("AddCoins");
                break;
            case SharedWindows.CoinsAndFuelScene:
                game.ClickWhenReady("PausePanel/Fuel/plus");
                break;
            case nameof(Scene.Fortune):
                game.Click("Fortune");
                break;
            case SharedWindows.DialogScene:
                game.Click("Mail");
                break;
        }
    }

    /// <summary>A message passes clear of every button, so that it never keeps one from the player.</summary>
    private static void AssertClearOfButtons(string notice)
    {
        // The label is found by its exact text, and its owner's parent is the plate whose bounds
        // count. First throws if the message has gone, so call this while it still shows.
        var plate = Scenery.FindAll<Label>().First(label => label.Text == notice).Owner.Parent!.Get<WidgetRect>();
        Assert.All(Scenery.FindAll<Pressable>().Where(button => button.IsLive), button => Assert.False(
            button.Area.ScreenBounds.Overlaps(plate.ScreenBounds), $"{button.Owner} lies under the message"));
    }

    private static GameDriver InTheGarage(MLanguage language, Action<Catalog> change)
    {
        var game = GameDriver.Start(new DriverSetup
        {
            Scene = nameof(Scene.Garage),
            Dictionary = language,
            ChangeCatalog = change,
            Prepare = SavedGame.KnowTheGame,
        });
        game.SettleInGarage();
        return game;
    }

    /// <summary>A pattern of the game whose first obstacle would leave a thousand pieces more than it does.</summary>
    private static string TooManyScraps()
    {
        var text = File.ReadAllText(Path.Combine(BakedAssets.UsualFolder, "data", TrackPlan.Folder, Dunes + ".xml"));
        // Just past the first opening tag. The pattern must have one: a miss would give -1 + 8 =
        // 7, a place in the file's first line.
        var at = text.IndexOf("<scraps>", StringComparison.Ordinal) + "<scraps>".Length;
        return text[..at] + string.Concat(Enumerable.Repeat("<string>bolt</string>", 1000)) + text[at..];
    }
}
