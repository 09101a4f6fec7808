namespace Gorlux.Combat;

/// <summary>Each message climbs from the object that was hit to its root, and needs no receiver.</summary>
public static class DamageMessages
{
    public static void SendDamage(this SceneObject hit, DamageInfo damage) =>
        hit.SendUp<IDamageable, DamageInfo>(damage, static (target, info) => target.AddDamage(info));

    /// <param name="amount">Minus the damage.</param>
    public static void SendWound(this SceneObject hit, float amount) =>
        hit.SendUp<IWoundable, float>(amount, static (target, change) => target.Wound(change));

    public static void SendBossCollision(this SceneObject touched, EnemyController boss) =>
        touched.SendUp<IBossCollidable, EnemyController>(boss, static (target, enemy) => target.BossCollision(enemy));

    public static void SendDeath(this SceneObject touched) => touched.SendUp<IMortal>(static target => target.Death());
}
