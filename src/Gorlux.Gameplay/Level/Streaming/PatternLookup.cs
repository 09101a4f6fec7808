using GameNode;

namespace Gorlux.Level;

/// <summary>Takes patterns out of a library, which itself never changes.</summary>
public static class PatternLookup
{
    public static PatternNode? Named(this List<PatternNode> library, string name) =>
        library.Find(pattern => pattern.name == name);

    /// <summary>
    /// A copy that starts at <paramref name="start"/>; null for a name that is missing or has no ground.
    /// </summary>
    public static PatternNode? GetNewPattern(this List<PatternNode> library, string name, Vector2 start)
    {
        var pattern = library.Named(name);
        if (pattern is null) Log.Error("Error! Not found pattern " + name);
        if (pattern is not { grounds.Count: > 0 }) return null;

        var copy = pattern.Clone();
        copy.MoveBy(start);
        return copy;
    }
}
