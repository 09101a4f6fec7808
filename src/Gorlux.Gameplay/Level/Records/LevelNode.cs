namespace GameNode;

/// <summary>The patterns of one level, in order.</summary>
public sealed class LevelNode
{
    public List<string> patternNames = [];
}
