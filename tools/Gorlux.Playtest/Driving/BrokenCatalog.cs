namespace Gorlux.Playtest;

/// <summary>Parts of the game that fail to build, as a file that cannot be read would.</summary>
public static class BrokenCatalog
{
    /// <summary>The template fails the first time, and builds from then on.</summary>
    public static void BreakOnce(this Catalog catalog, string template)
    {
        var (build, broken) = (catalog.Templates[template], true);
        catalog.Templates[template] = () =>
        {
            if (!broken) return build();

            broken = false;
            throw new IOException($"{template} cannot be read.");
        };
    }

    /// <summary>The template fails every time.</summary>
    public static void Break(this Catalog catalog, string template) =>
        catalog.Templates[template] = () => throw new IOException($"{template} cannot be read.");

    /// <summary>The scene fails halfway the first time, and builds from then on.</summary>
    public static void BreakSceneOnce(this Catalog catalog, string scene)
    {
        var (build, broken) = (catalog.Scenes[scene], true);
        catalog.Scenes[scene] = () =>
        {
            build();
            if (!broken) return;

            broken = false;
            throw new IOException($"{scene} cannot be read.");
        };
    }
}
