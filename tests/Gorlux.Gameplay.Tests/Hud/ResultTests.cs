/*
 * Checks the result panel after a race: how its numbers count up, when the rate prompt may follow,
 * how the slider treats the record, and how distances are written and shared. The base class
 * supplies a race screen without a race, so each test hands over its own payments and distances.
 * Counting and sliding take many frames, so the tests either sample on every frame or wait for the
 * end before they compare.
 */
namespace Gorlux.Gameplay.Tests.Hud;

public sealed class ResultTests : BareRaceScreen
{
    [Fact]
    public void The_total_counts_through_distance_pickups_and_enemies_in_twenty_steps_each()
    {
        var (payment, totals, hasEnded) = (View.result.payment, new List<string>(), false);
        View.OnCountingEnded += () => hasEnded = true;

        // With a time of -1 the panel keeps its own delay and is still hidden after 2.9 seconds,
        // while 0 in the tests below brings it up within a second.
        Gui.SetGameResultWindow(enemy: 7, distance: 100, collected: 45, isEndless: false, timeToShow: -1);
        Player.RunFor(2.9);
        Assert.False(Player.Shows("Result"));
        Player.RunUntil(() =>
        {
            // Runs after every frame but notes a total only when it has changed, which leaves the
            // bare sequence of steps.
            if (totals.LastOrDefault() != payment._allPaymentText.Text) totals.Add(payment._allPaymentText.Text);
            return hasEnded;
        });

        // The distance of 100 goes up by 5. The 45 for pickups go up by 2, reach 146 and settle on
        // 145. The 7 for enemies, fewer than twenty, are added at once and make 152.
        int[] expected = [.. Enumerable.Sequence(0, 100, 5), .. Enumerable.Sequence(102, 146, 2), 145, 152];
        Assert.Equal(expected.Select(total => $"{total}"), totals);
        Assert.Equal(
            ("100", "45", "7"),
            (payment._distancePaymentText.Text, payment._collectedPaymentText.Text, payment._enemyPaymentText.Text));
        Assert.Equal(Game.gameState.Finish, Game.currentState);
    }

    /// <param name="reached">Where the slider runs to, counting its own number up after the coins have counted.</param>
    /// <param name="timeStands">As under the closing comic, when the race's end waits for time to run again.</param>
    [Theory]
    [InlineData(0, false)]
    [InlineData(900, false)]
    [InlineData(900, true)]
    public void On_the_second_day_the_rate_prompt_waits_until_the_whole_result_has_stood_a_while(
        float reached, bool timeStands)
    {
        Progress.statistics.days = 2;
        // The distance on the result comes from where the pilot stands, not from the payment of
        // 100 passed below.
        Pilot.Position = new Vector2(reached, 0);
        var (result, lastChange, shown) = (View.result, 0.0, "");
        Label[] numbers =
        [
            result.payment._distancePaymentText, result.payment._collectedPaymentText,
            result.payment._enemyPaymentText, result.payment._allPaymentText, result.reach.distanceText,
        ];
        // Stops the game's time, so the delays below are measured in real seconds, which go on.
        if (timeStands) Clock.Scale = 0;

        Gui.SetGameResultWindow(enemy: 7, distance: 100, collected: 45, isEndless: false, timeToShow: -1);
        if (timeStands)
        {
            // The numbers must finish counting while time stands, and three more seconds must not
            // bring the question.
            Player.RunUntil(() => Note() && result.HasSettled);
            Player.RunFor(3);
            Assert.False(Player.Shows("Question"));
            Clock.Scale = 1;
        }

        var timeRuns = Clock.RealSeconds;
        Player.RunUntil(() => Note() && Player.Shows("Question"), seconds: 15);
        var sinceLastCount = Clock.RealSeconds - lastChange;
        // Holds in both cases: the player has at least 1.5 seconds with the final numbers before
        // the question covers them.
        Assert.True(sinceLastCount >= 1.5, $"The question came {sinceLastCount} s after the last count.");
        // The wait starts at the last count, or when time runs again if that was stopped, and must
        // also end within 4 seconds.
        Assert.InRange(Clock.RealSeconds - (timeStands ? timeRuns : lastChange), 1.5, 4);
        Assert.Equal(($"{reached} m", "152"), (result.reach.distanceText.Text, result.payment._allPaymentText.Text));
        Assert.False(result.payment.IsCelebrating);
        Assert.Equal(Game.gameState.Finish, Game.currentState);

        // Records the real time of the latest change in any of the five numbers. It returns true
        // so that it can stand first in a condition and run on every check.
        bool Note()
        {
            var now = string.Join(' ', numbers.Select(number => number.Text));
            if (now != shown) (shown, lastChange) = (now, Clock.RealSeconds);
            return true;
        }
    }

    /// <summary>
    /// The finish is at 1000 and the old record at 400. A run of 700 takes the avatar to 0.7, one
    /// of 250 leaves it at 0.4, and one of 1300 stops at the end of the bar.
    /// </summary>
    [Theory]
    [InlineData(700, 0.7f, true)]
    [InlineData(250, 0.4f, false)]
    [InlineData(1300, 1, true)]
    public void The_slider_pushes_the_avatar_on_only_past_the_old_record(int reached, float avatarEnd, bool isRecord)
    {
        var reach = View.result.reach;
        var statistics = Progress.statistics;
        (statistics.distanceMaxReachedPrevious, statistics.distanceMaxReached) = (400, Math.Max(400, reached));
        View.SetResultPanel(true, 0);
        View.SetResultDistanceSlider(reached, Finish);
        View.SetPlayerThumb(400, statistics.distanceMaxReached, Finish);

        // At 0.2 the slider is short of the old record, and even the run to 250 gets that far, so
        // the avatar must still be standing at 0.4.
        Player.RunUntil(() => reach._distanceSlider.Value > 0.2f);
        Assert.Equal(0.4f, Avatar(), 0.001);
        Player.RunFor(4);

        Assert.Equal(avatarEnd, Avatar(), 0.001);
        Assert.Equal(($"{reached} m", isRecord), (reach.distanceText.Text, Player.Shows("NewBest")));

        // The avatar's place as a share of the slider's width, to compare with the slider's own
        // value.
        float Avatar() => reach._playerAvatar.AnchoredPosition.X / reach._distanceSlider.Area.Size.X;
    }

    [Theory]
    [InlineData(MLanguage.EN, "2278 m")]
    [InlineData(MLanguage.CN, "2278 米")]
    public void The_result_and_the_best_scores_write_a_distance_alike(MLanguage language, string written)
    {
        LanguageSelector.Instance.language = language;
        Progress.statistics.distanceMaxReached = 2278;
        GameCenter.Instance.SubmitDistance(2278);
        GameCenter.Instance.SubmitScore(12480);

        Gui.SetGameResultWindow(0, 0, 0, isEndless: true, timeToShow: 0);
        GameCenter.Instance.ShowLeaderBoards();
        Player.RunFor(1);

        // One text is from the result and one from the best scores, so a difference in number or
        // unit would leave only one match.
        Assert.Equal(2, Player.Texts.Count(text => text == written));
        Assert.Contains("12480", Player.Texts);
    }

    [Fact]
    public void An_endless_result_shows_the_record_and_shares_it()
    {
        Progress.statistics.distanceMaxReached = 16200;
        Gui.SetGameResultWindow(0, 0, 0, isEndless: true, timeToShow: 0);

        Player.ClickWhenReady("Share");

        // The endless result has no slider to a finish, only the record.
        Assert.False(Player.Shows("Reach"));
        Assert.Contains("16200 m", Player.Texts);
        Assert.Equal("I've reached 16200 meters of distance playing #Gorlux", Player.Platform.Clipboard);
    }
}
