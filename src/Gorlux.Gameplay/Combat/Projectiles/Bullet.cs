using Gorlux.Level;

namespace Gorlux.Combat;

/// <summary>The pilot's bullet: it flies straight, and vanishes quietly when it has hit nothing.</summary>
public sealed class Bullet : PlayerProjectile
{
    protected override DamageInfo.Type Kind => DamageInfo.Type.bullet;
    protected override Pool.Particles HitEffect => Pool.Particles.bulletHit;
    protected override bool PushesEveryBody => true;

    public override void Move()
    {
        if (RunsOutAfter(Clock.Delta)) Owner.SetActive(false);
        else FlyAndStrike(Speed + BodySpeed);
    }

    protected override void OnExplosion() => Audio.PlayAction(Audio.Action.OnBulletRicochet);
}
