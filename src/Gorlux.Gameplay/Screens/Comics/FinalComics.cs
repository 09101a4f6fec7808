using Gorlux.Race;

namespace Gorlux.Screens;

/// <summary>The closing comic, which lies over the race once the last boss is beaten.</summary>
public sealed class FinalComics : ComicStrip
{
    public Button _garageBtn = null!;
    public SceneObject thisComics = null!;

    protected override void OnStart()
    {
        // The game state that brings the comic up has stopped the time.
        Clock.Scale = 1;
        base.OnStart();
    }

    protected override IEnumerator<Wait> Tell()
    {
        yield return ShowImage(0);
        yield return ShowImage(1);
        ShowImage(2);
        yield return ShowImage(3);
        yield return ShowImage(4);
        SetGarageBtn();
    }

    private void SetGarageBtn() => Offer(_garageBtn, () =>
    {
        Progress.game.isFinalComicsShowed = true;
        RaceLogic.instance?.ShowEndGame();
        thisComics.SetActive(false);
    });
}
