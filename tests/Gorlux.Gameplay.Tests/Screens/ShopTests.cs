/*
 * Buys and waits in the shop that lies over the menu, and compares the saved coins and fuel with
 * what the labels say. The amounts come from the prices that MenuGame fixes, with a barrel that
 * holds 60 and starts full. Videos and countdowns depend on simulated time, so the tests either
 * run frames or move the clock and then step once for the screen to follow.
 */
using Gorlux.Race;
using Gorlux.Screens;

namespace Gorlux.Gameplay.Tests.Screens;

public sealed class ShopTests
{
    [Fact]
    public void Each_coin_pack_pays_what_it_shows_once_its_video_is_over()
    {
        using var game = MenuGame.Start();
        game.OpenShop(onCoins: true);

        foreach (var (pack, coins) in new[] { (1, 100), (2, 150), (3, 200), (4, 250), (5, 300) })
        {
            var before = Progress.game.currency;
            Assert.Contains($"{coins}",
                game.Find($"CoinPacks/{pack}").Parent!.FindAllBelow<Label>().Select(label => label.Text));
            // The second click comes before the video is over. Time for two videos is then run, so
            // a second payment would show in the sum.
            game.DoubleClick($"CoinPacks/{pack}");
            Assert.Equal(before, Progress.game.currency);

            game.WatchVideo();
            game.WatchVideo();
            Assert.Equal(before + coins, Progress.game.currency);
        }

        // The sum of the five packs, 100 + 150 + 200 + 250 + 300, for a player who began with no
        // coins.
        Assert.Equal("1000", game.TextOn("Shop/Coins"));
        Assert.True(Progress.game.atLeastOnePurchase);
        game.CheckLabels();
    }

    [Theory]
    [InlineData(1, 200, 70)]
    [InlineData(3, 500, 90)]
    [InlineData(4, 800, 120)]
    public void A_fuel_pack_costs_its_price_and_without_it_the_coins_tab_opens(int pack, int price, int fuel)
    {
        // Enough for one pack and a single coin short of the second: at a price of 200 that is
        // 399, of which 199 remain. The fuel is added to the full 60 and may pass it, as in 60 +
        // 10 = 70.
        using var game = MenuGame.Start(() => Progress.game.currency = 2 * price - 1);
        game.OpenShop(onCoins: false);
        Assert.Equal($"{price}", game.TextOn($"FuelPacks/{pack}"));

        game.Click($"FuelPacks/{pack}");
        // This pack cannot be paid for, so the click must take nothing and open the coins tab.
        game.Click($"FuelPacks/{pack}");

        Assert.Equal((price - 1, fuel), (Progress.game.currency, GameEnergy.GetEnergy));
        Assert.Equal($"{fuel}", game.TextOn("Shop/Fuel"));
        Assert.True(game.Shows("CoinPacks"));
    }

    [Fact]
    public void The_countdown_stands_in_for_the_first_pack_until_the_barrel_is_full()
    {
        using var game = MenuGame.Start(() => GameEnergy.GetFuelForRace());
        game.OpenShop(onCoins: false);
        // Start and OpenShop have run for 1.6 seconds, so 29.6 of the 60 seconds that one unit
        // takes are over, which gives "00:30" and a fill of about one half.
        game.Time.Advance(TimeSpan.FromSeconds(28));
        game.Step();

        Assert.False(game.Shows("FuelPacks/1"));
        Assert.Equal("00:30", game.TextOn("Timer"));
        Assert.Equal(0.5, Scenery.Get<GetCoinsAndFuelView>()._energyFill.FillAmount, 0.02);

        game.Time.Advance(TimeSpan.FromMinutes(3));
        game.Step();
        Assert.True(game.CanClick("FuelPacks/1"));
        Assert.False(game.Shows("Timer"));
    }

    [Fact]
    public void The_free_video_gives_five_fuel_and_is_locked_for_ten_minutes_across_a_restart()
    {
        using var game = MenuGame.Start();
        game.OpenShop(onCoins: false);

        game.Click("FuelPacks/2");
        game.WatchVideo();
        // The five units come on top of the full 60, so the gift is not cut off at the barrel's
        // limit.
        Assert.Equal(65, GameEnergy.GetEnergy);
        Assert.False(game.CanClick("FuelPacks/2"));

        // Nine of the ten minutes pass while the game is closed, so the lock has to outlast the
        // session. A little under one minute is left, and just the start of the text is compared
        // because the seconds depend on the frames run.
        game.QuitAndRestart(after: TimeSpan.FromMinutes(9));
        game.OpenShop(onCoins: false);
        Assert.StartsWith("00:5", game.TextOn("FuelPacks/2"), StringComparison.Ordinal);

        game.Time.Advance(TimeSpan.FromMinutes(1));
        game.Step();
        Assert.True(game.CanClick("FuelPacks/2"));
        Assert.Equal("VIDEO", game.TextOn("FuelPacks/2"));
    }

    /// <summary>
    /// The saved time has no year, and the game starts at 00:03 on 1 January 2027. "31.12 23:58:00"
    /// must therefore mean five minutes ago; less the 1.6 seconds run since, 04:58 of the ten
    /// minutes are left. 29 February exists in neither 2026 nor 2027 and, like text that is no
    /// time, leaves the video free.
    /// </summary>
    [Theory]
    [InlineData("01.01 00:00:00", "06:58")]
    [InlineData("31.12 23:58:00", "04:58")]
    [InlineData("31.12 12:00:00", "VIDEO")]
    [InlineData("29.02 12:00:00", "VIDEO")]
    [InlineData("yesterday", "VIDEO")]
    public void Just_after_New_Year_the_last_video_is_never_in_the_future(string saved, string shown)
    {
        using var game = MenuGame.Start(
            () => Progress.game.lastVideoWatchedTimeGetFuel = saved,
            new DriverSetup { Now = new(2027, 1, 1, 0, 3, 0, TimeSpan.Zero) });

        game.OpenShop(onCoins: false);

        Assert.Equal(shown, game.TextOn("FuelPacks/2"));
        Assert.Equal(shown == "VIDEO", game.CanClick("FuelPacks/2"));
    }

    [Fact]
    public void The_moving_menu_and_a_shop_at_rest_allocate_nothing()
    {
        using var game = MenuGame.Start(() => Progress.game.lastVideoWatchedTimeGetFuel = "01.06 12:00:00");
        game.OpenShop(onCoins: false);
        // Lets the opening movement and work that is done just once finish, so that the count
        // covers a shop at rest.
        game.RunFor(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The stage is stepped directly, so that nothing the driver itself might allocate enters
        // the count.
        for (var frame = 0; frame < 120; frame++) game.Stage.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Unlimited_fuel_shows_its_sign_in_place_of_the_number()
    {
        using var game = MenuGame.Start(() => Progress.gameEnergy.isInfinite = true);

        game.OpenShop(onCoins: true);

        Assert.True(game.Shows("Shop/Fuel/infinity"));
        Assert.False(game.Shows("Shop/Fuel/Text"));
    }
}
