/*
 * Presses Escape, Space and Enter while the menu gives way to the garage or to the comics. Each
 * test starts from the menu, taps the key during the change and then checks the scene, the game
 * state and that nothing asks to quit.
 */
using Gorlux.Screens;
using static Gorlux.Core.Game;

namespace Gorlux.Gameplay.Tests.Screens;

/// <summary>What a key does while one screen gives way to the next: nothing, until the next one shows.</summary>
public sealed class KeysBetweenScreensTests
{
    public static TheoryData<Key> Keys => [Key.Escape, Key.Space, Key.Enter];

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_key_soon_after_play_waits_for_the_garage_and_then_does_not_leave_it(Key key)
    {
        // With the comics marked as seen, play leads straight to the garage.
        using var game = MenuGame.Start(() => Progress.game.isComicsShowed = true);

        // Every tenth of a second, from the frame after the click to the moment the garage's loading cover lifts.
        game.Tap(Key.Enter);
        // A missing GarageLogic does not match the pattern either, so the loop runs on until the
        // garage exists and its cover is gone, for at most 120 steps.
        for (var step = 0; step < 120 && Scenery.Find<GarageLogic>() is not { _preloader.IsActive: false }; step++)
        {
            // Taps at steps 0, 6, 12 and so on, with plain frames between.
            if (step % 6 == 0) game.Tap(key);
            else game.Step();
        }

        game.RunFor(0.5);
        Assert.Equal(("Garage", gameState.Garage, false), (SceneLoader.Current, currentState, game.Stage.WantsToQuit));
        Assert.True(game.Shows("UpgradesPanel"));
        Assert.DoesNotContain("Are you sure you want to quit the game?", game.Texts);
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Keys_on_the_comics_first_picture_change_nothing_and_escape_never_quits(Key key)
    {
        // The comics have not been seen in this save, so PLAY leads to them.
        using var game = GameDriver.Start(prepare: SavedGame.SkipDailyBonus);
        game.ClickWhenReady("PLAY");
        game.RunUntilScene("Comics");
        var comic = Scenery.Get<Comics>();
        game.RunUntil(() => comic._images[0].Tint.A > 0);

        for (var press = 0; press < 2; press++) game.Tap(key);
        game.RunFor(0.5);

        Assert.Equal(("Comics", gameState.Comics, false), (SceneLoader.Current, currentState, game.Stage.WantsToQuit));
        Assert.DoesNotContain("Are you sure you want to quit the game?", game.Texts);
        Assert.False(Progress.game.isComicsShowed);
        // The keys must not have marked the comics as seen or stopped them, so the pictures go on
        // to the last and PLAY appears.
        game.RunUntil(() => game.CanClick("PLAY"));
        Assert.All(comic._images, image => Assert.Equal(1, image.Tint.A));

        // The second tap meets whatever the first may have brought up, and even both together must
        // not quit.
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        game.RunFor(1);
        Assert.Equal(("Comics", false), (SceneLoader.Current, game.Stage.WantsToQuit));
    }
}
