/*
 * Builds the dialog window's canvas with its four panels and puts their controls into
 * DialogWindowView. Messages and AskFriends share List, which makes a scrolling check list with a
 * row template and a notice for when it is empty, and leaves the list's buttons for its caller to
 * set. Each panel passes its closing button to ClosesOnBack, so going back and pressing that
 * button belong together.
 */
using Gorlux.Screens;

namespace Gorlux.Content.Screens;

/// <summary>The four panels of the dialog window, each over the one from which it can be reached.</summary>
internal static class DialogScene
{
    private static readonly Xy RowSize = (632, 84);

    public static void Build()
    {
        var canvas = Kit.Canvas(SharedWindows.DialogScene, WindowOrder.Dialog);
        var view = canvas.Add<DialogWindowView>();
        // Keep this order: a later panel lies over an earlier one, so a panel built before the one
        // that opens it would come up behind it.
        Messages(canvas, view);
        NoFuel(canvas, view);
        AskFriends(canvas, view);
        Connection(canvas, view);
    }

    private static void Messages(SceneObject canvas, DialogWindowView view)
    {
        (view._panelMessage, var panel, _) = Window.On(canvas, "Messages", "MESSAGES", size: (760, 640));
        var list = List<MessagesScroll>(panel, Icons.Mail, "No messages. All quiet on the highway!");
        list._pMessageBtnCheckAll = CheckAll(panel);
        list._pMessageBtnAccept = panel.Button("ACCEPT", Kit.Green, at: (172, -228), size: (328, 84));
        view._pMessageBtnClose = panel.CloseButton();
        view._panelMessage.ClosesOnBack(view._pMessageBtnClose);
    }

    private static void NoFuel(SceneObject canvas, DialogWindowView view)
    {
        (view._panelNoFuel, var panel, _) = Window.On(canvas, "NoFuel", "OUT OF FUEL", size: (780, 580));
        panel.Showpiece(Icons.Fuel, at: (0, 90), size: 160);
        panel.Caption("Not enough fuel for this race. Wait for the tank to refill, or top it up now!",
            TextStyles.Body, at: (0, -72), size: (640, 84));
        view._pNoFuelBtnAsk = panel.Button("ASK FRIENDS", Kit.Blue, at: (-176, -190), size: (336, 92), Icons.Friends);
        view._pNoFuelBtnGetFuel = panel.Button("GET FUEL", Kit.Green, at: (176, -190), size: (336, 92), Icons.Fuel);
        view._pNoFuelBtnClose = panel.CloseButton();
        view._panelNoFuel.ClosesOnBack(view._pNoFuelBtnClose);
    }

    private static void AskFriends(SceneObject canvas, DialogWindowView view)
    {
        (view._panelAskForFuel, var panel, _) = Window.On(canvas, "AskForFuel", "ASK FRIENDS", size: (760, 640));
        var list = List<AskFriendsScroll>(panel, Icons.Friends, "None of your friends are on the road yet.");
        list._btnChekAll = CheckAll(panel);
        list._btnSend = panel.Button("SEND", Kit.Green, at: (172, -228), size: (328, 84));
        view._pAskBtnClose = panel.CloseButton();
        view._panelAskForFuel.ClosesOnBack(view._pAskBtnClose);
    }

    private static void Connection(SceneObject canvas, DialogWindowView view)
    {
        (view._panelConnection, var panel, _) = Window.On(canvas, "Connection", "CONNECTION", size: (640, 520));
        // The view gets the two states by position, Offline first and Online second. Online starts
        // hidden because both stand on the same spot of the panel.
        view._connectContent =
        [
            State("Offline", Icons.NoConnection, "No internet connection. Check your network and try again."),
            State("Online", Icons.Globe, "You are connected!").Hidden(),
        ];
        view._pConnectBtnClose = panel.Button("OK", Kit.Green, at: (0, -166), size: (240, 84));
        view._panelConnection.ClosesOnBack(view._pConnectBtnClose);

        SceneObject State(string name, string icon, string key)
        {
            var state = panel.Group(name);
            state.Showpiece(icon, at: (0, 76), size: 150);
            state.Caption(key, TextStyles.Body, at: (0, -62), size: (520, 80));
            return state;
        }
    }

    /// <summary>
    /// Centred at -172 and 328 wide, it spans -336 to -8. The ACCEPT or SEND button at 172 mirrors
    /// it, which leaves a gap of 16 between them.
    /// </summary>
    private static Button CheckAll(SceneObject panel) =>
        panel.Button("CHECK ALL", Kit.Blue, at: (-172, -228), size: (328, 84), Icons.Check);

    private static T List<T>(SceneObject panel, string icon, string emptyKey) where T : CheckList, new()
    {
        var scroll = panel.ScrollList("List", size: (672, 400), at: (0, 36));
        var notice = scroll.Owner.Group("Empty");
        notice.Showpiece(icon, at: (0, 44), size: 150);
        notice.Caption(emptyKey, TextStyles.Body, at: (0, -112), size: (580, 80), Kit.SoftText);

        // This is the pattern for the rows and not a row itself, so it is hidden and belongs to
        // the list's owner, outside the content that is handed over below.
        var row = scroll.Owner.Card("Row", RowSize).Hidden();
        row.Add<Button>();
        row.Icon(icon, at: (-266, 3), size: 56);
        row.Label("", TextStyles.Small.Left(), at: (0, 3), size: (440, 60));

        // The whole row is the button, so the box itself lets the pointer through.
        row.Toggle(at: (270, 2)).Owner.Add(new GroupFade { TakesPointer = false });

        // ScrollList has to supply both a handle and content: the ! marks here and below check
        // nothing, so a missing one fails at its first use.
        var handle = scroll.Handle!.Owner.Get<Picture>();
        handle.IsOn = false;
        // The initializer runs before Add, so the component already has these parts when it is
        // attached. Its buttons are still unset then, and Messages or AskFriends sets them right
        // after the return.
        return scroll.Owner.Add(
            new T { content = scroll.Content!.Owner, rowTemplate = row, scrollHandle = handle, emptyNotice = notice });
    }
}
