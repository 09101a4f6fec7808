/*
 * Starts a game driver in the main menu under fixed conditions and gives the menu tests their
 * common waits. Start puts its own catalogue change and preparation before the caller's, then runs
 * for one second so that a test begins with the menu up. OpenShop and WatchVideo work on the
 * driver that it returns.
 */
using Gorlux.Screens;

namespace Gorlux.Gameplay.Tests.Screens;

/// <summary>Games that start in the main menu.</summary>
internal static class MenuGame
{
    /// <summary>Today's bonus is taken, so that nothing covers the menu.</summary>
    public static GameDriver Start(Action? prepare = null, DriverSetup? setup = null)
    {
        // The Scene and Prepare of a passed setup are overwritten, so preparation has to come in
        // through the prepare argument. FixPrices runs before the caller's ChangeCatalog, which
        // can therefore still alter the fixed prices.
        var game = GameDriver.Start((setup ?? new DriverSetup()) with
        {
            Scene = "Menu",
            ChangeCatalog = FixPrices + setup?.ChangeCatalog,
            Prepare = () =>
            {
                SavedGame.SkipDailyBonus();
                AdNetworkWrapper.instance.ConfigureAds();
                // The caller's step comes last, so it can build on the two above or undo them.
                prepare?.Invoke();
            },
        });
        game.RunFor(1);
        return game;
    }

    public static void WatchVideo(this GameDriver game) => game.RunFor(3);

    public static void OpenShop(this GameDriver game, bool onCoins)
    {
        SharedWindows.ShowCoinsAndFuel(onCoins);
        game.RunFor(0.6);
    }

    /// <summary>The tests reckon with prices of their own, so that the game's can be tuned freely.</summary>
    private static void FixPrices(Catalog catalog)
    {
        // Read before the entry is replaced; looked up inside the new loader, it would be that
        // loader calling itself without end.
        var tuned = catalog.Settings[PriceConfig.ResourceName];
        catalog.Settings[PriceConfig.ResourceName] = () =>
        {
            var prices = (PriceConfig)tuned();
            var (coins, fuel) = (prices.currency, prices.energy);
            (coins.coinsPack1, coins.coinsPack2, coins.coinsPack3) = (100, 150, 200);
            (coins.coinsPack4, coins.coinsPack5) = (250, 300);
            (fuel.fuelPack1, fuel.fuelPack3, fuel.fuelPack4) = (10, 30, 60);
            (fuel.fuelPack1Price, fuel.fuelPack3Price, fuel.fuelPack4Price) = (200, 500, 800);
            (fuel.maxValue, fuel.eachStart, fuel.eachStartEndless, fuel.restoreTime) = (60, 3, 5, 1);
            return prices;
        };
    }
}
