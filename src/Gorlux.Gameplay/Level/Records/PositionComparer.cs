namespace GameNode;

/// <summary>Orders nodes and patterns from left to right.</summary>
public sealed class PositionComparer : IComparer<IXNode>, IComparer<PatternNode>
{
    public static PositionComparer Instance { get; } = new();

    public int Compare(IXNode? x, IXNode? y) => Nullable.Compare(x?.Position.X, y?.Position.X);

    public int Compare(PatternNode? x, PatternNode? y) => Nullable.Compare(x?.Start.X, y?.Start.X);

    /// <summary>Nodes at the same x, such as those of a stack, keep their order.</summary>
    public static List<T> Sorted<T>(IEnumerable<T> nodes) where T : class, IXNode => [.. nodes.Order<T>(Instance)];
}
