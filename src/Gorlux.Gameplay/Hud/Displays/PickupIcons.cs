namespace Gorlux.Hud;

/// <summary>The icons that fly from a pickup to its place on the screen, and the race's candy counter.</summary>
public sealed class PickupIcons : Component
{
    public IconFlights CoinIco = null!, CandyIco = null!, BerserkIco = null!, RefreshIco = null!, RocketsIco = null!;
    public SceneObject CandyBar = null!;
    public Label CandyText = null!;

    public int CandyNum { get; private set; }

    public void AddCandy(Vector2 pos)
    {
        CandyIco.IcoAnim(pos);
        CandyBar.SetActive(true);
        CandyText.ShowNumber(++CandyNum);
    }
}
