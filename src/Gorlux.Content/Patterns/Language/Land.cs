using System.Runtime.CompilerServices;

namespace Gorlux.Content.Patterns;

/// <summary>A family of things that stand by the road. Drawings are named as under <c>decor</c>.</summary>
/// <param name="Name">The folder of its drawings.</param>
/// <param name="Spacing">The usual gap between two of its tall things.</param>
/// <param name="Scattered">What fills the roadside; the rest of the folder is kept for landmarks.</param>
public sealed record Land(string Name, float Spacing, params string[] Scattered)
{
    public static Land Desert { get; } = new(
        "desert", 36,
        "saguaro", "saguaro", "saguaro", "dead-tree", "hoodoo", "agave", "prickly-pear", "boulders", "skull");

    public static Land Town { get; } = new(
        "town", 26,
        "lamp-post", "lamp-post", "lamp-post", "windmill", "water-tower", "desert/dead-tree", "desert/saguaro",
        "shack", "wagon", "fence", "fence", "graves", "desert/agave", "desert/prickly-pear");

    public static Land Scrapyard { get; } = new(
        "scrapyard", 30,
        "car-stack", "junk-heap", "junk-heap", "desert/dead-tree", "tin-fence", "tyre-pile", "wreck", "desert/agave");

    public static Land Invaded { get; } = new(
        "invaded", 34,
        "mushrooms", "mushrooms", "desert/dead-tree", "banner",
        "crystals", "crystals", "eggs", "eye-stalks", "desert/skull");

    /// <summary>Where the emperor has pitched his flags, whichever land lies around it.</summary>
    public static Land Camp { get; } = new(
        "invaded", 36, "banner", "banner", "beacon", "crystals", "desert/boulders", "desert/skull");

    /// <summary>A new pattern in this land, named after the property that asks for it.</summary>
    public Pattern Road([CallerMemberName] string name = "") => new($"{Name}_{name}", this);

    public string Sprite(string drawing) => drawing.Contains('/') ? $"decor/{drawing}" : $"decor/{Name}/{drawing}";
}
