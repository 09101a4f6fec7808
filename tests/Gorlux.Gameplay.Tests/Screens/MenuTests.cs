/*
 * Plays whole journeys through the menu with clicks and simulated time: both comics, the settings,
 * the reset, the credits, the endless race and an old save. The two comic tests start the driver
 * themselves; the rest go through MenuGame and so reckon with its prices, such as 60 for a full
 * barrel and 5 for an endless start. Results are read from the static game state as well as from
 * the screen.
 */
using Gorlux.Race;
using Gorlux.Screens;

namespace Gorlux.Gameplay.Tests.Screens;

public sealed class MenuTests
{
    [Fact]
    public void The_first_run_leads_from_the_logo_through_the_comic_and_later_ones_skip_it()
    {
        using var game = GameDriver.Start(prepare: () => Progress.tutorial.isRaceShown = true);
        game.ClickWhenReady("CLAIM");
        game.ClickWhenReady("PLAY");
        game.RunUntilScene("Comics");

        var comic = Scenery.Get<Comics>();
        // At the first trace of the second picture the first one and its text must be complete and
        // the third still unseen, which shows that the panels come one after another.
        game.RunUntil(() => comic._images[1].Tint.A > 0);
        Assert.Equal((1, 1, 0), (comic._images[0].Tint.A, comic.Texts[0]!.Tint.A, comic._images[2].Tint.A));
        game.RunUntil(() => game.Shows("PLAY"));
        Assert.Equal(1, comic._images[^1].Tint.A);
        game.Click("PLAY");
        game.RunUntilScene("Garage");

        // The bonus is claimed and the comic seen by now, so PLAY is reached without CLAIM and
        // leads straight to the garage.
        game.Restart();
        game.ClickWhenReady("PLAY");
        game.RunUntilScene("Garage");
    }

    [Fact]
    public void The_closing_comic_runs_although_time_stood_and_shows_two_panels_together()
    {
        using var game = GameDriver.Start("FinalComics", () => Game.OnStateChange(Game.gameState.FinalComics));
        var panels = Scenery.Get<FinalComics>()._images;

        game.RunUntil(() => panels[2].Tint.A > 0.5f);
        // Panel 3 is compared with whatever alpha panel 2 has in this frame, which shows that the
        // two fade in step, while panel 1 is finished and panel 4 has not begun.
        Assert.Equal((1, panels[2].Tint.A, 0), (panels[1].Tint.A, panels[3].Tint.A, panels[4].Tint.A));

        game.ClickWhenReady("CONTINUE");
        Assert.True(Progress.game.isFinalComicsShowed);
        Assert.False(game.Shows("Page"));
    }

    [Fact]
    public void The_switches_silence_the_game_and_stay_so_after_a_restart()
    {
        using var game = MenuGame.Start();
        game.Click("Settings");
        game.ClickWhenReady("MUSIC");
        Assert.Equal((false, true), (Audio.musicEnabled, Audio.soundEnabled));
        game.Click("SOUND");

        game.QuitAndRestart();
        game.ClickWhenReady("Settings");

        Assert.Equal((false, false), (Audio.musicEnabled, Audio.soundEnabled));
        Assert.True(game.Shows("MUSIC/Off") && game.Shows("SOUND/Off"));
    }

    [Fact]
    public void A_reset_needs_a_yes_and_keeps_only_the_language()
    {
        using var game = MenuGame.Start(() => (Progress.game.currency, Progress.game.tripIsEnded) = (900, true));
        // Takes fuel from the barrel, so that the 60 found after the reset shows that the fuel was
        // reset as well.
        GameEnergy.GetFuelForRace();
        game.Click("Language");
        game.ClickWhenReady("uk");
        game.Click("Settings");
        game.RunFor(0.5);

        // Two quick clicks must leave a question that one NO settles, because the button has to
        // take a click again right afterwards.
        game.DoubleClick("RESET PROGRESS");
        game.ClickWhenReady("Reset/NO");
        Assert.Equal(900, Progress.game.currency);

        game.Click("RESET PROGRESS");
        game.ClickWhenReady("Reset/YES");
        game.Step(2);
        Assert.Equal("uk", LanguageManager.Instance.loadedLanguage);

        game.Restart();
        Assert.Equal((0, 60, "uk"), (Progress.game.currency, GameEnergy.GetEnergy, Progress.levels.Lang));
        Assert.True(game.Shows("Flag uk"));
        // ENDLESS goes with a save whose tripIsEnded is set, so its absence shows that this flag
        // was cleared too.
        Assert.False(game.Shows("Flag en") || game.Shows("ENDLESS"));
    }

    [Theory]
    [InlineData(MLanguage.EN)]
    [InlineData(MLanguage.CN)]
    public void The_credits_roll_until_tapped_and_take_two_presses_to_leave(MLanguage language)
    {
        using var game = MenuGame.Start(
            setup: new() { Dictionary = language });
        var text = Scenery.Get<MenuCredits>()._creditsText.Owner;
        game.Click("Settings");
        game.ClickWhenReady("CREDITS");
        game.CheckLabels();

        game.RunFor(10);
        // The tap has to stop the roll: the ten seconds after it may not move the text away from
        // -254.
        game.Click("Roll");
        game.RunFor(10);
        Assert.Equal(-345 + 91, text.LocalPosition.Y, tolerance: 1);

        // The first press leads from the credits back to the settings, and the second closes the
        // window.
        game.Click("SettingsWindow/Close");
        Assert.True(game.CanClick("MUSIC"));
        game.Click("SettingsWindow/Close");
        Assert.True(game.CanClick("PLAY"));
    }

    [Fact]
    public void The_endless_race_is_refused_without_fuel_and_paid_for_once()
    {
        using var game = MenuGame.Start(() => Progress.game.tripIsEnded = true);
        // Brings the fuel to exactly 4 whatever it was before, one short of what an endless start
        // costs.
        GameEnergy.AddFuel(4 - GameEnergy.GetEnergy);

        game.Click("ENDLESS");
        Assert.Contains("Not enough fuel!", game.Texts);
        game.RunFor(3.1);
        Assert.DoesNotContain("Not enough fuel!", game.Texts);

        GameEnergy.AddFuel(20);
        // 4 + 20 makes 24, and one charge of 5 leaves 19; if both clicks were charged, 14 would
        // remain.
        game.DoubleClick("ENDLESS");
        game.RunUntilScene("Trip");
        Assert.Equal((19, Game.Scene.TripEndless), (GameEnergy.GetEnergy, Game.CurrentScene));
    }

    [Fact]
    public void An_old_saves_four_premium_items_become_five()
    {
        using var game = MenuGame.Start(() => Progress.premium.boughtItems = [true, false, true, true]);

        // The four old entries keep their places, and the fifth is added at the end as not bought.
        Assert.Equal([true, false, true, true, false], Progress.premium.boughtItems);
    }
}
