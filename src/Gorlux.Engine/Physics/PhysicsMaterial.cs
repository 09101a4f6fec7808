namespace Gorlux.Engine.Physics;

/// <summary>Two surfaces rub with the geometric mean of their frictions, and bounce like the bouncier one.</summary>
public sealed record PhysicsMaterial(string Name, float Friction, float Bounciness = 0) : IAsset
{
    public static PhysicsMaterial Default { get; } = new("Default", 0.4f);
}
