namespace Gorlux.Combat;

/// <summary>A value bar that floats over a point of the world. It comes from the <see cref="Level.Pool"/>.</summary>
public sealed class Bar : Component
{
    public SpriteRenderer Fill = null!;

    /// <summary>The highlight over the fill, apart from it because a tint would colour it.</summary>
    public SpriteRenderer Gloss = null!;

    public SpriteRenderer Frame = null!;

    /// <summary>One for each <see cref="Kind"/>.</summary>
    public Sprite[] Frames = [];

    public SceneObject? MovePoint;
    public Vector2 Distance;

    public enum Kind
    {
        Enemy,
        Pilot,
        Reload,
    }

    public Rgba _Color
    {
        get => Fill.Tint;
        set => Fill.Tint = value;
    }

    /// <summary>The share that is filled. It is not held within 0 and 1.</summary>
    public float Value
    {
        get => Fill.Scale.X;
        set => Fill.Scale = Gloss.Scale = new Vector2(value, 1);
    }

    public void FrameAs(Kind kind) => Frame.Sprite = Frames[(int)kind];

    protected override void OnAfterFrame()
    {
        if (!MovePoint.Exists()) return;

        Owner.Position = MovePoint.Position + Distance;
        if (!MovePoint.IsActiveSelf) Owner.SetActive(false);
    }
}
