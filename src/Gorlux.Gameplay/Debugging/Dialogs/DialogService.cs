namespace Brannet.DebugModule;

/// <summary>
/// Dialogs that any scene can show without preparing anything: one at a time, the rest in the order of asking. The
/// service and its dialogs go with the scene.
/// </summary>
public abstract class DialogService<TDialog> : Component where TDialog : DialogService<TDialog>.Dialog
{
    private const int None = -1;

    /// <summary>The foremost sorting layer, which every canvas of the game is on.</summary>
    private const string Layer = "Interface";

    private readonly Dictionary<int, TDialog> dialogMap = [];
    private readonly List<int> queueWindows = [];
    private int resID;

    public enum DialogType
    {
        DialogBox,
        InfoPopUp,
    }

    public int activeWindow { get; private set; } = None;

    /// <summary>Holds the dialogs, and is active exactly while one of them is on the screen.</summary>
    protected SceneObject panel { get; private set; } = null!;

    protected abstract int SortingOrder { get; }

    /// <summary>The name of a template with a label named "QuestionText".</summary>
    protected abstract string QuestionDialogPrefab { get; }

    public bool HasWindow(int key) => dialogMap.ContainsKey(key);

    /// <summary>
    /// Shows a dialog, or lets it wait its turn; or hides it, and shows the one that has waited longest.
    /// </summary>
    public void Show(int dialogID, bool flag)
    {
        if (!flag)
        {
            queueWindows.Remove(dialogID);
            if (Find(dialogID) is null) LogMissing(dialogID);
            if (activeWindow == dialogID) CloseActive();
        }
        else if (activeWindow == None)
        {
            ForceShow(dialogID);
        }
        else
        {
            queueWindows.Add(dialogID);
        }
    }

    public bool DestroyDialog(int dialogID)
    {
        if (!dialogMap.Remove(dialogID, out var dialog))
        {
            Log.Error("Can't find dialog ID: " + dialogID);
            return false;
        }

        dialog.Object.Destroy();
        return true;
    }

    public void DestroyAll()
    {
        foreach (var dialog in dialogMap.Values) dialog.Object.Destroy();
        dialogMap.Clear();
        resID = 0;
    }

    protected abstract void OnShown(int dialogID, TDialog dialog);

    protected override void OnCreate()
    {
        Owner.Add(new Canvas { Order = SortingOrder, SortingLayer = Layer });
        panel = new SceneObject("Panel", Owner);
        panel.SetActive(false);
        panel.Add<WidgetRect>().Stretch();
    }

    protected TDialog? Find(int dialogID) =>
        dialogMap.GetValueOrDefault(dialogID) is { } dialog && dialog.Object.Exists() ? dialog : null;

    /// <summary>Makes a hidden dialog from the template, and returns its id.</summary>
    protected int Create(string? question, Func<SceneObject, TDialog> describe)
    {
        var box = Copy(QuestionDialogPrefab, panel);
        box.Name = "QuestionDialog";
        box.SetActive(false);
        box.FindChild("QuestionText")!.Get<Label>().Text = question;
        dialogMap[++resID] = describe(box);
        return resID;
    }

    protected static SceneObject Copy(string template, SceneObject parent)
    {
        var copy = ResourceStore.Clone(template);
        copy.SetParent(parent, keepPlace: false);
        return copy;
    }

    private static void LogMissing(int dialogID) => Log.Error("Can't find dialog with id: " + dialogID);

    private void ForceShow(int dialogID)
    {
        if (Find(dialogID) is not { } dialog)
        {
            LogMissing(dialogID);
            return;
        }

        activeWindow = dialogID;
        panel.SetActive(true);
        dialog.Object.SetActive(true);
        OnShown(dialogID, dialog);
    }

    private void CloseActive()
    {
        Find(activeWindow)?.Object.SetActive(false);
        panel.SetActive(false);
        activeWindow = None;
        ExecuteLastInQueue();
    }

    private void ExecuteLastInQueue()
    {
        // One that was destroyed while it waited must not hold up the rest.
        queueWindows.RemoveAll(waiting => Find(waiting) is null);
        if (queueWindows.Count > 0) ForceShow(queueWindows[0]);
    }

    public abstract record Dialog(SceneObject Object, DialogType Type = DialogType.DialogBox);
}
