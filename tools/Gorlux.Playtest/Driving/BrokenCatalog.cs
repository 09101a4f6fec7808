namespace Gorlux.Gameplay.Tests.Core;

internal static class BrokenTemplates
{
    /// <summary>The template fails to build the first time, as a file that cannot be read would.</summary>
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
}
