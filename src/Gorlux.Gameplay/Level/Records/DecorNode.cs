/*
 * Records where a decorative sprite stands; a clone can be moved on its own but shares its Sprite.
 */
namespace GameNode;

/// <summary>A sprite that nothing touches.</summary>
public sealed class DecorNode : Copyable<DecorNode>, IXNode
{
    public Vector2 position;
    public float rotation;
    public Sprite? sprite;
    public string? prefabName;

    public Vector3 Position { get => new(position, 0); set => position = value.AsVector2(); }
}
