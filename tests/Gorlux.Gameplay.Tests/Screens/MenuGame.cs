using Gorlux.Screens;

namespace Gorlux.Gameplay.Tests.Screens;

/// <summary>Games that start in the main menu.</summary>
internal static class MenuGame
{
    /// <summary>Today's bonus is taken, so that nothing covers the menu.</summary>
    public static GameDriver Start(Action? prepare = null, DriverSetup? setup = null)
    {
        var game = GameDriver.Start((setup ?? new DriverSetup()) with
        {
            Scene = "Menu",
            Prepare = () =>
            {
                Progress.levels.TakeDate = Clock.LocalNow;
                AdNetworkWrapper.instance.ConfigureAds();
                prepare?.Invoke();
            },
        });
        game.RunFor(1);
        return game;
    }

    public static void WatchVideo(this GameDriver game) => game.RunFor(3);

    public static string TextOn(this GameDriver game, string name) => game.Find(name).FindBelow<Label>()!.Text;

    public static void OpenShop(this GameDriver game, bool onCoins)
    {
        SharedWindows.ShowCoinsAndFuel(onCoins);
        game.RunFor(0.6);
    }
}
