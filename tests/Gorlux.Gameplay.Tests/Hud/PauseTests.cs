/*
 * Drives real races to find out when a pause may begin, what it holds still and how it ends in a
 * resume or a restart. The P key, the pause button and a loss of focus are the ways in, and the
 * shared helper tries the key and the focus where no pause may come. The restart tests also follow
 * the fuel, the day count and the race object, which a restart replaces.
 */
using Gorlux.Race;
using static Gorlux.Core.Game;

namespace Gorlux.Gameplay.Tests.Hud;

public sealed class PauseTests
{
    [Fact]
    public void A_pause_holds_the_race_however_often_the_focus_goes_and_keeps_the_sound_settings()
    {
        using var game = GameDriver.OnEmptyTrack();
        game.RunToX(50);

        game.Tap(Key.P);
        // Read once the pause has begun, so that any movement during the focus changes and clicks
        // below shows up.
        var x = game.Pilot.Owner.Position.X;
        game.SetFocus(false);
        game.SetFocus(true);
        game.ClickWhenReady("Music");
        game.Click("Sound");
        // Sound is clicked twice and ends on, music once and ends off, so both directions of the
        // switch are covered.
        game.Click("Sound");

        Assert.Equal((x, ADManager.ADName.PauseAD), (game.Pilot.Owner.Position.X, ADManager.CurrentAD));
        Assert.Contains("DAY 2", game.Texts);
        Assert.Equal((false, true), (Progress.settings.isMusic, Progress.settings.isSound));
        Assert.Equal((false, true), (Audio.musicEnabled, Audio.soundEnabled));
        Assert.True(game.Shows("music-off") && game.Shows("sound-on"));

        game.Click("RESUME");
        game.RunToX(x + 50, seconds: 3);
        // Losing the focus is enough to pause a running race, with no key pressed.
        game.SetFocus(false);
        Assert.Equal((gameState.PausedRace, true), (currentState, game.Shows("PausePanel")));
    }

    [Fact]
    public void Nothing_pauses_before_go()
    {
        using var game = GameDriver.AtTheStart(TestTrack.Flat);

        TryToPause(game);

        Assert.Equal(gameState.PreRace, currentState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_pauses_once_the_race_is_over_and_the_result_comes(bool isVictory)
    {
        using var game = GameDriver.OnEmptyTrack();
        game.RunToX(50);
        // A victory and a death are separate ways to end a race, and neither may leave room for a
        // pause.
        if (isVictory) game.Race.EndGame();
        else game.Pilot.Death();

        TryToPause(game);

        // After a victory the result waits for this button, while after a death it comes by
        // itself.
        if (isVictory) game.ClickWhenReady("CONTINUE", seconds: 30);
        game.RunUntil(() => currentState == gameState.Finish);
        Assert.Equal((true, false), (game.Shows("Result"), game.Shows("PausePanel")));
    }

    [Theory]
    [InlineData(Scene.Trip, 0, "Progress")]
    [InlineData(Scene.TripEndless, 15000, "Endless")]
    public void A_restart_costs_fuel_and_a_day_and_runs_the_same_kind_of_race(Scene level, float start, string display)
    {
        using var game = GameDriver.OnTrack(TestTrack.Flat, level: level);
        // The endless race begins at 15000, so the distance to run is counted from the start of
        // its kind.
        game.RunToX(start + 100);
        var (first, fuel) = (game.Race, GameEnergy.GetEnergy);

        game.Tap(Key.P);
        game.ClickWhenReady("RESTART");

        // The state is Race while the new one loads, but there is no screen to pause yet.
        TryToPause(game);
        game.RunUntilLoaded();
        Assert.NotSame(first, game.Race);
        Assert.Equal(start, game.Pilot.Owner.Position.X, 10f);
        // The race began on day 2 with its own fuel already paid, so the restart takes 3 more fuel
        // and makes it day 3.
        Assert.Equal((fuel - 3, 3), (GameEnergy.GetEnergy, Progress.statistics.days));
        game.Go();
        game.RunToX(start + 100, seconds: 6);
        Assert.True(game.Shows(display));
    }

    [Fact]
    public void A_restart_without_fuel_says_so_and_the_race_stays_paused_until_fuel_is_bought()
    {
        using var game = GameDriver.OnEmptyTrack(() => Progress.game.currency = 1000);
        while (GameEnergy.isEnoughForRace) GameEnergy.GetFuelForRace();
        // Kept to tell at the end whether the restart really did away with this race.
        var race = game.Race;

        game.ClickWhenReady("Pause");
        game.ClickWhenReady("RESTART");
        game.ClickWhenReady("NoFuel/Close");
        // The refused restart has cost no day and left the race paused.
        Assert.Equal((gameState.PausedRace, 2), (currentState, Progress.statistics.days));

        // The shop opens from within the pause and is closed again before the restart is tried
        // once more. The purchase is paid from the 1000 coins set above.
        game.ClickWhenReady("PausePanel/Fuel/plus");
        game.ClickWhenReady("Shop/3");
        game.ClickWhenReady("Shop/Close");
        Assert.Contains("30", game.Texts);
        game.ClickWhenReady("RESTART");
        Assert.True(race.IsDestroyed);
    }

    /// <summary>
    /// Tries the key and then a loss and return of focus, and checks that the state is not a paused
    /// race. The caller must have brought the game to a moment when pausing is refused, and the
    /// game stays usable afterwards.
    /// </summary>
    private static void TryToPause(GameDriver game)
    {
        game.Tap(Key.P);
        game.SetFocus(false);
        game.SetFocus(true);
        Assert.NotEqual(gameState.PausedRace, currentState);
    }
}
