namespace GameNode;

/// <summary>A clone of the template of that name.</summary>
public sealed class OtherPrefabNode : Copyable<OtherPrefabNode>, IXNode
{
    public string? name;
    public Vector2 position;

    public Vector3 Position { get => new(position, 0); set => position = value.AsVector2(); }
}
