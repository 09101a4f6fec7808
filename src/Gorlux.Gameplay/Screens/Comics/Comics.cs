using Gorlux.Tutorials;

namespace Gorlux.Screens;

/// <summary>The opening comic, which the first press of Play leads to.</summary>
public sealed class Comics : ComicStrip
{
    public Button _playBtn = null!;

    /// <summary>One for each panel; null where it has no caption.</summary>
    public List<Label?> Texts = [];

    protected override IEnumerator<Wait> Tell()
    {
        foreach (var (index, image) in _images.Index()) yield return ShowImage(image, Texts.ElementAtOrDefault(index));

        SetPlayBtn();
    }

    private void SetPlayBtn() => Offer(_playBtn, () =>
    {
        Progress.game.isComicsShowed = true;
        if (!TutorialLogic.OnMenuPlayClick()) Game.LoadLevel(Game.Scene.Garage);
    });
}
