namespace Gorlux.Level;

/// <summary>On an authored enemy: how many times tougher and harder-hitting it is than its prototype.</summary>
public sealed class EnemyStrength : Component
{
    public float Health = 1;
    public float Damage = 1;
}
