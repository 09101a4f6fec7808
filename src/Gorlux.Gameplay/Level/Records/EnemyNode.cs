namespace GameNode;

/// <summary>Where an enemy appears, by the name of its prototype.</summary>
public sealed class EnemyNode : Copyable<EnemyNode>, IXNode
{
    /// <summary>The generator passes over a name that it has no prototype of; each prototype is a template.</summary>
    [TemplateName]
    public string name = "";
    public Vector2 position;
    public float rotation;
    [Within(0, 100)]
    public float healthMultipl = 1;

    [Within(0, 100)]
    public float damageMultipl = 1;

    public Vector3 Position { get => new(position, 0); set => position = value.AsVector2(); }
}
