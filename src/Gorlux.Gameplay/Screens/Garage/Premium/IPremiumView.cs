namespace Gorlux.Screens;

public interface IPremiumView
{
    void Init(IPremiumController controller);
    void SetPremiumPanel(bool enable);

    /// <inheritdoc cref="SlidingPanel.ShowItem"/>
    void ShowPremiumItem(int index, int disable);

    bool IsAnimPlaying();
    void SetLoadingGOActive(bool active);
    void SetBtnBuy(int current);
    void SetBtnEquip(int current);
    void SetBtnUnequip(int current);
    void HideItem(int current);

    /// <summary>Sparks fly from the item that was just unlocked.</summary>
    void Celebrate(int current);
}
