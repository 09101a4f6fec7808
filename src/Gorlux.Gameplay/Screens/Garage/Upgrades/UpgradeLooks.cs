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
            pilot.ChangeSkin(level, Skins.Gun);
            return;
        }

        if (type == UpgType.armor) Car?.ChangeSkin(level, Skins.Wheels);

        var (skin, effect) = type switch
        {
            UpgType.armor => (Skins.Hull, "ChangeHull"),
            UpgType.launcher => (Skins.Launcher, "ChangeLauncher"),
            UpgType.recharger => (Skins.Recharger, "ChangeRecharger"),
            _ => (Skins.Ram, "ChangeRam"),
        };
        Car?.ChangeSkin(level, skin, withEffect ? effect : null);
    }
}
