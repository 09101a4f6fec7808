using static Gorlux.Content.Patterns.DesertPatterns;
using static Gorlux.Content.Patterns.InvadedPatterns;
using static Gorlux.Content.Patterns.ScrapyardPatterns;
using static Gorlux.Content.Patterns.SpecialPatterns;
using static Gorlux.Content.Patterns.TownPatterns;

namespace Gorlux.Content.Patterns;

/// <summary>
/// The two levels. The bake exports every pattern that is named here, and the game loads what it wrote.
/// </summary>
public static class Levels
{
    public static IReadOnlyList<Pattern> Story =>
    [
        Start, Tutorial,
        Dunes, Mesa, Gulch, Dunes, Chase(1, Land.Desert), MainStreet, Gulch, Mesa, Boss,
        Dunes, MainStreet, Saloon, Gulch, Chase(2, Land.Town), Mesa, MainStreet, Boss,
        Heaps, Quarry, Chase(3, Land.Scrapyard), Heaps, Saloon, Quarry, Heaps, Boss,
        Craters, Chase(4, Land.Invaded), Ridge, Craters, Chase(5, Land.Invaded), Ridge, Boss,
        Craters,
    ];

    /// <summary>The first opens the track; the others take turns, and each ends at the height where it began.</summary>
    public static IReadOnlyList<Pattern> Endless =>
        [EndlessStart, Dunes, Mesa, Gulch, MainStreet, Heaps, Quarry, Craters, Ridge];

    public static IReadOnlyList<Pattern> Bonuses => [Bonus];

    public static IEnumerable<Pattern> Library =>
        Story.Concat(Endless).Concat(Bonuses).DistinctBy(pattern => pattern.Name);
}
