using Gorlux.Tutorials;

namespace Gorlux.Screens;

/// <summary>The opening comic, which the first press of Play leads to.</summary>
public sealed class Comics : ComicStrip
{
    public Button _playBtn = null!;

    /// <summary>
    /// The game leaves the menu for the comic's own state, which has the comic's music, and in which the back key
    /// neither asks to quit nor quits: two quick presses are how many players skip a story.
    /// </summary>
    protected override void Begin() => Game.OnStateChange(Game.gameState.Comics);

    protected override IEnumerator<Wait> Tell()
    {
        for (var index = 0; index < _images.Count; index++) yield return ShowImage(index);

        SetPlayBtn();
    }

    private void SetPlayBtn() => Offer(_playBtn, () =>
    {
        Progress.game.isComicsShowed = true;
        if (!TutorialLogic.OnMenuPlayClick()) Game.LoadLevel(Game.Scene.Garage);
    });
}
