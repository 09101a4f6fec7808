/*
 * Keeps the whole log in one label inside a scroll area; both ways of changing the text end in
 * UpdateSize, which fits the label to it and scrolls.
 */
namespace Brannet.DebugModule;

/// <summary>The log on the screen, scrolled to its latest line. It outlasts the scene.</summary>
public sealed class Console : Component
{
    public const string TemplateName = "ConsolePrefab";
    public const float fixedSizeX = Screen.Width;

    public Label text = null!;
    public ScrollArea scroll = null!;

    public void AddText(string addText)
    {
        text.Text = "\n" + text.Text + addText;
        UpdateSize();
    }

    public void ClearText()
    {
        text.Text = "";
        UpdateSize();
    }

    public void Toggle() => Owner.SetActive(!Owner.IsActiveSelf);

    public void UpdateSize()
    {
        // The height is set before the range is read, so that the scroll goes to the end of the
        // new text.
        text.Area.Size = new Vector2(fixedSizeX, (int)text.PreferredSize.Y);
        scroll.Offset = scroll.Range;
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
