/*
 * Runs the game for set times with the clock's scale at zero to tell what goes by real time, a
 * wait and a pulse, from what stands still.
 */
namespace Gorlux.Gameplay.Tests.Core;

public sealed class TimingTests
{
    [Fact]
    public void While_time_stands_a_real_wait_ends_and_a_delayed_action_does_not_run()
    {
        using var game = BareGame.Start();
        Clock.Scale = 0;
        var runs = 0;
        var wait = Utilities.WaitForRealSeconds(1);
        Utilities.RunAfterTime(0.5f, () => runs++);

        // The wait is for 1 second, so it is still open at 0.9 and done at 1.1.
        game.RunFor(0.9);
        Assert.False(wait.IsDone);
        game.RunFor(0.2);
        Assert.Equal((true, 0), (wait.IsDone, runs));

        Clock.Scale = 1;
        game.RunFor(2);
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void A_pulse_goes_from_the_objects_own_scale_and_back_while_time_stands(bool loop, float later)
    {
        using var game = BareGame.Start();
        Clock.Scale = 0;
        var badge = new SceneObject("Badge") { LocalScale = new Vector2(2) };
        badge.Add(new TweenScale { EndScale = new Vector2(4), _Time = 1, Loop = loop });

        game.RunFor(1);
        Assert.Equal(4, badge.LocalScale.X, tolerance: 0.1);
        // Now at 3 seconds: a single pulse was back at 2 after two seconds and stays there, while
        // a loop is at its peak of 4 again.
        game.RunFor(2);
        Assert.Equal(later, badge.LocalScale.X, tolerance: 0.1);
    }
}
