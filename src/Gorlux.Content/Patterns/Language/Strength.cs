namespace Gorlux.Content.Patterns;

/// <summary>How many times tougher and harder to ram enemies are than the roster says.</summary>
public readonly record struct Strength(float Health, float Damage)
{
    public static Strength Plain { get; } = new(1, 1);

    public Strength Toward(Strength other, float share) =>
        new(float.Lerp(Health, other.Health, share), float.Lerp(Damage, other.Damage, share));
}
