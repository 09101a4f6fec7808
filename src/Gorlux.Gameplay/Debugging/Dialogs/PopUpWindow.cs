namespace Brannet.DebugModule;

/// <summary>A short text that goes by itself. It neither dims the screen nor takes a press.</summary>
public sealed class PopUpWindow : DialogService<PopUpWindow.DialogObject>
{
    public const string DialogTemplate = "PopUpPrefab";

    private static readonly Singleton<PopUpWindow> _instance = new();

    public static PopUpWindow instance => _instance.GetOrCreate("Canvas Debug 2");

    protected override int SortingOrder => 1100;
    protected override string QuestionDialogPrefab => DialogTemplate;

    /// <param name="delay">Seconds of game time, counted from when it comes up.</param>
    public int Show(string? question, float delay)
    {
        var id = CreateDialogBox(question, delay);
        Show(id, true);
        return id;
    }

    public int CreateDialogBox(string? question, float during) =>
        Create(question, box => new DialogObject(during, box));

    protected override void OnShown(int dialogID, DialogObject dialog) =>
        CallAfter(dialog.DuringTime, () => Show(dialogID, false));

    public sealed record DialogObject(float DuringTime, SceneObject Object) : Dialog(Object);
}
