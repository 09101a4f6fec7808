/*
 * Tries out the test driver itself on small scenes. One test has a posted action throw and sees
 * the step fail until the log allows the message, one compares the calendar with the time run, and
 * one tells a restart from a quit by a key that a component stores in OnQuit.
 */
namespace Gorlux.Gameplay.Tests.Driving;

public sealed class GameDriverTests
{
    [Fact]
    public void A_hook_that_throws_fails_the_run_unless_it_is_allowed()
    {
        using var game = GameDriver.OnScene(() => { });

        game.Stage.Post(() => throw new InvalidOperationException("flat tyre"));
        Assert.Contains("flat tyre", Assert.Throws<PlaytestException>(() => game.Step()).Message);

        // The allowance goes by the message's text and has to stand before the step that throws.
        game.Log.AllowError("flat tyre");
        game.Stage.Post(() => throw new InvalidOperationException("flat tyre"));
        game.Step();
    }

    [Fact]
    public void The_calendar_keeps_step_with_the_frames()
    {
        using var game = GameDriver.OnScene(() => { });
        var start = Clock.UtcNow;

        game.RunFor(seconds: 3);

        Assert.Equal(TimeSpan.FromSeconds(3), Clock.UtcNow - start);
    }

    [Fact]
    public void Only_a_game_that_is_quit_gets_to_say_its_last_word()
    {
        using var game = GameDriver.OnScene(() => new SceneObject("Saver").Add<SavesOnQuit>());

        // The restart has to come first, since a quit would store the key and hide a restart that
        // stored it too.
        game.Restart();
        Assert.False(SettingsStore.HasKey("goodbye"));

        game.QuitAndRestart();
        Assert.True(SettingsStore.HasKey("goodbye"));
    }

    private sealed class SavesOnQuit : Component
    {
        protected override void OnQuit() => SettingsStore.Set("goodbye", 1);
    }
}
