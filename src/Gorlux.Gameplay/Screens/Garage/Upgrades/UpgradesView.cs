/*
 * Draws the upgrade panels and passes their clicks to the controller. Init connects the buttons;
 * from then on the controller answers each click by calling back into the setters here. Those
 * setters find their row by upgrade type through Row, so the order of the panel's rows must match
 * UpgradeLevels.InPanelOrder. The panel for the premium vehicle has only show buttons connected,
 * and nothing in it is priced or sold.
 */
using static Gorlux.Screens.UpgradesModel;

namespace Gorlux.Screens;

/// <summary>The panel that sells upgrades, and its twin that only describes those of a premium vehicle.</summary>
public sealed class UpgradesView : Component, IUpgradesView
{
    public static readonly Rgba MaximumColor = Rgba.FromBytes(255, 223, 0);

    /// <summary>Its rows are <see cref="UpgradeRow"/>s, in <see cref="UpgradeLevels.InPanelOrder"/>.</summary>
    public SlidingPanel _upgPanel = null!;

    public SlidingPanel _superCarUpgPanel = null!;
    public Sprite _goldStarImage = null!;

    /// <summary>
    /// Handlers are added, not replaced, so this must run once for each view: after a second call
    /// one tap would buy twice.
    /// </summary>
    public void Init(IUpgradesController controller)
    {
        Row(UpgType.gun).Buy.Clicked += controller.OnGunClick;
        Row(UpgType.armor).Buy.Clicked += controller.OnArmorClick;
        Row(UpgType.launcher).Buy.Clicked += controller.OnLauncherClick;
        Row(UpgType.recharger).Buy.Clicked += controller.OnRechargerClick;
        Row(UpgType.ram).Buy.Clicked += controller.OnRamClick;
        _upgPanel.BindShowButtons(controller.OnShowUpgrade);
        _superCarUpgPanel.BindShowButtons(controller.OnShowSuperCarUpgrade);
    }

    public void SetUpgradesPanel(bool enable) => _upgPanel.SetOpen(enable);

    public void SetGunPrice(int price) => Row(UpgType.gun).Price.ShowPrice(price);
    public void SetArmorPrice(int price) => Row(UpgType.armor).Price.ShowPrice(price);
    public void SetLauncherPrice(int price) => Row(UpgType.launcher).Price.ShowPrice(price);
    public void SetRechargerPrice(int price) => Row(UpgType.recharger).Price.ShowPrice(price);
    public void SetRamPrice(int price) => Row(UpgType.ram).Price.ShowPrice(price);

    /// <summary>
    /// Runs again at every refresh once the top level is owned. That does no harm, because it sets
    /// a fixed state and a fixed height instead of moving the label by a step. Nothing here brings
    /// the buy button back.
    /// </summary>
    public void SetMaxPrice(UpgType type)
    {
        var row = Row(type);
        row.Buy.Owner.SetActive(false);
        row.Price.ShowWord("MAXIMUM", MaximumColor);

        // The word takes the button's place.
        row.Price.Owner.LocalPosition = row.Price.Owner.LocalPosition with { Y = 0 };
    }

    /// <summary>
    /// ShowLevel caps the level at the number of stars and plays the clip only for stars that were
    /// not gold yet, so a refresh with an unchanged level is still.
    /// </summary>
    public void SetGunProgress(int level) => Row(UpgType.gun).ShowLevel(level, _goldStarImage);
    public void SetArmorProgress(int level) => Row(UpgType.armor).ShowLevel(level, _goldStarImage);
    public void SetLauncherProgress(int level) => Row(UpgType.launcher).ShowLevel(level, _goldStarImage);
    public void SetRechargerProgress(int level) => Row(UpgType.recharger).ShowLevel(level, _goldStarImage);
    public void SetRamProgress(int level) => Row(UpgType.ram).ShowLevel(level, _goldStarImage);

    public void Celebrate(UpgType type) => Row(type).Bought.Play();

    /// <summary>
    /// The second index is the row that was open before, or ShopRow.None. Both are equal when the
    /// tap is meant to close the row.
    /// </summary>
    public void ShowItem(int index, int disable) => _upgPanel.ShowItem(index, disable);

    public bool IsAnimPlaying() => _upgPanel.IsAnimPlaying || _superCarUpgPanel.IsAnimPlaying;

    public void SetSuperCarUpgradesPanel(bool enable) => _superCarUpgPanel.SetOpen(enable);

    public void ShowSuperCarItem(int index, int disable) => _superCarUpgPanel.ShowItem(index, disable);

    public void HideItem(int current) => _upgPanel.HideItem(current);

    /// <summary>
    /// The position of the type in InPanelOrder is also the index of its row. A type missing from
    /// that order runs past its end and throws, as does a row that is not an UpgradeRow.
    /// </summary>
    private UpgradeRow Row(UpgType type)
    {
        var item = 0;
        while (UpgradeLevels.InPanelOrder[item] != type) item++;
        return (UpgradeRow)_upgPanel.Rows[item];
    }
}
