namespace Gorlux.Content.Patterns;

/// <summary>A family of things that stand by the road: the drawings of one folder.</summary>
/// <param name="Spacing">The usual gap between two of its tall things.</param>
/// <param name="Extras">Things of other families, or its own once more to make them commoner.</param>
public sealed record Land(string Folder, float Spacing, params string[] Extras)
{
    public static Land Desert { get; } = new("decor/desert", 34, "decor/desert/saguaro", "decor/desert/saguaro");

    public static Land Town { get; } = new("decor/town", 9, "decor/desert/agave", "decor/desert/prickly-pear");

    public static Land Scrapyard { get; } = new("decor/scrapyard", 18, "decor/desert/agave");

    public static Land Invaded { get; } = new("decor/invaded", 26, "decor/desert/skull");
}
