using Gorlux.Combat;

namespace Gorlux.Race;

/// <summary>The pilot's shooting. Seated he never runs dry; on foot he reloads after each magazine.</summary>
public sealed class PilotWeapon(PlayerController pilot)
{
    private static readonly LayerMask Targets = Layers.Enemy | Layers.Object | Layers.OnlyWheezbangs;

    /// <summary>The kind of his bullets in the pool.</summary>
    public string BuletName = "";

    /// <summary>Seconds between shots, and of a reload.</summary>
    public float shootdelay, rechargeTime = 1;

    /// <summary>Bullets in a shot.</summary>
    public float rocketsNumber = 1;

    /// <summary>Shots in a magazine, besides the one in the chamber.</summary>
    public float storageCapacity = 5, currentCapacity;

    public Audio.Action shootSound;

    private Car2DWeaponModuleBase Weapon => pilot.WeaponModule;

    internal void Load(float capacity, float number, float delay)
    {
        storageCapacity = currentCapacity = capacity;
        rocketsNumber = number;
        Weapon.PauseTime = shootdelay = delay;
    }

    internal void Draw(bool seated) => Weapon.PauseTime = seated ? shootdelay : rechargeTime;

    internal void Fire()
    {
        if (!Weapon.canShoot || pilot.ShootPoint is not { } muzzle) return;

        Weapon.CheckTargets(muzzle.Position, Targets);
        Audio.PlayAction(shootSound);
        for (var i = 0; i < BulletsInAShot; i++)
        {
            if (!Shoot(muzzle.Position + Vector2.UnitX, muzzle.Rotation)) break;
        }

        if (!pilot.IsInCar) UseMagazine();
        Weapon.canShoot = false;
    }

    /// <summary>The count comes from a file, and no shot takes more than the pool holds.</summary>
    private int BulletsInAShot => float.IsNaN(rocketsNumber)
        ? 0
        : (int)Math.Clamp(rocketsNumber, 0, RocketsPool.CopiesOfEachKind);

    /// <returns>Whether there was a bullet to fire.</returns>
    private bool Shoot(Vector2 from, float angle)
    {
        if (RocketsPool.instance.GetRocket(BuletName) is not { } bullet) return false;

        bullet.BodySpeed = pilot.Body.Velocity.X;
        bullet.Go(Weapon.Target);
        (bullet.transform.Position, bullet.transform.Rotation) = (from, angle);
        Weapon.Fire(bullet.transform, from);
        bullet.transform.SetActive(true);
        return true;
    }

    private void UseMagazine()
    {
        if (currentCapacity > 0)
        {
            (currentCapacity, Weapon.PauseTime) = (currentCapacity - 1, shootdelay);
            return;
        }

        (currentCapacity, Weapon.PauseTime) = (storageCapacity, rechargeTime);
        pilot.Anim.SetBool(PilotCues.Recharge, true);
        Audio.PlayAction(Audio.Action.OnReloadGun);
    }
}
