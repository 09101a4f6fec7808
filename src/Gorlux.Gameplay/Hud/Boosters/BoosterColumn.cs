namespace Gorlux.Hud;

/// <summary>One booster on the panel before the start: its stock, and the charges taken for this race.</summary>
public sealed class BoosterColumn : Component
{
    public const int MostCharges = 3;

    public Button button = null!;
    public Slider chargeBar = null!;

    /// <summary>The parent of each is the badge that it stands on, which is shown while there is stock.</summary>
    public Label stockText = null!, priceText = null!;

    /// <summary>They tell what the next press costs: one from the stock, or a video.</summary>
    public SceneObject useMarker = null!, videoMarker = null!;

    /// <summary>Played at every charge, and at the last.</summary>
    public ClipPlayer chargeAnim = null!, fullAnim = null!;

    public int Stock { get; set; }
    public int Charges { get; private set; }
    public bool IsFull => Charges >= MostCharges;

    public void Show(int price)
    {
        priceText.ShowNumber(price);
        Refresh();
    }

    /// <summary>Takes one from the stock, if there is one.</summary>
    public void Charge()
    {
        Stock = Math.Max(0, Stock - 1);
        Charges++;
        Refresh();
        Utilities.RunActor(chargeAnim, isForward: true);
        if (IsFull) Utilities.RunActor(fullAnim, isForward: true);
    }

    private void Refresh()
    {
        button.Interactable = !IsFull;
        chargeBar.Value = (float)Charges / MostCharges;
        stockText.ShowNumber(Stock);
        stockText.Owner.Parent!.SetActive(Stock > 0);
        priceText.Owner.Parent!.SetActive(Stock > 0);
        useMarker.SetActive(Stock > 0 && !IsFull);
        videoMarker.SetActive(Stock <= 0 && !IsFull);
    }
}
