namespace Gorlux.Engine.Scenes;

/// <summary>All the objects of the loaded scenes. A search here walks every one of them: keep what it finds.</summary>
public static class Scenery
{
    public static IReadOnlyList<SceneObject> Roots => Stage.Current.Tree.Roots;

    /// <summary>Makes objects as a scene does: wholly built and wired before any of their hooks runs.</summary>
    public static void Build(Action build) => Stage.Current.Tree.Build(build);

    public static T? Find<T>(bool inactiveToo = false) where T : class
    {
        foreach (var root in Stage.Current.Tree.Roots)
        {
            if ((inactiveToo || root.IsActive) && root.FindBelow<T>(inactiveToo) is { } found) return found;
        }

        return null;
    }

    /// <summary>For a component that must be there.</summary>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The loaded scenes have no {typeof(T).Name}.");

    public static List<T> FindAll<T>(bool inactiveToo = false) where T : class =>
        [.. Roots.Where(root => inactiveToo || root.IsActive).SelectMany(root => root.FindAllBelow<T>(inactiveToo))];

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Active().FirstOrDefault(candidate => candidate.Name == name);

    public static List<SceneObject> FindTagged(string tag) => [.. Active().Where(candidate => candidate.Tag == tag)];

    private static IEnumerable<SceneObject> Active() =>
        Roots.SelectMany(root => root.Tree()).Where(candidate => candidate.IsActive);
}
