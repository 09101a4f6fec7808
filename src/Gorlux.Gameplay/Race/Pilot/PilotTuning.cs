using Gorlux.Combat;
using SerializableClasses;

namespace Gorlux.Race;

/// <summary>Sets the pilot up from his balance records and his saved outfit.</summary>
public static class PilotTuning
{
    public const int SuperGunLevel = 6;

    /// <summary>
    /// After the pilot's name, this names the super gun's bullets. The race scene must hold them ready.
    /// </summary>
    public const string SuperGunSuffix = "_6";

    /// <summary>The least gun that comes with a premium vehicle.</summary>
    public const int PremiumGunLevel = 5;

    private static readonly Audio.Action[] ShotSounds =
    [
        Audio.Action.OnShootGun0, Audio.Action.OnShootGun1, Audio.Action.OnShootGun2, Audio.Action.OnShootGun3,
        Audio.Action.OnShootGun4, Audio.Action.OnShootGun5, Audio.Action.OnShootEnemyGun1,
    ];

    private static int GunLevel => Progress.premium.superGunEquiped
        ? SuperGunLevel
        : Math.Max(Progress.Player.gunActLev, Progress.game.activeCar == Vehicles.Truck ? 0 : PremiumGunLevel);

    /// <summary>The values without clothes and with the first gun.</summary>
    public static void PlayerSettings(this PlayerController pilot)
    {
        var start = Config.Load<PlayerValues.PlayerStartData>("PlayerStartValue");
        pilot.HealthModule.Barrel.Fill(start._health.BaseValue);
        (pilot.Legs.speed, pilot.Legs.jumpForce) = (start._engine.MaxSpeed, start._jump.Power);

        var (weapon, bullets, bullet) = (pilot.WeaponModule, start._bullets, start._bullets._Bullet);
        (weapon.Distance, weapon.StartPower) = (bullets.Distance, bullets.StartPower);
        (weapon.Barrel.Restore, weapon.Barrel.RestoreTime) = (true, bullets.RestoreTime);
        (weapon.Barrel.MaxValue, weapon.Barrel.Value) = (bullets.MaxValue, bullets.Value);
        pilot.Gun.Load(bullet.magazineCapacity, bullet.number, bullets.PauseTime);

        var (pool, kind) = (RocketsPool.instance, pilot.Gun.BuletName = pilot.Owner.Name);
        pool.Init(
            bullet.FlyTime, bullet.AngularSpeed, bullet.Speed, bullet.dmg, bullet.force, bullet.radius,
            bullet.Name, kind);
        pool.UpdateModuleValues(bullet.dmg, kind);
    }

    /// <summary>Adds what his clothes and his gun give to the start values.</summary>
    public static void UpdatePlayerSettings(this PlayerController pilot)
    {
        var (data, worn) = (Config.Load<PlayerData>("PlayerSettings"), Progress.Player);
        pilot.SkinerModule.WearSavedClothes();
        pilot.HealthModule.UpdateModuleValue(
            pilot.HealthModule.Barrel.MaxValue + Bonus(worn.hatActLev, data.Hat) + Bonus(worn.jacketActLev, data.Jacket)
            + Bonus(worn.strapActLev, data.Strap) + Bonus(worn.pantsActLev, data.Pants)
            + Bonus(worn.shoesActLev, data.Footwear));

        var level = GunLevel;
        pilot.Gun.shootSound = ShotSounds[level];
        if (level == 0) return;

        var gun = data.Bullets[level - 1];
        if (Progress.premium.superGunEquiped) pilot.Gun.BuletName += SuperGunSuffix;
        RocketsPool.instance.UpdateModuleValues(gun.dmg, pilot.Gun.BuletName);
        pilot.Gun.Load(gun.magazineCapacity, gun.number, gun.delay);
        pilot.ChangeSkin(level, Skins.Gun);
    }

    private static float Bonus(int item, float health) => item == Progress.PlayerUpgrades.NothingWorn ? 0 : health;
}
