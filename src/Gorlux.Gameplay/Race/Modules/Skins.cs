namespace Gorlux.Race;

/// <summary>The names of the clips that dress a vehicle and the pilot.</summary>
public static class Skins
{
    public const string Hull = "HullUpgrades";
    public const string Wheels = "WheelsUpgrades";
    public const string Launcher = "LauncherUpgrades";
    public const string Recharger = "RechargerUpgrades";
    public const string Ram = "RamUpgrades";
    public const string HullDamage = "HullDamage";

    public const string Hat = "HatUpgrades";
    public const string Jacket = "BodyUpgrades";
    public const string Belt = "BeltUpgrades";
    public const string Pants = "PantsUpgrades";
    public const string Shoes = "ShoesUpgrades";
    public const string Gun = "GunUpgrades";

    /// <summary>Puts on the clothes of the save. Level 0 is the pilot's own jumpsuit.</summary>
    public static void WearSavedClothes(this Car2DAnimatorSkiner skiner)
    {
        var worn = Progress.Player;
        skiner.ChangeProgres(worn.hatActLev + 1, Hat);
        skiner.ChangeProgres(worn.jacketActLev + 1, Jacket);
        skiner.ChangeProgres(worn.strapActLev + 1, Belt);
        skiner.ChangeProgres(worn.pantsActLev + 1, Pants);
        skiner.ChangeProgres(worn.shoesActLev + 1, Shoes);
    }
}
