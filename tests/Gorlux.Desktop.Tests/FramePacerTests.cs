/*
 * Runs a FramePacer on a fake clock, so that ten seconds pass at once. FramesOfEachPicture plays
 * the window's loop on that clock and lists the frames that each picture was given. The tests
 * judge the list by its sum or its evenness, and a stall by a single long step of the clock.
 */
using Microsoft.Extensions.Time.Testing;

namespace Gorlux.Desktop.Tests;

public sealed class FramePacerTests
{
    private readonly FakeTimeProvider _time = new();
    private readonly FramePacer _pacer;

    public FramePacerTests() => _pacer = new FramePacer(_time);

    [Theory]
    [InlineData(24)]
    [InlineData(50)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(5000)]
    public void Ten_seconds_are_six_hundred_frames_on_any_monitor(double hertz) =>
        Assert.InRange(FramesOfEachPicture(hertz, seconds: 10).Sum(), 597, 602);

    [Fact]
    public void A_jittery_sixty_hertz_monitor_gets_one_frame_in_every_refresh() =>
        Assert.Equal(Enumerable.Repeat(1, 590), FramesOfEachPicture(60, seconds: 10, jitter: 0.003).Take(590));

    [Fact]
    public void A_long_stall_is_not_made_up_for()
    {
        _pacer.TakeFrames();
        _time.Advance(TimeSpan.FromMinutes(1));

        // At sixty frames a second the minute holds 3600, of which only the limit may come; the
        // rest must be dropped, not left due.
        Assert.Equal(FramePacer.MostFramesPerPicture, _pacer.TakeFrames());
        Assert.True(_pacer.TimeUntilNextFrame() > TimeSpan.Zero);
    }

    /// <summary>Runs the window's loop, in which showing a picture waits for the monitor's next refresh.</summary>
    private List<int> FramesOfEachPicture(double hertz, double seconds, double jitter = 0)
    {
        var (start, random, pictures) = (_time.GetUtcNow(), new Random(1), new List<int>());
        while ((_time.GetUtcNow() - start).TotalSeconds is var now && now < seconds)
        {
            pictures.Add(_pacer.TakeFrames());
            // The first refresh after now. At 60 Hz a time just short of 1/60 s may come to
            // 0.99999 refreshes; the added 0.001 counts it as 1, so 2/60 follows and not 1/60
            // again.
            var refresh = (Math.Floor(now * hertz + 0.001) + 1) / hertz;
            _time.SetUtcNow(start.AddSeconds(refresh + random.NextDouble() * jitter));
            _time.Advance(_pacer.TimeUntilNextFrame());
        }

        return pictures;
    }
}
