/*
 * Opens the shared windows over the menu and works them as a player would. The fuel and friends
 * tests stack one window on another and close them from the top, so that the one below can be used
 * again. The message tests share helpers that open the list and fill it with rows.
 */
using Gorlux.Screens;
using static Gorlux.Screens.DialogWindowModel;

namespace Gorlux.Gameplay.Tests.Screens;

public sealed class DialogTests
{
    [Fact]
    public void Quick_presses_open_each_window_once_and_charge_once_also_while_time_stands()
    {
        using var game = MenuGame.Start(() => Progress.game.currency = 1000);
        // The windows have to open, charge and close although game time stands still.
        Clock.Scale = 0;
        SharedWindows.ShowDialog(DialogType.NoFuel);
        SharedWindows.ShowDialog(DialogType.NoFuel);

        // Each round buys one pack for 500, taking 1000 to 500 and then to 0. A second charge from
        // the double press would already show as 0 in the first round.
        foreach (var left in new[] { 500, 0 })
        {
            game.RunFor(0.5);
            game.DoubleClick("GET FUEL");
            game.ClickWhenReady("FuelPacks/3");

            Assert.Equal(left, Progress.game.currency);
            Assert.Single(Scenery.FindAll<DialogWindowView>());
            Assert.Single(Scenery.FindAll<GetCoinsAndFuelView>());

            game.Click("Shop/Close");
            Assert.Empty(Scenery.FindAll<GetCoinsAndFuelView>(inactiveToo: true));
        }

        game.Click("NoFuel/Close");
        Assert.True(game.CanClick("PLAY"));
    }

    [Fact]
    public void Asking_friends_without_a_connection_says_so_on_top()
    {
        using var game = MenuGame.Start(setup: new DriverSetup
        {
            ChangeHost = host => host with { Platform = new RecordedPlatform { IsOnline = false } },
        });
        SharedWindows.ShowDialog(DialogType.NoFuel);

        game.ClickWhenReady("ASK FRIENDS");
        Assert.True(game.Shows("Offline"));
        Assert.Single(Scenery.FindAll<DialogWindowView>());

        game.ClickWhenReady("Connection/OK");
        // Neither button may work, so a single clickable one fails the check.
        Assert.False(game.CanClick("CHECK ALL") || game.CanClick("SEND"));
        game.Click("AskForFuel/Close");
        Assert.True(game.CanClick("GET FUEL"));
    }

    [Fact]
    public void Check_all_waits_for_rows_checks_the_rest_and_then_clears_and_closing_tells_the_owner()
    {
        using var game = MenuGame.Start();
        var closed = 0;
        var list = OpenMessages(game, rows: 0, () => closed++);
        Assert.False(game.CanClick("CHECK ALL") || game.CanClick("ACCEPT"));
        AddRows(list, 3);
        game.Step();

        // One row is checked by hand first. If CHECK ALL merely flipped each row, this one would
        // come off while the other two went on.
        game.Click(list.Rows[1].Object);
        Assert.True(game.CanClick("ACCEPT"));
        game.Click("CHECK ALL");
        Assert.All(list.Rows, row => Assert.True(row.isChecked));
        game.Click("CHECK ALL");
        Assert.False(game.CanClick("ACCEPT"));

        game.Click("Messages/Close");
        Assert.Equal(1, closed);
        Assert.Empty(list.Rows);
    }

    [Fact]
    public void The_handle_fades_after_a_drag_unless_another_begins()
    {
        using var game = MenuGame.Start();
        var handle = OpenMessages(game, rows: 12).scrollHandle;
        var middle = Screen.Size / 2;

        game.Drag(middle, middle + new Vector2(0, 80));
        // This moment falls inside the fade, so the handle is neither opaque nor gone.
        game.RunFor(1.15);
        Assert.InRange(handle.Tint.A, 0.1f, 0.9f);

        // The press is held without a release, which has to bring the handle back to full and keep
        // it there.
        game.Press(middle);
        game.Hover(middle + new Vector2(0, 40));
        game.RunFor(1);
        Assert.Equal(1, handle.Tint.A);

        game.Release();
        game.RunFor(1.5);
        Assert.Equal(0, handle.Tint.A);
    }

    /// <summary>
    /// The dialog gets half a second to open before its list is looked up, and the step after
    /// adding lets the new rows take effect. The closed action goes to the dialog, which calls it
    /// on closing.
    /// </summary>
    private static MessagesScroll OpenMessages(GameDriver game, int rows, Action? closed = null)
    {
        SharedWindows.ShowDialog(DialogType.Messages, closed);
        game.RunFor(0.5);
        var list = Scenery.Get<MessagesScroll>();
        AddRows(list, rows);
        game.Step();
        return list;
    }

    private static void AddRows(MessagesScroll list, int rows)
    {
        for (var row = 0; row < rows; row++) list.AddRow($"Message {row}");
    }
}
