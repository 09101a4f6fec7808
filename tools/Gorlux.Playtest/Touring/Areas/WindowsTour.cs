using Gorlux.Core;
using Gorlux.Race;
using Gorlux.Screens;
using static Gorlux.Screens.DialogWindowModel;

namespace Gorlux.Playtest;

/// <summary>The dialog window's panels and the shop.</summary>
public sealed class WindowsTour : ITourArea
{
    public void Walk(Tour tour)
    {
        using var game = GameDriver.OnScene(() => { }, () => Progress.game.currency = 1250);
        SharedWindows.ShowDialog(DialogType.Messages);
        Stop("messages");
        game.Click("Messages/Close");
        SharedWindows.ShowDialog(DialogType.NoFuel);
        Stop("no-fuel");
        game.Click("GET FUEL");
        Stop("fuel");
        GameEnergy.GetFuelForEndless();
        game.RunFor(20);
        Stop("fuel-refilling");
        game.Click("COINS");
        Stop("coins");
        game.Click("Shop/Close");
        game.Click("ASK FRIENDS");
        Stop("ask-friends");
        SharedWindows.ShowConnection(isConnected: false);
        Stop("offline");

        void Stop(string name)
        {
            game.RunFor(1);
            tour.Stop(name);
        }
    }
}
