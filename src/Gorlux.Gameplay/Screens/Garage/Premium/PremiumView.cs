/*
 * Carries out what PremiumModel decides about the premium items, on a SlidingPanel whose rows are
 * addressed by item index. The model calls Init from its constructor, and afterwards sets each row
 * to for sale, equip or unequip.
 */
namespace Gorlux.Screens;

/// <summary>The panel of premium items.</summary>
public sealed class PremiumView : Component, IPremiumView
{
    public SlidingPanel _premiumPanel = null!;

    /// <summary>Stands in for a vehicle while it is built.</summary>
    public SceneObject _loadingTextObj = null!;

    public Flourish _vehicleUnlocked = null!, _gunUnlocked = null!;

    public void Init(IPremiumController controller)
    {
        _premiumPanel.BindShowButtons(controller.OnShowItemClick);
        foreach (var (item, row) in _premiumPanel.Rows.Index())
        {
            // The row's position picks the handler, so the super gun must stay at index 3. The
            // others pass on their button's name, which ShopRow.IndexOf turns into an index: "1"
            // becomes 0.
            row.Buy.Clicked += item == PremiumModel.SuperGun
                ? controller.OnSuperGunClick
                : () => controller.OnPremiumClick(row.Buy.Owner.Name);
        }
    }

    public void SetPremiumPanel(bool enable) => _premiumPanel.SetOpen(enable);

    public void ShowPremiumItem(int index, int disable) => _premiumPanel.ShowItem(index, disable);

    public bool IsAnimPlaying() => _premiumPanel.IsAnimPlaying;

    public void SetLoadingGOActive(bool active) => _loadingTextObj.SetActive(active);

    public void SetBtnBuy(int current) => _premiumPanel.Rows[current].ShowForSale("WATCH AD");

    public void SetBtnEquip(int current) => ShowOwned(current, isInUse: false);

    public void SetBtnUnequip(int current) => ShowOwned(current, isInUse: true);

    public void HideItem(int current) => _premiumPanel.HideItem(current);

    public void Celebrate(int current) => (current == PremiumModel.SuperGun ? _gunUnlocked : _vehicleUnlocked).Play();

    private void ShowOwned(int item, bool isInUse)
    {
        _premiumPanel.Rows[item].ShowOwned(isInUse);
        // This also clears the tag's stored price, so an owned item's button is not dulled for
        // lack of coins.
        _premiumPanel.Rows[item].Price.ShowBought();
    }
}
