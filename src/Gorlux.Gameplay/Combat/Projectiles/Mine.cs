using Gorlux.Level;

namespace Gorlux.Combat;

/// <summary>Hurts whoever touches it, or goes off by itself when the fuse ends.</summary>
public sealed class Mine : Projectile
{
    public override void Move()
    {
        if (RunsOutAfter(FuseStep)) Explosion();
    }

    protected override void OnContact(Contact contact)
    {
        if (!contact.Other.IsCarOrPilot()) return;

        contact.Other.SendWound(-Damage);
        Explosion();
    }

    protected override void OnExplosion() => Pool.Animate(Pool.Particles.explosionBlue, Owner.Position);
}
