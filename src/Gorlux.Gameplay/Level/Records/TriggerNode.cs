namespace GameNode;

/// <summary>A place that acts through its tag, or through the trigger's method of that name.</summary>
public sealed class TriggerNode : Copyable<TriggerNode>, IXNode
{
    public Vector2 position;
    public Collider? collider;
    public string tag = SceneObject.Untagged;
    public string? method;

    public Vector3 Position { get => new(position, 0); set => position = value.AsVector2(); }
}
