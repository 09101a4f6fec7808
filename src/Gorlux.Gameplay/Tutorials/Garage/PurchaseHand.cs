namespace Gorlux.Tutorials;

/// <summary>Points at something to buy, and at the way on once coins have been spent on anything.</summary>
public sealed class PurchaseHand : Component
{
    public SceneObject atOffer = null!, atNext = null!;

    private int _mostCoins;

    protected override void OnFrame()
    {
        _mostCoins = Math.Max(_mostCoins, Progress.game.currency);
        if (Progress.game.currency == _mostCoins) return;

        atOffer.SetActive(false);
        atNext.SetActive(true);
    }
}
