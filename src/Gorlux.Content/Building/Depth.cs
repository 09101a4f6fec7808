namespace Gorlux.Content.Building;

/// <summary>The sorting layers.</summary>
public static class Depth
{
    public const string Backdrop = "Backdrop";
    public const string Decor = "Decor";
    public const string Ground = "Ground";

    /// <summary>Obstacles and pickups, and whatever names no layer.</summary>
    public const string Default = Renderer.DefaultSortingLayer;

    public const string Enemies = "Enemies";
    public const string Car = "Car";
    public const string Particles = "Particles";

    /// <summary>Value bars, and canvases in world space.</summary>
    public const string Interface = "Interface";

    public static IReadOnlyList<string> BackToFront { get; } =
        [Backdrop, Decor, Ground, Default, Enemies, Car, Particles, Interface];
}
