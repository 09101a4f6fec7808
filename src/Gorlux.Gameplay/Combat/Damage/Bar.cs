namespace Gorlux.Combat;

/// <summary>A value bar that floats over a point of the world. It comes from the <see cref="Level.Pool"/>.</summary>
public sealed class Bar : Component
{
    public SpriteRenderer Fill = null!;
    public SceneObject? MovePoint;
    public Vector2 Distance;

    public Rgba _Color
    {
        get => Fill.Tint;
        set => Fill.Tint = value;
    }

    /// <summary>The share that is filled. It is not held within 0 and 1.</summary>
    public float Value
    {
        get => Fill.Scale.X;
        set => Fill.Scale = new Vector2(value, 1);
    }

    protected override void OnAfterFrame()
    {
        if (!MovePoint.Exists()) return;

        Owner.Position = MovePoint.Position + Distance;
        if (!MovePoint.IsActiveSelf) Owner.SetActive(false);
    }
}
