namespace Gorlux.Engine.Physics;

/// <summary>One side's view of two solid colliders that touch.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="Point">Where they touch, in the world.</param>
public readonly record struct Contact(Collider Collider, Vector2 Point)
{
    public SceneObject Other => Collider.Owner;
}
