namespace Gorlux.Engine.Physics;

/// <summary>What a ray or a line met first, and where.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point);
