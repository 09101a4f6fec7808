/*
 * Holds the data of one pickup for a pattern; its inherited Clone is shallow, so a copy has its
 * own position but shares the sprite and collider objects.
 */
using Gorlux.Level;

namespace GameNode;

/// <summary>A pickup.</summary>
public sealed class CollectibleNode : Copyable<CollectibleNode>, IXNode
{
    public CollectibleItem.Type collectibleType;
    [Within(0, 10_000)]
    public int amount;
    public Sprite? sprite;
    public Collider? collider;
    public Vector2 position;
    public float rotation;
    public string? prefabName;

    /// <summary>The frame clip that it plays, if any.</summary>
    public string? clipName;

    public Vector3 Position { get => new(position, 0); set => position = value.AsVector2(); }
}
