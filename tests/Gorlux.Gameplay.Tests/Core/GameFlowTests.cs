/*
 * Checks the state machine and the scene changes of the game: pauses, music, the preloader, failed
 * loads, the back key and the splash. Most tests start a bare game with empty scenes, so that the
 * states they send through Enter are not disturbed; those that need a real race or splash use a
 * fuller driver. State, clock and sound are static, so each test starts its game first and
 * disposes it at the end.
 */
using Gorlux.Level;
using static Gorlux.Core.Game;

namespace Gorlux.Gameplay.Tests.Core;

public sealed class GameFlowTests
{
    [Fact]
    public void A_pause_stops_time_and_sound_and_going_back_resumes_both()
    {
        using var game = BareGame.StartWithSounds();
        Enter(gameState.Trip, gameState.Race);
        Audio.PlayAction(Audio.Action.OnCarJump);

        Enter(gameState.PausedRace);
        Assert.Equal(0, Clock.Scale);
        Assert.Empty(game.Heard());

        Enter(gameState.PrevState);
        // PrevState is a request and not a state to rest in: the current state becomes Race again,
        // and the pause becomes the previous one.
        Assert.Equal((gameState.Race, gameState.PausedRace, 1f), (currentState, previousState, Clock.Scale));
        // Heard sorts the names, so this order says nothing about which sound started first.
        Assert.Equal(["OnCarJump", "OnGamePlayMusic"], game.Heard());
    }

    [Fact]
    public void Coming_back_from_a_pause_never_starts_the_car_whatever_was_done_to_the_sound()
    {
        using var game = BareGame.StartWithSounds();
        var starts = 0;
        OnRaceStart += () => starts++;
        // The step from PreRace to Race raises the one expected start; the return from the pause
        // must add none, though the sound settings change in between.
        Enter(gameState.Trip, gameState.PreRace, gameState.Race, gameState.PausedRace);

        (Audio.soundEnabled, Audio.musicEnabled) = (false, true);
        Enter(gameState.PrevState);

        Assert.Equal(1, starts);
    }

    [Fact]
    public void Go_starts_the_car_although_music_that_is_switched_off_counts_as_paused()
    {
        using var game = GameDriver.AtTheStart(TestTrack.Flat);
        Audio.musicEnabled = false;

        game.Go();

        // Reaching x = 50 is the proof that the car was started, whatever the music reports.
        game.RunToX(50, seconds: 5);
        Assert.False(Audio.isBackgroundMusicPlaying);
    }

    [Theory]
    [InlineData(0, "OnGamePlayMusic")]
    [InlineData(2, "OnGamePlayMusic3")]
    [InlineData(5, "OnGamePlayMusic4")]
    [InlineData(-1, "OnGarageMusic")]
    public void The_race_plays_the_track_of_its_vehicle(int activeCar, string track)
    {
        using var game = BareGame.StartWithSounds();
        Progress.game.activeCar = activeCar;

        // Fortune and the way back put other music in between; the single name below shows that it
        // has stopped by the time of the trip. With no vehicle, -1, the garage track goes on.
        Enter(gameState.Garage, gameState.Fortune, gameState.PrevState, gameState.Trip);

        Assert.Equal([track], game.Heard());
    }

    [Fact]
    public void A_main_scene_is_reached_through_one_drawn_frame_of_the_preloader()
    {
        using var game = BareGame.Start();

        LoadLevel(Scene.TripEndless);
        // The next frame is opened and closed by hand, so that the checks between see the
        // preloader while it is drawn. The main scene replaces it at EndFrame.
        game.Step();
        game.Stage.BeginFrame();

        Assert.Equal("Preloader", SceneLoader.Current);
        Assert.Equal(["LOADING"], game.Texts);
        Assert.Single(Scenery.Get<PreloaderImage>().images, image => image.IsActive);
        game.Stage.EndFrame();
        Assert.Equal(("Trip", Scene.TripEndless), (SceneLoader.Current, CurrentScene));
    }

    [Theory]
    [InlineData("Garage", BareGame.EmptyScene)]
    [InlineData("Preloader", "Garage")]
    public void A_missing_scene_is_logged_and_only_a_missing_target_stops_the_load(string missing, string reached)
    {
        using var game = BareGame.Start(change: catalog => catalog.Scenes.Remove(missing));
        game.Log.AllowError("doesn't exists");

        LoadLevel(Scene.Garage);
        game.Step(3);

        Assert.True(game.Log.Has(missing + " scene doesn't exists!"));
        // Without the garage the load ends where it began; without the preloader the garage is
        // reached directly.
        Assert.Equal(reached, SceneLoader.Current);
    }

    [Theory]
    [InlineData(TrackTemplates.Scrap, 50)]
    [InlineData(TrackTemplates.Parallax, 70)]
    [InlineData("Car_0", 90)]
    public void A_race_that_cannot_be_built_gives_way_to_the_garage_with_one_error(string template, int reached)
    {
        // BreakOnce spoils the template for one load, so the second race further down can be
        // built. The percentage tells how far the load had come when the template failed.
        using var game = GameDriver.Start(new DriverSetup
        {
            Scene = nameof(Scene.Trip),
            ChangeCatalog = catalog => catalog.BreakOnce(template),
            Prepare = SavedGame.KnowTheGame,
        });
        game.Log.AllowError("stopped loading");

        game.RunUntilScene("Garage");
        Assert.Equal(1, game.Log.Count($"The race stopped loading at {reached}%"));
        Assert.Equal(gameState.Garage, currentState);

        LoadLevel(Scene.Trip);
        game.RunUntilLoaded();
        // Still 1, the error of the first attempt: the second load has added none.
        Assert.Equal(1, game.Log.Count("stopped loading"));
    }

    [Theory]
    [InlineData(gameState.Garage, "Menu")]
    [InlineData(gameState.Finish, "Garage")]
    [InlineData(gameState.Race, BareGame.EmptyScene)]
    public void The_back_key_goes_one_screen_back(gameState state, string reached)
    {
        using var game = BareGame.Start();
        Enter(state);
        game.Step();

        game.Tap(Key.Escape);
        game.Step(3);

        // A race has no screen to go back to here, so the empty scene stays.
        Assert.Equal(reached, SceneLoader.Current);
    }

    [Fact]
    public void In_the_menu_a_second_press_quits_for_as_long_as_the_question_shows_and_no_longer()
    {
        using var game = BareGame.Start();
        Enter(gameState.Menu);
        game.Step();

        game.Tap(Key.Escape);
        Assert.Equal(["Are you sure you want to quit the game?"], game.Texts);
        // Waits until the question has gone, so the next press must ask again and not quit.
        game.RunUntil(() => game.Texts.Count == 0);
        game.Tap(Key.Escape);
        Assert.False(game.Stage.WantsToQuit);

        // After 2.7 seconds the question is still up, and a press counts as the second one.
        game.RunFor(2.7);
        Assert.NotEmpty(game.Texts);
        game.Tap(Key.Escape);
        Assert.True(game.Stage.WantsToQuit);
    }

    [Theory]
    [InlineData("uk-UA", "", "uk")]
    [InlineData("de-DE", "", "en")]
    [InlineData("uk-UA", "ru", "ru")]
    public void The_splash_fades_the_logo_chooses_a_first_language_and_opens_the_menu(
        string device, string saved, string chosen)
    {
        // A saved language wins over the device's. With none saved, uk-UA gives uk, and de-DE
        // falls back to en.
        using var game = GameDriver.Start(BareGame.Setup(() => Progress.levels.Lang = saved) with
        {
            Scene = null,
            ChangeHost = host => host with { Platform = new RecordedPlatform { Language = device } },
        });
        // Taken before the menu loads, because the last check reads the tint after the splash
        // scene has been left.
        var logo = Scenery.Get<AlphaActor>().target;

        Assert.Equal(0, logo.Tint.A);
        game.RunUntil(() => logo.Tint.A == 1);
        game.RunUntilScene("Menu");

        Assert.Equal((0, chosen), (logo.Tint.A, Progress.levels.Lang));
        Assert.True(game.Log.Has("Login to GP success  ==> True"));
    }

    /// <summary>
    /// Sends the states one after another with no frame between them, so a test that needs a frame
    /// calls Step itself.
    /// </summary>
    private static void Enter(params gameState[] states) => Array.ForEach(states, OnStateChange);
}
