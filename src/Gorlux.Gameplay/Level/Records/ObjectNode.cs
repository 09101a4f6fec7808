using Gorlux.Level;

namespace GameNode;

/// <summary>An obstacle, or with <see cref="isKinematic"/> a floor or a ramp.</summary>
public sealed class ObjectNode : Copyable<ObjectNode>, IXNode
{
    public Vector2 position;
    public float rotation;
    public Collider? collider;
    [Within(0, 1000)]
    public float rigidBodyMass;
    public bool isKinematic;
    public bool immortal;

    /// <summary>Its pictures, placed in the coordinates of the pattern.</summary>
    [Entries(0, PatternNode.MostNodes)]
    public List<DecorNode> decors = [];

    public string? prefabName;
    [Within(0, 100_000)]
    public float damage;

    [Within(0, 1_000_000)]
    public float health;

    [Within(0, 1000)]
    public float explosionForce;

    [Within(0, 100)]
    public float explosionRadius;

    public Audio.Action destroySound;
    public Pool.Particles particle;
    public string tag = SceneObject.Untagged;
    public string layer = Layer.Default.Name;
    /// <summary>Each is spawned when it is destroyed.</summary>
    [Entries(0, 32)]
    public List<string> scraps = [];

    public Vector3 Position { get => new(position, 0); set => position = value.AsVector2(); }

    public override ObjectNode Clone()
    {
        var copy = base.Clone();
        copy.decors = decors.ConvertAll(decor => decor.Clone());
        copy.scraps = [.. scraps];
        copy.collider = collider?.Clone();
        return copy;
    }
}
