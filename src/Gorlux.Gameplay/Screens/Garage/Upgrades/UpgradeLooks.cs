using Gorlux.Race;
using static Gorlux.Screens.UpgradesModel;

namespace Gorlux.Screens;

/// <summary>Dresses the car and the pilot figure for a level of an upgrade.</summary>
internal sealed class UpgradeLooks(PlayerShopSkiner pilot)
{
    /// <summary>Null until the base car has been on show.</summary>
    public CarController? Car { get; set; }

    public void Show(UpgType type, int level, bool withEffect = false)
    {
        if (type == UpgType.gun)
        {
            pilot.ChangeSkin(level, "GunUpgrades");
            return;
        }

        // The wheels go first, as any change of skin ends the effect that is playing.
        if (type == UpgType.armor) Car?.ChangeSkin(level, "WheelsUpgrades", null);

        var (skin, effect) = type switch
        {
            UpgType.armor => ("HullUpgrades", "ChangeHull"),
            UpgType.launcher => ("LauncherUpgrades", "ChangeLauncher"),
            UpgType.recharger => ("RechargerUpgrades", "ChangeRecharger"),
            _ => ("RamUpgrades", "ChangeRam"),
        };
        Car?.ChangeSkin(level, skin, withEffect ? effect : null);
    }
}
