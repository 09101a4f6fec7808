using Gorlux.Level;

namespace Gorlux.Combat;

/// <summary>A homing rocket, which gathers speed as its time runs out.</summary>
public sealed class RocketScript : PlayerProjectile
{
    private SceneObject? target;
    private Vector2 vectorToTarget;

    protected override DamageInfo.Type Kind => DamageInfo.Type.rocket;
    protected override Pool.Particles HitEffect => Pool.Particles.rocketExplosion;

    public override void Go(SceneObject? dir)
    {
        base.Go(dir);
        (target, vectorToTarget) = (dir, Vector2.UnitX);
    }

    public override void Move()
    {
        if (RunsOutAfter(Clock.Delta))
        {
            Explosion();
            return;
        }

        if (target is { IsActive: true }) vectorToTarget = target.Position - Owner.Position;
        Owner.Rotation = Degrees.Turn(Owner.Rotation, Degrees.Of(vectorToTarget), Clock.Delta * AngularSpeed);

        // A sliver of time left over by rounding would send it across the whole level in its last frame.
        FlyAndStrike((Speed + BodySpeed) * FlyTime / Math.Max(localTime, Clock.Step));
    }

    protected override void OnExplosion() => Audio.PlayAction(Audio.Action.OnRocketExplosion);
}
