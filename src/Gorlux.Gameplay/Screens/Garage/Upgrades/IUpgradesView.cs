/*
 * Separates the logic of the upgrades from their display on two panels, one for the truck and one
 * for the super cars; clicks return through the controller given to Init.
 */
using static Gorlux.Screens.UpgradesModel;

namespace Gorlux.Screens;

public interface IUpgradesView
{
    void Init(IUpgradesController controller);
    void SetUpgradesPanel(bool enable);
    /// <summary>
    /// These setters need a number, but UpgradeLevels.PriceOfNext gives null at the top level;
    /// SetMaxPrice covers that case.
    /// </summary>
    void SetGunPrice(int price);
    void SetArmorPrice(int price);
    void SetLauncherPrice(int price);
    void SetRechargerPrice(int price);
    void SetRamPrice(int price);

    /// <summary>Marks the upgrade as fully bought.</summary>
    void SetMaxPrice(UpgType type);

    void SetGunProgress(int level);
    void SetArmorProgress(int level);
    void SetLauncherProgress(int level);
    void SetRechargerProgress(int level);
    void SetRamProgress(int level);

    /// <summary>Sparks fly from the part that was just bought.</summary>
    void Celebrate(UpgType type);

    /// <inheritdoc cref="SlidingPanel.ShowItem"/>
    void ShowItem(int index, int disable);

    bool IsAnimPlaying();
    void SetSuperCarUpgradesPanel(bool enable);

    /// <inheritdoc cref="SlidingPanel.ShowItem"/>
    void ShowSuperCarItem(int index, int disable);

    void HideItem(int current);
}
