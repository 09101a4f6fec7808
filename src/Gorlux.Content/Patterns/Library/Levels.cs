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
        .. Act.One.Of(
            Dunes, StoneArch, Mesa, Gulch, Lookout, Camelback, Chase(1, Land.Desert), Ranch, Roadblock, PowderKeg),
        .. Act.Two.Of(
            BootHill, MainStreet, GlassRun, DragStrip, Railway, Saloon, WindFarm, Chase(2, Land.Town), BankJob,
            Showdown),
        .. Act.Three.Of(
            FillingStation, Heaps, Quarry, BusJump, BombAlley, Workshop, Washboard, Conveyor, Chase(3, Land.Scrapyard),
            BackGate),
        .. Act.Four.Of(
            Craters, Fence, Hatchery, Chase(4, Land.Invaded), Ridge, CrashSite, Hive, Skyway, Chase(5, Land.Invaded),
            Parade),
        Homeward,
    ];

    /// <summary>The first opens the track; the others take turns, and each ends at the height where it began.</summary>
    public static IReadOnlyList<Pattern> Endless =>
    [
        EndlessStart,
        Dunes, StoneArch, Gulch, Lookout, Camelback, Roadblock, PowderKeg,
        BootHill, MainStreet, GlassRun, DragStrip, WindFarm, BankJob, Showdown,
        FillingStation, Heaps, BusJump, BombAlley, Washboard,
        Craters, Hatchery, CrashSite, Parade,
    ];

    public static IReadOnlyList<Pattern> Bonuses =>
        [BonusPatterns.AirShow, BonusPatterns.GoldMine, BonusPatterns.Boardwalk];

    public static IEnumerable<Pattern> Library =>
        Story.Concat(Endless).Concat(Bonuses).DistinctBy(pattern => pattern.Name);
}
