namespace Gorlux.Level;

/// <summary>The root of one pattern's authoring objects.</summary>
public sealed class KilnPattern : Component
{
    public string PatternName = "";

    /// <summary>It holds nothing itself, and only names other patterns to choose from.</summary>
    public bool isRandom;

    public List<string> RandomPatternNames = [];
    public Vector2 size;

    private Vector2? p_leftPosition;
    private Vector2? p_rightPosition;

    /// <summary>Where its ground starts; worked out once.</summary>
    public Vector2 leftPosition
    {
        get => (p_leftPosition ??= Segments.MinBy(hill => hill.Owner.Position.X)?.Owner.Position) ?? Missing("left");
        set => p_leftPosition = value;
    }

    /// <summary>Where its ground ends; worked out once.</summary>
    public Vector2 rightPosition
    {
        get => (p_rightPosition ??= Segments.MaxBy(hill => hill.End.X)?.End) ?? Missing("right");
        set => p_rightPosition = value;
    }

    private List<Ondrel2DNode> Segments => Owner.FindAllBelow<Ondrel2DNode>();

    protected override void OnCreate() => (PatternName, size) = (Owner.Name, rightPosition - leftPosition);

    private Vector2 Missing(string side)
    {
        if (!isRandom) Log.Error($"Can't find {side} position of pattern: {Owner.Name}");
        return Vector2.Zero;
    }
}
