/*
 * Feeds values straight into the race screen and reads back what its bars, labels and pickup icons
 * show. The base class supplies the screen and the driver, and time moves only when a test steps
 * or runs it, so slides and flights can be checked midway and at their end. The last test repeats
 * such updates to measure their allocations.
 */
using Gorlux.Hud;

namespace Gorlux.Gameplay.Tests.Hud;

public sealed class DisplayTests : BareRaceScreen
{
    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0, false)]
    public void The_shield_bar_leaves_with_the_pilot_and_comes_back_only_if_there_was_one(float shield, bool isBack)
    {
        Gui.SetRefreshValue(shield);

        // Showing the pilot's health hides the shield without clearing its value, which decides
        // whether the bar returns with the car: 0.5 brings it back, 0 does not.
        Gui.SetHealthValue(100, car: false);
        Assert.Equal((false, true), (Player.Shows("Shield"), Player.Shows("Health/pilot")));

        Gui.SetHealthValue(0.4f, car: true);
        Assert.Equal((isBack, false), (Player.Shows("Shield"), Player.Shows("Health/pilot")));
    }

    [Fact]
    public void A_booster_bar_slides_in_once_while_its_value_falls_and_out_at_nothing()
    {
        Assert.False(Player.Shows("BerserkerBar"));
        // Sixty new values, one a frame, fall from 1 to 1/60. A slide that began again at each of
        // them would not have brought the bar in by the end.
        for (var left = 60; left > 0; left--)
        {
            Gui.SetBerserkerValue(left / 60f);
            Player.Step();
        }

        Assert.True(Player.Find("BerserkerBar").Get<WidgetRect>().ScreenBounds.Min.X > 0);
        Gui.SetBerserkerValue(0);
        Player.RunFor(0.5);
        Assert.False(Player.Shows("BerserkerBar"));
    }

    [Theory]
    [InlineData(1200, "1200")]
    [InlineData(800, "900")]
    [InlineData(0, "900")]
    public void The_endless_record_follows_the_score_once_that_passes_it(int best, string shown)
    {
        // With a score of 900, a best of 1200 stays, while 800 and 0 give way to 900.
        View.SetEndlessProgress(900, best);

        Assert.False(Player.Shows("Progress"));
        Assert.Equal(("900", shown), (View.progress._currentScoreText.Text, View.progress._bestScoreText.Text));
    }

    [Fact]
    public void Pickups_that_follow_closely_each_fly_from_their_place_to_the_counter()
    {
        var icons = View.pickups.CandyIco.Owner.Children;
        Vector2 PlaceOf(SceneObject icon) => icon.Get<WidgetRect>().ScreenBounds.Centre;

        Gui.SetCoin(Vector2.Zero);
        Player.Step(8);
        // Eight frames on, the first icon is still flying, so this pickup has to take the second
        // one and start from its own place.
        Gui.SetCoin(new Vector2(-20, 0));
        Assert.Equal(0, Vector2.Distance(new Vector2(500, 450), PlaceOf(icons[1])), 0.1);
        Assert.True(icons[0].IsActive);
        Player.RunFor(0.5);

        var slot = PlaceOf(Player.Find("Candy/candy"));
        // Both icons rest on the counter's slot when they are switched off, and each has added one
        // to the text.
        Assert.All(icons, icon => Assert.Equal(0, Vector2.Distance(slot, PlaceOf(icon)), 0.1));
        Assert.DoesNotContain(icons, icon => icon.IsActive);
        Assert.Equal("2", View.pickups.CandyText.Text);
    }

    [Fact]
    public void A_busy_screen_allocates_nothing()
    {
        // The first 120 frames get one-time allocations out of the way before the count begins.
        // The counter covers this thread alone, so tests on other threads do not disturb it.
        Play(frames: 120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 300);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play(int frames)
        {
            IGUIView view = View;
            for (var frame = 0; frame < frames; frame++)
            {
                // The values keep changing what is shown: the score passes the record at frame
                // 101, and the berserker value returns to 0 every 40 frames.
                view.SetEndlessProgress(15000 + frame, 15100);
                view.SetHealthBar(1 - frame % 50 / 50f, car: true);
                view.SetBerserkerBar(frame % 40 / 40f);
                view.SetCoinPickup(Vector2.Zero);
                // The stage is stepped directly, which keeps the driver's own work around a step
                // out of the count.
                Player.Stage.Step();
            }
        }
    }
}
