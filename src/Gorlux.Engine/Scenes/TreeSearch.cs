namespace Gorlux.Engine.Scenes;

/// <summary>
/// Finds components and objects from one object. A search finds switched-off components, but not those of inactive
/// objects below the start unless it is asked to. <c>T</c> may be an interface.
/// </summary>
public static class TreeSearch
{
    public static T? Find<T>(this SceneObject owner) where T : class
    {
        foreach (var component in owner.ComponentList)
        {
            if (component is T match && !component.IsDestroyed) return match;
        }

        return null;
    }

    /// <summary>For a component that must be there.</summary>
    public static T Get<T>(this SceneObject owner) where T : class =>
        owner.Find<T>() ?? throw new InvalidOperationException($"{owner} has no {typeof(T).Name}.");

    public static T GetOrAdd<T>(this SceneObject owner) where T : Component, new() => owner.Find<T>() ?? owner.Add<T>();

    /// <summary>The nearest on the object or above it.</summary>
    public static T? FindAbove<T>(this SceneObject start) where T : class =>
        start.Find<T>() ?? start.Parent?.FindAbove<T>();

    /// <summary>The first on the object or below it, in tree order.</summary>
    public static T? FindBelow<T>(this SceneObject start, bool inactiveToo = false) where T : class
    {
        if (start.Find<T>() is { } own) return own;

        foreach (var child in start.ChildList)
        {
            if ((inactiveToo || child.IsActiveSelf) && child.FindBelow<T>(inactiveToo) is { } found) return found;
        }

        return null;
    }

    /// <summary>All on the object and below it, in tree order.</summary>
    public static List<T> FindAllBelow<T>(this SceneObject start, bool inactiveToo = false) where T : class
    {
        var found = new List<T>();
        start.CollectBelow(found, inactiveToo);
        return found;
    }

    /// <summary>Adds to a list that the caller keeps, for searches that are made often.</summary>
    public static void CollectBelow<T>(this SceneObject start, List<T> found, bool inactiveToo = false) where T : class
    {
        foreach (var component in start.ComponentList)
        {
            if (component is T match && !component.IsDestroyed) found.Add(match);
        }

        foreach (var child in start.ChildList)
        {
            if (inactiveToo || child.IsActiveSelf) child.CollectBelow(found, inactiveToo);
        }
    }

    /// <summary>The child of that name, active or not; "Toggle/Check" goes down two levels.</summary>
    public static SceneObject? FindChild(this SceneObject parent, string path)
    {
        var found = parent;
        foreach (var name in path.Split('/'))
        {
            found = found?.ChildList.Find(child => child.Name == name && !child.IsDestroyed);
        }

        return found;
    }

    /// <summary>The object and all below it, in tree order.</summary>
    public static IEnumerable<SceneObject> Tree(this SceneObject top) =>
        top.IsDestroyed ? [] : top.ChildList.SelectMany(Tree).Prepend(top);
}
