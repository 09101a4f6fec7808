/*
 * Burns its fuse first in each move, then sweeps ahead; a spent fuse or a hit ends it, but only a
 * hit wounds.
 */
using Gorlux.Level;

namespace Gorlux.Combat;

/// <summary>An enemy's straight shot.</summary>
public sealed class LaserBullet : Projectile
{
    private static readonly LayerMask Solid = Layers.Ground | Layers.Player | Layers.Car;

    protected override bool PushesEveryBody => true;

    public override void Move()
    {
        // The fuse burns by Clock.Step while Fly moves by Clock.Delta, so a smaller Delta shortens
        // its reach.
        if (RunsOutAfter(FuseStep))
        {
            Explosion();
        }
        else if (Fly(Speed, Solid) is { } struck)
        {
            struck.SendWound(-Damage);
            Explosion();
        }
    }

    protected override void OnExplosion() => Pool.Animate(Pool.Particles.lasereffect, Owner.Position);
}
