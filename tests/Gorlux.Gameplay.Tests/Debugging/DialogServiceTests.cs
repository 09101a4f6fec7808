/*
 * Covers two window services: ModalWindow, which queues dialogs and shows them one at a time, and
 * PopUpWindow, which shows short messages for a set time. Each test starts on an empty scene, so
 * game.Texts holds just what the windows show.
 */
using Brannet.DebugModule;

namespace Gorlux.Gameplay.Tests.Debugging;

public sealed class DialogServiceTests
{
    /// <summary>
    /// A point near the corner, clear of a dialog in the middle. A hit test that finds nothing here
    /// means that no backdrop covers the screen.
    /// </summary>
    private static readonly Vector2 Beside = new(20, 20);

    private static ModalWindow Modal => ModalWindow.instance;

    [Fact]
    public void Dialogs_come_up_in_the_order_of_asking_and_a_button_or_a_tap_beside_closes_each()
    {
        using var game = GameDriver.OnScene(() => { });
        var first = Modal.Show("First", new ButtonInfo("More", () => Modal.Show("Third"), 1));
        Modal.Show("Second");
        // Asking again for the dialog that is already first must not make it appear twice.
        Modal.Show(first, true);

        // The button adds "Third" only now, behind "Second", which was already waiting.
        game.ClickWhenReady("More");
        Assert.Equal(["Second"], game.Texts);
        game.Click(Screen.Size / 2);
        Assert.Equal(["Second"], game.Texts);
        game.Click(Beside);
        Assert.Equal(["Third"], game.Texts);
        game.Click(Beside);

        Assert.Equal(1, first);
        Assert.Null(HitTest.At(Beside));
    }

    [Fact]
    public void A_dialogs_rows_buttons_and_background_can_be_changed()
    {
        using var game = GameDriver.OnScene(() => { });
        var taps = 0;
        var id = Modal.Show("Pick", new ButtonInfo("A", null, 1), new ButtonInfo("B", null, 2));

        Modal.SetDialogLinesCount(id, 12);
        Modal.EnableButtons(id, false, 2);
        Modal.SetBackgroundClick(id, () => taps++);
        game.RunFor(0.5);
        game.Click(Beside);

        // Twelve lines put the buttons one above the other, hence the equal X. The 2 given to
        // EnableButtons matches B's number, and the new background action runs instead of closing
        // the dialog.
        Assert.Equal(game.PointOn("A").X, game.PointOn("B").X);
        Assert.Equal((true, false, 1), (game.CanClick("A"), game.CanClick("B"), taps));
    }

    [Fact]
    public void A_missing_dialog_neither_dims_the_screen_nor_holds_up_the_queue()
    {
        using var game = GameDriver.OnScene(() => { });
        game.Log.AllowError("Can't find dialog");

        Modal.Show(7, true);
        Assert.True(game.Log.Has("Can't find dialog with id: 7"));
        Assert.Null(HitTest.At(Beside));

        Modal.Show("First");
        // "Second" is destroyed while it still waits, so closing "First" leads straight to
        // "Third".
        Assert.True(Modal.DestroyDialog(Modal.Show("Second")));
        Modal.Show("Third");
        game.Click(Beside);
        Assert.Equal(["Third"], game.Texts);
    }

    [Fact]
    public void Each_pop_up_stays_for_its_own_game_time_and_takes_no_press()
    {
        using var game = GameDriver.OnScene(() => { });
        PopUpWindow.instance.Show("One", 1f);
        PopUpWindow.instance.Show("Two", 1f);
        Clock.Scale = 0;

        game.RunFor(2);
        Assert.Equal(["One"], game.Texts);
        Assert.Null(HitTest.At(game.Find("QuestionDialog").Get<WidgetRect>().ScreenBounds.Centre));

        Clock.Scale = 1;
        // Game time stood still before, so both seconds are still to run: at 1.9 "Two" is up, and
        // at 2.2 both are over.
        game.RunFor(1.9);
        Assert.Equal(["Two"], game.Texts);
        game.RunFor(0.3);
        Assert.Empty(game.Texts);
    }
}
