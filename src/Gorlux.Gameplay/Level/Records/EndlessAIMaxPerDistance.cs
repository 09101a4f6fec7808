namespace GameNode;

/// <summary>How densely one band of the endless track is manned.</summary>
public sealed class EndlessAIMaxPerDistance
{
    /// <summary>Only its y is read: the end of the band, in thousands of units.</summary>
    public Vector2 Area;

    /// <summary>Despite its name, the distance from one enemy to the next.</summary>
    public int MaxCount = 1;
}
