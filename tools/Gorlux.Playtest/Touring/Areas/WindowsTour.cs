/*
 * Goes through the dialog window's panels, the shop and a modal dialog in one game for each
 * language. The steps depend on each other: most buttons clicked here belong to the panel that the
 * step before left open.
 */
using Brannet.DebugModule;
using Gorlux.Core;
using Gorlux.Race;
using Gorlux.Screens;
using static Gorlux.Screens.DialogWindowModel;

namespace Gorlux.Playtest;

/// <summary>The dialog window's panels, the shop and a modal dialog.</summary>
public sealed class WindowsTour : ITourArea
{
    public void Walk(Tour tour) => BilingualWalk.Run(tour, "Menu", (game, stop) =>
    {
        // The daily window comes up over the menu and has to go first.
        game.ClickWhenReady("Daily/Close");
        Progress.game.currency = 1250;
        SharedWindows.ShowDialog(DialogType.Messages);
        stop("messages", 1);
        game.Click("Messages/Close");
        SharedWindows.ShowDialog(DialogType.NoFuel);
        stop("no-fuel", 1);
        game.Click("GET FUEL");
        stop("fuel", 1);
        // Takes fuel away, so that the pack clicked next has something to refill.
        GameEnergy.AddFuel(-30);
        game.Click("FuelPacks/2");
        stop("fuel-refilling", 25);
        game.Click("COINS");
        stop("coins", 1);
        game.Click("Shop/Close");
        game.Click("ASK FRIENDS");
        stop("ask-friends", 1);
        SharedWindows.ShowConnection(isConnected: false);
        stop("offline", 1);
        ModalWindow.instance.Show("Which way?", new ButtonInfo("Left", null, 1), new ButtonInfo("Right", null, 2));
        stop("modal", 1);
    });
}
