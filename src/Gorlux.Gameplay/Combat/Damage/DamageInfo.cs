namespace Gorlux.Combat;

/// <summary>What a shot of the player does. Its sender keeps and refills it, so a receiver only reads it.</summary>
public sealed class DamageInfo
{
    public float dmg;
    public Type _type;

    public enum Type
    {
        bullet,
        rocket,
    }
}
