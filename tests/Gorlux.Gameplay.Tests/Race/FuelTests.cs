/*
 * Tests the fuel barrel, which pays for races and refills by the clock, also while the game is
 * closed. Start saves an amount and the moment of the last refill, then fixes the prices: a
 * capacity of 50, 5 for a race, 10 for an endless one and one unit back every three minutes. The
 * tests then move the driver's clock or restart the game, and compare GameEnergy with what
 * Progress has saved.
 */
using Gorlux.Content.Screens;
using Gorlux.Gameplay.Tests.Core;
using Gorlux.Race;

namespace Gorlux.Gameplay.Tests.Race;

public sealed class FuelTests
{
    /// <summary>The driver's calendar starts at noon on 15 June.</summary>
    private const string Noon = "2026.15.06 12:00:00";

    [Fact]
    public void Fuel_that_a_race_cost_comes_back_by_the_clock_across_a_restart()
    {
        // The day comes before the month, so this is 1 June, two weeks before the driver's clock.
        // The barrel is full, so the old moment brings nothing, and the countdown runs from the
        // race.
        using var game = Start(fuel: 50, "2026.01.06 08:00:00");

        Assert.True(GameEnergy.GetFuelForRace());
        game.RunFor(10.5);
        // 50 less 5 is 45, and 10.5 seconds off three minutes leave 2:49.5, shown without the
        // fraction.
        Assert.Equal((45, "02:49"), (GameEnergy.GetEnergy, GameEnergy.NextFuelTimer));
        Assert.Equal(1, Progress.notifications.GetNotificationId("BarrelNotification"));

        // Ten minutes hold three whole refills, which makes 48. The minute left over does not
        // shorten the next countdown, which starts again from three minutes.
        game.QuitAndRestart(StartUpScenes.Splash, after: TimeSpan.FromMinutes(10));
        game.Step();
        Assert.Equal((48, "02:59"), (GameEnergy.GetEnergy, GameEnergy.NextFuelTimer));

        // An hour would bring 20 units, but the barrel stops at 50. Once it is full, the
        // notification is withdrawn and its id reads -1.
        game.QuitAndRestart(StartUpScenes.Splash, after: TimeSpan.FromHours(1));
        Assert.Equal((50, 50), (GameEnergy.GetEnergy, Progress.gameEnergy.energy));
        Assert.Equal(-1, Progress.notifications.GetNotificationId("BarrelNotification"));
    }

    [Fact]
    public void A_clock_that_is_set_back_neither_stops_the_refill_nor_hastens_it()
    {
        using var game = Start(fuel: 10, Noon);

        GameEnergy.Init();
        game.Time.AdjustTime(game.Time.GetUtcNow().AddDays(-200));
        // Lets the barrel meet the earlier clock before time goes on. The four minutes after it
        // hold one refill, so 10 becomes 11.
        game.Step();
        game.Time.Advance(TimeSpan.FromMinutes(4));
        game.Step();

        Assert.Equal(11, GameEnergy.GetEnergy);
    }

    /// <summary>
    /// 4 is too little for the price of 5 and stays untouched, and exactly 5 is enough. Fuel above
    /// the capacity is spent like any other, and with infinite fuel the barrel reads full after the
    /// race.
    /// </summary>
    [Theory]
    [InlineData(4, false, false, 4)]
    [InlineData(5, false, true, 0)]
    [InlineData(70, false, true, 65)]
    [InlineData(4, true, true, 50)]
    public void A_race_is_paid_whole_or_not_at_all(int fuel, bool isInfinite, bool isPaid, int left)
    {
        using var game = Start(fuel, Noon, isInfinite);

        Assert.Equal(isPaid, GameEnergy.GetFuelForRace());

        Assert.Equal((left, left), (GameEnergy.GetEnergy, Progress.gameEnergy.energy));
    }

    [Fact]
    public void A_pack_goes_above_the_capacity_where_the_clock_adds_nothing()
    {
        using var game = Start(fuel: 40, Noon);

        // 40 and 30 make 70, above the capacity of 50. The hour that follows neither adds to it
        // nor cuts it back, so the endless race leaves 60.
        Assert.Equal(70, GameEnergy.AddFuel(30));
        game.QuitAndRestart(StartUpScenes.Splash, after: TimeSpan.FromHours(1));
        GameEnergy.GetFuelForEndless();
        game.Step();

        Assert.Equal(60, GameEnergy.GetEnergy);
    }

    /// <summary>
    /// The last moment has month and day the other way round and would need a fifteenth month.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("2026.15")]
    [InlineData("2026.06.15 12:00:00")]
    public void Without_a_refill_moment_that_can_be_read_the_barrel_starts_full(string moment)
    {
        using var game = Start(fuel: 2, moment);

        Assert.Equal(50, GameEnergy.GetEnergy);
    }

    [Fact]
    public void After_a_reset_of_the_progress_the_barrel_is_full_at_once()
    {
        using var game = Start(fuel: 2, Noon);

        Progress.Reset();
        // Comes after the saved progress is cleared, and no step follows, so the barrel must be
        // full without waiting for a frame.
        GameEnergy.Reset();

        Assert.Equal(50, GameEnergy.GetEnergy);
    }

    /// <summary>
    /// The save is filled in before the game starts, since the barrel reads it then. The fixed
    /// prices keep the expected figures independent of the game's settings.
    /// </summary>
    private static GameDriver Start(int fuel, string lastRefill, bool isInfinite = false) => BareGame.Start(
        () =>
        {
            var saved = Progress.gameEnergy;
            (saved.energy, saved.lastAddedDate, saved.isInfinite) = (fuel, lastRefill, isInfinite);
        },
        catalog => catalog.Settings[PriceConfig.ResourceName] = () =>
            new PriceConfig { energy = { maxValue = 50, eachStart = 5, eachStartEndless = 10, restoreTime = 3 } });
}
