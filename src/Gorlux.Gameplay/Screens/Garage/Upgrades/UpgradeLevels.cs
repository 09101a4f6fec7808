/*
 * Gives one way to reach levels that are stored apart, the gun's with the pilot and the rest with
 * the car, and pairs each with its price list.
 */
using static Gorlux.Screens.UpgradesModel;

namespace Gorlux.Screens;

/// <summary>The saved level and the price of each upgrade.</summary>
public sealed class UpgradeLevels(Progress.CarUpgrades car, Progress.PlayerUpgrades pilot, GarageLogic.ShopData prices)
{
    public const int Max = Progress.CarUpgrades.TopLevel;

    /// <summary>The upgrades from the top of the panel down.</summary>
    public static ReadOnlySpan<UpgType> InPanelOrder =>
        [UpgType.gun, UpgType.launcher, UpgType.armor, UpgType.recharger, UpgType.ram];

    /// <summary>
    /// Returns a reference to the stored field, so an assignment or ++ through the indexer changes
    /// the level itself. Any type not named in a case ends up at ram.
    /// </summary>
    public ref int this[UpgType type]
    {
        get
        {
            switch (type)
            {
                case UpgType.gun: return ref pilot.gunActLev;
                case UpgType.armor: return ref car.armorActLev;
                case UpgType.launcher: return ref car.launcherActLev;
                case UpgType.recharger: return ref car.rechargerActLev;
                default: return ref car.ramActLev;
            }
        }
    }

    /// <summary>Null when there is no next level.</summary>
    public int? PriceOfNext(UpgType type) => this[type] < Max ? Prices(type)[this[type]] : null;

    /// <summary>
    /// The current level is the index of the next price: level 0 reads entry 0. Each list therefore
    /// needs at least Max entries.
    /// </summary>
    private int[] Prices(UpgType type) => type switch
    {
        UpgType.gun => prices.gun,
        UpgType.armor => prices.armor,
        UpgType.launcher => prices.launcher,
        UpgType.recharger => prices.recharger,
        _ => prices.ram,
    };
}
