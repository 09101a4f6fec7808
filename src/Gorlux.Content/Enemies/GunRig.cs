using Gorlux.Combat;
using Gorlux.Content.Race;

namespace Gorlux.Content.Enemies;

/// <summary>Turns the gun parts of an enemy's drawing into guns. They are drawn pointing right.</summary>
internal static class GunRig
{
    /// <summary>A little beyond the view ahead of the car, since a gun looks only once a second.</summary>
    private const float Sight = 100;

    private const float Left = 180;
    private const float KickSeconds = 0.22f;
    private const float MineFuse = 4;

    /// <param name="number">Of one of several guns, whose parts are then "gun-1", "muzzle-1" and so on.</param>
    public static EnemyGun Gun(this EnemyRig rig, string shot, Audio.Action sound, int? number = null)
    {
        var suffix = number is null ? "" : $"-{number}";
        var (barrel, muzzle, stats) = (rig[$"gun{suffix}"], rig[$"muzzle{suffix}"], rig.Stats.Gun!);
        (barrel.LocalRotation, barrel.LocalScale) = (Left, new Vector2(1, -1));

        var isThrown = shot is Shots.Mine or Shots.Bomb;
        return barrel.Add(new EnemyGun
        {
            bullet = ResourceStore.Template(shot)!,
            shootPoint = muzzle,
            ShootSound = sound,
            Damage = stats.Damage,
            Frequency = stats.Rate,
            Ammo = stats.Burst,
            ReloadTime = stats.Rest,
            BulletSpeed = stats.Speed,
            FlyTime = isThrown ? MineFuse : Sight / stats.Speed,
            Radius = Sight,
            AngularSpeed = 9,
            dir = -Vector2.UnitX,
            angle = Left,
            Kick = Kick(barrel, muzzle, shot == Shots.Plasma || isThrown ? Rgba.Hex(0xffb070) : Rgba.White),
        });
    }

    /// <summary>A gun that keeps its elevation, wherever its target is.</summary>
    public static EnemyGun FixedAt(this EnemyGun gun, float degrees)
    {
        (gun.Owner.LocalRotation, gun.AngularSpeed, gun.isTurn) = (degrees, 0, false);
        return gun;
    }

    /// <summary>Holds its first shot back, so that two guns take turns.</summary>
    public static EnemyGun After(this EnemyGun gun, float seconds)
    {
        gun.time = seconds;
        return gun;
    }

    private static ClipPlayer Kick(SceneObject barrel, SceneObject muzzle, Rgba colour)
    {
        var flash = muzzle.Sprite("enemies/shots/flash", Depth.Particles);
        flash.Tint = colour;
        barrel.Clip("Shoot")
            .Move(barrel, Ease.Out, (0, (0.8f, 0)), (KickSeconds, (0, 0)))
            .Grow(flash.Owner, Ease.Out, (0, 0.6f), (0.04f, 1.2f), (0.12f, 0.5f))
            .Switch(flash.Owner.Hidden(), (0, true), (0.12f, false));
        return barrel.Get<ClipPlayer>();
    }
}
