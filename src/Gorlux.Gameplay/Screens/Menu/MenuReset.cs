/*
 * Swaps the reset button for a question and back. Ask shows the yes, the no and the warning; the
 * controller hears the answer and then calls Settle, which restores the button and, after a yes,
 * leaves it disabled and labelled as cleared.
 */
namespace Gorlux.Screens;

/// <summary>The button that clears the progress, and the yes and no that take its place.</summary>
public sealed class MenuReset : Component
{
    private static readonly Rgba Cleared = Rgba.FromBytes(9, 92, 185);

    public Button _resetBtn = null!, _resetBtnYes = null!, _resetBtnNo = null!;
    public List<ClipPlayer> _resetAnimList = [];

    /// <summary>Shows with the yes and the no.</summary>
    public SceneObject warning = null!;

    /// <summary>
    /// Turns true in Settle after a yes, and nothing here turns it back.
    /// </summary>
    public bool _progressReseted { get; private set; }

    public void Init(IMenuController controller)
    {
        _resetBtn.Clicked += controller.OnResetClick;
        _resetBtnYes.Clicked += controller.OnResetYesClick;
        _resetBtnNo.Clicked += controller.OnResetNoClick;
    }

    public void Ask()
    {
        ShowQuestion(true);
        foreach (var animation in _resetAnimList) animation.Play();
    }

    public void Settle(bool isCleared)
    {
        ShowQuestion(false);
        // After a no, the button is back in place and can be used again.
        if (!isCleared) return;

        (_resetBtn.ShowsState, _resetBtn.Interactable, _progressReseted) = (false, false, true);
        _resetBtn.Owner.FindBelow<Picture>()?.Tint = Cleared;
        _resetBtn.Owner.FindBelow<Label>()?.Text = LanguageManager.Instance.GetTextValue("CLEARED");
    }

    /// <summary>
    /// The button and the question are opposites: one call hides one side and shows the other, so
    /// they do not appear together.
    /// </summary>
    private void ShowQuestion(bool show)
    {
        _resetBtn.Owner.SetActive(!show);
        _resetBtnYes.Owner.SetActive(show);
        _resetBtnNo.Owner.SetActive(show);
        warning.SetActive(show);
    }
}
