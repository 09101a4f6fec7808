namespace Gorlux.Screens;

/// <summary>
/// Scrolling rows with a check box each, and an action that needs at least one of them checked. It sits beside the
/// <see cref="ScrollArea"/>, whose handle it shows during a drag.
/// </summary>
public abstract class CheckList : Component, IDragReceiver
{
    private const float HandleStaysSeconds = 1;
    private const float HandleFadePerFrame = 0.05f;

    public SceneObject content = null!;

    /// <summary>Stored inactive: a button that holds a label and a toggle.</summary>
    public SceneObject rowTemplate = null!;

    public Picture scrollHandle = null!;

    /// <summary>Says that there is nothing in the list.</summary>
    public SceneObject? emptyNotice;

    private Routine? _hideScroll;

    public List<Row> Rows { get; } = [];

    protected abstract Button? ActionButton { get; }

    /// <summary>It has nothing to check while the list is empty.</summary>
    protected abstract Button? CheckAllButton { get; }

    /// <summary>Where a social service would put its entries; the game itself has none.</summary>
    public SceneObject AddRow(string text)
    {
        var row = rowTemplate.Clone();
        row.SetParent(content, keepPlace: false);
        row.SetActive(true);
        row.FindBelow<Label>()?.Text = text;
        row.Get<Button>().Clicked += () => OnMessageClick(row);
        Rows.Add(new Row(row));
        return row;
    }

    public void OnMessageClick(SceneObject rowObject)
    {
        if (Rows.Find(row => row.Object == rowObject) is { } clicked) Flip(clicked);
    }

    /// <summary>Checks the rest, or clears them all when there is no rest.</summary>
    public void ClickCheckAll()
    {
        var rest = Rows.FindAll(row => !row.isChecked);
        foreach (var row in rest.Count > 0 ? rest : Rows) Flip(row);
    }

    public void OnDrag(PointerEvent pointer)
    {
        _hideScroll?.Stop();
        (scrollHandle.IsOn, scrollHandle.Tint) = (true, Rgba.White);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _hideScroll?.Stop();
        _hideScroll = StartRoutine(HideScroll());
    }

    protected virtual void Flip(Row row)
    {
        if (row.Object.FindBelow<Toggle>() is { } toggle) row.isChecked = toggle.IsChecked = !toggle.IsChecked;
    }

    protected override void OnFrame()
    {
        ActionButton?.Interactable = Rows.Exists(static row => row.isChecked);
        CheckAllButton?.Interactable = Rows.Count > 0;
        emptyNotice?.SetActive(Rows.Count == 0);
    }

    private IEnumerator<Wait> HideScroll()
    {
        yield return Utilities.WaitForRealSeconds(HandleStaysSeconds);
        while (scrollHandle.Tint.A > 0)
        {
            scrollHandle.Tint = scrollHandle.Tint.WithAlpha(MathF.Max(0, scrollHandle.Tint.A - HandleFadePerFrame));
            yield return Wait.Frame;
        }
    }

    public sealed class Row(SceneObject rowObject)
    {
        public bool isChecked;

        public SceneObject Object { get; } = rowObject;
    }
}
