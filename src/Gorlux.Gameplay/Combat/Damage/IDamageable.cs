namespace Gorlux.Combat;

/// <summary>An enemy or an obstacle, which the player's shots can hit.</summary>
public interface IDamageable
{
    void AddDamage(DamageInfo damage);
}
