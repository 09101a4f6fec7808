/*
 * Turns the fortune wheel by taps, flicks and drags and compares the prize with the sector that
 * ends under the pointer. OpenWheel starts a game with a given number of candies, and the tests
 * then change the wheel's weights or follow its rotation frame by frame. Flick and OnRim turn
 * angles into touches on the rim. Further tests cover closing the window, the video that gives a
 * candy, and how sound and music go along.
 */
using Gorlux.Screens;

namespace Gorlux.Gameplay.Tests.Screens;

public sealed class FortuneTests
{
    /// <summary>
    /// The wheel is looked up anew at each use, hidden or not, so no test holds on to one from an
    /// earlier window.
    /// </summary>
    private static Fortune Wheel => Scenery.Find<Fortune>(inactiveToo: true)!;

    /// <summary>
    /// Gives a copy of the four amounts, so a test can raise the copy to what it expects and
    /// compare it with a later reading.
    /// </summary>
    private static (int Coins, int Berserk, int Repair, int Revive) Owned =>
        (Progress.game.currency, Progress.game.boostBerserk, Progress.game.boostRepair, Progress.game.boostRevive);

    [Theory]
    [InlineData(0)]
    [InlineData(-12)]
    [InlineData(12)]
    public void Every_sector_pays_what_is_drawn_under_the_pointer(float flickDegrees)
    {
        using var game = OpenWheel(candy: 8);
        for (var sector = 0; sector < 8; sector++)
        {
            // With a weight of 1 on one sector and 0 on the other seven, the draw can only give
            // that sector.
            Wheel.weight = [.. Enumerable.Range(0, 8).Select(each => (byte)(each == sector ? 1 : 0))];
            var expected = Owned;

            if (flickDegrees == 0) game.DoubleClick("SPIN");
            else Flick(game, flickDegrees);
            game.RunUntil(() => Wheel.spinning);
            // A tap turns the wheel the same way as a negative flick, and only the positive flick
            // turns it the other way.
            Assert.Equal(flickDegrees > 0 ? 1 : -1, MathF.Sign(TurnInAFrame(game)));
            game.RunUntil(() => game.CanClick("SPIN"), seconds: 12);

            // The sector is found from the screen, as the one whose centre is nearest to the
            // pointer, and not from what the wheel says it drew.
            var tip = game.Find("Pointer").Get<WidgetRect>().ScreenBounds.Centre;
            var under = Wheel.sectors
                .MinBy(each => Vector2.Distance(each.Owner.Get<WidgetRect>().ScreenBounds.Centre, tip))!;
            Assert.Same(Wheel.sectors[sector], under);
            if (under.Owner.FindChild("berserker") is not null) expected.Berserk++;
            else if (under.Owner.FindChild("repair") is not null) expected.Repair++;
            else if (under.Owner.FindChild("revive") is not null) expected.Revive++;
            else expected.Coins += under.Owner.FindBelow<Label>()!.ShownNumber();
            Assert.Equal(expected, Owned);
            // Each spin costs one of the eight candies, so 7 are left after sector 0 and none
            // after sector 7.
            Assert.Equal(($"{Owned.Coins}", $"{7 - sector}"), (game.TextOn("Fortune/Coins"), game.TextOn("Candies")));
        }
    }

    [Fact]
    public void Sectors_come_up_by_their_weights_and_without_any_the_last_one_does()
    {
        using var game = OpenWheel(candy: 0);

        // 20000 draws divided by 200 give percentages, so a weight of 10 should come up about 2000
        // times. A sector that is never drawn has no entry in the dictionary and fails the test at
        // the lookup.
        var counts = Enumerable.Range(0, 20000).CountBy(_ => Wheel.getRandomSector()).ToDictionary();
        Assert.All(Wheel.weight, (weight, sector) => Assert.Equal(weight, counts[sector] / 200.0, tolerance: 1));

        // Three weights of zero give index 2, so the last one is counted in the weights and not in
        // the wheel's eight sectors.
        Wheel.weight = [0, 0, 0];
        Assert.Equal(2, Wheel.getRandomSector());
    }

    [Fact]
    public void A_drag_that_comes_to_rest_costs_nothing_and_one_released_just_after_its_last_move_spins()
    {
        using var game = OpenWheel(candy: 1);

        game.Press(OnRim(game, 160));
        game.Hover(OnRim(game, 200));
        // The finger rests before it lets go, so the wheel stays at the 40 degrees it was dragged,
        // from 160 to 200, and no candy is taken.
        game.RunFor(0.2);
        game.Release();
        Assert.Equal(40, Wheel.wheelTransform.LocalRotation, tolerance: 0.1);
        Assert.Equal(1, Progress.game.candy);

        game.Drag(OnRim(game, 200), OnRim(game, 160));
        Assert.True(Wheel.spinning);
    }

    [Fact]
    public void It_cannot_be_closed_from_the_tap_to_the_counted_prize_and_opens_again_afterwards()
    {
        var closed = 0;
        using var game = OpenWheel(candy: 2, () => closed++);
        Assert.Equal(Game.gameState.Fortune, Game.currentState);

        game.Click("Sector 3");
        // Presses Close over and over through the spin, for at most 600 tries. As the amounts
        // start at zero, a prize found right after the window has gone shows that it was counted
        // before closing worked.
        for (var tries = 0; tries < 600 && game.Shows("Fortune"); tries++) game.Click("Fortune/Close");
        Assert.NotEqual(default, Owned);
        Assert.Equal((1, 1, Game.gameState.Menu), (closed, Progress.game.candy, Game.currentState));

        SharedWindows.ShowFortune();
        game.ClickWhenReady("SPIN");
        // The log still holds the first win, so the second spin is over when the count passes 1.
        game.RunUntil(() => game.Log.Count("You won") > 1);
        Assert.Equal((2, 0), (game.Log.Count("You won"), Progress.game.candy));
    }

    [Fact]
    public void Without_candy_a_video_gives_one_and_is_locked_for_four_minutes()
    {
        using var game = OpenWheel(candy: 0);
        Flick(game, -12);
        Assert.False(Wheel.spinning);

        // Without a candy the button brings up the offer of a video instead of a spin.
        game.Click("SPIN");
        game.RunFor(0.5);
        game.DoubleClick("VIDEO");
        game.RunUntil(() => Progress.game.candy > 0);
        // Read as the candy arrives, when the four minutes have just begun to run down.
        Assert.Equal("03:59", game.TextOn("VIDEO"));
        game.WatchVideo();

        Assert.Equal("1", game.TextOn("Candies"));
        Assert.False(game.CanClick("VIDEO"));
        Assert.False(Audio.pausedBackground);
        game.Click("FreeCandy/Close");
        game.Click("SPIN");
        game.RunUntil(() => Wheel.spinning);
    }

    [Fact]
    public void The_ticking_ends_with_the_last_peg()
    {
        using var game = OpenWheel(candy: 1);
        game.Click("SPIN");
        game.RunUntil(() => Wheel.spinning);

        var (start, lastKnock, tilt) = (Clock.RealSeconds, 0.0, 0f);
        for (var pointer = game.Find("Pointer"); Wheel.spinning; game.Step())
        {
            // A growing tilt means that a peg is pushing the pointer, while a shrinking one is its
            // swing back. The last growth therefore gives the time of the last knock, which the
            // length of the clip has to match within half a second.
            if (MathF.Abs(pointer.LocalRotation) > tilt) lastKnock = Clock.RealSeconds - start;
            tilt = MathF.Abs(pointer.LocalRotation);
        }

        var ticking = Audio.GetAction(Audio.Action.OnSpinFortuneWheel)!.clips[0].clip;
        Assert.Equal(lastKnock, ticking.Seconds, tolerance: 0.5);
    }

    [Fact]
    public void When_no_video_comes_the_music_is_back_as_the_offer_is_closed()
    {
        using var game = OpenWheel(candy: 0);
        AdNetworkWrapper.instance.zoneIDCandy = "empty";
        game.Click("SPIN");
        game.ClickWhenReady("VIDEO");
        // The music stops for the video even if none comes, so closing the offer has to bring it
        // back.
        Assert.False(Audio.isBackgroundMusicPlaying);

        game.ClickWhenReady("FreeCandy/Close");

        Assert.True(Audio.isBackgroundMusicPlaying);
    }

    /// <summary>
    /// Asks for the wheel twice in a row, as a quick double press would, and checks that just one
    /// exists. The caller owns the game it gets and has to dispose of it.
    /// </summary>
    private static GameDriver OpenWheel(int candy, Action? closed = null)
    {
        var game = MenuGame.Start(() => Progress.game.candy = candy);
        SharedWindows.ShowFortune(closed);
        SharedWindows.ShowFortune(closed);
        game.RunFor(0.5);
        Assert.Single(Scenery.FindAll<Fortune>(inactiveToo: true));
        return game;
    }

    private static Vector2 OnRim(GameDriver game, float angle) =>
        game.Find("Wheel").Get<WidgetRect>().ScreenBounds.Centre + 280 * Degrees.Direction(angle);

    /// <summary>
    /// It lets go while moving, just as it crosses the left of the hub, where the angle changes its sign.
    /// </summary>
    private static void Flick(GameDriver game, float degreesInAFrame)
    {
        // For 12 degrees a frame the points are 150, 162, 174 and then 186, so the release falls
        // on the far side of 180.
        game.Press(OnRim(game, 180 - 2.5f * degreesInAFrame));
        game.Hover(OnRim(game, 180 - 1.5f * degreesInAFrame));
        game.Hover(OnRim(game, 180 - 0.5f * degreesInAFrame));
        // The last move comes with the release itself, so the finger has no time to rest and the
        // wheel keeps its speed.
        game.Stage.Input.Add(InputEvent.Up(OnRim(game, 180 + 0.5f * degreesInAFrame), 0));
        game.Step();
    }

    private static float TurnInAFrame(GameDriver game)
    {
        var before = Wheel.wheelTransform.LocalRotation;
        game.Step();
        // Taking the signed difference keeps a step across the end of a full turn from looking
        // like a large turn the other way.
        return Degrees.Signed(Wheel.wheelTransform.LocalRotation - before);
    }
}
