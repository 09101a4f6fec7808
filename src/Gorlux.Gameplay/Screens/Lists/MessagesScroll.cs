/*
 * Fills in the check list for messages: it adds a sound and a check mark to each flip, and ties
 * rows and button handlers to the time the list is enabled. OnEnable starts from an empty list and
 * OnDisable undoes what it set up, so reopening does not stack handlers.
 */
namespace Gorlux.Screens;

/// <summary>The messages from friends. No social service is attached, so accepting them gives nothing.</summary>
public sealed class MessagesScroll : CheckList
{
    public Button? _pMessageBtnCheckAll, _pMessageBtnAccept;
    public List<SceneObject> destroyOnDisable = [];

    private AudioAction? snd_click;

    protected override Button? ActionButton => _pMessageBtnAccept;
    protected override Button? CheckAllButton => _pMessageBtnCheckAll;

    public void ClickAccept() => Audio.PlayAction(Audio.Action.OnClick);

    public void SetChekMark(SceneObject rowObject, bool enable) =>
        rowObject.FindChild("Toggle/Check")?.SetActive(enable);

    /// <summary>
    /// The base class flips first, because the mark copies the isChecked that it sets. A row
    /// without a toggle keeps its state, and its mark is set to that same state.
    /// </summary>
    protected override void Flip(Row row)
    {
        snd_click?.StopAndPlay();
        base.Flip(row);
        SetChekMark(row.Object, row.isChecked);
    }

    protected override void OnEnable()
    {
        snd_click = Audio.GetAction(Audio.Action.OnChooseLetter);
        ClearRows();
        _pMessageBtnCheckAll?.Clicked += ClickCheckAll;
        _pMessageBtnAccept?.Clicked += ClickAccept;
    }

    protected override void OnDisable()
    {
        ClearRows();
        foreach (var leftover in destroyOnDisable) leftover.Destroy();
        destroyOnDisable.Clear();
        _pMessageBtnCheckAll?.RemoveAllListeners();
        _pMessageBtnAccept?.RemoveAllListeners();
    }

    /// <summary>
    /// The objects go first, since Rows holds the references needed to destroy them.
    /// </summary>
    private void ClearRows()
    {
        foreach (var row in Rows) row.Object.Destroy();
        Rows.Clear();
    }
}
