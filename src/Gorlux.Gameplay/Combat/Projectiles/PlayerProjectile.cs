using Gorlux.Level;

namespace Gorlux.Combat;

/// <summary>A shot of the car or the pilot: it damages enemies and obstacles, and ends on the ground.</summary>
public abstract class PlayerProjectile : Projectile
{
    private static readonly LayerMask Solid = Layers.Ground | Layers.OnlyWheezbangs | Layers.Object | Layers.Enemy;

    private readonly DamageInfo Info = new();

    protected abstract DamageInfo.Type Kind { get; }
    protected abstract Pool.Particles HitEffect { get; }

    public override void Go(SceneObject? dir)
    {
        base.Go(dir);
        (Info.dmg, Info._type) = (Damage, Kind);
    }

    protected void FlyAndStrike(float speed)
    {
        if (Fly(speed, Solid) is not { } struck) return;

        struck.SendDamage(Info);
        Pool.Animate(HitEffect, Owner.Position);
        Explosion();
    }
}
