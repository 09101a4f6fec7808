/*
 * Builds question dialogs with buttons on top of the queue kept by DialogService. CreateDialogBox
 * copies the templates and wires the closing, Show hands the id to the base, and the base calls
 * OnShown when that dialog's turn comes. The dialogs share one dimmed panel and one InputHandler,
 * which OnShown points at the dialog now in front. Closing hides a dialog but keeps it, so its id
 * can be shown again until it is destroyed.
 */
namespace Brannet.DebugModule;

/// <summary>A question with buttons, over a dimmed screen that takes every press.</summary>
public sealed class ModalWindow : DialogService<ModalWindow.DialogObject>
{
    public const string DialogTemplate = "DialogBoxPrefab";
    public const string ButtonPrefab = "DialogBoxButtonPrefab";

    private const int MostLines = 9;

    private static readonly Singleton<ModalWindow> _instance = new();

    private InputHandler inputHandler = null!;

    public static ModalWindow instance => _instance.GetOrCreate("Canvas Debug");

    protected override int SortingOrder => 1000;
    protected override string QuestionDialogPrefab => DialogTemplate;

    public int Show(string question, params IEnumerable<ButtonInfo> buttons)
    {
        var id = CreateDialogBox(question, buttons);
        Show(id, true);
        return id;
    }

    /// <summary>A hidden dialog. Each button closes it after its own action, and so does a tap beside it.</summary>
    public int CreateDialogBox(string question, params IEnumerable<ButtonInfo> buttons)
    {
        var id = Create(question, box => new DialogObject(box));
        var dialog = Find(id)!;
        // The default for a tap beside the dialog; SetBackgroundClick replaces the whole list,
        // this entry included.
        dialog.BackgroundClickActionList.Add(Close);
        foreach (var info in buttons)
        {
            var button = Copy(ButtonPrefab, dialog.Object.FindChild("ButtonPanel")!).Get<Button>();
            button.Owner.Name = button.Owner.FindChild("Text")!.Get<Label>().Text = info.Name;
            // The button's own action is attached before Close, so it runs while this dialog is
            // still active. A dialog that the action asks for therefore joins the queue, and Close
            // then brings up whichever has waited longest. A null action adds nothing, and the
            // button just closes.
            button.Clicked += info.OnClickEvent;
            button.Clicked += Close;
            dialog.ButtonList[info.ID] = button;
        }

        return id;

        void Close() => Show(id, false);
    }

    /// <summary>Sets the buttons in that many rows.</summary>
    public void SetDialogLinesCount(int dialogID, int count)
    {
        var dialog = Find(dialogID);
        Log.Info((dialog is null ? "can't find dialog with id:" : "find dialog with id:") + dialogID);
        // Finds the grid in a hidden dialog too, since one that waits its turn is not active. A
        // count of 0 becomes 1, and 12 becomes 9.
        dialog?.Object.FindBelow<GridLayout>(inactiveToo: true)?.Count = Math.Clamp(count, 1, MostLines);
    }

    /// <summary>What a tap beside the dialog does, in place of closing it.</summary>
    public void SetBackgroundClick(int resID, params IEnumerable<Action> onBackgroundClick) =>
        Find(resID)?.BackgroundClickActionList = [.. onBackgroundClick];

    /// <summary>
    /// Ids with no dialog or no button behind them are passed over.
    /// </summary>
    public void EnableButtons(int dialogID, bool flag, params IEnumerable<int> buttons)
    {
        foreach (var id in buttons) Find(dialogID)?.ButtonList.GetValueOrDefault(id)?.Interactable = flag;
    }

    public void MakePartOfDialog(int dialogID, SceneObject newbieGO)
    {
        if (Find(dialogID) is not { } dialog) return;

        // The scale is put back after the move, so that the new parent does not alter it.
        var scale = newbieGO.LocalScale;
        newbieGO.SetParent(dialog.Object);
        newbieGO.LocalScale = scale;
    }

    protected override void OnCreate()
    {
        // The base makes the panel, so it must run before anything is added to it.
        base.OnCreate();
        panel.Add(new Picture { Tint = Rgba.Black.WithAlpha(0.5f) });
        inputHandler = panel.Add<InputHandler>();
    }

    protected override void OnShown(int dialogID, DialogObject dialog) => UpdateInputHandler(dialog);

    /// <summary>
    /// Replaces the action of the dialog shown before. The list is read at the time of the tap, so
    /// SetBackgroundClick also works on a dialog already on the screen.
    /// </summary>
    private void UpdateInputHandler(DialogObject dialog) =>
        inputHandler.SetPointerUpAction(() => dialog.BackgroundClickActionList.ForEach(action => action()));

    public sealed record DialogObject(SceneObject Object) : Dialog(Object)
    {
        public Dictionary<int, Button> ButtonList { get; } = [];
        public List<Action> BackgroundClickActionList { get; set; } = [];
    }
}
